/*
 * Holds the quick ways of EulerAngles to slower reference results, comparing float bits and not
 * values within a tolerance. ToQuaternion is checked against ThreeTurns, Wrap against
 * WrapByRemainder, and ZFromQuaternion against the Z that FromQuaternion gives. Each pair is run
 * over named edge cases and then over a long sweep from a fixed seed, so a failing angle comes
 * back on the next run.
 */
using System.Numerics;
using Plumwick.Engine;

namespace Plumwick.Tests.Core;

/// <summary>The short ways for a turn about z alone give what the whole conversion gives, bit for bit.</summary>
public class EulerAnglesTests
{
    private const float DegToRad = MathF.PI / 180f;

    // The whole conversion: the three turns multiplied, z first.
    private static Quaternion ThreeTurns(Vector3 degrees)
    {
        var x = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * DegToRad);
        var y = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * DegToRad);
        var z = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * DegToRad);
        // In System.Numerics the right-hand factor of a product turns first, so the order is z,
        // then x, then y. Another order, or leaving out Normalize, can change the last bits and so
        // the expected value.
        return Quaternion.Normalize(y * x * z);
    }

    /// <summary>
    /// Comparing with == would let 0 and -0 pass as equal and would fail NaN against NaN; comparing
    /// bits tells the first pair apart and accepts the same NaN.
    /// </summary>
    private static void SameBits(Quaternion expected, Quaternion actual, string what) =>
        Assert.True(
            Bits(expected.X) == Bits(actual.X) && Bits(expected.Y) == Bits(actual.Y) &&
            Bits(expected.Z) == Bits(actual.Z) && Bits(expected.W) == Bits(actual.W),
            $"{what}: expected {expected}, got {actual}");

    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

    /// <summary>
    /// The negative zeros equal 0 in a comparison yet carry another sign bit, which can reach the
    /// result. The last two rows turn about x or y as well, so a short way that looks at z alone
    /// fails on them.
    /// </summary>
    public static TheoryData<string, Vector3> Angles => new()
    {
        { "none", new(0, 0, 0) },
        { "none, negative zero", new(0, 0, -0f) },
        { "a quarter", new(0, 0, 90) },
        { "a quarter back", new(0, 0, -90) },
        { "a half", new(0, 0, 180) },
        { "a half back", new(0, 0, -180) },
        { "just short of a whole", new(0, 0, 359.99997f) },
        { "past a whole", new(0, 0, 370) },
        { "twice back and more", new(0, 0, -725.5f) },
        { "tiny", new(0, 0, 1e-30f) },
        { "tiny back", new(0, 0, -1e-44f) },
        { "huge", new(0, 0, 123456.79f) },
        { "largest", new(0, 0, float.MaxValue) },
        { "x negative zero", new(-0f, 0, 30) },
        { "y negative zero", new(0, -0f, -30) },
        { "about x too", new(10, 0, 30) },
        { "about y too", new(0, 45, -60) },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void A_turn_is_built_as_the_three_turns_are(string angle, Vector3 degrees) =>
        SameBits(ThreeTurns(degrees), EulerAngles.ToQuaternion(degrees), angle);

    [Fact]
    public void Every_turn_about_z_of_a_sweep_is_built_as_the_three_turns_are()
    {
        var random = new Random(20);
        // Three angles in four lie within 720 degrees of zero, and each fourth within 0.0005
        // degrees of it.
        for (int i = 0; i < 200_000; i++)
        {
            // Angles of every size a bomb's flight or a tween gives, both signs, and small ones near zero.
            float z = i % 4 == 3 ? (float)(random.NextDouble() - 0.5) * 1e-3f : (float)(random.NextDouble() - 0.5) * 1440f;
            var degrees = new Vector3(0, 0, z);
            SameBits(ThreeTurns(degrees), EulerAngles.ToQuaternion(degrees), $"{z:R}");
        }
    }

    // The whole wrap: the remainder of a turn, taken for every angle.
    private static float WrapByRemainder(float degrees)
    {
        // The remainder keeps the sign of the angle: -725.5 leaves -5.5, and adding a turn gives
        // 354.5. For -360 it leaves -0, which is not below 0 and is returned with its sign.
        float wrapped = degrees % 360f;
        if (wrapped < 0)
            wrapped += 360f;
        // A tiny negative angle rounds up to a whole turn when 360 is added: -1e-6 becomes exactly
        // 360, which has to come out as 0 to keep the result below 360. NaN fails both comparisons
        // and is returned as it is.
        return wrapped >= 360f ? 0f : wrapped;
    }

    public static TheoryData<string, float> Wrapped => new()
    {
        { "none", 0f },
        { "none, negative zero", -0f },
        { "just short of a whole", 359.99997f },
        { "just short of a whole back", -359.99997f },
        { "a whole", 360f },
        { "a whole back", -360f },
        { "a hair back", -1e-6f },
        { "tiny back", -1e-44f },
        { "a half as a turn reads it", 180.00002f },
        { "a half back as a turn reads it", -180.00002f },
        { "twice and more", 725.5f },
        { "twice back and more", -725.5f },
        { "largest", float.MaxValue },
        { "endless back", float.NegativeInfinity },
        { "not a number", float.NaN },
    };

    [Theory]
    [MemberData(nameof(Wrapped))]
    public void An_angle_is_wrapped_as_the_remainder_of_a_turn_wraps_it(string angle, float degrees) =>
        Assert.True(Bits(WrapByRemainder(degrees)) == Bits(EulerAngles.Wrap(degrees)), angle);

    [Fact]
    public void A_sweep_of_angles_is_wrapped_as_the_remainder_of_a_turn_wraps_it()
    {
        var random = new Random(22);
        for (int i = 0; i < 200_000; i++)
        {
            float degrees = i % 4 == 3 ? (float)(random.NextDouble() - 0.5) * 1e-3f : (float)(random.NextDouble() - 0.5) * 1440f;
            Assert.True(Bits(WrapByRemainder(degrees)) == Bits(EulerAngles.Wrap(degrees)), $"{degrees:R}");
        }
    }

    public static TheoryData<string, Quaternion> Turns => new()
    {
        { "none", Quaternion.Identity },
        { "about z", Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 2.5f) },
        { "half about z", Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI) },
        { "not unit", new Quaternion(0, 0, 3, 1) },
        { "about all three", EulerAngles.ToQuaternion(new Vector3(30, 45, 60)) },
        { "straight up", Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2) },
        { "straight down and turned", Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1) },
        { "nearly straight up", Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1.5566f) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f) },
        { "negative zeros", new Quaternion(-0f, -0f, -0.5f, 0.8660254f) },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void The_z_angle_alone_is_the_z_of_all_three(string turn, Quaternion q) =>
        Assert.True(Bits(EulerAngles.FromQuaternion(q).Z) == Bits(EulerAngles.ZFromQuaternion(q)), turn);

    [Fact]
    public void The_z_angle_alone_is_the_z_of_all_three_for_a_sweep_of_turns()
    {
        var random = new Random(21);
        for (int i = 0; i < 100_000; i++)
        {
            // A third of the turns have x and y at 0, which is a turn about z alone; the others
            // tilt as well. The parts are not scaled to unit length, so both methods must agree on
            // such quaternions too.
            var q = new Quaternion(
                i % 3 == 0 ? 0 : (float)(random.NextDouble() - 0.5),
                i % 3 == 0 ? 0 : (float)(random.NextDouble() - 0.5),
                (float)(random.NextDouble() - 0.5),
                (float)(random.NextDouble() - 0.5));
            Assert.True(Bits(EulerAngles.FromQuaternion(q).Z) == Bits(EulerAngles.ZFromQuaternion(q)), $"{q}");
        }
    }
}
