/*
 * Checks LevelLandReader, which reads only the lands of a level and reports problems as
 * LevelDataException. Load takes a path and is tried on the authored meadow file and on a path
 * that does not exist. Read takes the JSON text together with a name for its messages, so the
 * broken cases need no file on disk.
 */
using Plumwick.Content.Levels;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Levels;

public class LevelLandReaderTests
{
    [Fact]
    public void The_authored_meadow_islands_load_wound_counter_clockwise()
    {
        // Resolved against the folder of the test binaries, so the result does not depend on the
        // directory the tests are started from.
        var level = LevelLandReader.Load(Path.Combine(AppContext.BaseDirectory, LandPreviewScene.LevelFile));
        Assert.Equal("Meadow", level.Level);
        // Order matters: the first land has one outline, the second has two.
        Assert.Equal([1, 2], level.Lands.Select(l => l.Paths.Count));
        Assert.All(level.Lands.SelectMany(l => l.Paths), path => Assert.True(PolygonMath.IsCounterClockwise(path)));
    }

    /// <summary>
    /// The paths and wording differ from those of LevelReader: a missing position, for one, is
    /// reported at the land and not at the property. Both winding rows have an empty land list as
    /// well, so they fix that the winding is judged before the lands are counted.
    /// </summary>
    [Theory]
    [InlineData("clockwise outline", """{"level":"L","lands":[{"name":"A","position":[0,0],"paths":[[[0,0],[0,1],[1,1],[1,0]]]}]}""", "$.lands[0].paths[0]: the outline winds clockwise")]
    [InlineData("two points", """{"level":"L","lands":[{"name":"A","position":[0,0],"paths":[[[0,0],[1,0]]]}]}""", "$.lands[0].paths[0]: an outline needs at least 3 points, not 2")]
    [InlineData("flat outline", """{"level":"L","lands":[{"name":"A","position":[0,0],"paths":[[[0,0],[1,0],[2,0]]]}]}""", "$.lands[0].paths[0]: the outline encloses no area")]
    [InlineData("point of three numbers", """{"level":"L","lands":[{"name":"A","position":[0,0],"paths":[[[0,0,0],[1,0],[1,1]]]}]}""", "$.lands[0].paths[0][0]: a point is [x, y]")]
    [InlineData("missing position", """{"level":"L","lands":[{"name":"A","paths":[]}]}""", "$.lands[0]: \"position\" is missing")]
    [InlineData("no land", """{"level":"L","lands":[]}""", "$.lands: holds no land")]
    [InlineData("other winding", """{"level":"L","winding":"clockwise","lands":[]}""", "$.winding: must be \"counter-clockwise\"")]
    [InlineData("winding not a text", """{"level":"L","winding":1,"lands":[]}""", "$.winding: must be \"counter-clockwise\"")]
    [InlineData("coordinate beyond float range", """{"level":"L","lands":[{"name":"A","position":[0,0],"paths":[[[0,0],[1e400,0],[1,1]]]}]}""", "$.lands[0].paths[0][1]: a point's coordinates must be finite")]
    [InlineData("not JSON", "{ lands", "$: is not valid JSON")]
    [InlineData("duplicated key", """{"level":"L","lands":[{"name":"A","position":[0,0],"position":[5,5],"paths":[[[0,0],[1,0],[1,1]]]}]}""", "$.lands[0].position: the key 'position' stands twice")]
    [InlineData("duplicated land", """{"level":"L","lands":[{"name":"A","position":[0,0],"paths":[[[0,0],[1,0],[1,1]]]},{"name":"A","position":[3,0],"paths":[[[0,0],[1,0],[1,1]]]}]}""", "$.lands[1].name: the land 'A' stands twice (first at $.lands[0])")]
    public void A_broken_level_file_names_the_file_the_place_and_the_problem(string name, string json, string expected)
    {
        var error = Assert.Throws<LevelDataException>(() => LevelLandReader.Read(json, "levels/test.json"));
        // A colon follows the file name here, where LevelReader's messages have only a space. The
        // rest of the message after the expected start is left open.
        Assert.True(error.Message.StartsWith("levels/test.json: " + expected, StringComparison.Ordinal), $"{name}: {error.Message}");
    }

    [Fact]
    public void A_missing_level_file_is_reported_as_unreadable()
    {
        // The file error has to come out wrapped as LevelDataException, so callers need to catch
        // just that type.
        var error = Assert.Throws<LevelDataException>(() => LevelLandReader.Load("/nonexistent/level.json"));
        Assert.Contains("cannot be read", error.Message);
    }
}
