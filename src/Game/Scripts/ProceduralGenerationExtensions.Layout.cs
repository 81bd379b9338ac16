using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

public static partial class ProceduralGenerationExtensions
{
    /// <summary>Padding kept round a generated level.</summary>
    public static float outerPadding = 7.0f;

    /// <summary>Padding kept between generated spaces.</summary>
    public static float spacePadding = 0.25f;

    /// <summary>The closest two generated points may lie.</summary>
    public static float minDistanceBetweenPoints = 0.1f;

    /// <summary>
    /// The point at fraction <paramref name="distanceAlongLine"/> of the segment, by its slope: an upright segment keeps
    /// x, a flat one keeps y, and two equal points give not-a-number.
    /// </summary>
    public static Vector2 getPointBetween(Vector2 p1, Vector2 p2, float distanceAlongLine)
    {
        float slope = (p2.Y - p1.Y) / (p2.X - p1.X);
        float dy = (p2.Y - p1.Y) * distanceAlongLine;
        return slope != 0
            ? new Vector2(p1.X + dy / slope, p1.Y + dy)
            : new Vector2(p1.X + (p2.X - p1.X) * distanceAlongLine, p1.Y);
    }

    /// <summary>
    /// A run from <paramref name="p1"/> (not included) towards <paramref name="p2"/> in random steps of
    /// <paramref name="min"/> to <paramref name="max"/>, up to the first point at or beyond <paramref name="p2"/>.
    /// </summary>
    public static List<Vector2> getPointsBetween(Vector2 p1, Vector2 p2, float min, float max, EngineRandom random)
    {
        float length = Vector2.Distance(p1, p2);
        float along = 0;
        var run = new List<Vector2>();
        do
        {
            along += random.Range(min, max) / length;
            run.Add(getPointBetween(p1, p2, along));
        }
        while (along < 1);
        return run;
    }

    /// <summary>
    /// A rough edge from <paramref name="origin"/> to <paramref name="destination"/>: a run of small steps, each pushed
    /// sideways by a random walk that is halved over the last nine points. With <paramref name="growOnly"/> only pushes
    /// to the left of the march are kept.
    /// </summary>
    public static List<Vector2> march(Vector2 origin, Vector2 destination, float deviationScale, bool growOnly, EngineRandom random)
    {
        var points = getPointsBetween(origin, destination, 0.01f, 0.1f, random);
        var n = utility.direction(origin, destination);
        // n turned a quarter clockwise, as a float rotation leaves it.
        var side = new Vector2(n.Y + 8.742278e-8f * n.X, 8.742278e-8f * n.Y - n.X);
        var last = Vector2.Zero;
        var edge = new List<Vector2>(points.Count);
        for (int i = 0; i < points.Count; i++)
        {
            var p = points[i];
            bool nearEnd = points.IndexOf(p) > points.Count - 10;
            Vector2 push, q;
            do
            {
                push = side * random.Range(-deviationScale, deviationScale) + last;
                if (nearEnd)
                    push *= 0.5f;
                q = p + push;
            }
            while (growOnly && utility.isSame(Flat(utility.direction(p, q)), side));
            edge.Add(q);
            last = push;
        }
        return edge;
    }

    /// <summary>The point moved <paramref name="amount"/> towards <paramref name="towards"/>; equal points give not-a-number.</summary>
    public static Vector2 offsetTowards(Vector2 point, Vector2 towards, float amount) => point + Flat(utility.direction(point, towards)) * amount;

    /// <summary>How many random values in a row fall below the chance; the chance must be below 1, or the count never ends.</summary>
    public static int createMuliple(float spawnChance, EngineRandom random)
    {
        if (spawnChance >= 1)
            throw new ArgumentOutOfRangeException(nameof(spawnChance), spawnChance, "A spawn chance must be below 1.");
        int count = 0;
        while (random.Value < spawnChance)
            count++;
        return count;
    }

    /// <summary>The points from the lower to the higher index of the two, both included, in list order.</summary>
    public static List<Vector2> getPointsBetween(Vector2 origin, Vector2 destination, IReadOnlyList<Vector2> points)
    {
        int a = IndexIn(points, origin, nameof(origin)), b = IndexIn(points, destination, nameof(destination));
        int from = Math.Min(a, b), to = Math.Max(a, b);
        return points.Skip(from).Take(to - from + 1).ToList();
    }

