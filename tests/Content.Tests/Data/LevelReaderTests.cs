/*
 * Puts LevelReader to the test with two kinds of input: the level files in the catalog's default
 * directory, and short JSON texts that a case writes into a scratch DataFolder. The first kind is
 * checked for geometry the reader's callers rely on, with GapBelow measuring how high a spawn
 * point hangs over the ground. The second kind must end in a CatalogException whose message begins
 * with the file, the JSON path and the problem. One rule needs levels.json and an arena together,
 * so its test goes through CatalogLoader.Load instead of the reader.
 */
using Plumwick.Content.Data;
using Plumwick.Content.Levels;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Data;

public sealed class LevelReaderTests : IDisposable
{
    /// <summary>
    /// A bare property with no braces and no leading comma, so each case splices it in and writes
    /// the comma itself.
    /// </summary>
    private const string Water = "\"water\":{\"height\":-10,\"startPause\":20,\"speed\":0.3}";
    private const string Land = "{\"name\":\"A\",\"position\":[0,0],\"paths\":[[[0,0],[1,0],[1,1],[0,1]]]}";
    /// <summary>
    /// Stops right after the moveValues key: a case appends only the array under test, then
    /// DemoEnd. What comes before is meant to be valid, with startIndex 20 inside the 30-point
    /// circle, so the array is the only thing left to complain about.
    /// </summary>
    private const string Demo = "{\"level\":\"L\",\"lands\":[" + Land + "],\"spawnPoints\":[[0,2]]," + Water + ",\"demos\":{\"move\":{\"ball\":[0,2],\"moveTime\":1,\"pause\":1},\"aim\":[{\"ball\":[0,2],\"target\":[1,2],\"country\":\"Turkey\",\"startIndex\":20,\"moveValues\":";
    /// <summary>
    /// Finishes the aim entry and then closes, in this order, the entry, the aim list, the demos
    /// and the level itself.
    /// </summary>
    private const string DemoEnd = ",\"pause\":1,\"speed\":1,\"throwSpeed\":5}]}}";
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every row gets its own folder and
    /// no broken.json is left over from another row.
    /// </summary>
    private readonly DataFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// Lists the folder when the cases are gathered, so a newly added level file is tested without
    /// an edit here. The extension is cut off because LevelReader.Load takes the bare name; OfType
    /// turns the nullable strings into plain ones.
    /// </summary>
    public static TheoryData<string> ShippedLevels => new(Directory.GetFiles(Path.Combine(CatalogLoader.DefaultDirectory, LevelReader.Folder), "*.json")
        .Select(Path.GetFileNameWithoutExtension).OfType<string>());

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void Every_shipped_level_winds_counter_clockwise_and_stands_its_spawn_points_just_above_its_land(string name)
    {
        var level = LevelReader.Load(CatalogLoader.DefaultDirectory, name);

        Assert.All(level.Lands.SelectMany(l => l.Paths), path => Assert.True(PolygonMath.IsCounterClockwise(path)));
        // A point with no land below it has an infinite gap, so this range also fails a spawn
        // point that stands beside the land or under it.
        Assert.All(level.SpawnPoints, point => Assert.InRange(GapBelow(level, point), 0.5f, 2f));
        // Comparing with the lowest spawn point is enough to cover the others.
        Assert.True(level.Water.Height < level.SpawnPoints.Min(p => p.Y), "the water starts below every spawn point");
    }

