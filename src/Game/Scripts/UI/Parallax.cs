using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.UI;

/// <summary>A repeating picture that scrolls sideways for ever (clouds behind a screen), wrapping back to its start.</summary>
public sealed class Parallax : Component
{
    [Authored] public Image _image = null!;
    [Authored] public float _speed = 0.02f;
    [Authored] public float _imagePositionX;

    /// <inheritdoc />
    protected override void OnFrame()
    {
        float x = _imagePositionX + _speed * Runtime.Time.DeltaTime;
        if (x > 1f)
            x = 0f;
        _imagePositionX = x;
        _image.UvRect = new UiRect(new Vector2(x, 0f), _image.UvRect.Size);
    }
}
