using System.Numerics;
using Plumwick.Content.Levels;
using Plumwick.Engine.Physics;

namespace Plumwick.Content.Data;

/// <summary>
/// Reads a level file of the data directory's levels folder: its lands (every outline a closed ring of at least three
/// finite points winding counter-clockwise, y up, since the land cut walks land and crater the same way round), its
/// spawn points and its water. Anything wrong is a <see cref="CatalogException"/> naming the file and the place.
/// </summary>
public static class LevelReader
{
    /// <summary>The winding every land outline is authored with.</summary>
    public const string Winding = "counter-clockwise";

    /// <summary>The folder of the data directory that holds the level files.</summary>
    public const string Folder = "levels";

    /// <summary>Reads the level <paramref name="name"/> (its file is levels/NAME.json) of <paramref name="directory"/>.</summary>
    public static LevelLayout Load(string directory, string name) => Read(DataFile.Open(directory, $"{Folder}/{name}.json"));

    private static LevelLayout Read(DataNode root)
    {
        root.Allow("level", "winding", "lands", "spawnPoints", "water");
        if (root.Members().Any(member => member.Name == "winding") && root["winding"].Text() != Winding)
            throw root["winding"].Problem($"must be \"{Winding}\"");
        var lands = root["lands"].Items().Select(ReadLand).ToList();
        var spawnPoints = root["spawnPoints"].Items().Select(Point).ToList();
        var water = root["water"].Allow("height", "startPause", "speed");
        return new LevelLayout(root["level"].Text(), lands, spawnPoints,
            new WaterLayout(water["height"].Float(), water["startPause"].Float(0), water["speed"].Float(0)));
    }

    private static LandLayout ReadLand(DataNode land)
    {
        land.Allow("name", "position", "paths");
        return new LandLayout(land["name"].Text(), Point(land["position"]), land["paths"].Items().Select(Ring).ToList());
    }

    private static Vector2[] Ring(DataNode path)
    {
        var ring = path.Items().Select(Point).ToArray();
        if (ring.Length < 3)
            throw path.Problem($"an outline needs at least 3 points, not {ring.Length}");
        double area = PolygonMath.SignedArea(ring);
        if (area == 0)
            throw path.Problem("the outline encloses no area");
        return area > 0 ? ring : throw path.Problem($"the outline winds clockwise; land outlines wind {Winding}");
    }

    private static Vector2 Point(DataNode point)
    {
        var parts = point.Items();
        return parts.Count == 2 ? new Vector2(parts[0].Float(), parts[1].Float()) : throw point.Problem("a point is [x, y] with two numbers");
    }
}
