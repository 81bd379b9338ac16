/*
 * Checks how many texels a triangle squeezes into one screen pixel, worked out from its three
 * screen corners and the texels they show. The result is the larger of the change along screen x
 * and along screen y, so an unevenly stretched picture is judged by its densest direction. The
 * calls are pure, with no host or texture needed.
 */
using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class TexelDensityTests
{
    // A 100x100 pixel right triangle at the origin, and the texels its corners show.
    public static TheoryData<string, Vector2, Vector2, float> Cases => new()
    {
        { "one texel a pixel", new Vector2(100, 0), new Vector2(0, 100), 1f },
        { "drawn twice its size", new Vector2(50, 0), new Vector2(0, 50), 0.5f },
        { "drawn at half its size", new Vector2(200, 0), new Vector2(0, 200), 2f },
        { "squeezed one way only: the larger direction counts", new Vector2(300, 0), new Vector2(0, 50), 3f },
        { "texture turned a quarter round", new Vector2(0, 100), new Vector2(-100, 0), 1f },
        { "texels repeating along a strip", new Vector2(400, 0), new Vector2(0, 100), 4f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Texels_per_pixel_is_the_larger_of_the_two_screen_directions(string _, Vector2 texelsAtRight, Vector2 texelsAtTop, float expected)
    {
        // The edges are 100 pixels long, so each density is the length of a texel edge / 100:
        // (300, 0) gives 3 and (0, 50) gives 0.5, and 3 wins. Lengths are used, so the turned case
        // with a -100 still gives 1.
        float density = TexelDensity.TexelsPerPixel(new Vector2(0, 0), new Vector2(100, 0), new Vector2(0, 100), Vector2.Zero, texelsAtRight, texelsAtTop);

        Assert.Equal(expected, density, 4);
    }

    [Fact]
    public void A_triangle_rotated_on_the_screen_keeps_its_density()
    {
        var turn = Matrix3x2.CreateRotation(0.7f);
        var p1 = Vector2.Transform(new Vector2(100, 0), turn);
        var p2 = Vector2.Transform(new Vector2(0, 100), turn);

        // The scale is 2 along both edges, so turning the triangle changes the direction of each
        // step in texels but not its length. An uneven scale would not keep its value this way.
        Assert.Equal(2f, TexelDensity.TexelsPerPixel(Vector2.Zero, p1, p2, Vector2.Zero, new Vector2(200, 0), new Vector2(0, 200)), 4);
    }

    [Fact]
    public void A_triangle_with_no_area_covers_no_texels()
    {
        // The corners lie on one line, so the area is zero and dividing by it would not give a
        // usable number; the answer must be exactly 0.
        Assert.Equal(0f, TexelDensity.TexelsPerPixel(Vector2.Zero, new Vector2(50, 50), new Vector2(100, 100), Vector2.Zero, new Vector2(10, 0), new Vector2(0, 10)));
    }
}
