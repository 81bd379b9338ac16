/*
 * Checks which part of an image is drawn for a given fill, and where a shine band lies. Outlines
 * are lists of points in a unit square with (0, 0) at the bottom left. Filled builds an image with
 * given settings; the tests compare its outline with expected points, or change the settings and
 * read the outline again to see that it was refreshed. The shine test is separate and reads a band
 * as a start and an end across the width.
 */
using System.Numerics;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UI;

public class ImageFillTests
{
    private readonly UiFixture _ui = new();

    /// <summary>
    /// Takes the amount before the direction, while the rows of Outlines carry the direction first;
    /// the callers swap them.
    /// </summary>
    private Image Filled(FillMethod method, FillOrigin origin, float amount, bool clockwise = true)
    {
        var image = _ui.Rect("bar", new Vector2(960f, 540f), new Vector2(100f, 100f)).SceneObject.AddComponent<Image>();
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;
        return image;
    }

    /// <summary>
    /// Straight fills list four corners anticlockwise from the bottom left. Radial fills list the
    /// centre, the start point, the square's corners passed on the way and the end point: a
    /// clockwise quarter from the top passes (1, 1) and ends at (1, 0.5).
    /// </summary>
    public static TheoryData<string, FillMethod, FillOrigin, bool, float, Vector2[]> Outlines => new()
    {
        { "left third", FillMethod.Horizontal, FillOrigin.Left, true, 0.25f, [new(0, 0), new(0.25f, 0), new(0.25f, 1), new(0, 1)] },
        { "from the right", FillMethod.Horizontal, FillOrigin.Right, true, 0.25f, [new(0.75f, 0), new(1, 0), new(1, 1), new(0.75f, 1)] },
        { "from the top", FillMethod.Vertical, FillOrigin.Top, true, 0.5f, [new(0, 0.5f), new(1, 0.5f), new(1, 1), new(0, 1)] },
        { "clock quarter", FillMethod.Radial360, FillOrigin.Top, true, 0.25f, [new(0.5f, 0.5f), new(0.5f, 1), new(1, 1), new(1, 0.5f)] },
        { "anticlockwise quarter", FillMethod.Radial360, FillOrigin.Top, false, 0.25f, [new(0.5f, 0.5f), new(0.5f, 1), new(0, 1), new(0, 0.5f)] },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void A_filled_image_shows_the_part_its_fill_covers(string name, FillMethod method, FillOrigin origin, bool clockwise, float amount, Vector2[] expected)
    {
        // The name only labels the case in the test results.
        Assert.NotNull(name);
        var outline = Filled(method, origin, amount, clockwise).VisibleOutline();

        Assert.Equal(expected.Length, outline.Count);
        for (int i = 0; i < expected.Length; i++)
            Assert.True(Vector2.Distance(expected[i], outline[i]) < 1e-5f, $"point {i}: expected {expected[i]}, got {outline[i]}");
    }

    [Fact]
    public void The_outline_follows_the_fill_as_it_changes_after_being_drawn()
    {
        var image = Filled(FillMethod.Horizontal, FillOrigin.Left, 0.25f);
        // Two reads without a change return the same list object, so the steps below must show
        // that a change to a setting still gets through.
        Assert.Same(image.VisibleOutline(), image.VisibleOutline());

        image.FillAmount = 0.5f;
        Assert.Equal(new Vector2(0.5f, 0), image.VisibleOutline()[1]);
        image.FillOrigin = FillOrigin.Right;
        Assert.Equal(new Vector2(0.5f, 0), image.VisibleOutline()[0]);
        // The origin is still Right here, which belongs to the horizontal fill; the outline is not
        // read until a matching origin is set.
        image.FillMethod = FillMethod.Vertical;
        image.FillOrigin = FillOrigin.Bottom;
        Assert.Equal(new Vector2(1, 0.5f), image.VisibleOutline()[2]);
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = FillOrigin.Top;
        image.FillClockwise = false;
        // Half a turn anticlockwise from the top passes the top left corner first; clockwise,
        // point 2 would be (1, 1).
        Assert.True(Vector2.Distance(new Vector2(0, 1), image.VisibleOutline()[2]) < 1e-5f);
        image.Type = ImageType.Simple;
        Assert.Equal(4, image.VisibleOutline().Count);
        Assert.Equal(new Vector2(1, 1), image.VisibleOutline()[2]);
    }

    [Fact]
    public void An_outline_refilled_for_a_new_fill_equals_the_outline_of_a_fresh_image()
    {
        // Each fill after the first changes the outline's length or its points: a refilled list keeps no stale point.
        (FillMethod Method, FillOrigin Origin, bool Clockwise, float Amount)[] fills =
        [
            (FillMethod.Radial360, FillOrigin.Top, true, 0.9f),
            (FillMethod.Radial360, FillOrigin.Top, true, 0.1f),
            (FillMethod.Horizontal, FillOrigin.Left, true, 0.3f),
            (FillMethod.Horizontal, FillOrigin.Left, true, 0f),
            (FillMethod.Radial360, FillOrigin.Left, false, 0.6f),
            (FillMethod.Vertical, FillOrigin.Top, true, 1f),
        ];
        // Starts with the first fill, so the first pass sets values the image already has and the
        // later ones bring the changes.
        var reused = Filled(fills[0].Method, fills[0].Origin, fills[0].Amount, fills[0].Clockwise);
        foreach (var (method, origin, clockwise, amount) in fills)
        {
            reused.FillMethod = method;
            reused.FillOrigin = origin;
            reused.FillClockwise = clockwise;
            reused.FillAmount = amount;

            // Compares point by point with an image that never had another fill. The lengths go up
            // and down: the 0.9 turn passes four corners, the 0.1 turn none, and an amount of 0
            // gives an empty outline.
            Assert.Equal(Filled(method, origin, amount, clockwise).VisibleOutline(), reused.VisibleOutline());
        }
    }

    [Theory]
    [InlineData(-0.4f, 0f)]
    [InlineData(1.5f, 1f)]
    public void The_fill_amount_is_kept_within_0_and_1(float asked, float stored)
    {
        var image = Filled(FillMethod.Horizontal, FillOrigin.Left, asked);

        Assert.Equal(stored, image.FillAmount);
        // An amount cut to 0 leaves no points at all, not a flat rectangle; an amount cut to 1
        // gives the four corners.
        Assert.Equal(asked <= 0 ? 0 : 4, image.VisibleOutline().Count);
    }

    /// <summary>
    /// The band's centre runs from half a width before the image to half a width past it: location
    /// * 1.2 - 0.1 for a width of 0.2. At 0.1 the centre is 0.02, so the band from -0.08 to 0.12 is
    /// cut to 0 to 0.12. At 0 and 1 it lies wholly outside and is null.
    /// </summary>
    [Theory]
    [InlineData(0f, null, null)]
    [InlineData(1f, null, null)]
    [InlineData(0.5f, 0.4f, 0.6f)]
    [InlineData(0.1f, 0f, 0.12f)]
    public void A_shine_band_crosses_the_image_as_its_location_goes_from_0_to_1(float location, float? from, float? to)
    {
        var shine = _ui.Rect("button", new Vector2(960f, 540f), new Vector2(100f, 100f)).SceneObject.AddComponent<ShineEffect>();
        shine.Width = 0.2f;
        shine.Location = location;

        var band = shine.Band;

        Assert.Equal(from is null, band is null);
        if (band is { } lit)
        {
            Assert.Equal(from!.Value, lit.From, 4);
            Assert.Equal(to!.Value, lit.To, 4);
        }
    }
}
