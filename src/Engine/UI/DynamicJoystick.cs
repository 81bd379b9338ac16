using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>
/// A floating stick whose base also follows a pointer that drags beyond <see cref="MoveThreshold"/> base half-sizes,
/// so the knob never runs away from the thumb.
/// </summary>
public sealed class DynamicJoystick : FloatingJoystick
{
    [Authored] private float _moveThreshold = 1f;

    /// <summary>How far (in base half-sizes) the pointer may go before the base follows; stored as its absolute value.</summary>
    public float MoveThreshold
    {
        get => _moveThreshold;
        set => _moveThreshold = MathF.Abs(value);
    }

    /// <inheritdoc />
    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        FollowPointer(magnitude, normalised, radius, _moveThreshold);
        base.HandleInput(magnitude, normalised, radius);
    }

    /// <inheritdoc />
    protected internal override void OnFirstFrame()
    {
        MoveThreshold = _moveThreshold;
        base.OnFirstFrame();
    }
}
