using System.Numerics;

namespace Plumwick.Mechanics;

/// <summary>
/// Movement for the circle joystick: the ball walks along the surface in whichever way agrees with the stick, so
/// pushing up climbs a wall on the left and pushing down walks down it. A stick with no sideways part stands still.
/// </summary>
public sealed class CircleMoveMechanic : MoveMechanic
{
    /// <inheritdoc />
    protected override Vector2 Tangent(Vector2 input, Vector2 up, Vector2 right)
    {
        if (input.X == 0)
            return Vector2.Zero;
        return Vector2.Dot(input, right) > 0 ? right : -right;
    }
}
