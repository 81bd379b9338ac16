using System.Numerics;

namespace Plumwick.Mechanics;

/// <summary>
/// Movement for the oval joystick (left and right only). Which way "right" walks is decided once per press, from
/// whether the ball hung under land when the press began, and held for the whole press: a ball that walks from the
/// floor up a wall and onto a ceiling keeps going the same way, and one that starts under a ceiling still walks right
/// on screen when pushed right.
/// </summary>
public sealed class HorizontalMoveMechanic : MoveMechanic
{
    // An up direction this close to sideways is a wall, whatever the rounding of the ray that found it.
    private const float Sideways = 1e-4f;

    private bool _released;
    private bool _switched;

    /// <inheritdoc />
    protected override Vector2 Tangent(Vector2 input, Vector2 up, Vector2 right)
    {
        CheckDirection(up);
        if (input.X == 0 && input.Y == 0)
            _switched = false;
        var tangent = input.X == 0 ? Vector2.Zero : input.X > 0 ? right : -right;
        return _released ? -tangent : tangent;
    }

    /// <inheritdoc />
    protected override void OnLeftLand() => _switched = false;

    /// <summary>Latches, at the first grounded step of a press, whether the ball hangs under land.</summary>
    public void CheckDirection(Vector2 gravityDirection)
    {
        if (_switched)
            return;
        _released = gravityDirection.Y < -Sideways;
        _switched = true;
    }
}
