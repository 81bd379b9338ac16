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

    // The pieces of each path as handed to the library, in path order; the list of the build before takes turns with it.
    private List<BuiltPath> _builtPaths = [];
    private List<BuiltPath> _builtBefore = [];
    private readonly Stack<BuiltPath> _unusedPaths = new();
    // Scratch of a refresh: the paths from before by array, the fixtures of their pieces not kept as they were, and
    // those of pieces that were there more than once.
    private readonly Dictionary<Vector2[], BuiltPath> _byPath = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<ShapePiece, Fixture> _oldFixtures = [];
    private readonly List<BuiltPiece> _spareFixtures = [];
    private readonly List<Vector2> _cleanRing = [];
    private List<RunSpan> _runs = [];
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

    internal override IEnumerable<Fixture> Fixtures => _builtPaths.SelectMany(path => path.Pieces).Select(built => built.Fixture);

    internal override void AttachShapes(Body body, Matrix3x2 toBody)
    {
        PutAway(_builtPaths);
        _wakeAll = true;
        _piecesMatrix = toBody;
        foreach (var path in _paths)
        {
            var built = PiecesOf(path, toBody, _builtBefore);
            var pieces = CollectionsMarshal.AsSpan(built.Pieces);
            for (int i = 0; i < pieces.Length; i++)
                pieces[i] = Make(body, pieces[i].Piece);
            _builtPaths.Add(built);
        }
    }

    internal override void DetachShapes()
    {
        foreach (var path in _builtPaths)
        {
            foreach (var built in path.Pieces)
                built.Fixture.Body?.Remove(built.Fixture);
        }
        PutAway(_builtPaths);
    }

    // Pieces are matched by their points, not by path index: a cut that reorders paths or changes one stretch of a
    // long outline makes new fixtures only for what is new, and only the new and removed ones wake bodies. A path set
    // again as the same array keeps all it had; a changed one is split into runs again only where it differs from a
    // path before that shares a stretch with it, and the runs kept keep their fixtures. What comes out, and the order
    // fixtures are made and removed in, is that of matching every piece of a fresh build against every piece before.
    internal override void RefreshShapes(Body body, Matrix3x2 toBody)
    {
        _wakeAll = false;
        _anyChanged = false;
        var before = _builtPaths;
        var now = _builtBefore;
        now.Clear();
        _byPath.Clear();
        foreach (var built in before)
        {
            built.Role = PathRole.Left;
            if (toBody == _piecesMatrix)
                _byPath.TryAdd(built.Path, built);
        }
        _piecesMatrix = toBody;
        foreach (var path in _paths)
        {
            if (_byPath.Remove(path, out var same))
                same.Role = PathRole.Same;
            now.Add(same!);
        }
        foreach (var built in before)
        {
            if (built.Role == PathRole.Left)
                built.MoveToBefore();
        }
        for (int i = 0; i < now.Count; i++)
            now[i] ??= PiecesOf(_paths[i], toBody, before);

        _oldFixtures.Clear();
        _spareFixtures.Clear();
        foreach (var built in before)
        {
            if (built.Role == PathRole.Same)
                continue;
            foreach (var old in built.Before)
            {
                if (old.Fixture is not null && !_oldFixtures.TryAdd(old.Piece, old.Fixture))
                    _spareFixtures.Add(old);
            }
        }
        foreach (var built in now)
        {
            if (built.Role == PathRole.Same)
                continue;
            var pieces = CollectionsMarshal.AsSpan(built.Pieces);
            for (int i = 0; i < pieces.Length; i++)
            {
                if (pieces[i].Fixture is not null)
                    continue;
                var piece = pieces[i].Piece;
                if (TakeOld(piece) is { } kept)
                {
                    if (piece.TakeNeighbours(kept))
                        AddBounds(kept, ref _changedBounds, ref _anyChanged);
                    pieces[i] = new BuiltPiece(piece, kept);
                    continue;
                }
                pieces[i] = Make(body, piece);
                AddBounds(pieces[i].Fixture, ref _changedBounds, ref _anyChanged);
            }
        }
        foreach (var unused in _oldFixtures.Values)
            Remove(unused);
        foreach (var unused in _spareFixtures)
            Remove(unused.Fixture);
        foreach (var built in before)
        {
            built.ClearBefore();
            if (built.Role == PathRole.Left)
                PutAway(built);
        }
        before.Clear();
        _builtBefore = before;
        _builtPaths = now;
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
            if (index.Holds(point, distanceSquared))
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

    // The pieces of one path, those not kept from before without fixtures yet. A small convex path is one solid
    // polygon; a trigger path is solid triangles; any other path is chain runs (or one loop when short), whose inside
    // the exact point-in-polygon test answers. Runs are split again only where the path differs from a path before
    // that shares a stretch with it, and the first path to do so takes that path's record over.
    private BuiltPath PiecesOf(Vector2[] path, Matrix3x2 toBody, List<BuiltPath> before)
    {
        var ring = Clean(path, toBody);
        var kind = KindOf(ring);
        var source = kind == PathShape.Runs ? SplitAgainstBefore(before) : null;
        var built = source is { Role: PathRole.Left } ? source : _unusedPaths.Count > 0 ? _unusedPaths.Pop() : new BuiltPath();
        built.Role = built == source ? PathRole.Pieced : PathRole.New;
        built.Path = path;
        if (kind == PathShape.Polygon)
        {
            built.Pieces.Add(new BuiltPiece(ShapePiece.Polygon(ring), null!));
        }
        else if (kind == PathShape.Triangles)
        {
            var triangles = Triangulator.Triangulate(ring);
            for (int t = 0; t < triangles.Length; t += 3)
            {
                Vector2[] triangle = [ring[triangles[t]], ring[triangles[t + 1]], ring[triangles[t + 2]]];
                if (Math.Abs(PolygonMath.SignedArea(triangle)) > 1e-8)
                    built.Pieces.Add(new BuiltPiece(ShapePiece.Polygon(triangle), null!));
            }
        }
        else if (kind == PathShape.Runs)
        {
            if (source is null)
                ChainRuns.Split(CollectionsMarshal.AsSpan(_cleanRing), _runs);
            TakeRuns(built, source);
        }
        return built;
    }

    // Splits the clean ring again against the first path before that shares a stretch with it, if any does.
    private BuiltPath? SplitAgainstBefore(List<BuiltPath> before)
    {
        var ring = CollectionsMarshal.AsSpan(_cleanRing);
        foreach (var built in before)
        {
            if (built.Role is PathRole.Left or PathRole.Pieced
                && ChainRuns.SplitAgain(ring, CollectionsMarshal.AsSpan(built.RingBefore), built.RunsBefore, _runs))
                return built;
        }
        return null;
    }

    // The runs split into pieces: those kept taken from the source path's pieces before with their fixtures.
    private void TakeRuns(BuiltPath built, BuiltPath? source)
    {
        var ring = CollectionsMarshal.AsSpan(_cleanRing);
        if (_runs.Count == 0)
        {
            built.Pieces.Add(new BuiltPiece(ShapePiece.Loop(_cleanRing), null!));
            return;
        }
        foreach (var run in _runs)
        {
            if (run.Kept >= 0 && source!.Before[run.Kept].Fixture is not null)
            {
                built.Pieces.Add(source.Before[run.Kept]);
                source.Before[run.Kept] = default;
            }
            else
            {
                built.Pieces.Add(new BuiltPiece(ChainRuns.Piece(ring, run), null!));
            }
        }
        (built.Runs, _runs) = (_runs, built.Runs);
        built.Ring.AddRange(_cleanRing);
    }

    private PathShape KindOf(List<Vector2> ring)
    {
        if (ring.Count < 3 || Math.Abs(PolygonMath.SignedArea(ring)) < 1e-8)
            return PathShape.None;
        if (ring.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && PolygonMath.IsConvex(ring))
            return PathShape.Polygon;
        return IsTrigger ? PathShape.Triangles : PathShape.Runs;
    }

    private void PutAway(List<BuiltPath> paths)
    {
        foreach (var built in paths)
            PutAway(built);
        paths.Clear();
    }

    private void PutAway(BuiltPath built)
    {
        built.Pieces.Clear();
        built.Runs.Clear();
        built.Ring.Clear();
        built.ClearBefore();
        built.Path = [];
        _unusedPaths.Push(built);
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

    // How a path is handed over: nothing when too small to hold.
    private enum PathShape
    {
        None,
        Polygon,
        Triangles,
        Runs,
    }

    private enum PathRole
    {
        // From before, its record not taken over by a path now.
        Left,
        // Set again as the same array: every piece kept with its fixture.
        Same,
        // From before, its record taken over by a path now; what it held waits in the lists of before.
        Pieced,
        // A record of a path now, from the spare ones or made.
        New,
    }

    // One path's pieces in order, with the ring and runs they were split from when they are chain runs; during a
    // refresh, the same of the path before it was set again.
    private sealed class BuiltPath
    {
        public Vector2[] Path = [];
        public List<BuiltPiece> Pieces = [];
        public List<Vector2> Ring = [];
        public List<RunSpan> Runs = [];
        public List<BuiltPiece> Before = [];
        public List<Vector2> RingBefore = [];
        public List<RunSpan> RunsBefore = [];
        public PathRole Role;

        public void MoveToBefore()
        {
            (Pieces, Before) = (Before, Pieces);
            (Ring, RingBefore) = (RingBefore, Ring);
            (Runs, RunsBefore) = (RunsBefore, Runs);
        }

        public void ClearBefore()
        {
            Before.Clear();
            RingBefore.Clear();
            RunsBefore.Clear();
        }
    }
}
