using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick;

/// <summary>Scrolls a repeating picture across its image, by <see cref="_speed"/> texture units per second on each axis.</summary>
public sealed class BackgroundMover : Component
{
    [Authored] public Image _image = null!;
    [Authored] public Vector2 _speed;

    /// <inheritdoc />
    protected override void OnFrame()
    {
        // The shown part of the texture belongs to this image alone, so the scroll moves nothing else.
        var shown = _image.UvRect;
        var origin = shown.Min + _speed * Time.DeltaTime;
        // Whole turns are dropped so the offset never grows large enough to lose precision.
        origin -= new Vector2(MathF.Floor(origin.X), MathF.Floor(origin.Y));
        _image.UvRect = new UiRect(origin, shown.Size);
    }
}
