using System.Numerics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Plumwick.Engine.Physics;

/// <summary>
/// The one place where engine units meet the physics library's: one world unit is one physics metre, and angles are
/// degrees in the engine and radians in the library.
/// </summary>
public static class PhysicsUnits
{
    /// <summary>Physics metres per world unit.</summary>
    public const float MetresPerUnit = 1f;

    /// <summary>Degrees to radians, in single precision.</summary>
    public const float DegreesToRadians = 0.017453292f;

    /// <summary>Radians to degrees, in single precision.</summary>
    public const float RadiansToDegrees = 57.29578f;

    internal static AetherVector2 ToPhysics(Vector2 world) => new(world.X * MetresPerUnit, world.Y * MetresPerUnit);

    internal static Vector2 ToWorld(AetherVector2 physics) => new(physics.X / MetresPerUnit, physics.Y / MetresPerUnit);

    internal static float ToPhysics(float worldLength) => worldLength * MetresPerUnit;

    internal static float ToWorld(float physicsLength) => physicsLength / MetresPerUnit;
}
