#pragma warning disable CS8981 // the prototype keeps its lower-case name
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Shapes;

/// <summary>
/// Destructible land made of a spline-shaped sprite: a hit stamps a copy of the crater template into the outline
/// collider and the spline is rebuilt from the new outline. The first collision also inserts its contact points and
/// the points across the land into the spline and leaves a copy of the land marked as split; later collisions only
/// stamp craters. Outline points are turned into world points by the land's position, which carries no turn or scale.
/// </summary>
public sealed class spriteShapeCollider : Component, ICollisionHandler2D
{
    private const float CollisionCraterScale = 5;
    private const float TooCloseDistance = 0.0025f;

    [Authored] public SceneObject? colliderPrefab;
    [Authored] public bool isSplit;
    private SplineShape? shapeController;
    private Spline? spline;
    private SplineShapeRenderer? shapeRenderer;
    private PolygonCollider2D? overallCollider;
    private readonly List<Vector2> points = [];

    /// <summary>The outline in world coordinates that the first collision's cut reads.</summary>
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>The land's spline, once found.</summary>
    public Spline Spline => spline ?? throw NotReady();

    /// <summary>The land's outline collider, once found.</summary>
    public PolygonCollider2D OverallCollider => overallCollider ?? throw NotReady();

    /// <summary>The drawing of the land, once found.</summary>
    public SplineShapeRenderer? ShapeRenderer => shapeRenderer;

    /// <summary>Appends each spline point, moved by the object's world position, to <see cref="Points"/>.</summary>
    public void getPoints()
    {
        var offset = Flat(Transform.Position);
        foreach (var point in utility.getPoints(Spline))
            points.Add(point + offset);
    }

    /// <summary>
    /// Stamps a crater centred on the world point, the crater template scaled by <paramref name="magnitude"/>: the
    /// outline points inside the crater go, and the crater's points inside the land fill the gap they leave, running
    /// from the point before the gap to the point after it, so the outline stays one simple ring.
    /// </summary>
    public void deform(Vector2 point, float magnitude)
    {
        var template = colliderPrefab ?? throw new InvalidOperationException($"The land '{SceneObject.Name}' has no crater template.");
        var craterObject = Runtime.Instantiate(template);
        craterObject.Transform.Position = new Vector3(point, 0);
        craterObject.Transform.LocalScale *= magnitude;
        var crater = craterObject.GetComponentInChildren<PolygonCollider2D>(includeInactive: true)
                     ?? throw new InvalidOperationException($"The crater template '{template.Name}' has no polygon collider.");
        var land = OverallCollider;
        var offset = Flat(land.Transform.Position);
        var outline = utility.addTo(land.Points, offset);
        var craterRing = crater.Points.Select(p => Flat(crater.Transform.TransformPoint(new Vector3(p, 0)))).ToList();
        var removed = outline.Select(crater.OverlapPoint).ToArray();
        var added = craterRing.Select(land.OverlapPoint).ToArray();
        if (removed.Contains(true))
            land.SetPath(0, utility.subtractFrom(CraterOutline(outline, removed, craterRing, added), offset));
        RebuildSpline();
    }

    /// <summary>Answers a touch: a crater at the first contact, and on the first collision the cut at each contact.</summary>
    public void OnCollisionEnter(Collision2D collision)
    {
        if (collision.Contacts.Count == 0)
            return;
        deform(collision.Contacts[0].Point, CollisionCraterScale);
        if (isSplit)
            return;
        foreach (var contact in collision.Contacts)
            handleCollision(contact, collision);
        isSplit = true;
    }

    /// <inheritdoc />
    public void OnCollisionStay(Collision2D collision)
    {
    }

    /// <inheritdoc />
    public void OnCollisionExit(Collision2D collision)
    {
    }

    /// <summary>
    /// Inserts the contact point and the point where the hit's path leaves the land, and cuts between them. A path that
    /// finds no far side inserts nothing more and cuts nothing.
    /// </summary>
    public void handleCollision(ContactPoint2D contact, Collision2D collision)
    {
        var point = contact.Point;
        addPoint(point);
        if (getAdjacentPoint(point, collision) is not { } across)
            return;
        addPoint(across);
        cutSprite(point, across);
    }

    /// <summary>Inserts a world point into the spline and into <see cref="Points"/> next to the nearest spline point.</summary>
    public void addPoint(Vector2 point)
    {
        int index = GetInsertPointIndex(Spline, point);
        Spline.InsertPointAt(index, new Vector3(point - Flat(Transform.Position), 0));
        points.Insert(index, point);
    }

    /// <summary>
    /// The index to insert a touch at: after the nearest spline point (0 after the last) when that point lies nearer to
    /// the touch than to the object's position moved one unit along its right axis, else at the nearest point.
    /// </summary>
    public int GetInsertPointIndex(Spline controller, Vector2 touchPosition)
    {
        var positions = utility.getPoints(controller);
        return InsertIndex(positions, touchPosition, Flat(Transform.Position + Transform.Right));
    }

    /// <summary>Where the hit's path, along the relative velocity, next crosses the outline more than 0.5 away; null when it does not.</summary>
    public Vector2? getAdjacentPoint(Vector2 firstPoint, Collision2D collision)
    {
        var v = Vector2.Normalize(collision.RelativeVelocity);
        return utility.intersection(points, firstPoint + v * 0.1f, firstPoint + v * 10, 0.5f, out var across) ? across : null;
    }

