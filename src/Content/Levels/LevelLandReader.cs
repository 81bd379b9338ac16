/*
 * Turns level JSON into land layouts, or stops at the first problem with a LevelDataException that
 * says where it is. Load only fetches the text and hands it to Read, which parses it, refuses
 * duplicate keys and then goes down through lands, outlines and points. Each step passes its own
 * JSON path to the next, so the third point of the first land's second outline is reported at
 * $.lands[0].paths[1][2]. The methods share no state, and the small helpers at the end check an
 * element's kind before its value is used.
 */
using System.Numerics;
using System.Text.Json;
using Plumwick.Content.Data;
using Plumwick.Engine.Physics;

namespace Plumwick.Content.Levels;

/// <summary>
/// Reads a level's land outlines from JSON and checks them: every outline a closed ring of at least three finite
/// points that winds counter-clockwise (y up), since the land cut walks land and crater the same way round.
/// </summary>
public static class LevelLandReader
{
    /// <summary>The winding every land outline is authored with.</summary>
    public const string Winding = "counter-clockwise";

    /// <summary>Reads a level file; a missing, unreadable or invalid file throws <see cref="LevelDataException"/>.</summary>
    public static LevelLands Load(string file)
    {
        string json;
        try
        {
            json = System.IO.File.ReadAllText(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Missing files arrive here too, since FileNotFoundException is an IOException; other
            // exception types pass through unchanged. The path is $ because no JSON has been read
            // yet.
            throw new LevelDataException(file, "$", "cannot be read: " + exception.Message, exception);
        }
        return Read(json, file);
    }

    /// <summary>Reads level JSON; <paramref name="source"/> names it in errors.</summary>
    public static LevelLands Read(string json, string source)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException exception)
        {
            throw new LevelDataException(source, "$", "is not valid JSON: " + exception.Message, exception);
        }
        // The result may outlive the document, because only strings and vectors are taken out of
        // it, no JsonElement.
        using (document)
        {
            // Must come before any lookup: TryGetProperty takes the last of several equal keys, so
            // a duplicate would otherwise go unnoticed.
            RefuseDuplicateKeys(document.RootElement, source);
            var root = Expect(document.RootElement, JsonValueKind.Object, source, "$");
            string level = Text(root, "level", source, "$");
            // The key is optional, but when present it must match exactly, case included. It is
            // only a declaration; ReadRing measures the real winding.
            if (root.TryGetProperty("winding", out var winding) && !(winding.ValueKind == JsonValueKind.String && winding.GetString() == Winding))
                throw new LevelDataException(source, "$.winding", $"must be \"{Winding}\"");
            var lands = Expect(Property(root, "lands", source, "$"), JsonValueKind.Array, source, "$.lands");
            var layouts = new List<LandLayout>();
            var names = new Dictionary<string, string>(StringComparer.Ordinal);
            int index = 0;
            foreach (var land in lands.EnumerateArray())
            {
                var at = $"$.lands[{index++}]";
                var layout = ReadLand(land, source, at);
                // Names compare by ordinal, so names differing only in case count as two. The
                // stored path lets the error point to the first holder.
                if (!names.TryAdd(layout.Name, at))
                    throw new LevelDataException(source, at + ".name", $"the land '{layout.Name}' stands twice (first at {names[layout.Name]})");
                layouts.Add(layout);
            }
            if (layouts.Count == 0)
                throw new LevelDataException(source, "$.lands", "holds no land");
            return new LevelLands(level, layouts);
        }
    }

    private static void RefuseDuplicateKeys(JsonElement root, string source)
    {
        try
        {
            new DataNode(source, "$", root).RefuseDuplicateKeys();
        }
        catch (CatalogException duplicate)
        {
            // Rethrown as this reader's own exception type, keeping file, path and problem, so
            // callers need to catch only one.
            throw new LevelDataException(duplicate.File, duplicate.JsonPath, duplicate.Problem);
        }
    }

    private static LandLayout ReadLand(JsonElement land, string source, string at)
    {
        Expect(land, JsonValueKind.Object, source, at);
        string name = Text(land, "name", source, at);
        var position = ReadPoint(Property(land, "position", source, at), source, at + ".position");
        var paths = Expect(Property(land, "paths", source, at), JsonValueKind.Array, source, at + ".paths");
        var rings = new List<Vector2[]>();
        int index = 0;
        foreach (var path in paths.EnumerateArray())
            rings.Add(ReadRing(path, source, $"{at}.paths[{index++}]"));
        if (rings.Count == 0)
            throw new LevelDataException(source, at + ".paths", "holds no outline");
        // The outline points are passed on as read; position is not added to them here.
        return new LandLayout(name, position, rings);
    }

    private static Vector2[] ReadRing(JsonElement path, string source, string at)
    {
        Expect(path, JsonValueKind.Array, source, at);
        var ring = new List<Vector2>();
        int index = 0;
        foreach (var point in path.EnumerateArray())
            ring.Add(ReadPoint(point, source, $"{at}[{index++}]"));
        if (ring.Count < 3)
            throw new LevelDataException(source, at, $"an outline needs at least 3 points, not {ring.Count}");
        // The sign gives the direction: (0,0), (1,0), (0,1) is positive and passes, the same
        // points reversed are negative, and points along one line such as (0,0), (1,0), (2,0) give
        // zero.
        double area = PolygonMath.SignedArea(ring);
        if (area == 0)
            throw new LevelDataException(source, at, "the outline encloses no area");
        if (area < 0)
            throw new LevelDataException(source, at, $"the outline winds clockwise; land outlines wind {Winding}");
        return ring.ToArray();
    }

    private static Vector2 ReadPoint(JsonElement point, string source, string at)
    {
        // The order matters: GetArrayLength throws on anything but an array, and the two indexes
        // need the length already checked.
        if (point.ValueKind != JsonValueKind.Array || point.GetArrayLength() != 2 ||
            point[0].ValueKind != JsonValueKind.Number || point[1].ValueKind != JsonValueKind.Number)
            throw new LevelDataException(source, at, "a point is [x, y] with two numbers");
        var value = new Vector2(point[0].GetSingle(), point[1].GetSingle());
        // A number too large for a float, such as 1e99, is valid JSON but reads as infinity.
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
            throw new LevelDataException(source, at, "a point's coordinates must be finite");
        return value;
    }

    /// <summary>
    /// The owner must already be known to be an object, as TryGetProperty throws
    /// InvalidOperationException on other kinds. A key holding null counts as present and is left
    /// to the caller's kind check.
    /// </summary>
    private static JsonElement Property(JsonElement owner, string name, string source, string at) =>
        owner.TryGetProperty(name, out var value) ? value : throw new LevelDataException(source, at, $"\"{name}\" is missing");

    private static string Text(JsonElement owner, string name, string source, string at)
    {
        var value = Property(owner, name, source, at);
        // Text of only white space is refused, but accepted text is returned untrimmed.
        return value.ValueKind == JsonValueKind.String && !string.IsNullOrWhiteSpace(value.GetString())
            ? value.GetString()!
            : throw new LevelDataException(source, $"{at}.{name}", "must be a non-empty text");
    }

    /// <summary>
    /// Hands the element back so that a check can wrap a lookup in one expression.
    /// </summary>
    private static JsonElement Expect(JsonElement element, JsonValueKind kind, string source, string at) =>
        element.ValueKind == kind ? element : throw new LevelDataException(source, at, $"must be a JSON {kind.ToString().ToLowerInvariant()}");
}