    /// <summary>
    /// Each row gives a label, the JSON and the start of the expected message, with the path
    /// pointing at the exact element. The row with "land" also lacks lands, spawnPoints and water,
    /// so it fixes that an unknown key is told before missing ones. 1e400 is valid JSON but too
    /// large for a float, which makes it a range problem and not a syntax problem.
    /// </summary>
    [Theory]
    [InlineData("clockwise outline", "{\"level\":\"L\",\"lands\":[{\"name\":\"A\",\"position\":[0,0],\"paths\":[[[0,0],[0,1],[1,1],[1,0]]]}],\"spawnPoints\":[[0,2]]," + Water + "}", "$.lands[0].paths[0]: the outline winds clockwise")]
    [InlineData("two points", "{\"level\":\"L\",\"lands\":[{\"name\":\"A\",\"position\":[0,0],\"paths\":[[[0,0],[1,0]]]}],\"spawnPoints\":[[0,2]]," + Water + "}", "$.lands[0].paths[0]: an outline needs at least 3 points, not 2")]
    [InlineData("flat outline", "{\"level\":\"L\",\"lands\":[{\"name\":\"A\",\"position\":[0,0],\"paths\":[[[0,0],[1,0],[2,0]]]}],\"spawnPoints\":[[0,2]]," + Water + "}", "$.lands[0].paths[0]: the outline encloses no area")]
    [InlineData("point of three numbers", "{\"level\":\"L\",\"lands\":[{\"name\":\"A\",\"position\":[0,0],\"paths\":[[[0,0,0],[1,0],[1,1]]]}],\"spawnPoints\":[[0,2]]," + Water + "}", "$.lands[0].paths[0][0]: a point is [x, y]")]
    [InlineData("missing position", "{\"level\":\"L\",\"lands\":[{\"name\":\"A\",\"paths\":[]}],\"spawnPoints\":[[0,2]]," + Water + "}", "$.lands[0].position: is missing")]
    [InlineData("no land", "{\"level\":\"L\",\"lands\":[],\"spawnPoints\":[[0,2]]," + Water + "}", "$.lands: must not be empty")]
    [InlineData("no spawn point", "{\"level\":\"L\",\"lands\":[" + Land + "],\"spawnPoints\":[]," + Water + "}", "$.spawnPoints: must not be empty")]
    [InlineData("no water", "{\"level\":\"L\",\"lands\":[" + Land + "],\"spawnPoints\":[[0,2]]}", "$.water: is missing")]
    [InlineData("water that sinks", "{\"level\":\"L\",\"lands\":[" + Land + "],\"spawnPoints\":[[0,2]],\"water\":{\"height\":-10,\"startPause\":20,\"speed\":-1}}", "$.water.speed: must be a finite number of at least 0")]
    [InlineData("other winding", "{\"level\":\"L\",\"winding\":\"clockwise\",\"lands\":[" + Land + "],\"spawnPoints\":[[0,2]]," + Water + "}", "$.winding: must be \"counter-clockwise\"")]
    [InlineData("a misspelt property", "{\"level\":\"L\",\"land\":[]}", "$.land: is not a known property")]
    [InlineData("coordinate beyond float range", "{\"level\":\"L\",\"lands\":[{\"name\":\"A\",\"position\":[0,0],\"paths\":[[[0,0],[1e400,0],[1,1]]]}],\"spawnPoints\":[[0,2]]," + Water + "}", "$.lands[0].paths[0][1][0]: must be a finite number")]
    [InlineData("not JSON", "{ lands", "$: is not valid JSON")]
    [InlineData("duplicated key", "{\"level\":\"L\",\"lands\":[{\"name\":\"A\",\"position\":[0,0],\"position\":[5,5],\"paths\":[[[0,0],[1,0],[1,1]]]}],\"spawnPoints\":[[0,2]]," + Water + "}", "$.lands[0].position: the key 'position' stands twice")]
    [InlineData("demo sweep that circles for ever", Demo + "[1,25]" + DemoEnd, "$.demos.aim[0].moveValues[0]: the lowest point must be at least 2, not 1")]
    [InlineData("demo sweep from point 0", Demo + "[0,25]" + DemoEnd, "$.demos.aim[0].moveValues[0]: the lowest point must be at least 2, not 0")]
    [InlineData("demo that never throws", Demo + "[10,29]" + DemoEnd, "$.demos.aim[0].moveValues[1]: the throw point must be below 29, not 29")]
    [InlineData("demo with one move value", Demo + "[10]" + DemoEnd, "$.demos.aim[0].moveValues: needs two values, the lowest point and the throw point, not 1")]
    [InlineData("demo starting off the circle", "{\"level\":\"L\",\"lands\":[" + Land + "],\"spawnPoints\":[[0,2]]," + Water + ",\"demos\":{\"move\":{\"ball\":[0,2],\"moveTime\":1,\"pause\":1},\"aim\":[{\"ball\":[0,2],\"target\":[1,2],\"country\":\"Turkey\",\"startIndex\":30,\"moveValues\":[10,25],\"pause\":1,\"speed\":1,\"throwSpeed\":5}]}}", "$.demos.aim[0].startIndex: must be below the 30 points of the circle")]
    [InlineData("duplicated land", "{\"level\":\"L\",\"lands\":[" + Land + "," + Land + "],\"spawnPoints\":[[0,2]]," + Water + "}", "$.lands[1].name: the land A stands twice (first at $.lands[0].name)")]
    [InlineData("unknown scenery", "{\"level\":\"L\",\"lands\":[" + Land + "],\"spawnPoints\":[[0,2]]," + Water + ",\"scenery\":[{\"piece\":\"Volcano\",\"at\":[0,2]}]}", "$.scenery[0].piece: 'Volcano' is not one of Bush, Flowers, Tree")]
    public void A_broken_level_file_names_the_file_the_place_and_the_problem(string name, string json, string expected)
    {
        _data.Write("levels/broken.json", json);

        var error = Assert.Throws<CatalogException>(() => LevelReader.Load(_data.Directory, "broken"));

        // Only the beginning is compared, so the reader may add details after it, such as the
        // parser's own words. The label serves just the failure text.
        Assert.True(error.Message.StartsWith("levels/broken.json " + expected, StringComparison.Ordinal), $"{name}: {error.Message}");
    }

