/*
 * Tests how rendering assets check their input: hex colours, texture pixels, sprite regions and
 * mesh indexes, and last where a sprite's corners land in the world. The refusal tests name the
 * exception type, and xUnit's Assert.Throws wants exactly that type, not a derived one. Changing
 * an exception to a subclass therefore breaks them.
 */
using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class AssetValidationTests
{
    /// <summary>
    /// The hash is optional and letter case does not matter. Six digits give alpha 255; with eight,
    /// the last pair is the alpha, so 80 gives 128.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("FF800080", 255, 128, 0, 128)]
    [InlineData("#1a1A2e", 26, 26, 46, 255)]
    public void Colours_are_read_from_hex(string hex, int r, int g, int b, int a)
    {
        Assert.Equal(new Color((byte)r, (byte)g, (byte)b, (byte)a), Color.FromHex(hex));
    }

    [Theory]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData("")]
    public void A_bad_hex_colour_is_refused_with_the_text(string hex)
    {
        var error = Assert.Throws<FormatException>(() => Color.FromHex(hex));

        Assert.Contains($"'{hex}'", error.Message);
    }

    [Fact]
    public void Changing_pixels_raises_the_version_a_backend_watches()
    {
        var texture = new Texture("flag", 2, 2);
        int before = texture.Version;

        texture.SetPixel(1, 1, Color.White);

        // Only a difference is asked for, so the version need not rise by one.
        Assert.NotEqual(before, texture.Version);
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixel(2, 0, Color.White));
        // A 2 x 2 texture needs four colours, so three are refused.
        Assert.Throws<ArgumentException>(() => texture.SetPixels(new Color[3]));
    }

    [Fact]
    public void A_sprite_region_outside_its_texture_is_refused()
    {
        var texture = new Texture("hat", 8, 8);

        // The region starts at 4 and is 8 wide, so it would end at 12 in a texture of 8.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sprite(texture, new RectangleRegion(4, 4, 8, 8), Vector2.Zero, 100f));
        Assert.Throws<ArgumentOutOfRangeException>(() => Sprite.Create(texture, 0f));
        Assert.Equal(new Vector2(0.08f, 0.08f), Sprite.Create(texture, 100f).Size);
    }

    [Fact]
    public void A_mesh_with_bad_indexes_is_refused_and_keeps_what_it_had()
    {
        var mesh = new Mesh([Vector2.Zero, Vector2.UnitX, Vector2.UnitY], [Vector2.Zero, Vector2.UnitX, Vector2.UnitY], [0, 1, 2]);

        // With one vertex only index 0 is valid, so the 1 is refused. The next call fails because
        // one vertex comes with no texture coordinate.
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.Set([Vector2.Zero], [Vector2.Zero], [0, 0, 1]));
        Assert.Throws<ArgumentException>(() => mesh.Set([Vector2.Zero], [], []));

        Assert.Equal(3, mesh.Vertices.Length);
    }

    [Fact]
    public void A_sprite_renderer_places_its_quad_by_pivot_scale_and_rotation()
    {
        var host = new Plumwick.Engine.HeadlessHost();
        var renderer = host.Runtime.CreateObject("hat").AddComponent<SpriteRenderer>();
        // 200 x 100 pixels at 100 per unit make 2 x 1 units, with the pivot at the bottom centre.
        // Scaled by 2, the bottom left corner is (-2, 0); turned 90 degrees it is (0, -2), and
        // moved by (1, 1) it is (1, -1). Corners go counter-clockwise from there.
        renderer.Sprite = Sprite.Create(new Texture("hat", 200, 100), new Vector2(0.5f, 0f), 100f);
        renderer.Transform.Position = new Vector3(1, 1, 0);
        renderer.Transform.LocalScale = new Vector3(2, 2, 1);
        renderer.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var corners = new Vector2[4];

        Assert.True(renderer.TryGetWorldCorners(corners));

        AssertNear(new Vector2(1, -1), corners[0]);
        AssertNear(new Vector2(1, 3), corners[1]);
        AssertNear(new Vector2(-1, 3), corners[2]);
        AssertNear(new Vector2(-1, -1), corners[3]);
    }

    /// <summary>
    /// Four decimals leave room for the rounding error of the rotation.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }
}
