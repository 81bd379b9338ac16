using System.Numerics;
using Plumwick.Content.Levels;
using Plumwick.Enums;

namespace Plumwick.Content.Data;

/// <summary>
/// Reads the "demos" section of a tutorial level. An aim demo's knob sweeps down its circle of points to its lowest
/// point and back up to its throw point; the downward sweep never steps below point 1, so a lowest point under 2
/// would circle for ever, and a throw point at or past the last point is never passed: both are refused.
/// </summary>
internal static class DemoReader
{
    /// <summary>The circle's points when a demo does not say.</summary>
    public const int DefaultPoints = 30;

    public static DemoLayouts Demos(DataNode node, Func<DataNode, Vector2> point)
    {
        node.Allow("move", "aim");
        var move = node["move"].Allow("ball", "moveTime", "pause");
        var moveDemo = new MoveDemoLayout(point(move["ball"]), move["moveTime"].Float(0), move["pause"].Float(0));
        var aims = node.Members().Any(member => member.Name == "aim") ? node["aim"].Items().Select(aim => Aim(aim, point)).ToList() : [];
        return new DemoLayouts(moveDemo, aims);
    }

    private static AimDemoLayout Aim(DataNode aim, Func<DataNode, Vector2> point)
    {
        aim.Allow("ball", "target", "country", "points", "startIndex", "moveValues", "pause", "speed", "throwSpeed");
        int points = aim.Members().Any(member => member.Name == "points") ? aim["points"].Int(3) : DefaultPoints;
        int start = aim["startIndex"].Int(0);
        if (start >= points)
            throw aim["startIndex"].Problem($"must be below the {points} points of the circle");
        var moveValues = MoveValues(aim["moveValues"], points);
        return new AimDemoLayout(point(aim["ball"]), point(aim["target"]), aim["country"].Enum<Countries>(), points, start, moveValues,
            aim["pause"].Float(0), aim["speed"].Float(0.01f), aim["throwSpeed"].Float(0.01f));
    }

    private static int[] MoveValues(DataNode node, int points)
    {
        var items = node.Items();
        if (items.Count < 2)
            throw node.Problem($"needs two values, the lowest point and the throw point, not {items.Count}");
        int lowest = items[0].Int();
        if (lowest >= points)
            throw items[0].Problem($"must be below the {points} points of the circle");
        if (lowest < 2)
            throw items[0].Problem($"the lowest point must be at least 2, not {lowest}: the sweep never goes below point 1 and would circle for ever");
        int throwPoint = items[1].Int(0);
        if (throwPoint >= points - 1)
            throw items[1].Problem($"the throw point must be below {points - 1}, not {throwPoint}: the sweep would never pass it and never throw");
        return [lowest, throwPoint];
    }
}
