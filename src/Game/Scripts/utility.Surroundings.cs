#pragma warning disable CS8981 // the helper library keeps its lower-case name
using System.Collections;
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;

/// <summary>
/// The second half of the helper library: fans of 360 ray casts around a point and the arcs of obstacles they find,
/// rectangles, debug lines, platform and object tests, routines that wait and then act, and sequence helpers.
/// Ray i of a fan points at <see cref="toVector2(int)"/> of i: degree 0 along +x, counterclockwise.
/// </summary>
public static partial class utility
{
    private const int FanRays = 360;
    private const float DebugLineSeconds = 1000;

    /// <summary>True on the Windows desktop.</summary>
    public static bool isWindows => OperatingSystem.IsWindows();

    /// <summary>True on the macOS desktop.</summary>
    public static bool isMac => OperatingSystem.IsMacOS();

    /// <summary>The first hit of each of the 360 rays; a miss stays in the list, so the index is the degree.</summary>
    public static List<RaycastHit2D> raycastCircle(PhysicsWorld2D physics, Vector2 point, float radius, int layerMask)
    {
        var hits = new List<RaycastHit2D>(FanRays);
        for (int degree = 0; degree < FanRays; degree++)
            hits.Add(physics.Raycast(point, toVector2(degree), radius, layerMask));
        return hits;
    }

    /// <summary>The fan round the point's x and y.</summary>
    public static List<RaycastHit2D> raycastCircle(PhysicsWorld2D physics, Vector3 point, float radius, int layerMask) =>
        raycastCircle(physics, Flat(point), radius, layerMask);

    /// <summary>The fan round the point's x and y, on the default ray-cast layers.</summary>
    public static List<RaycastHit2D> raycastCircle(PhysicsWorld2D physics, Vector3 point, float radius) =>
        raycastCircle(physics, Flat(point), radius, PhysicsLayers.DefaultRaycastLayers);

    /// <summary>Every hit of each of the 360 rays, nearest first; a mask below 1 means the default ray-cast layers.</summary>
    public static List<List<RaycastHit2D>> raycastAllCircle(PhysicsWorld2D physics, Vector2 point, float radius, int layerMask)
    {
        int mask = layerMask < 1 ? PhysicsLayers.DefaultRaycastLayers : layerMask;
        var hits = new List<List<RaycastHit2D>>(FanRays);
        for (int degree = 0; degree < FanRays; degree++)
            hits.Add([.. physics.RaycastAll(point, toVector2(degree), radius, mask)]);
        return hits;
    }

    /// <summary>Every hit of the fan round the point's x and y.</summary>
    public static List<List<RaycastHit2D>> raycastAllCircle(PhysicsWorld2D physics, Vector3 point, float radius, int layerMask) =>
        raycastAllCircle(physics, Flat(point), radius, layerMask);

    /// <summary>The far end of each of the 360 rays that hits nothing, in degree order.</summary>
    public static List<Vector2> raycastCircleNoHits(PhysicsWorld2D physics, Vector3 point, float radius, int layerMask) =>
        FarEnds(physics, Flat(point), radius, layerMask, FanRays, hitting: false);

    /// <summary>The far end (not the hit point) of each ray from degree 0 to 360 inclusive that hits something.</summary>
    public static List<Vector2> raycastCircleOut(PhysicsWorld2D physics, Vector2 point, float radius, int layerMask) =>
        FarEnds(physics, point, radius, layerMask, FanRays + 1, hitting: true);

    /// <summary>For each ray from degree 0 to 360 inclusive, its crossing with the first edge of the ring it meets.</summary>
    public static List<Vector2> linecastCircle(Vector2 point, float radius, IReadOnlyList<Vector2> points)
    {
        var crossings = new List<Vector2>();
        for (int degree = 0; degree <= FanRays; degree++)
        {
            if (ProceduralGenerationExtensions.findInSpline(point, point + toVector2(degree) * radius, points, out _, out var crossing))
                crossings.Add(crossing);
        }
        return crossings;
    }