    /// <summary>Leaves a copy of the whole land, marked as split; the two outlines are not divided yet.</summary>
    public void cutSprite(Vector2 origin, Vector2 destination)
    {
        var copy = Runtime.Instantiate(SceneObject);
        copy.GetComponentInChildren<spriteShapeCollider>(includeInactive: true)!.isSplit = true;
    }

    /// <summary>Removes each listed point from <paramref name="_spline"/>, and from <see cref="Points"/> when it is this land's own spline.</summary>
    public void removePoints(IReadOnlyList<Vector2> removePoints, Spline _spline)
    {
        foreach (var point in removePoints)
        {
            int index = points.IndexOf(point);
            _spline.RemovePointAt(index);
            if (_spline == spline)
                points.RemoveAt(index);
        }
    }

    /// <summary>The insert index for a touch among the points, judged against <paramref name="reference"/>.</summary>
    internal static int InsertIndex(IReadOnlyList<Vector2> positions, Vector2 touchPosition, Vector2 reference)
    {
        int nearest = 0;
        for (int i = 1; i < positions.Count; i++)
        {
            if (Vector2.Distance(positions[i], touchPosition) < Vector2.Distance(positions[nearest], touchPosition))
                nearest = i;
        }
        float d = Vector2.Distance(positions[nearest], touchPosition);
        float e = Vector2.Distance(reference, positions[nearest]);
        if (d >= e)
            return nearest;
        return nearest == positions.Count - 1 ? 0 : nearest + 1;
    }

    protected override void OnFirstFrame()
    {
        shapeRenderer = SceneObject.GetComponentInChildren<SplineShapeRenderer>(includeInactive: true);
        shapeController = SceneObject.GetComponentInChildren<SplineShape>(includeInactive: true);
        overallCollider = SceneObject.GetComponentInChildren<PolygonCollider2D>(includeInactive: true);
        spline = shapeController?.Spline;
        getPoints();
    }

    // The outline with the first removed run replaced by the crater's longest run inside the land, turned so that it
    // runs from the survivor before the gap to the survivor after it. The gap is found in the outline as it stands
    // after the removals. A new edge that would cross the outline stops the filling there (shown in green).
    private List<Vector2> CraterOutline(List<Vector2> outline, bool[] removed, List<Vector2> craterRing, bool[] added)
    {
        var survivors = outline.Where((_, i) => !removed[i]).ToList();
        int runStart = RunStarts(removed).FirstOrDefault();
        int gap = Enumerable.Range(0, runStart).Count(i => !removed[i]);
        var fill = LongestRun(craterRing, added);
        if (survivors.Count == 0 || fill.Count == 0)
            return survivors.Count == 0 ? fill : survivors;
        var before = survivors[(gap + survivors.Count - 1) % survivors.Count];
        var after = survivors[gap % survivors.Count];
        if (Vector2.Distance(before, fill[^1]) + Vector2.Distance(fill[0], after) < Vector2.Distance(before, fill[0]) + Vector2.Distance(fill[^1], after))
            fill.Reverse();
        var previous = before;
        foreach (var c in fill)
        {
            survivors.Insert(gap++, c);
            if (utility.intersection(survivors, previous, c, out _))
            {
                RenderWorld.Of(Runtime).DrawLine(new Vector3(previous, 0), new Vector3(c, 0), new Color(0, 255, 0), 100);
                break;
            }
            previous = c;
        }
        return survivors;
    }

    private void RebuildSpline()
    {
        var shape = Spline;
        while (shape.Count > 2)
            shape.RemovePointAt(0);
        while (shape.Count < 2)
            shape.InsertPointAt(shape.Count, new Vector3(shape.Count * 1000, 0, 0));
        shape.SetPosition(0, new Vector3(9999, 9999, 0));
        shape.SetPosition(1, new Vector3(-9999, -9999, 0));
        int n = 0;
        foreach (var m in OverallCollider.Points)
        {
            if (utility.isTooClose(m, utility.getPoints(shape), TooCloseDistance))
                continue;
            shape.InsertPointAt(n++, new Vector3(m, 0));
        }
        shape.RemovePointAt(shape.Count - 1);
        shape.RemovePointAt(shape.Count - 1);
        OverallCollider.SetPath(0, utility.getPoints(shape));
    }

    // Indexes that begin a run of flagged entries round the ring, in order; a ring flagged everywhere begins at 0.
    private static IEnumerable<int> RunStarts(bool[] flags)
    {
        if (flags.All(f => f))
            yield return 0;
        for (int i = 0; i < flags.Length; i++)
        {
            if (flags[i] && !flags[(i + flags.Length - 1) % flags.Length])
                yield return i;
        }
    }

    private static List<Vector2> LongestRun(List<Vector2> ring, bool[] flags)
    {
        var best = new List<Vector2>();
        foreach (int start in RunStarts(flags))
        {
            var run = new List<Vector2>();
            for (int i = start; run.Count < ring.Count && flags[i % ring.Count]; i++)
                run.Add(ring[i % ring.Count]);
            if (run.Count > best.Count)
                best = run;
        }
        return best;
    }

    private InvalidOperationException NotReady() =>
        new($"The land '{SceneObject.Name}' has not found its shape and collider yet: that happens on its first frame.");

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
