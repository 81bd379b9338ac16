using System.Numerics;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Plumwick.Engine.Physics;

/// <summary>
/// The 2D physics of one engine run, over the physics library's world. Each fixed step: transforms moved by code are
/// pushed into bodies, changed colliders are handed over again, the world steps, bodies are copied back into their
/// transforms, and the step's contact and trigger events are dispatched. Queries see the colliders as they stand.
/// </summary>
public sealed class PhysicsWorld2D : IPhysicsPhase
{
    private const float LongestRay = 100_000f;

    // Rays up to this long share the pieces gathered round their origin; longer ones walk the library's tree.
    private const float LongestFanRay = 4f;

    private readonly World _world = new(AetherVector2.Zero);
    private readonly List<Rigidbody2D> _bodies = [];
    private readonly List<Collider2D> _colliders = [];
    private readonly List<PolygonCollider2D> _polygons = [];
    private readonly HashSet<Collider2D> _found = [];
    private readonly List<RaycastHit2D> _hits = [];
    private readonly List<Collider2D> _candidates = [];
    private readonly ContactTracker _contacts;
    private readonly QueryReportFixtureDelegate _collectCandidate;
    private readonly RayCastReportFixtureDelegate _reportRayHit;
    private readonly EngineRuntime _runtime;
    private readonly List<Collider2D> _holderCandidates = [];
    private Holding[] _holding = [];
    private readonly List<Collider2D> _startInside = [];
    private readonly Comparison<RaycastHit2D> _nearestFirst = NearestFirst;
    private RaycastHit2D[] _fanHits = [];

    // The directions of the last fan cast from outside every collider, with their lengths and unit directions: balls
    // cast the same ring every frame, so the units are worked out again only when the directions differ to the bit.
    private Vector2[] _fanDirections = [];
    private float[] _fanLengths = [];
    private Vector2[] _fanUnits = [];
    private int _fanDirectionCount = -1;
    private readonly FanDirections _fanRays = new();
    private AetherVector2[] _fanEnds = [];
    private int _nextColliderId;
    private int _syncedSceneChanges = -1;

    // Bodies and colliders whose transforms moved since the last sync, once a move (a body or collider that moved twice
    // is found up to date the second time); a sync of an otherwise standing scene touches only these.
    private readonly List<Rigidbody2D> _movedBodies = [];
    private readonly List<Collider2D> _movedColliders = [];

    // Rays come in rings from one origin: which colliders hold the origin is decided once per origin and standing scene.
    private int _syncs;
    private int _holdersSyncs = -1;
    private Vector2 _holdersOrigin;
    private readonly RayFan _fan = new();
    private readonly StaticPieceRegions _statics = new();
    private readonly MovingPieces _moving = new();
    private int _fanSyncs = -1;
    private Vector2 _fanOrigin;
    private float _fanReach;

    // The query in progress, read by the library's callbacks (made once, so queries allocate nothing).
    private int _queryMask;
    private bool _queryWithTriggers;
    private RaycastHit2D _nearest;
    private float _rayReach;
    private bool _rayKeepsAll;

    /// <summary>A world for one run; <see cref="For"/> makes and registers it on first use.</summary>
    public PhysicsWorld2D(EngineRuntime runtime)
    {
        _runtime = runtime;
        _contacts = new ContactTracker(runtime.Log);
        _collectCandidate = CollectCandidate;
        _reportRayHit = ReportRayHit;
        _world.ContactManager.ContactFilter = Collides;
        _world.FixtureAdded += OnFixtureAddedOrRemoved;
        _world.FixtureRemoved += OnFixtureAddedOrRemoved;
        _world.BodyRemoved += OnBodyRemoved;
        CollisionMatrix.Changed += RefilterAll;
    }

    /// <summary>Gravity in world units per second squared.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Whether queries report triggers (on by default).</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Which layers collide with which.</summary>
    public LayerCollisionMatrix CollisionMatrix { get; } = new();

    /// <summary>The run's physics world, made and added as a frame system the first time it is asked for.</summary>
    public static PhysicsWorld2D For(EngineRuntime runtime) => runtime.GetOrAddSystem(static r => new PhysicsWorld2D(r));