    /// <summary>
    /// The arcs of obstacles around a point: one pair (first hit, last hit, counterclockwise) per run of neighbouring
    /// rays that hit something, walked from the first free ray; a run through degree 0 is one run. Nothing near gives
    /// no arcs; when every ray hits, the whole circle is one arc from ray 0 to ray 359.
    /// </summary>
    public static List<List<Vector2>> SurroundingIntersections(PhysicsWorld2D physics, Vector2 point, float radius, int layerMask)
    {
        var hits = raycastCircle(physics, point, radius, layerMask);
        int start = hits.FindIndex(hit => !hit.Hit);
        if (start < 0)
            return [[hits[0].Point, hits[FanRays - 1].Point]];
        var arcs = new List<List<Vector2>>();
        Vector2? runStart = null;
        Vector2 runEnd = default;
        for (int step = 0; step < FanRays; step++)
        {
            var hit = hits[(start + step) % FanRays];
            if (hit.Hit)
            {
                runStart ??= hit.Point;
                runEnd = hit.Point;
            }
            else if (runStart is { } first)
            {
                arcs.Add([first, runEnd]);
                runStart = null;
            }
        }
        if (runStart is { } last)
            arcs.Add([last, runEnd]);
        return arcs;
    }

    /// <summary>The bounding rectangle of the points; an empty list fails as the extremes' search does.</summary>
    public static Rect toRect(IReadOnlyList<Vector2> points)
    {
        float left = minBy(points, p => p.X).X, right = maxBy(points, p => p.X).X;
        float bottom = minBy(points, p => p.Y).Y, top = maxBy(points, p => p.Y).Y;
        return new Rect(left, bottom, right - left, top - bottom);
    }

    /// <summary>Bottom-left, bottom-right, top-right, top-left: from the two leftmost and the two rightmost points.</summary>
    public static List<Vector2> sortRect(IReadOnlyList<Vector2> points)
    {
        var byX = points.ToList();
        byX.Sort((a, b) => a.X.CompareTo(b.X));
        var left = byX.Take(2).ToList();
        left.Sort((a, b) => a.Y.CompareTo(b.Y));
        byX.Sort((a, b) => b.X.CompareTo(a.X));
        var right = byX.Take(2).ToList();
        right.Sort((a, b) => a.Y.CompareTo(b.Y));
        return [left[0], right[0], right[^1], left[^1]];
    }

    /// <summary>Whether the rectangle is wider than tall.</summary>
    public static bool isHorizontal(Rect rect) => rect.Width > rect.Height;

    /// <summary>The points the rectangle holds.</summary>
    public static List<Vector2> containedPoints(Rect rect, IReadOnlyList<Vector2> points) => points.Where(rect.Contains).ToList();

    /// <summary>Whether some rectangle of the list overlaps <paramref name="rect"/>.</summary>
    public static bool overlaps(Rect rect, IReadOnlyList<Rect> rects) => rects.Any(rect.Overlaps);

    /// <summary>The rectangles that overlap <paramref name="rect"/>, in order, without the first one equal to it.</summary>
    public static List<Rect> connectedSpaces(Rect rect, IReadOnlyList<Rect> rects)
    {
        var connected = rects.Where(rect.Overlaps).ToList();
        connected.Remove(rect);
        return connected;
    }

    /// <summary>Scaled by <paramref name="amount"/> about its centre.</summary>
    public static Rect times(Rect rect, float amount) => timesWidth(timesHeight(rect, amount), amount);

    /// <summary>The height scaled by <paramref name="amount"/> about the centre.</summary>
    public static Rect timesHeight(Rect rect, float amount)
    {
        float height = rect.Height * amount;
        return rect with { Y = rect.Y + rect.Height * 0.5f - height * 0.5f, Height = height };
    }

