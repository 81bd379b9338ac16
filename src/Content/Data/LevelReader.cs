using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Content.Levels;
using Plumwick.Engine.Physics;

namespace Plumwick.Content.Data;

/// <summary>
/// Reads a level file of the data directory's levels folder: its lands (every outline a closed ring of at least three
/// finite points winding counter-clockwise, y up, since the land cut walks land and crater the same way round), its
/// spawn points, its water, its crates, its scenery and a tutorial level's demos. Anything wrong is a <see cref="CatalogException"/> naming the file and the place.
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
        root.Allow("level", "winding", "lands", "spawnPoints", "water", "crates", "scenery", "demos");
        if (Optional(root, "winding") is { } winding && winding.Text() != Winding)
            throw winding.Problem($"must be \"{Winding}\"");
        var landNodes = root["lands"].Items();
        DataRules.UniqueKeys(landNodes.Select(land => (land["name"].Text(), land["name"])), "the land");
        var lands = landNodes.Select(ReadLand).ToList();
        var spawnPoints = root["spawnPoints"].Items().Select(Point).ToList();
        var water = root["water"].Allow("height", "startPause", "speed");
        var crates = Optional(root, "crates")?.Items().Select(Point).ToList() ?? [];
        var scenery = Optional(root, "scenery")?.Items().Select(Piece).ToList() ?? [];
        var demos = Optional(root, "demos") is { } demoNode ? DemoReader.Demos(demoNode, Point) : null;
        return new LevelLayout(root["level"].Text(), lands, spawnPoints,
            new WaterLayout(water["height"].Float(), water["startPause"].Float(0), water["speed"].Float(0)), crates, scenery, demos);
    }

    private static DataNode? Optional(DataNode owner, string name) =>
        owner.Members().Any(member => member.Name == name) ? owner[name] : null;

    // A piece of scenery: its picture's name and the point it stands below.
    private static (string Piece, Vector2 At) Piece(DataNode piece)
    {
        piece.Allow("piece", "at");
        var name = piece["piece"].Text();
        return ArenaArt.Scenery.Contains(name, StringComparer.Ordinal)
            ? (name, Point(piece["at"]))
            : throw piece["piece"].Problem($"'{name}' is not one of {string.Join(", ", ArenaArt.Scenery)}");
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