    /// <summary>
    /// The forward arc of the ring from <paramref name="origin"/> up to the first point equal to
    /// <paramref name="destination"/>, wrapping past the end; empty for a destination at (0, 0).
    /// </summary>
    public static List<Vector2> getPointsBetween2(Vector2 origin, Vector2 destination, IReadOnlyList<Vector2> points)
    {
        if (utility.isSame(destination, Vector2.Zero))
            return [];
        int start = IndexIn(points, origin, nameof(origin));
        var arc = new List<Vector2>();
        for (int step = 0; step < points.Count; step++)
        {
            var point = points[(start + step) % points.Count];
            arc.Add(point);
            if (utility.isSame(point, destination))
                return arc;
        }
        throw new ArgumentException($"The destination {destination} is not a point of the ring.", nameof(destination));
    }

    /// <summary>For each ordered pair of different connector points, the index range between them.</summary>
    public static List<List<Vector2>> connectorGetSplinePointsBetween(IReadOnlyList<Vector2> connectorPoints, IReadOnlyList<Vector2> points)
    {
        var ranges = new List<List<Vector2>>();
        foreach (var a in connectorPoints)
        {
            foreach (var b in connectorPoints)
            {
                if (!utility.isSame(a, b))
                    ranges.Add(getPointsBetween(a, b, points));
            }
        }
        return ranges;
    }

    /// <summary>The point after the first occurrence of <paramref name="point"/>, point 0 after the last or for a point not listed.</summary>
    public static Vector2 nextPoint(IReadOnlyList<Vector2> points, Vector2 point)
    {
        int index = IndexOf(points, point);
        return index >= 0 && index < points.Count - 1 ? points[index + 1] : points[0];
    }

    /// <summary>The crossing with the first edge, from each point to its <see cref="nextPoint"/>, that the segment meets.</summary>
    public static bool intersection(Vector2 origin, Vector2 destination, IReadOnlyList<Vector2> points, out Vector2 intersect)
    {
        intersect = Vector2.Zero;
        foreach (var q in points)
        {
            if (utility.linecast(origin, destination, q, nextPoint(points, q), out var crossing))
            {
                intersect = crossing;
                return true;
            }
        }
        return false;
    }

    /// <summary>A copy sorted by x, reversed when asked.</summary>
    public static List<Vector2> sortX(IReadOnlyList<Vector2> points, bool reverse) => Sorted(points, static p => p.X, reverse);

    /// <summary>A copy sorted by y, reversed when asked.</summary>
    public static List<Vector2> sortY(IReadOnlyList<Vector2> points, bool reverse) => Sorted(points, static p => p.Y, reverse);

    /// <summary>The points sorted by height, the two lowest raised by <paramref name="amount"/>.</summary>
    public static List<Vector2> moveBottomPointsUp(IReadOnlyList<Vector2> points, float amount)
    {
        var sorted = sortY(points, reverse: false);
        for (int i = 0; i < Math.Min(2, sorted.Count); i++)
            sorted[i] += new Vector2(0, amount);
        return sorted;
    }

    /// <summary>The centre of the points' bounding box.</summary>
    public static Vector2 getCenter(IReadOnlyList<Vector2> points)
    {
        float left = utility.minBy(points, p => p.X).X, right = utility.maxBy(points, p => p.X).X;
        float bottom = utility.minBy(points, p => p.Y).Y, top = utility.maxBy(points, p => p.Y).Y;
        return new Vector2(left + (right - left) * 0.5f, bottom + (top - bottom) * 0.5f);
    }

    /// <summary>The point nearest to far up and right of the points' box.</summary>
    public static Vector2 topRight(IReadOnlyList<Vector2> points) => NearestToFar(points, new Vector2(2500, 2500));

    /// <summary>The point nearest to far up and left of the points' box.</summary>
    public static Vector2 topLeft(IReadOnlyList<Vector2> points) => NearestToFar(points, new Vector2(-2500, 2500));

    /// <summary>The point nearest to far down and right of the points' box.</summary>
    public static Vector2 bottomRight(IReadOnlyList<Vector2> points) => NearestToFar(points, new Vector2(2500, -2500));

    /// <summary>The point nearest to far down and left of the points' box.</summary>
    public static Vector2 bottomLeft(IReadOnlyList<Vector2> points) => NearestToFar(points, new Vector2(-2500, -2500));

    /// <summary>The points no collider holds.</summary>
    public static List<Vector2> removeContained(IReadOnlyList<Vector2> points, IReadOnlyList<Collider2D> colliders) =>
        points.Where(p => !contains(colliders, p)).ToList();

    /// <summary>The points no rectangle holds.</summary>
    public static List<Vector2> removeContained(IReadOnlyList<Vector2> points, IReadOnlyList<Rect> rects) =>
        points.Where(p => !contains(rects, p)).ToList();

