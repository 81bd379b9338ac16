using System.Numerics;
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
    private readonly List<Collider2D> _startInside = [];
    private readonly Comparison<RaycastHit2D> _nearestFirst = NearestFirst;
    private int _nextColliderId;
    private int _syncedSceneChanges = -1;

    // Rays come in rings from one origin: which colliders hold the origin is decided once per origin and standing scene.
    private int _syncs;
    private int _startInsideSyncs = -1;
    private Vector2 _startInsideOrigin;
    private int _startInsideMask;
    private bool _startInsideWithTriggers;
    private readonly RayFan _fan = new();
    private readonly Predicate<Fixture> _acceptsForQuery;
    private int _fanSyncs = -1;
    private Vector2 _fanOrigin;
    private float _fanReach;

    // The query in progress, read by the library's callbacks (made once, so queries allocate nothing).
    private int _queryMask;
    private float _rayReach;
    private bool _rayKeepsAll;

    /// <summary>A world for one run; <see cref="For"/> makes and registers it on first use.</summary>
    public PhysicsWorld2D(EngineRuntime runtime)
    {
        _runtime = runtime;
        _contacts = new ContactTracker(runtime.Log);
        _collectCandidate = CollectCandidate;
        _reportRayHit = ReportRayHit;
        _acceptsForQuery = fixture => fixture.Tag is Collider2D collider && Accepts(collider, _queryMask);
        _world.ContactManager.ContactFilter = Collides;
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
        foreach (var body in _bodies)
            body.ApplyGravity(Gravity, seconds);
        lock (LibraryGate.Gate)
            _world.Step(seconds);
        foreach (var body in _bodies)
            body.CopyBack();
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
        CastRay(origin, direction, distance, layerMask, keepAll: false);
        return _hits.Count > 0 ? _hits[0] : default;
    }

    /// <summary>Every collider the ray meets, nearest first, one hit per collider (see <see cref="Raycast"/>).</summary>
    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = PhysicsLayers.DefaultRaycastLayers)
    {
        CastRay(origin, direction, distance, layerMask, keepAll: true);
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
        ReattachBelow(rigidbody.Transform);
        return body;
    }

    internal void DestroyBody(Rigidbody2D rigidbody, Body body)
    {
        _bodies.Remove(rigidbody);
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
            body.SetTransform(position, angle);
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
        // Queries come in bursts (a ring of rays per ball); between two of them the scene usually stands still.
        if (_syncedSceneChanges == _runtime.SceneChangeCount)
            return;
        _syncedSceneChanges = _runtime.SceneChangeCount;
        _syncs++;
        foreach (var body in _bodies)
            body.PushIfMoved();
        for (int i = 0; i < _colliders.Count; i++)
            _colliders[i].Sync();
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

    private bool Collides(Fixture a, Fixture b) =>
        a.Tag is Collider2D first && b.Tag is Collider2D second && CollisionMatrix.Collides(first.Layer, second.Layer);

    private void RefilterAll()
    {
        foreach (var collider in _colliders)
            collider.Refilter();
    }

    private bool Accepts(Collider2D collider, int layerMask) =>
        PhysicsLayers.Includes(layerMask, collider.Layer) && (QueriesHitTriggers || !collider.IsTrigger);

    // Colliders of the mask whose fixtures' bounds meet the box, each once; the list is reused by the next query.
    private List<Collider2D> Candidates(Vector2 min, Vector2 max, int layerMask)
    {
        Sync();
        _found.Clear();
        _candidates.Clear();
        _queryMask = layerMask;
        var box = new AABB(PhysicsUnits.ToPhysics(min), PhysicsUnits.ToPhysics(max));
        _world.QueryAABB(_collectCandidate, ref box);
        foreach (var polygon in _polygons)
        {
            if (Accepts(polygon, layerMask) && polygon.BoundsMeet(min, max) && _found.Add(polygon))
                _candidates.Add(polygon);
        }
        return _candidates;
    }

    private static bool Overlaps(Collider2D collider, Vector2 centre, float radius) =>
        Vector2.DistanceSquared(collider.ClosestPoint(centre), centre) <= radius * radius;

    private bool CollectCandidate(Fixture fixture)
    {
        if (fixture.Tag is Collider2D collider && Accepts(collider, _queryMask) && _found.Add(collider))
            _candidates.Add(collider);
        return true;
    }

    private void CastRay(Vector2 origin, Vector2 direction, float distance, int layerMask, bool keepAll)
    {
        _hits.Clear();
        float length = direction.Length();
        var unit = length > 0 ? direction / length : Vector2.Zero;
        foreach (var collider in CollidersHolding(origin, layerMask))
            _hits.Add(new RaycastHit2D(collider, origin, -unit, 0));
        float reach = float.IsFinite(distance) ? Math.Min(distance, LongestRay) : LongestRay;
        if (length > 0 && reach > 0)
        {
            _queryMask = layerMask;
            _rayReach = reach;
            _rayKeepsAll = keepAll;
            var end = origin + unit * reach;
            lock (LibraryGate.Gate)
            {
                if (reach <= LongestFanRay)
                    FanAround(origin, reach).Cast(PhysicsUnits.ToPhysics(origin), PhysicsUnits.ToPhysics(end), _acceptsForQuery, _reportRayHit);
                else
                    _world.RayCast(_reportRayHit, PhysicsUnits.ToPhysics(origin), PhysicsUnits.ToPhysics(end));
            }
        }
        _hits.Sort(_nearestFirst);
    }

    private RayFan FanAround(Vector2 origin, float reach)
    {
        if (_fanSyncs != _syncs || _fanOrigin != origin || _fanReach < reach)
        {
            _fan.Gather(_world, PhysicsUnits.ToPhysics(origin), PhysicsUnits.ToPhysics(reach));
            _fanSyncs = _syncs;
            _fanOrigin = origin;
            _fanReach = reach;
        }
        return _fan;
    }

    private List<Collider2D> CollidersHolding(Vector2 origin, int layerMask)
    {
        Sync();
        if (_startInsideSyncs == _syncs && _startInsideOrigin == origin && _startInsideMask == layerMask && _startInsideWithTriggers == QueriesHitTriggers)
            return _startInside;
        _startInside.Clear();
        foreach (var collider in Candidates(origin, origin, layerMask))
        {
            if (collider.OverlapPoint(origin))
                _startInside.Add(collider);
        }
        _startInsideSyncs = _syncs;
        _startInsideOrigin = origin;
        _startInsideMask = layerMask;
        _startInsideWithTriggers = QueriesHitTriggers;
        return _startInside;
    }

    private float ReportRayHit(Fixture fixture, AetherVector2 point, AetherVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider2D collider || !Accepts(collider, _queryMask))
            return -1;
        KeepNearest(new RaycastHit2D(collider, PhysicsUnits.ToWorld(point), PhysicsUnits.ToWorld(normal), fraction * _rayReach));
        // For the closest hit the library may cut the ray short at this one; for all hits it goes on.
        return _rayKeepsAll ? 1 : fraction;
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
}
