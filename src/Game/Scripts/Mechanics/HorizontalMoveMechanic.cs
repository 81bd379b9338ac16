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
    protected override Vector2 Tangent(Vector2 input, Vector2 up, Vector2 right) => OvalTangent(input, up, right, ref _released, ref _switched);

    /// <inheritdoc />
    protected override void OnLeftLand() => _switched = false;

    /// <summary>Latches, at the first grounded step of a press, whether the ball hangs under land.</summary>
    public void CheckDirection(Vector2 gravityDirection) => CheckDirection(gravityDirection, ref _released, ref _switched);

    /// <summary>
    /// The oval rule's walking direction for this input, with the press latch of a mover: <paramref name="released"/>
    /// (the ball hung under land when the press began) is decided at the first grounded step of a press and held until
    /// the stick is let go (a zero input) or the ball leaves the land.
    /// </summary>
    public static Vector2 OvalTangent(Vector2 input, Vector2 up, Vector2 right, ref bool released, ref bool switched)
    {
        CheckDirection(up, ref released, ref switched);
        if (input.X == 0 && input.Y == 0)
            switched = false;
        var tangent = input.X == 0 ? Vector2.Zero : input.X > 0 ? right : -right;
        return released ? -tangent : tangent;
    }

    private static void CheckDirection(Vector2 gravityDirection, ref bool released, ref bool switched)
    {
        if (switched)
            return;
        released = gravityDirection.Y < -Sideways;
        switched = true;
    }
}
