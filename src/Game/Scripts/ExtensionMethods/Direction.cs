using System.Numerics;

namespace Plumwick.ExtensionMethods;

/// <summary>Unit directions that stay defined for vectors too short to have one.</summary>
internal static class Direction
{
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
}