    /// <summary>The width scaled by <paramref name="amount"/> about the centre.</summary>
    public static Rect timesWidth(Rect rect, float amount)
    {
        float width = rect.Width * amount;
        return rect with { X = rect.X + rect.Width * 0.5f - width * 0.5f, Width = width };
    }

    /// <summary>A line from the world origin to the point, for 1000 seconds, white when no colour is given.</summary>
    public static void draw(RenderWorld debug, Vector2 point, Color? color = null) => draw(debug, new Vector3(point, 0), color);

    /// <summary>A line from the world origin to the point, for 1000 seconds.</summary>
    public static void draw(RenderWorld debug, Vector3 point, Color? color = null) =>
        debug.DrawLine(Vector3.Zero, point, color ?? Color.White, DebugLineSeconds);

    /// <summary>A line from the world origin to each point.</summary>
    public static void draw(RenderWorld debug, IEnumerable<Vector2> points, Color? color = null)
    {
        foreach (var point in points)
            draw(debug, point, color);
    }

    /// <summary>A line from the world origin to each point.</summary>
    public static void draw(RenderWorld debug, IEnumerable<Vector3> points, Color? color = null)
    {
        foreach (var point in points)
            draw(debug, point, color);
    }

    /// <summary>
    /// Draws the closed outline and returns the same list. With <paramref name="modify"/> the colour brightens by 0.01
    /// per point (alpha by 1), the changes adding up along the outline.
    /// </summary>
    public static List<Vector2> drawPretty(RenderWorld debug, List<Vector2> points, Color? color, bool modify)
    {
        DrawOutline(debug, points.Select(p => new Vector3(p, 0)).ToList(), color, modify);
        return points;
    }

    /// <summary>As the 2D form, for points in three dimensions.</summary>
    public static List<Vector3> drawPretty(RenderWorld debug, List<Vector3> points, Color? color, bool modify)
    {
        DrawOutline(debug, points, color, modify);
        return points;
    }

    /// <summary>True when the other object of the collision is named "playerCollider" or "Player".</summary>
    public static bool isPlayer(Collision2D collision) => collision.SceneObject.Name is "playerCollider" or "Player";

    /// <summary>Whether the collider's object is named "playerCollider".</summary>
    public static bool isPlayer_Legacy(Collider2D collision) => collision.SceneObject.Name == "playerCollider";

    /// <summary>Whether the mask holds the collider's layer, as a signed test: layer 31 never matches.</summary>
    public static bool isLayer(Collider2D collider, int layerMask) => (layerMask & (1 << collider.Layer)) > 0;

    /// <summary>Waits <paramref name="wait"/> seconds, then calls <paramref name="callback"/> once, its answer ignored.</summary>
    public static IEnumerator waitAndCallBackCoroutine(float wait, Func<bool>? callback)
    {
        yield return Wait.Seconds(wait);
        callback?.Invoke();
    }

    /// <summary>Waits <paramref name="wait"/> seconds, then calls <paramref name="amount"/> times, <paramref name="interval"/> seconds apart.</summary>
    public static IEnumerator WaitAndCallBackMultipleCoroutine(float wait, Func<bool>? callback, int amount, float interval)
    {
        yield return Wait.Seconds(wait);
        for (int i = 0; i < amount; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(interval);
            callback?.Invoke();
        }
    }

    /// <summary>Shakes the object out and back along <paramref name="dir"/>: a net move of zero over 0.15 seconds.</summary>
    public static IEnumerator shakeObject(SceneObject obj, Vector2 dir, float velocity)
    {
        yield return Wait.Seconds(0.06f);
        var push = new Vector3(Normalized(dir) * velocity, 0);
        obj.Transform.Position += push;
        yield return Wait.Seconds(0.03f);
        obj.Transform.Position -= push;
        yield return Wait.Seconds(0.03f);
        obj.Transform.Position -= push;
        yield return Wait.Seconds(0.03f);
        obj.Transform.Position += push;
    }