    /// <inheritdoc />
    public void Step(float seconds)
    {
        Sync();
        // Readying and copying back add and remove no bodies.
        var gravity = Gravity;
        foreach (var body in CollectionsMarshal.AsSpan(_bodies))
            body.BeforeStep(gravity, seconds);
        lock (LibraryGate.Gate)
            _world.Step(seconds);
        foreach (var body in CollectionsMarshal.AsSpan(_bodies))
            body.CopyBack();
        // Queries after the step gather again, even round a body that moved in it and then fell asleep.
        PiecesChanged(staticOnes: false);
        _contacts.Collect(_world);
        _contacts.Dispatch();
    }

    /// <summary>
    /// The nearest hit along a ray of <paramref name="distance"/> from <paramref name="origin"/> among the colliders of
    /// <paramref name="layerMask"/>. A ray that starts inside a collider hits it at the origin, distance 0, with the
    /// reversed direction as normal. A miss has a null collider.
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = PhysicsLayers.DefaultRaycastLayers)
    {
        // A ray that starts inside has its answer without the library (the ball's ray that turns it, every step).
        if (FirstHolding(origin, distance, layerMask) is { } inside)
            return StartingInside(inside, origin, direction);
        lock (LibraryGate.Gate)
            return CastNearest(origin, direction, distance, layerMask);
    }

    /// <summary>
    /// One ray from <paramref name="origin"/> along each of <paramref name="directions"/>, hit i answered exactly as
    /// <see cref="Raycast"/> answers ray i: a ring of ground rays round a ball looks the world up once, not once a ray.
    /// The hits are the world's own buffer, overwritten by the next call.
    /// </summary>
    public ReadOnlySpan<RaycastHit2D> RaycastFan(Vector2 origin, ReadOnlySpan<Vector2> directions, float distance, int layerMask = PhysicsLayers.DefaultRaycastLayers)
    {
        if (_fanHits.Length < directions.Length)
            _fanHits = new RaycastHit2D[directions.Length];
        if (FirstHolding(origin, distance, layerMask) is { } inside)
        {
            for (int i = 0; i < directions.Length; i++)
                _fanHits[i] = StartingInside(inside, origin, directions[i]);
            return _fanHits.AsSpan(0, directions.Length);
        }
        lock (LibraryGate.Gate)
        {
            float reach = Reach(distance);
            if (reach > 0 && reach <= LongestFanRay)
                CastFan(origin, directions, reach, layerMask);
            else
            {
                for (int i = 0; i < directions.Length; i++)
                    _fanHits[i] = CastNearest(origin, directions[i], distance, layerMask);
            }
        }
        return _fanHits.AsSpan(0, directions.Length);
    }

    /// <summary>Every collider the ray meets, nearest first, one hit per collider (see <see cref="Raycast"/>).</summary>
    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = PhysicsLayers.DefaultRaycastLayers)
    {
        var inside = CollidersHolding(origin, distance, layerMask);
        _hits.Clear();
        var unit = Unit(direction, out float length);
        foreach (var collider in inside)
            _hits.Add(new RaycastHit2D(collider, origin, -unit, 0));
        lock (LibraryGate.Gate)
            Cast(origin, unit, length, distance, layerMask, keepAll: true);
        _hits.Sort(_nearestFirst);
        return _hits.ToArray();
    }

    /// <summary>
    /// Writes the colliders of <paramref name="layerMask"/> that overlap the circle into <paramref name="results"/>
    /// and returns how many; stops when the buffer is full.
    /// </summary>
    public int OverlapCircle(Vector2 centre, float radius, Collider2D[] results, int layerMask = PhysicsLayers.AllLayers)
    {
        int count = 0;
        foreach (var collider in Candidates(centre - new Vector2(radius), centre + new Vector2(radius), layerMask))
        {
            if (count == results.Length)
                break;
            if (Overlaps(collider, centre, radius))
                results[count++] = collider;
        }
        return count;
    }

    /// <summary>Every collider of <paramref name="layerMask"/> that overlaps the circle.</summary>
    public List<Collider2D> OverlapCircleAll(Vector2 centre, float radius, int layerMask = PhysicsLayers.AllLayers)
    {
        var overlapping = new List<Collider2D>();
        foreach (var collider in Candidates(centre - new Vector2(radius), centre + new Vector2(radius), layerMask))
        {
            if (Overlaps(collider, centre, radius))
                overlapping.Add(collider);
        }
        return overlapping;
    }

    /// <summary>A collider of <paramref name="layerMask"/> that holds the point, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = PhysicsLayers.AllLayers)
    {
        foreach (var collider in Candidates(point, point, layerMask))
        {
            if (collider.OverlapPoint(point))
                return collider;
        }
        return null;
    }

    /// <summary>The physics library's own world, for measurements that set a bare world of the same bodies beside it.</summary>
    internal World LibraryWorld => _world;

    /// <summary>Makes the next sync look at every body and collider again (a collider changed its own shape).</summary>
    internal void MarkChanged() => _syncedSceneChanges = -1;

    internal int Add(Collider2D collider)
    {
        MarkChanged();
        _colliders.Add(collider);
        if (collider is PolygonCollider2D polygon)
            _polygons.Add(polygon);
        return ++_nextColliderId;
    }

    internal void Remove(Collider2D collider)
    {
        MarkChanged();
        _colliders.Remove(collider);
        if (collider is PolygonCollider2D polygon)
            _polygons.Remove(polygon);
        _contacts.Forget(collider);
    }

    internal Body CreateBody(Rigidbody2D rigidbody, BodyType type)
    {
        var body = _world.CreateBody(bodyType: type);
        body.Tag = rigidbody;
        _bodies.Add(rigidbody);
        _moving.Forget();
        ReattachBelow(rigidbody.Transform);
        return body;
    }

    internal void DestroyBody(Rigidbody2D rigidbody, Body body)
    {
        _bodies.Remove(rigidbody);
        _moving.Forget();
        ReattachBelow(rigidbody.Transform);
        foreach (var collider in _colliders)
        {
            if (collider.AttachedRigidbody == rigidbody)
                collider.DetachShapes();
        }
        _world.Remove(body);
    }

    internal Body CreateStaticBody(Transform transform)
    {
        var body = _world.CreateBody(bodyType: BodyType.Static);
        PushStaticPlacement(body, transform);
        return body;
    }

    internal void DestroyBody(Body body) => _world.Remove(body);

    internal void PushStaticPlacement(Body body, Transform transform)
    {
        var position = PhysicsUnits.ToPhysics(new Vector2(transform.Position.X, transform.Position.Y));
        float angle = Collider2D.PlanarAngle(transform);
        if (body.Position != position || body.Rotation != angle)
        {
            body.SetTransform(position, angle);
            PiecesChanged(staticOnes: true);
        }
    }

    /// <summary>
    /// Makes the next short rays gather their pieces again, the moving bodies' looked at again, and the static ones
    /// too when <paramref name="staticOnes"/>: a step moved the bodies, a body was switched on or off or changed its
    /// type, or a static body moved (fixtures and bodies added and removed the world hears of by itself).
    /// </summary>
    internal void PiecesChanged(bool staticOnes)
    {
        _syncs++;
        _moving.Forget();
        if (staticOnes)
            _statics.Invalidate();
    }

    /// <summary>
    /// Makes the next short rays gather their pieces again after the library's body of <paramref name="rigidbody"/>
    /// was placed elsewhere by our own hand: of a moving body only its own pieces are looked at again, so the static
    /// pieces and every other body's stay as they were kept.
    /// </summary>
    internal void BodyMoved(Rigidbody2D rigidbody)
    {
        if (rigidbody.Body is { BodyType: BodyType.Static })
        {
            PiecesChanged(staticOnes: true);
            return;
        }
        _syncs++;
        _moving.Moved(rigidbody);
    }

    /// <summary>Wakes the bodies near a collider whose shape changed, so none rests on land that is gone.</summary>
    internal void WakeAround(Collider2D collider)
    {
        if (!collider.TryGetWakeBounds(out var bounds))
            return;
        _world.QueryAABB(fixture =>
        {
            if (fixture.Body.BodyType != BodyType.Static)
                fixture.Body.Awake = true;
            return true;
        }, ref bounds);
    }

    /// <summary>Pushes moved transforms and hands changed colliders over; run before each step and each query.</summary>
    internal void Sync()
    {
        if (_syncedSceneChanges != _runtime.SceneChangeCount)
            SyncAll();
        else if (_movedBodies.Count > 0 || _movedColliders.Count > 0)
            SyncMoved();
    }

    /// <summary>Counts the bodies and colliders the syncs have looked at, for checking that a standing scene costs nothing.</summary>
    internal int SyncedPlacements { get; private set; }

    /// <summary>Counts the searches of the library's tree for the static pieces round short rays (see <see cref="StaticPieceRegions"/>).</summary>
    internal int StaticPieceGathers => _statics.Gathers;

    /// <summary>Takes note that a body's transform moved; the next sync pushes it.</summary>
    internal void NoteMoved(Rigidbody2D body) => NoteMoved(_movedBodies, body, _bodies.Count);

    /// <summary>Takes note that a collider's transform moved; the next sync hands its placement over.</summary>
    internal void NoteMoved(Collider2D collider) => NoteMoved(_movedColliders, collider, _colliders.Count);

    // Many moves before a sync (transforms animated while nothing steps or asks) end in one look at everything
    // instead of a list that keeps growing.
    private void NoteMoved<T>(List<T> moved, T item, int tracked)
    {
        if (moved.Count <= 2 * tracked)
            moved.Add(item);
        else
            MarkChanged();
    }

    // Something beyond placements changed (a shape, a layer, what is enabled): every body and collider is looked at.
    private void SyncAll()
    {
        _syncedSceneChanges = _runtime.SceneChangeCount;
        _syncs++;
        _movedBodies.Clear();
        _movedColliders.Clear();
        foreach (var body in _bodies)
            body.PushIfMoved();
        for (int i = 0; i < _colliders.Count; i++)
            _colliders[i].Sync();
        SyncedPlacements += _bodies.Count + _colliders.Count;
    }

    private void SyncMoved()
    {
        _syncs++;
        for (int i = 0; i < _movedBodies.Count; i++)
        {
            var body = _movedBodies[i];
            if (body.IsLive)
                body.PushIfMoved();
        }
        for (int i = 0; i < _movedColliders.Count; i++)
        {
            var collider = _movedColliders[i];
            if (collider.World == this)
                collider.Sync();
        }
        SyncedPlacements += _movedBodies.Count + _movedColliders.Count;
        _movedBodies.Clear();
        _movedColliders.Clear();
    }

    private void ReattachBelow(Transform root)
    {
        foreach (var collider in _colliders)
        {
            for (var t = collider.Transform; t is not null; t = t.Parent)
            {
                if (t == root)
                {
                    collider.MarkForRebuild();
                    break;
                }
            }
        }
    }

    private void OnFixtureAddedOrRemoved(World world, Body body, Fixture fixture)
    {
        if (body?.Tag is Rigidbody2D rigidbody)
            rigidbody.FixturesChanged();
        PiecesChanged(staticOnes: body is null || body.BodyType == BodyType.Static);
    }

    private void OnBodyRemoved(World world, Body body) => PiecesChanged(staticOnes: body.BodyType == BodyType.Static);

    private bool Collides(Fixture a, Fixture b) =>
        a.Tag is Collider2D first && b.Tag is Collider2D second && CollisionMatrix.Collides(first.Layer, second.Layer);

    private void RefilterAll()
    {
        foreach (var collider in _colliders)
            collider.Refilter();
    }

    /// <summary>Whether a query of <paramref name="layerMask"/> reports <paramref name="collider"/>.</summary>
    internal static bool Takes(Collider2D collider, int layerMask, bool withTriggers) =>
        PhysicsLayers.Includes(layerMask, collider.Layer) && (withTriggers || !collider.IsTrigger);

    private bool Accepts(Collider2D collider, int layerMask) => Takes(collider, layerMask, QueriesHitTriggers);

    // Colliders of the mask whose fixtures' bounds meet the box, each once; the list is reused by the next query.
    private List<Collider2D> Candidates(Vector2 min, Vector2 max, int layerMask) => Candidates(min, max, layerMask, QueriesHitTriggers);

    private List<Collider2D> Candidates(Vector2 min, Vector2 max, int layerMask, bool withTriggers)
    {
        Sync();
        _found.Clear();
        _candidates.Clear();
        _queryMask = layerMask;
        _queryWithTriggers = withTriggers;
        var box = new AABB(PhysicsUnits.ToPhysics(min), PhysicsUnits.ToPhysics(max));
        _world.QueryAABB(_collectCandidate, ref box);
        foreach (var polygon in _polygons)
        {
            if (Takes(polygon, layerMask, withTriggers) && polygon.BoundsMeet(min, max) && _found.Add(polygon))
                _candidates.Add(polygon);
        }
        return _candidates;
    }

    // Adds the colliders of any layer that may hold the origin: those of the gathered pieces whose bounds hold it, and
    // polygons whose bounds do.
    private void AddFanCandidates(Vector2 origin, float reach, List<Collider2D> candidates)
    {
        FanAround(origin, Math.Max(reach, 0)).CollidersAt(PhysicsUnits.ToPhysics(origin), candidates);
        foreach (var polygon in CollectionsMarshal.AsSpan(_polygons))
        {
            if (!RayFan.Includes(candidates, polygon) && polygon.BoundsMeet(origin, origin))
                candidates.Add(polygon);
        }
    }

    private static bool Overlaps(Collider2D collider, Vector2 centre, float radius) =>
        Vector2.DistanceSquared(collider.ClosestPoint(centre), centre) <= radius * radius;

    private bool CollectCandidate(Fixture fixture)
    {
        if (fixture.Tag is Collider2D collider && Takes(collider, _queryMask, _queryWithTriggers) && _found.Add(collider))
            _candidates.Add(collider);
        return true;
    }

    // Nothing is nearer than the origin: a ray that starts inside a collider hits it there, against its direction.
    private static RaycastHit2D StartingInside(Collider2D inside, Vector2 origin, Vector2 direction) =>
        new(inside, origin, -Unit(direction, out _), 0);

    private static Vector2 Unit(Vector2 direction, out float length)
    {
        length = direction.Length();
        return length > 0 ? direction / length : Vector2.Zero;
    }

    // The nearest hit of one ray whose origin no collider of the mask holds; the caller holds the gate.
    private RaycastHit2D CastNearest(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        var unit = Unit(direction, out float length);
        float reach = Reach(distance);
        if (length > 0 && reach > 0 && reach <= LongestFanRay)
            return NearestInFan(FanAround(origin, reach), origin, unit, reach, layerMask);
        _nearest = default;
        Cast(origin, unit, length, distance, layerMask, keepAll: false);
        return _nearest;
    }

    // The rays of a fan that starts outside every collider, each answered as CastNearest answers it, with the pieces
    // round the origin looked up once; the caller holds the gate.
    private void CastFan(Vector2 origin, ReadOnlySpan<Vector2> directions, float reach, int layerMask)
    {
        var fan = FanAround(origin, reach);
        KeepUnits(directions);
        if (_fanEnds.Length < directions.Length)
            _fanEnds = new AetherVector2[directions.Length];
        for (int i = 0; i < directions.Length; i++)
            _fanEnds[i] = PhysicsUnits.ToPhysics(origin + _fanUnits[i] * reach);
        // A ray of no length meets nothing, as a single ray of no length does: the fan leaves it a miss.
        fan.NearestOfFan(PhysicsUnits.ToPhysics(origin), _fanEnds.AsSpan(0, directions.Length), _fanRays, reach, layerMask, QueriesHitTriggers, _fanHits);
    }

    private void KeepUnits(ReadOnlySpan<Vector2> directions)
    {
        if (directions.Length == _fanDirectionCount && MemoryMarshal.AsBytes(directions).SequenceEqual(MemoryMarshal.AsBytes(_fanDirections.AsSpan(0, _fanDirectionCount))))
            return;
        if (_fanDirections.Length < directions.Length)
        {
            _fanDirections = new Vector2[directions.Length];
            _fanLengths = new float[directions.Length];
            _fanUnits = new Vector2[directions.Length];
        }
        directions.CopyTo(_fanDirections);
        _fanDirectionCount = directions.Length;
        for (int i = 0; i < directions.Length; i++)
        {
            // As CastNearest works them out.
            float length = directions[i].Length();
            _fanLengths[i] = length;
            _fanUnits[i] = length > 0 ? directions[i] / length : Vector2.Zero;
        }
        _fanRays.Set(_fanUnits.AsSpan(0, directions.Length), _fanLengths.AsSpan(0, directions.Length));
    }

    private RaycastHit2D NearestInFan(RayFan fan, Vector2 origin, Vector2 unit, float reach, int layerMask) =>
        fan.Nearest(PhysicsUnits.ToPhysics(origin), PhysicsUnits.ToPhysics(origin + unit * reach), layerMask, QueriesHitTriggers, out var collider, out var point, out var output)
            ? new RaycastHit2D(collider, PhysicsUnits.ToWorld(point), PhysicsUnits.ToWorld(output.Normal), output.Fraction * reach)
            : default;

    // Casts the ray at the library: every hit goes to the list of hits, or only the nearest is kept.
    private void Cast(Vector2 origin, Vector2 unit, float length, float distance, int layerMask, bool keepAll)
    {
        float reach = Reach(distance);
        if (length <= 0 || reach <= 0)
            return;
        _queryMask = layerMask;
        _rayReach = reach;
        _rayKeepsAll = keepAll;
        var end = origin + unit * reach;
        if (reach <= LongestFanRay)
            FanAround(origin, reach).Cast(PhysicsUnits.ToPhysics(origin), PhysicsUnits.ToPhysics(end), layerMask, QueriesHitTriggers, _reportRayHit);
        else
            _world.RayCast(_reportRayHit, PhysicsUnits.ToPhysics(origin), PhysicsUnits.ToPhysics(end));
    }

    private static float Reach(float distance) => float.IsFinite(distance) ? Math.Min(distance, LongestRay) : LongestRay;

    private RayFan FanAround(Vector2 origin, float reach)
    {
        if (_fanSyncs != _syncs || _fanOrigin != origin || _fanReach < reach)
        {
            _fan.Gather(_world, _statics, _moving, _bodies, PhysicsUnits.ToPhysics(origin), PhysicsUnits.ToPhysics(reach));
            _fanSyncs = _syncs;
            _fanOrigin = origin;
            _fanReach = reach;
        }
        return _fan;
    }

    // The colliders that may hold the origin are found once per origin and standing scene (a ball's ground rays and
    // the ray that turns it share them), and each is tested for holding it only when a query of its layers first asks
    // (a ball's ground rays take the land alone, and the ray that turns it needs only the first holder). Short rays look
    // among the pieces gathered round the origin for them, which hold every piece whose bounds hold the origin.
    private void FindHolderCandidates(Vector2 origin, float distance)
    {
        Sync();
        if (_holdersSyncs == _syncs && _holdersOrigin == origin)
            return;
        float reach = Reach(distance);
        _holderCandidates.Clear();
        if (reach <= LongestFanRay)
            AddFanCandidates(origin, reach, _holderCandidates);
        else
            _holderCandidates.AddRange(Candidates(origin, origin, PhysicsLayers.AllLayers, withTriggers: true));
        int count = _holderCandidates.Count;
        if (_holding.Length < count)
            _holding = new Holding[Math.Max(count, 2 * _holding.Length)];
        Array.Clear(_holding, 0, count);
        _holdersSyncs = _syncs;
        _holdersOrigin = origin;
    }

    private bool Holds(int candidate)
    {
        if (_holding[candidate] == Holding.Untested)
            _holding[candidate] = _holderCandidates[candidate].OverlapPoint(_holdersOrigin) ? Holding.Yes : Holding.No;
        return _holding[candidate] == Holding.Yes;
    }

    // The first collider of the mask that holds the origin, in the order the candidates were found, or null.
    private Collider2D? FirstHolding(Vector2 origin, float distance, int layerMask)
    {
        FindHolderCandidates(origin, distance);
        for (int i = 0; i < _holderCandidates.Count; i++)
        {
            if (Accepts(_holderCandidates[i], layerMask) && Holds(i))
                return _holderCandidates[i];
        }
        return null;
    }

    // Every collider of the mask that holds the origin, in the order the candidates were found.
    private List<Collider2D> CollidersHolding(Vector2 origin, float distance, int layerMask)
    {
        FindHolderCandidates(origin, distance);
        _startInside.Clear();
        for (int i = 0; i < _holderCandidates.Count; i++)
        {
            if (Accepts(_holderCandidates[i], layerMask) && Holds(i))
                _startInside.Add(_holderCandidates[i]);
        }
        return _startInside;
    }

    private float ReportRayHit(Fixture fixture, AetherVector2 point, AetherVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider2D collider || !Accepts(collider, _queryMask))
            return -1;
        var hit = new RaycastHit2D(collider, PhysicsUnits.ToWorld(point), PhysicsUnits.ToWorld(normal), fraction * _rayReach);
        if (_rayKeepsAll)
        {
            KeepNearest(hit);
            return 1;
        }
        // For the closest hit the library may cut the ray short at this one.
        if (!_nearest.Hit || hit.Distance < _nearest.Distance)
            _nearest = hit;
        return fraction;
    }

    private static int NearestFirst(RaycastHit2D a, RaycastHit2D b) => a.Distance.CompareTo(b.Distance);

    private void KeepNearest(RaycastHit2D hit)
    {
        for (int i = 0; i < _hits.Count; i++)
        {
            if (_hits[i].Collider != hit.Collider)
                continue;
            if (hit.Distance < _hits[i].Distance)
                _hits[i] = hit;
            return;
        }
        _hits.Add(hit);
    }

    // Whether a candidate holds the origin, tested on first asking (untested is the cleared value).
    private enum Holding : byte
    {
        Untested = 0,
        Yes,
        No,
    }
}
