using System.Numerics;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.Services;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.UI;

/// <summary>
/// The in-battle window: the move and shoot sticks, the move stick laid out for the saved joystick type (a wide oval
/// that moves sideways, or a round stick that moves every way) and laid out again whenever the type changes.
/// </summary>
public sealed class GameWindow : Window, IGameInitElement, IGameFinishElement
{
    [Authored] public Joystick _moveJoystick = null!;
    [Authored] public Joystick _shootJoystick = null!;
    [Authored] public Image _joystickBackground = null!;
    [Authored] public Sprite _ovalJoystick = null!;
    [Authored] public Sprite _circleJoystick = null!;
    [Authored] public float _ovalWidth = 560f;
    [Authored] public float _circleWidth = 300f;
    [Inject] private JoystickService _joystickService = null!;

    /// <summary>The stick that walks the player's ball.</summary>
    public Joystick MoveJoystick => _moveJoystick;

    /// <summary>The stick that aims and throws.</summary>
    public Joystick ShootJoystick => _shootJoystick;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        ApplyJoystick();
        _joystickService.TypeChanged += ApplyJoystick;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        _joystickService.TypeChanged -= ApplyJoystick;
        Close();
    }

    /// <summary>
    /// The round layout: a square base of the circle width. (Taking the old width as the height would stretch the
    /// round base into an upright oval after the wide one.)
    /// </summary>
    public void SetCircleJoystick()
    {
        _moveJoystick.AxisOptions = AxisOptions.Both;
        _joystickBackground.Sprite = _circleJoystick;
        _joystickBackground.RectTransform.SizeDelta = new Vector2(_circleWidth, _circleWidth);
    }

    /// <summary>The wide layout: the oval width, the height the base had.</summary>
    public void SetOvalJoystick()
    {
        _moveJoystick.AxisOptions = AxisOptions.Horizontal;
        _joystickBackground.Sprite = _ovalJoystick;
        _joystickBackground.RectTransform.SizeDelta = new Vector2(_ovalWidth, _joystickBackground.RectTransform.SizeDelta.Y);
    }

    private void ApplyJoystick()
    {
        if (_joystickService.GetCurrentJoystick() == JoystickTypes.Circle)
            SetCircleJoystick();
        else
            SetOvalJoystick();
    }
}
