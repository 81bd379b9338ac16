using System.Numerics;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Plumwick.Engine.Shapes;

namespace Plumwick.Engine.Physics;

/// <summary>
/// A collider of one or more closed paths (local coordinates, kept exactly as set), each a solid area: a point inside
/// overlaps it and a ray starting inside hits it at its origin. Only the paths that changed are handed to the physics
/// library again. A small convex path becomes one solid polygon; any other path becomes chains of edges (cheap to
/// rebuild, so land can be cut every frame; a long path is split into runs so that a cut replaces only the runs it
/// changed) whose inside is answered by an exact point-in-polygon test; a trigger path that is not convex is split
/// into triangles so that overlaps inside it are reported too.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    [Authored] private List<Vector2[]> _paths = [];

    private readonly List<BuiltPiece> _built = [];
    // Scratch of a refresh: the fixtures from before by piece, and those of pieces that were there more than once.
    private readonly Dictionary<ShapePiece, Fixture> _oldFixtures = [];
    private readonly List<BuiltPiece> _spareFixtures = [];
    private Dictionary<Vector2[], List<ShapePiece>> _piecesOfPaths = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Vector2[], List<ShapePiece>> _sparePiecesOfPaths = new(ReferenceEqualityComparer.Instance);
    private readonly List<ShapePiece> _currentPieces = [];
    private readonly List<Vector2> _cleanRing = [];
    private Matrix3x2 _piecesMatrix;
    private bool _wakeAll;
    private AABB _changedBounds;
    private bool _anyChanged;
    private int _version;
    private int _worldPathsVersion = -1;
    private Matrix3x2 _worldPathsMatrix;
    private Vector2[][] _worldPaths = [];
    private RingIndex[] _worldIndexes = [];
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

    /// <summary>The points of path <paramref name="index"/> as they stand, to read without copying them.</summary>
    public ReadOnlySpan<Vector2> PathPoints(int index) => _paths[index];

    /// <summary>Replaces path <paramref name="index"/> with a copy of <paramref name="points"/>; the same points change nothing.</summary>
    public void SetPath(int index, IReadOnlyList<Vector2> points)
    {
        if (index < 0 || index >= _paths.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"'{SceneObject.Name}' has {_paths.Count} paths.");
        // A redraw sets every path again: one that stayed the same is compared, not copied.
        var given = PolygonMath.PointsOf(points);
        if (_paths[index].AsSpan().SequenceEqual(given))
            return;
        _paths[index] = given.ToArray();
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

    /// <summary>How many fixtures were made since the collider was enabled (for measurements and tests).</summary>
    internal int FixturesMade { get; private set; }

    internal override IEnumerable<Fixture> Fixtures => _built.Select(b => b.Fixture);

    internal override void AttachShapes(Body body, Matrix3x2 toBody)
    {
        _built.Clear();
        _piecesOfPaths.Clear();
        _wakeAll = true;
        foreach (var piece in CurrentPieces(toBody))
            _built.Add(Make(body, piece));
    }

    internal override void DetachShapes()
    {
        foreach (var built in _built)
            built.Fixture.Body?.Remove(built.Fixture);
        _built.Clear();
    }

    // Pieces are matched by their points, not by path index: a cut that reorders paths or changes one stretch of a
    // long outline makes new fixtures only for what is new, and only the new and removed ones wake bodies.
    internal override void RefreshShapes(Body body, Matrix3x2 toBody)
    {
        _oldFixtures.Clear();
        _spareFixtures.Clear();
        foreach (var built in _built)
        {
            if (!_oldFixtures.TryAdd(built.Piece, built.Fixture))
                _spareFixtures.Add(built);
        }
        _wakeAll = false;
        _anyChanged = false;
        var current = CurrentPieces(toBody);
        _built.Clear();
        foreach (var piece in current)
        {
            if (TakeOld(piece) is { } kept)
            {
                if (piece.TakeNeighbours(kept))
                    AddBounds(kept, ref _changedBounds, ref _anyChanged);
                _built.Add(new BuiltPiece(piece, kept));
                continue;
            }
            var made = Make(body, piece);
            AddBounds(made.Fixture, ref _changedBounds, ref _anyChanged);
            _built.Add(made);
        }
        foreach (var unused in _oldFixtures.Values)
            Remove(unused);
        foreach (var unused in _spareFixtures)
            Remove(unused.Fixture);
    }

    // The fixture of an equal piece from before the refresh, taken so that no other piece gets it too.
    private Fixture? TakeOld(ShapePiece piece)
    {
        if (_oldFixtures.Remove(piece, out var kept))
            return kept;
        for (int i = 0; i < _spareFixtures.Count; i++)
        {
            if (_spareFixtures[i].Piece.Equals(piece))
            {
                kept = _spareFixtures[i].Fixture;
                _spareFixtures.RemoveAt(i);
                return kept;
            }
        }
        return null;
    }

    private void Remove(Fixture fixture)
    {
        AddBounds(fixture, ref _changedBounds, ref _anyChanged);
        fixture.Body?.Remove(fixture);
    }

    internal override bool TryGetWakeBounds(out AABB bounds)
    {
        if (_wakeAll)
            return base.TryGetWakeBounds(out bounds);
        bounds = _changedBounds;
        return _anyChanged;
    }

    internal override Vector2 ClosestPointWorld(Vector2 point, Matrix3x2 toWorld)
    {
        var paths = WorldPaths(toWorld);
        var best = point;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < paths.Length; i++)
        {
            var ring = paths[i];
            if (ring.Length == 0)
                continue;
            if (_worldIndexes[i].Contains(point))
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

    // Inside a path or on its outline: the indexes look only at the edges at the point's height.
    internal override bool OverlapPointWorld(Vector2 point, Matrix3x2 toWorld, float distanceSquared)
    {
        WorldPaths(toWorld);
        foreach (var index in _worldIndexes)
        {
            if (index.Contains(point))
                return true;
        }
        foreach (var index in _worldIndexes)
        {
            if (index.OutlineWithin(point, distanceSquared))
                return true;
        }
        return false;
    }

    /// <summary>The paths in world coordinates, worked out again only after the paths or the placement changed.</summary>
    internal Vector2[][] WorldPaths(Matrix3x2 toWorld)
    {
        // Every ray and overlap query asks, so the cached answer must come back without allocating.
        if (_worldPathsVersion != _version || _worldPathsMatrix != toWorld)
            PlacePathsInWorld(toWorld);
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

    private void PlacePathsInWorld(Matrix3x2 toWorld)
    {
        _worldPaths = new Vector2[_paths.Count][];
        _worldIndexes = new RingIndex[_paths.Count];
        _worldMin = new Vector2(float.PositiveInfinity);
        _worldMax = new Vector2(float.NegativeInfinity);
        for (int i = 0; i < _paths.Count; i++)
        {
            var path = _paths[i];
            var placed = new Vector2[path.Length];
            for (int j = 0; j < path.Length; j++)
            {
                placed[j] = Place(path[j], toWorld);
                _worldMin = Vector2.Min(_worldMin, placed[j]);
                _worldMax = Vector2.Max(_worldMax, placed[j]);
            }
            _worldPaths[i] = placed;
            _worldIndexes[i] = new RingIndex(placed);
        }
        _worldPathsVersion = _version;
        _worldPathsMatrix = toWorld;
    }

    private void Changed()
    {
        _version++;
        MarkForRefresh();
    }

    private BuiltPiece Make(Body body, ShapePiece piece)
    {
        FixturesMade++;
        return new BuiltPiece(piece, CreateFixture(body, piece.CreateShape()));
    }

    // The pieces of every path; a path set again only when it changed is the same array, so its pieces are kept.
    // The two maps of paths to pieces take turns, so a rebuild allocates only for the paths that changed.
    private List<ShapePiece> CurrentPieces(Matrix3x2 toBody)
    {
        var known = _piecesOfPaths;
        if (toBody != _piecesMatrix)
            known.Clear();
        var current = _sparePiecesOfPaths;
        current.Clear();
        _currentPieces.Clear();
        foreach (var path in _paths)
        {
            if (!current.TryGetValue(path, out var pieces))
            {
                if (!known.TryGetValue(path, out pieces))
                    pieces = Pieces(path, toBody);
                current.Add(path, pieces);
            }
            _currentPieces.AddRange(pieces);
        }
        _sparePiecesOfPaths = known;
        _piecesOfPaths = current;
        _piecesMatrix = toBody;
        return _currentPieces;
    }

    // A small convex path is one solid polygon; a trigger path is solid triangles; any other path is chain runs
    // (or one loop when short), whose inside the exact point-in-polygon test answers.
    private List<ShapePiece> Pieces(Vector2[] path, Matrix3x2 toBody)
    {
        var ring = Clean(path, toBody);
        var pieces = new List<ShapePiece>();
        if (ring.Count < 3 || Math.Abs(PolygonMath.SignedArea(ring)) < 1e-8)
            return pieces;
        if (ring.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && PolygonMath.IsConvex(ring))
        {
            pieces.Add(ShapePiece.Polygon(ring));
        }
        else if (IsTrigger)
        {
            var triangles = Triangulator.Triangulate(ring);
            for (int t = 0; t < triangles.Length; t += 3)
            {
                Vector2[] triangle = [ring[triangles[t]], ring[triangles[t + 1]], ring[triangles[t + 2]]];
                if (Math.Abs(PolygonMath.SignedArea(triangle)) > 1e-8)
                    pieces.Add(ShapePiece.Polygon(triangle));
            }
        }
        else
        {
            pieces.AddRange(ChainRuns.Split(CollectionsMarshal.AsSpan(ring)));
            if (pieces.Count == 0)
                pieces.Add(ShapePiece.Loop(ring));
        }
        return pieces;
    }

    // The library wants no two neighbouring vertices closer than its slop. The ring is scratch, kept between
    // rebuilds: every piece copies the points it keeps.
    private List<Vector2> Clean(Vector2[] path, Matrix3x2 toBody)
    {
        float slop = PhysicsUnits.ToWorld(nkast.Aether.Physics2D.Settings.LinearSlop);
        var ring = _cleanRing;
        ring.Clear();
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

    private readonly record struct BuiltPiece(ShapePiece Piece, Fixture Fixture);
}