    [Fact]
    public void The_tutorial_arena_reads_its_demos_and_a_regular_arena_has_none()
    {
        var tutorial = LevelReader.Load(CatalogLoader.DefaultDirectory, "tutorial-meadow").Demos;

        Assert.NotNull(tutorial);
        Assert.True(tutorial.Move.MoveTime > 0);
        var aim = Assert.Single(tutorial.Aims);
        Assert.Equal(30, aim.Points);
        // The sweep has to start at or above its lowest point, and 2 is the same lower limit that
        // the broken demo rows expect the reader to enforce.
        Assert.InRange(aim.MoveValues[0], 2, aim.StartIndex);
        // A level without demos gives null, not an empty object, so callers can branch on it.
        Assert.Null(LevelReader.Load(CatalogLoader.DefaultDirectory, "meadow-islands").Demos);
    }

    [Fact]
    public void A_missing_level_file_is_reported_as_unreadable()
    {
        // The scratch folder holds no such level; the failure must arrive as a CatalogException
        // and not as a bare file exception.
        var error = Assert.Throws<CatalogException>(() => LevelReader.Load(_data.Directory, "nowhere"));
        Assert.Contains("cannot be read", error.Message);
    }

    [Fact]
    public void An_arena_with_fewer_spawn_points_than_the_battle_has_balls_is_refused_at_its_enemy_count()
    {
        // Eight enemies and the player make 9, one more than the 8 spawn points of the Iron arena;
        // 7 enemies would just fit. The expected text carries that 8, so changing the number of
        // spawn points in this arena means changing this test.
        _data.Edit("levels.json", "regular.Iron.enemyCount", "8");

        var error = Assert.Throws<CatalogException>(() => CatalogLoader.Load(_data.Directory));

        Assert.Equal("levels.json $.regular.Iron.enemyCount: the arena offers 8 spawn points; 8 enemies and the player need 9", error.Message);
    }

    // How far a point stands above the highest land edge right below it.
    private static float GapBelow(LevelLayout level, System.Numerics.Vector2 point)
    {
        // Stays at negative infinity when no edge qualifies, which makes the returned gap positive
        // infinity.
        float best = float.NegativeInfinity;
        foreach (var land in level.Lands)
        {
            foreach (var ring in land.Paths)
            {
                // The remainder joins the last point back to the first, so the closing edge is
                // measured too.
                for (int i = 0; i < ring.Length; i++)
                {
                    // Outline points are relative to their land, while spawn points are in level
                    // coordinates, hence the added position.
                    var (a, b) = (ring[i] + land.Position, ring[(i + 1) % ring.Length] + land.Position);
                    // A positive product means both ends lie on the same side of the point. For an
                    // edge from x 0 to x 1, a point at 0.5 gives -0.25 and is kept, a point at 2
                    // gives 2 and is skipped. Vertical edges are skipped because the next step
                    // divides by their width.
                    if ((a.X - point.X) * (b.X - point.X) > 0 || a.X == b.X)
                        continue;
                    // Height of the edge at the point's x: from (0,1) to (4,3) with x 1 it is 1 +
                    // 2 * 1 / 4 = 1.5, so a point at height 2.5 has a gap of 1.
                    float y = a.Y + (b.Y - a.Y) * (point.X - a.X) / (b.X - a.X);
                    // Edges above the point are ignored, so an overhang does not count as its
                    // ground.
                    if (y <= point.Y)
                        best = MathF.Max(best, y);
                }
            }
        }
        return point.Y - best;
    }
}
