using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;

namespace Plumwick.Mechanics;

/// <summary>
/// A demonstration mover steered by the held arrow keys, kept between 0 and the screen's size in pixels, read against
/// its world position as it stands. Right is tried before left and up before down.
/// </summary>
public sealed class SpriteMovement : Component
{
    [Authored] private float speed = 5;
    private float objectWidth;
    private float objectHeight;

    /// <summary>The sprite's size, measured on the first frame.</summary>
    public Vector2 ObjectSize => new(objectWidth, objectHeight);

    protected override void OnFirstFrame()
    {
        if (SceneObject.GetComponent<SpriteRenderer>() is { } sprite && sprite.TryGetWorldBounds(out var min, out var max))
            (objectWidth, objectHeight) = (max.X - min.X, max.Y - min.Y);
    }

    protected override void OnFrame()
    {
        var ui = UiSystem.Of(Runtime);
        var held = ui.HeldDirection;
        var screen = ui.ScreenSize;
        float step = speed * Time.DeltaTime;
        var position = Transform.Position;
        if (held.X > 0 && position.X + objectWidth / 2 < screen.X)
            position += new Vector3(step, 0, 0);
        else if (held.X < 0 && position.X - objectWidth / 2 > 0)
            position -= new Vector3(step, 0, 0);
        if (held.Y > 0 && position.Y + objectHeight / 2 < screen.Y)
            position += new Vector3(0, step, 0);
        else if (held.Y < 0 && position.Y - objectHeight / 2 > 0)
            position -= new Vector3(0, step, 0);
        Transform.Position = position;
    }
}