    /// <summary>The element with the smallest key; ties keep the earlier one; an empty sequence fails.</summary>
    public static T MinBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector, IComparer<TKey>? comparer) =>
        Extreme(source, selector, comparer, wantSmaller: true);

    /// <summary>The element with the smallest key, by the default comparer.</summary>
    public static T minBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) => MinBy(source, selector, null);

    /// <summary>The element with the largest key; ties keep the earlier one; an empty sequence fails.</summary>
    public static T maxBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector, IComparer<TKey>? comparer) =>
        Extreme(source, selector, comparer, wantSmaller: false);

    /// <summary>The element with the largest key, by the default comparer.</summary>
    public static T maxBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) => maxBy(source, selector, null);

    /// <summary>A new array with <paramref name="item"/> at <paramref name="index"/> and the later elements shifted up.</summary>
    public static T[] InsertAt<T>(T[] source, int index, T item) => [.. source[..index], item, .. source[index..]];

    /// <summary>A new array without the element at <paramref name="index"/>.</summary>
    public static T[] RemoveAt<T>(T[] source, int index) => [.. source[..index], .. source[(index + 1)..]];

    /// <summary>A random element; with <paramref name="remove"/> the first element equal to it leaves the list.</summary>
    public static T getRandom<T>(List<T> list, bool remove, EngineRandom random)
    {
        var picked = list[random.Range(0, list.Count)];
        if (remove)
            list.Remove(picked);
        return picked;
    }

    /// <summary>A reversed copy of the list.</summary>
    public static List<T> reverse<T>(IReadOnlyList<T> list) => Enumerable.Reverse(list).ToList();

    /// <summary>The first element of each key, in order, worked out afresh on each enumeration.</summary>
    public static IEnumerable<T> DistinctBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> keySelector)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(keySelector);
        return Distinct(source, keySelector);
    }

    private static IEnumerable<T> Distinct<T, TKey>(IEnumerable<T> source, Func<T, TKey> keySelector)
    {
        var seen = new HashSet<TKey>();
        foreach (var element in source)
        {
            if (seen.Add(keySelector(element)))
                yield return element;
        }
    }

    private static T Extreme<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector, IComparer<TKey>? comparer, bool wantSmaller)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(selector);
        comparer ??= Comparer<TKey>.Default;
        using var walk = source.GetEnumerator();
        if (!walk.MoveNext())
            throw new InvalidOperationException("Sequence contains no elements");
        var best = walk.Current;
        var bestKey = selector(best);
        while (walk.MoveNext())
        {
            var key = selector(walk.Current);
            int order = comparer.Compare(key, bestKey);
            if (wantSmaller ? order < 0 : order > 0)
            {
                best = walk.Current;
                bestKey = key;
            }
        }
        return best;
    }

    private static List<Vector2> FarEnds(PhysicsWorld2D physics, Vector2 point, float radius, int layerMask, int rays, bool hitting)
    {
        var ends = new List<Vector2>();
        for (int degree = 0; degree < rays; degree++)
        {
            var direction = toVector2(degree);
            if (physics.Raycast(point, direction, radius, layerMask).Hit == hitting)
                ends.Add(point + direction * radius);
        }
        return ends;
    }

    private static void DrawOutline(RenderWorld debug, List<Vector3> points, Color? color, bool modify)
    {
        if (points.Count == 0)
            return;
        var start = color ?? Color.White;
        var running = new Vector4(start.R / 255f, start.G / 255f, start.B / 255f, start.A / 255f);
        var previous = points[^1];
        foreach (var point in points)
        {
            if (modify)
                running += new Vector4(0.01f, 0.01f, 0.01f, 1);
            var shown = Vector4.Clamp(running, Vector4.Zero, Vector4.One);
            debug.DrawLine(previous, point, Color.FromFloats(shown.X, shown.Y, shown.Z, shown.W), DebugLineSeconds);
            previous = point;
        }
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}
