/*
 * Pins the results of the angle and direction helpers in utility, including their behaviour at
 * ties, zero components and full turns. Two conventions meet here: vectorToAngle and toAngle
 * measure clockwise from up, while toVector2 and the rotations run counterclockwise from +x.
 * Results that carry trigonometric noise pass through Round or a decimal tolerance, and the rest
 * are compared exactly.
 */
using System.Numerics;

namespace Plumwick.Tests.Geometry;

public class AngleHelperTests
{
    /// <summary>
    /// The tiny components are the double results for pi/2 and pi narrowed to float. Working in
    /// float throughout would give about -4.4e-8 for the cosine, so the precision of the
    /// calculation is part of what is checked.
    /// </summary>
    [Fact]
    public void The_direction_of_ninety_degrees_keeps_the_narrowed_cosine()
    {
        Assert.Equal(new Vector2(6.123234e-17f, 1), utility.toVector2(90));
        Assert.Equal(new Vector2(1, 0), utility.toVector2(0));
        Assert.Equal(new Vector2(-1, 1.2246469e-16f), utility.toVector2(180f));
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, 90f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(-1f, 0f, 270f)]
    [InlineData(1f, 1f, 45f)]
    [InlineData(-1f, 1f, 315f)]
    public void Angles_are_measured_clockwise_from_up(float x, float y, float expected)
    {
        Assert.Equal(expected, utility.vectorToAngle(new Vector2(x, y)));
        Assert.Equal(expected, utility.toAngle(new Vector3(x, y, 7)));
    }

    /// <summary>
    /// Down-left has a clockwise angle of 210, but 570 is expected, which is one full turn more.
    /// Up-left stays negative at -30, so these results do not share one 0 to 360 range.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.8660254f, 30f)]
    [InlineData(-0.5f, 0.8660254f, -30f)]
    [InlineData(0.5f, -0.8660254f, 150f)]
    [InlineData(-0.5f, -0.8660254f, 570f)]
    public void The_arcsine_angle_puts_down_left_beyond_five_hundred(float x, float y, float expected)
    {
        Assert.Equal(expected, utility.testAngle(new Vector3(x, y, 0)), 3);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(90f, true)]
    [InlineData(-180f, true)]
    [InlineData(270f, true)]
    [InlineData(45f, false)]
    [InlineData(90.5f, false)]
    public void Right_angles_are_whole_multiples_of_ninety(float angle, bool expected) => Assert.Equal(expected, utility.is90(angle));

    /// <summary>
    /// One turn at most is added or taken away, so -400 becomes -40 and is still negative, and 360
    /// stays 360.
    /// </summary>
    [Theory]
    [InlineData(-30f, 330f)]
    [InlineData(-400f, -40f)]
    [InlineData(360f, 360f)]
    [InlineData(400f, 40f)]
    [InlineData(180f, 180f)]
    public void Absolute_takes_one_step_only(float angle, float expected) => Assert.Equal(expected, utility.absolute(angle));

    [Fact]
    public void Turning_and_converting_agree_on_exact_quarter_turns()
    {
        Assert.Equal(180f, utility.radianToDegree(MathF.PI), 4);
        Assert.Equal(Math.PI / 2, utility.degreeToRadians(90));
        // Up turned by 90 becomes left, so positive angles turn counterclockwise.
        Assert.Equal(new Vector2(-1, 0), Round(utility.rotateVector(new Vector2(0, 1), 90)));
        Assert.Equal(new Vector2(0, 1), Round(utility.rotate(new Vector3(1, 0, 5), 90)));
        Assert.Equal(new Vector2(0, -1), Round(utility.degreeToVector2(90, isRight: false)));
        Assert.Equal(new Vector2(0, 1), Round(utility.DegreeToVector2(90)));
        Assert.Equal(new Vector2(0, 1), Round(utility.RadianToVector2(MathF.PI / 2)));
        Assert.Equal(new Vector2(1, 5), Round(utility.getPointOverDistance(new Vector2(1, 2), 90, 3)));
    }

    /// <summary>
    /// At 30 degrees y is 0.5 and snaps to 0; at about 37 degrees it is 0.6 and snaps to 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f, 1f, 0f)]
    [InlineData(1f, 1f, 1f, 1f, 1f)]
    [InlineData(0.5f, 0.5f, 0f, 1f, 1f)]
    [InlineData(0.8660254f, 0.5f, 0f, 1f, 0f)]
    [InlineData(0.8f, 0.6f, 0f, 1f, 1f)]
    public void Snapping_to_the_eight_directions_gives_diagonals_thirty_degrees_wide(float x, float y, float z, float ex, float ey)
    {
        Assert.Equal(new Vector2(ex, ey), utility.nearest45(new Vector3(x, y, z)));
    }

    /// <summary>
    /// An equal x and y stays diagonal in the Vector2 form but becomes vertical in the Vector3
    /// form. A zero component counts as left or down.
    /// </summary>
    [Fact]
    public void Snapping_to_axes_differs_between_the_two_and_three_component_forms()
    {
        Assert.Equal(new Vector2(1, 1), utility.nearest90(new Vector2(1, 1)));
        Assert.Equal(new Vector2(0, 1), utility.nearest90(new Vector3(1, 1, 0)));
        Assert.Equal(new Vector2(-1, 0), utility.nearest90(new Vector3(-3, 1, 0)));
        Assert.Equal(new Vector2(-1, 0), utility.getDirectionHorizontal(new Vector2(0, 4)));
        Assert.Equal(new Vector2(0, -1), utility.getDirectionVertically(new Vector3(1, 0, 0)));
    }

    /// <summary>
    /// The expected values equal one minus the distance between the unit directions: for right
    /// angles 1 - 1.41421 = -0.41421, whatever the lengths.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f, 0f, 1f)]
    [InlineData(1f, 0f, 0f, 2f, -0.41421354f)]
    [InlineData(1f, 0f, -3f, 0f, -1f)]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    public void The_differential_magnitude_compares_directions(float ax, float ay, float bx, float by, float expected)
    {
        Assert.Equal(expected, utility.getDifferentialMagnitude(new Vector2(ax, ay), new Vector2(bx, by)), 5);
    }

    /// <summary>
    /// 0.125 is exact in binary, so it is a true tie and goes to the even 0.12.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0.12f)]
    [InlineData(0.115f, 0.12f)]
    [InlineData(0.005f, 0f)]
    [InlineData(-0.125f, -0.12f)]
    [InlineData(1.2345f, 1.23f)]
    public void Two_decimals_round_ties_to_even(float value, float expected)
    {
        Assert.Equal(expected, utility.toDecimal2(value));
    }

    [Theory]
    [InlineData(1.2345f, 1.23f)]
    [InlineData(0.125f, 0.12f)]
    [InlineData(-7.006f, -7.01f)]
    public void Rounding_through_text_keeps_two_decimals(float value, float expected) => Assert.Equal(expected, utility.round(value));

    /// <summary>
    /// Adding 0f turns a negative zero left by rounding into a plain zero.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 5) + 0f, MathF.Round(v.Y, 5) + 0f);
}
