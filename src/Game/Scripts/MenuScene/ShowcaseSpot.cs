using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.MenuScene;

/// <summary>
/// Moves the showcase ball's stand between its two places: big in the middle while the main menu shows, smaller at
/// the side of the customisation window and the shops, which lay out their panels round that side.
/// </summary>
public sealed class ShowcaseSpot : Component
{
    [Authored] public CanvasGroup _mainMenu = null!;
    [Authored] public Transform _stand = null!;
    [Authored] public Vector3 _menuPlace;
    [Authored] public float _menuScale = 1f;
    [Authored] public Vector3 _wardrobePlace;
    [Authored] public float _wardrobeScale = 1f;

    /// <summary>How quickly the stand closes in on its place: the part of the way left that is covered per second, as a rate.</summary>
    [Authored] public float _sharpness = 12f;

    /// <inheritdoc />
    protected override void OnFirstFrame() => Place(1f);

    /// <inheritdoc />
    protected override void OnFrame() => Place(1f - MathF.Exp(-_sharpness * Time.DeltaTime));

    private void Place(float step)
    {
        bool menu = _mainMenu.Alpha > 0.5f;
        _stand.Position = Vector3.Lerp(_stand.Position, menu ? _menuPlace : _wardrobePlace, step);
        float scale = float.Lerp(_stand.LocalScale.X, menu ? _menuScale : _wardrobeScale, step);
        _stand.LocalScale = new Vector3(scale);
    }
}