    /// <summary>Whether some collider holds the point.</summary>
    public static bool contains(IReadOnlyList<Collider2D> colliders, Vector2 point) => colliders.Any(c => c.OverlapPoint(point));

    /// <summary>Whether some rectangle holds the point.</summary>
    public static bool contains(IReadOnlyList<Rect> rects, Vector2 point) => rects.Any(r => r.Contains(point));

    /// <summary>Whether some box holds the point at z 0.</summary>
    public static bool contains(IReadOnlyList<Bounds> bounds, Vector2 point) => bounds.Any(b => b.Contains(new Vector3(point, 0)));

    /// <summary>Whether some element of <paramref name="evalRange"/> is in <paramref name="list"/>.</summary>
    public static bool listContains<T>(IReadOnlyList<T> list, IEnumerable<T> evalRange) => evalRange.Any(list.Contains);

    /// <summary>A random point of the rectangle, x drawn first.</summary>
    public static Vector2 randomSpot(Rect rect, EngineRandom random)
    {
        float x = random.Range(rect.X, rect.Right);
        return new Vector2(x, random.Range(rect.Y, rect.Top));
    }

    /// <summary>A random rectangle of the list.</summary>
    public static Rect getRandom(IReadOnlyList<Rect> rects, EngineRandom random) => rects[random.Range(0, rects.Count)];

    /// <summary>The parts of <paramref name="space"/> left and right of the divider, at full height; widths are not guarded.</summary>
    public static List<Rect> divideSpace(Rect space, Rect divider) =>
    [
        new Rect(space.X, space.Y, divider.X - space.X, space.Height),
        new Rect(divider.Right, space.Y, space.Right - divider.Right, space.Height),
    ];

    /// <summary>Scaled by <paramref name="amount"/> about the centre.</summary>
    public static Rect expand(Rect rect, float amount) => utility.times(rect, amount);

    /// <summary>Width and height scaled apart about the centre.</summary>
    public static Rect expand(Rect rect, float height, float width) => utility.timesWidth(utility.timesHeight(rect, height), width);

    /// <summary>Moves the left corners (0, 3) left and the right corners (1, 2) right, in the given list.</summary>
    public static List<Vector2> expandRectPointsHorizontally(List<Vector2> points, float amount)
    {
        points[0] -= new Vector2(amount, 0);
        points[3] -= new Vector2(amount, 0);
        points[1] += new Vector2(amount, 0);
        points[2] += new Vector2(amount, 0);
        return points;
    }

    /// <summary>Moves the bottom corners (0, 1) down and the top corners (2, 3) up, in the given list.</summary>
    public static List<Vector2> expandRectPointsVertically(List<Vector2> points, float amount)
    {
        points[0] -= new Vector2(0, amount);
        points[1] -= new Vector2(0, amount);
        points[2] += new Vector2(0, amount);
        points[3] += new Vector2(0, amount);
        return points;
    }

    /// <summary>An opening of the given width centred on the area, when its first point is its bottom-left corner.</summary>
    public static Rect getOpening(IReadOnlyList<Vector2> areaBetween, float openingWidth, bool horizontal)
    {
        float areaWidth = Math.Abs(areaBetween.Min(p => p.X) - areaBetween.Max(p => p.X));
        float areaHeight = Math.Abs(areaBetween.Min(p => p.Y) - areaBetween.Max(p => p.Y));
        var first = areaBetween[0];
        float width = horizontal ? openingWidth : 2 * openingWidth;
        float height = horizontal ? 2 * areaHeight : areaHeight;
        return new Rect(first.X + areaWidth * 0.5f - width * 0.5f, first.Y + areaHeight * 0.5f - height * 0.5f, width, height);
    }

    /// <summary>Whether some rectangle of the list overlaps <paramref name="evalRect"/>.</summary>
    public static bool overlaps(IReadOnlyList<Rect> rects, Rect evalRect) => rects.Any(evalRect.Overlaps);

    /// <summary>
    /// The corridor leading away from a dead end: <paramref name="ignoreSpace"/>, then each space met one by one, up to
    /// the first space with more than one onward neighbour. A space with none, or one already in the chain, ends it.
    /// </summary>
    public static List<Rect> getSpaceChain(Rect deadEnd, IReadOnlyList<Rect> spaces, Rect ignoreSpace)
    {
        var chain = new List<Rect> { ignoreSpace };
        var current = deadEnd;
        var previous = ignoreSpace;
        var next = utility.connectedSpaces(current, spaces);
        while (true)
        {
            next.Remove(previous);
            if (next.Count != 1 || chain.Contains(next[0]))
                return chain;
            var onward = next[0];
            chain.Add(onward);
            next = utility.connectedSpaces(onward, spaces);
            previous = current;
            current = onward;
        }
    }

