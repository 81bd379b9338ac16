/*
 * Checks two arena lookups on small inputs: the height of the land at a given x, and the picture
 * for each named piece of scenery.
 */
using System.Numerics;
using Plumwick.Content.Arena;
using Plumwick.Content.Art;
using Plumwick.Content.Levels;

namespace Plumwick.Tests.Arena;

public sealed class ArenaPartsTests
{
    [Fact]
    public void The_land_s_top_is_found_under_a_ceiling_and_nowhere_beyond_the_land()
    {
        var lands = new LevelLayout("Test", [
            new LandLayout("Low", new Vector2(0, -5), [[new(-4, -1), new(4, -1), new(4, 1), new(0, 2), new(-4, 1)]]),
            new LandLayout("High", Vector2.Zero, [[new(-2, 3), new(2, 3), new(2, 4), new(-2, 4)]]),
        ], [], new WaterLayout(-10, 0, 0));

        // At x 0 High tops out at 4; a ceiling of 2 rules it out and leaves Low, whose peak is 2 -
        // 5 = -3. At x 2 Low's slope is halfway from 2 to 1, so 1.5 - 5 = -3.5.
        Assert.Equal(4f, LandSurface.TopAt(lands, 0));
        Assert.Equal(-3f, LandSurface.TopAt(lands, 0, ceiling: 2f));
        Assert.Equal(-3.5f, LandSurface.TopAt(lands, 2, ceiling: 2f));
        Assert.Null(LandSurface.TopAt(lands, 6));
    }

    [Fact]
    public void Every_piece_of_scenery_has_its_picture_and_an_unknown_one_is_refused()
    {
        var art = new ArtLibrary();

        Assert.All(ArenaArt.Scenery, piece => Assert.True(art.Scenery(piece).Width > 0));
        Assert.Throws<ArgumentException>(() => ArenaArt.DrawScenery("Volcano"));
    }
}
