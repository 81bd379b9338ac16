using System.Numerics;

namespace Plumwick.ExtensionMethods;

/// <summary>Unit directions that stay defined for vectors too short to have one, and their angles as the engine gives them.</summary>
internal static class Direction
{
    /// <summary>Degrees in a radian.</summary>
    public const float RadiansToDegrees = 57.29578f;

    private const float ZeroLength = 0.00001f;

    /// <summary>The vector divided by its length; zero when it is too short to have a direction.</summary>
    public static Vector2 Of(Vector2 vector)
    {
        float length = vector.Length();
        return length > ZeroLength ? vector / length : Vector2.Zero;
    }

    /// <inheritdoc cref="Of(Vector2)"/>
    public static Vector3 Of(Vector3 vector)
    {
        float length = vector.Length();
        return length > ZeroLength ? vector / length : Vector3.Zero;
    }

    /// <summary>The angle of <paramref name="direction"/> from the right, anticlockwise, in degrees (0 for a zero vector).</summary>
    public static float Degrees(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * RadiansToDegrees;
}
