using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;
using nkast.Aether.Physics2D.Dynamics;
using Plumwick.Engine.Shapes;

namespace Plumwick.Engine.Physics;

/// <summary>
/// A collider of one or more closed paths (local coordinates, kept exactly as set), each a solid area: a point inside
/// overlaps it and a ray starting inside hits it at its origin. Only the paths that changed are handed to the physics
/// library again. A small convex path becomes one solid polygon; any other path becomes a closed chain of edges (cheap
/// to rebuild, so land can be cut every frame) whose inside is answered by an exact point-in-polygon test; a trigger
/// path that is not convex is split into triangles so that overlaps inside it are reported too.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    [Authored] private List<Vector2[]> _paths = [];

    private List<BuiltPath> _built = [];
    private int _version;
    private int _worldPathsVersion = -1;
    private Matrix3x2 _worldPathsMatrix;
    private Vector2[][] _worldPaths = [];
    private Vector2 _worldMin;
    private Vector2 _worldMax;

    /// <summary>Number of paths; setting it drops paths from the end or adds empty ones.</summary>
    public int PathCount
    {
        get => _paths.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value == _paths.Count)
                return;
            while (_paths.Count > value)
                _paths.RemoveAt(_paths.Count - 1);
            while (_paths.Count < value)
                _paths.Add([]);
            Changed();
        }
    }

    /// <summary>Path 0 (empty when there is none); setting it makes it the only path.</summary>
    public Vector2[] Points
    {
        get => _paths.Count > 0 ? GetPath(0) : [];
        set
        {
            PathCount = 1;
            SetPath(0, value);
        }
    }

    /// <summary>The points of all paths together.</summary>
    public int TotalPointCount => _paths.Sum(p => p.Length);

    /// <summary>A copy of path <paramref name="index"/>.</summary>
    public Vector2[] GetPath(int index) => (Vector2[])_paths[index].Clone();

    /// <summary>Replaces path <paramref name="index"/> with a copy of <paramref name="points"/>; the same points change nothing.</summary>
    public void SetPath(int index, IReadOnlyList<Vector2> points)
    {
        if (index < 0 || index >= _paths.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"'{SceneObject.Name}' has {_paths.Count} paths.");
        if (_paths[index].AsSpan().SequenceEqual(points.ToArray()))
            return;
        _paths[index] = points.ToArray();
        Changed();
    }

    /// <summary>
    /// Makes one path: a regular polygon of <paramref name="sides"/> corners (at least 3) on a circle of radius 0.5
    /// stretched by <paramref name="scale"/>, the first corner on the +x side, counter-clockwise, moved by <paramref name="offset"/>.
    /// </summary>
    public void CreatePrimitive(int sides, Vector2 scale, Vector2 offset)
    {
        sides = Math.Max(3, sides);
        var ring = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float angle = MathF.Tau * i / sides;
            ring[i] = offset + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.5f * scale;
        }
        Points = ring;
    }

    /// <summary>How many paths were handed to the physics library since the collider was enabled (for measurements).</summary>
    internal int PathsBuilt { get; private set; }

    internal override IEnumerable<Fixture> Fixtures => _built.SelectMany(b => b.Fixtures);

    internal override void AttachShapes(Body body, Matrix3x2 toBody)
    {
        _built = _paths.Select(path => new BuiltPath(path, BuildPath(body, path, toBody))).ToList();
    }

    internal override void DetachShapes()
    {
        foreach (var built in _built)
            Remove(built.Fixtures);
        _built.Clear();
    }

    // Paths are matched by their points, not their index: a cut that reorders the paths rebuilds only new ones.
    internal override void RefreshShapes(Body body, Matrix3x2 toBody)
    {
        var old = _built;
        _built = new List<BuiltPath>(_paths.Count);
        foreach (var path in _paths)
        {
            int match = old.FindIndex(b => b.Path.AsSpan().SequenceEqual(path));
            if (match >= 0)
            {
                _built.Add(old[match]);
                old.RemoveAt(match);
            }
            else
            {
                _built.Add(new BuiltPath(path, BuildPath(body, path, toBody)));
            }
        }
        foreach (var unused in old)
            Remove(unused.Fixtures);
    }

    internal override Vector2 ClosestPointWorld(Vector2 point, Matrix3x2 toWorld)
    {
        var paths = WorldPaths(toWorld);
        var best = point;
        float bestDistance = float.PositiveInfinity;
        foreach (var ring in paths)
        {
            if (ring.Length == 0)
                continue;
            if (PolygonMath.Contains(ring, point))
                return point;
            var candidate = PolygonMath.ClosestPointOnOutline(ring, point);
            float distance = Vector2.DistanceSquared(candidate, point);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = candidate;
            }
        }
        return best;
    }

    /// <summary>The paths in world coordinates, worked out again only after the paths or the placement changed.</summary>
    internal Vector2[][] WorldPaths(Matrix3x2 toWorld)
    {
        if (_worldPathsVersion == _version && _worldPathsMatrix == toWorld)
            return _worldPaths;
        _worldPaths = _paths.Select(path => path.Select(p => Place(p, toWorld)).ToArray()).ToArray();
        _worldMin = new Vector2(float.PositiveInfinity);
        _worldMax = new Vector2(float.NegativeInfinity);
        foreach (var point in _worldPaths.SelectMany(p => p))
        {
            _worldMin = Vector2.Min(_worldMin, point);
            _worldMax = Vector2.Max(_worldMax, point);
        }
        _worldPathsVersion = _version;
        _worldPathsMatrix = toWorld;
        return _worldPaths;
    }

    /// <summary>
    /// True when the paths' bounds meet the box: chain edges are found by the library only near the outline, so area
    /// queries test polygon colliders by their whole bounds.
    /// </summary>
    internal bool BoundsMeet(Vector2 min, Vector2 max)
    {
        WorldPaths(LocalToWorld());
        return _worldMin.X <= max.X && _worldMax.X >= min.X && _worldMin.Y <= max.Y && _worldMax.Y >= min.Y;
    }

    private void Changed()
    {
        _version++;
        MarkForRefresh();
    }

    private static void Remove(List<Fixture> fixtures)
    {
        foreach (var fixture in fixtures)
            fixture.Body?.Remove(fixture);
    }

    private List<Fixture> BuildPath(Body body, Vector2[] path, Matrix3x2 toBody)
    {
        PathsBuilt++;
        var ring = Clean(path, toBody);
        var fixtures = new List<Fixture>();
        if (ring.Count < 3 || Math.Abs(PolygonMath.SignedArea(ring)) < 1e-8)
            return fixtures;
        if (ring.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && PolygonMath.IsConvex(ring))
        {
            fixtures.Add(CreateFixture(body, new PolygonShape(CounterClockwise(ring), 1)));
        }
        else if (IsTrigger)
        {
            var triangles = Triangulator.Triangulate(ring);
            for (int t = 0; t < triangles.Length; t += 3)
            {
                Vector2[] triangle = [ring[triangles[t]], ring[triangles[t + 1]], ring[triangles[t + 2]]];
                if (Math.Abs(PolygonMath.SignedArea(triangle)) > 1e-8)
                    fixtures.Add(CreateFixture(body, new PolygonShape(CounterClockwise(triangle), 1)));
            }
        }
        else
        {
            fixtures.Add(CreateFixture(body, new ChainShape(ToVertices(ring), createLoop: true)));
        }
        return fixtures;
    }

    // The library wants no two neighbouring vertices closer than its slop.
    private List<Vector2> Clean(Vector2[] path, Matrix3x2 toBody)
    {
        float slop = PhysicsUnits.ToWorld(nkast.Aether.Physics2D.Settings.LinearSlop);
        var ring = new List<Vector2>(path.Length);
        foreach (var point in path)
        {
            var placed = Place(point, toBody);
            if (ring.Count == 0 || Vector2.DistanceSquared(ring[^1], placed) > slop * slop)
                ring.Add(placed);
        }
        while (ring.Count > 1 && Vector2.DistanceSquared(ring[^1], ring[0]) <= slop * slop)
            ring.RemoveAt(ring.Count - 1);
        return ring;
    }

    private static Vertices CounterClockwise(IReadOnlyList<Vector2> ring)
    {
        var vertices = ToVertices(ring);
        if (!PolygonMath.IsCounterClockwise(ring))
            vertices.Reverse();
        return vertices;
    }

    private static Vertices ToVertices(IReadOnlyList<Vector2> ring)
    {
        var vertices = new Vertices(ring.Count);
        foreach (var point in ring)
            vertices.Add(PhysicsUnits.ToPhysics(point));
        return vertices;
    }

    private sealed record BuiltPath(Vector2[] Path, List<Fixture> Fixtures);
}