    /// <summary>The spaces from the entry of <paramref name="from"/> back to <paramref name="to"/> (included), following the map.</summary>
    public static List<Rect> traceBackward(Rect from, Rect to, OrderedDictionary<Rect, Rect> rects)
    {
        if (traceBackward(from, to, rects, out var between, includeSource: false))
            return between;
        throw new InvalidOperationException($"The spaces from {from} never lead back to {to}.");
    }

    /// <summary>
    /// Follows the map from the entry of <paramref name="from"/> until <paramref name="to"/>; false, with what was
    /// gathered, when an entry is missing or the trail goes round without reaching it. A missing first entry throws.
    /// </summary>
    public static bool traceBackward(Rect from, Rect to, OrderedDictionary<Rect, Rect> rects, out List<Rect> rectsBetween, bool includeSource)
    {
        var current = rects[from];
        rectsBetween = includeSource ? [from, current] : [current];
        for (int steps = 0; current != to; steps++)
        {
            if (steps > rects.Count || !rects.TryGetValue(current, out var earlier))
                return false;
            current = earlier;
            rectsBetween.Add(current);
        }
        return true;
    }

    /// <summary>Whether the upper rectangle's bottom lies within 2 units of the lower one's top.</summary>
    public static bool isAbove(KeyValuePair<Rect, Rect> pair)
    {
        var (k, v) = (pair.Key, pair.Value);
        var dir = utility.direction(new Vector2(k.X, k.Y), new Vector2(v.X, v.Y));
        float lowerHeight = dir.Y > 0 ? k.Height : v.Height;
        return Math.Abs(lowerHeight - Math.Abs(k.Y - v.Y)) <= 2;
    }

    /// <summary>Whether some pairing of <paramref name="space"/> is a stacked one.</summary>
    public static bool hasVerticalSpace(Rect space, OrderedDictionary<Rect, Rect> spacePairings) =>
        spacePairings.Where(pair => pair.Value == space || pair.Key == space).Any(isAbove);

    /// <summary>For each pair whose centres differ in height by more than the threshold, the lower one.</summary>
    public static List<Rect> lowerRooms(OrderedDictionary<Rect, Rect> spaces, float threshHold)
    {
        var lower = new List<Rect>();
        foreach (var (k, v) in spaces)
        {
            float ck = k.Y + k.Height * 0.5f, cv = v.Y + v.Height * 0.5f;
            if (Math.Abs(cv - ck) > threshHold)
                lower.Add(cv > ck ? k : v);
        }
        return lower;
    }

    /// <summary>Whether the centre of <paramref name="rect"/> lies lower than that of <paramref name="otherRect"/>.</summary>
    public static bool isBelow(Rect rect, Rect otherRect) => rect.Y + rect.Height * 0.5f < otherRect.Y + otherRect.Height * 0.5f;

    /// <summary>The box's footprint in x and y.</summary>
    public static Rect toRect(Bounds bounds) =>
        new(bounds.Center.X - bounds.Extents.X, bounds.Center.Y - bounds.Extents.Y, 2 * bounds.Extents.X, 2 * bounds.Extents.Y);

    /// <summary>The footprints of the boxes.</summary>
    public static List<Rect> toRects(IReadOnlyList<Bounds> bounds) => bounds.Select(toRect).ToList();

    private static Vector2 NearestToFar(IReadOnlyList<Vector2> points, Vector2 offset) =>
        utility.nearest(utility.toRect(points).Center + offset, points);

    private static List<Vector2> Sorted(IReadOnlyList<Vector2> points, Func<Vector2, float> key, bool reverse)
    {
        var sorted = points.ToList();
        sorted.Sort((a, b) => key(a).CompareTo(key(b)));
        if (reverse)
            sorted.Reverse();
        return sorted;
    }

    private static int IndexOf(IReadOnlyList<Vector2> points, Vector2 point)
    {
        for (int i = 0; i < points.Count; i++)
        {
            if (points[i] == point)
                return i;
        }
        return -1;
    }

    private static int IndexIn(IReadOnlyList<Vector2> points, Vector2 point, string name)
    {
        int index = IndexOf(points, point);
        return index >= 0 ? index : throw new ArgumentException($"The point {point} is not in the list.", name);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
