using System.Numerics;

namespace Plumwick.Engine;

/// <summary>
/// Converts between Euler angles in degrees and quaternions. Rotations apply about z, then x, then y, so a 2D
/// rotation is the z angle alone.
/// </summary>
public static class EulerAngles
{
    private const float DegToRad = MathF.PI / 180f;
    private const float RadToDeg = 180f / MathF.PI;

    /// <summary>The rotation for the given angles in degrees.</summary>
    public static Quaternion ToQuaternion(Vector3 degrees)
    {
        // A turn about z alone (every 2D turn, a bomb's every step) skips the two identity turns: multiplied by them
        // the z turn keeps its values and only its zero parts come out positive, which is what is built here.
        if (IsPositiveZero(degrees.X) && IsPositiveZero(degrees.Y))
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * DegToRad);
            return Quaternion.Normalize(new Quaternion(0f, 0f, turn.Z + 0f, turn.W));
        }
        var x = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * DegToRad);
        var y = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * DegToRad);
        var z = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * DegToRad);
        return Quaternion.Normalize(y * x * z);
    }

    /// <summary>The angles in degrees, each in [0, 360), of a rotation.</summary>
    public static Vector3 FromQuaternion(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        float sinX = SineOfX(q);
        float x = MathF.Asin(sinX);
        float y;
        if (MathF.Abs(sinX) < 0.9999f)
            y = MathF.Atan2(2 * (q.X * q.Z + q.W * q.Y), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        else
        {
            // Looking straight up or down: y and z turn about the same axis, so put it all on y.
            float m00 = 1 - 2 * (q.Y * q.Y + q.Z * q.Z);
            float m20 = 2 * (q.X * q.Z - q.W * q.Y);
            y = MathF.Atan2(-m20, m00);
        }
        return new Vector3(Wrap(x * RadToDeg), Wrap(y * RadToDeg), ZOfNormalized(q, sinX));
    }

    /// <summary>The z angle of <see cref="FromQuaternion"/>, bit for bit, without working out the other two.</summary>
    public static float ZFromQuaternion(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        return ZOfNormalized(q, SineOfX(q));
    }

    private static float SineOfX(Quaternion q) => Math.Clamp(-2 * (q.Y * q.Z - q.W * q.X), -1f, 1f);

    private static float ZOfNormalized(Quaternion q, float sinX)
    {
        if (MathF.Abs(sinX) >= 0.9999f)
            return 0;
        return Wrap(MathF.Atan2(2 * (q.X * q.Y + q.W * q.Z), 1 - 2 * (q.X * q.X + q.Z * q.Z)) * RadToDeg);
    }

    /// <summary>An angle in degrees brought into [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        // The remainder of an angle within a whole turn is the angle itself: most angles read are, and the remainder
        // is a call of its own.
        float wrapped = MathF.Abs(degrees) < 360f ? degrees : degrees % 360f;
        if (wrapped < 0)
            wrapped += 360f;
        return wrapped >= 360f ? 0f : wrapped;
    }

    private static bool IsPositiveZero(float value) => BitConverter.SingleToInt32Bits(value) == 0;
}
