using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Plumwick.Engine.Physics;

/// <summary>
/// A 2D collider. It joins the nearest <see cref="Rigidbody2D"/> on its object or above it; without one it is a static
/// collider that follows its transform. Its shape is handed to the physics library when it is enabled and again, at the
/// next step or query, after a setting changed; placement relative to the rigid body is taken at that moment.
/// Disabling it, or deactivating its object, ends its contacts with exit events.
/// </summary>
public abstract class Collider2D : Component, IPlacementWatcher
{
    private const float DefaultFriction = 0.4f;

    // Points this close to the outline count as on it.
    private const float OutlineReachSquared = 1e-12f;

    [Authored] private bool _isTrigger;
    [Authored] private Vector2 _offset;

    private Body? _body;
    private Body? _ownBody;
    private Rigidbody2D? _attached;
    private bool _needsRebuild = true;
    private bool _needsRefresh;
    private Vector3 _builtScale;
    private int _builtLayer;
    private int _syncedVersion = -1;

    // The collider's placement and object, read by every sync (a component never changes object).
    private Transform? _placement;
    private SceneObject? _owner;

    /// <summary>True for a trigger: it reports overlaps and pushes nothing.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            MarkForRebuild();
        }
    }

    /// <summary>Shift of the shape in the object's own coordinates.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            MarkForRebuild();
        }
    }

    /// <summary>The rigid body this collider moves with; null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => _attached;

    /// <summary>The object's physics layer.</summary>
    public int Layer => SceneObject.Layer;

    internal int Id { get; private set; }

    internal PhysicsWorld2D? World { get; private set; }

    internal bool IsLive => World is not null;

    /// <summary>The point of this collider nearest to <paramref name="point"/> (world); the point itself when inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => ClosestPointWorld(point, LocalToWorld());

    /// <summary>True when <paramref name="point"/> (world) lies inside the collider or on its outline.</summary>
    public bool OverlapPoint(Vector2 point) => OverlapPointWorld(point, LocalToWorld(), OutlineReachSquared);

    /// <inheritdoc />
    protected internal override void OnEnabled()
    {
        _placement = Transform;
        _owner = SceneObject;
        World = PhysicsWorld2D.For(Runtime);
        Id = World.Add(this);
        _needsRebuild = true;
        _placement.AddWatcher(this);
    }

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        _placement?.RemoveWatcher(this);
        World?.Remove(this);
        ReleaseBody();
        World = null;
    }

    // A collider riding on a body that places itself is carried by the body's own push (it keeps its shape and scale).
    void IPlacementWatcher.PlacementChanged()
    {
        if (_attached is not { PlacingItself: true })
            World?.NoteMoved(this);
    }

    /// <summary>Rebuilds everything at the next step or query: the body to join, the placement, all fixtures.</summary>
    internal void MarkForRebuild()
    {
        _needsRebuild = true;
        World?.MarkChanged();
    }

    /// <summary>Hands the changed parts of the shape over again at the next step or query.</summary>
    protected void MarkForRefresh()
    {
        _needsRefresh = true;
        World?.MarkChanged();
    }

    /// <summary>Brings the library's copy up to date; returns true when fixtures changed.</summary>
    internal bool Sync()
    {
        int version = _placement!.Version;
        bool moved = version != _syncedVersion;
        if (!moved && !_needsRebuild && !_needsRefresh && _builtLayer == _owner!.Layer && (_attached is null || _attached.IsLive))
            return false;
        _syncedVersion = version;
        var scale = moved ? Transform.LossyScale : _builtScale;
        if (_needsRebuild || scale != _builtScale || (_attached is not null && !_attached.IsLive))
        {
            ReleaseBody();
            _body = JoinBody();
            _builtScale = scale;
            _builtLayer = Layer;
            AttachShapes(_body, ToBody());
            FixturesChanged();
            _needsRebuild = false;
            _needsRefresh = false;
            return true;
        }
        if (_ownBody is not null && moved)
            World!.PushStaticPlacement(_ownBody, Transform);
        if (_builtLayer != Layer)
        {
            _builtLayer = Layer;
            Refilter();
        }
        if (!_needsRefresh)
            return false;
        _needsRefresh = false;
        RefreshShapes(_body!, ToBody());
        FixturesChanged();
        return true;
    }

    /// <summary>Collider-local to world, from the transform as it stands.</summary>
    internal Matrix3x2 LocalToWorld() => Flatten(Transform.LocalToWorld);

    /// <summary>Makes every fixture of the shape on <paramref name="body"/>, given the collider-to-body placement.</summary>
    internal abstract void AttachShapes(Body body, Matrix3x2 toBody);

    /// <summary>Removes every fixture this collider made.</summary>
    internal abstract void DetachShapes();

    /// <summary>Updates only what changed since the last build; the default builds everything again.</summary>
    internal virtual void RefreshShapes(Body body, Matrix3x2 toBody)
    {
        DetachShapes();
        AttachShapes(body, toBody);
    }

    /// <summary>The fixtures this collider has in the world now.</summary>
    internal abstract IEnumerable<Fixture> Fixtures { get; }

    /// <summary>Whether a world point lies inside the shape or within the square root of <paramref name="distanceSquared"/> of it.</summary>
    internal virtual bool OverlapPointWorld(Vector2 point, Matrix3x2 toWorld, float distanceSquared) =>
        Vector2.DistanceSquared(ClosestPointWorld(point, toWorld), point) < distanceSquared;

    /// <summary>Nearest point of the shape to a world point (the point when inside), with the shape placed by <paramref name="toWorld"/>.</summary>
    internal abstract Vector2 ClosestPointWorld(Vector2 point, Matrix3x2 toWorld);

    /// <summary>Adds one fixture for this collider, with its trigger flag and friction.</summary>
    internal Fixture CreateFixture(Body body, Shape shape)
    {
        // Settings go in before the fixture joins the body: a filter change later touches every proxy of a chain.
        var fixture = new Fixture(shape)
        {
            Tag = this,
            IsSensor = _isTrigger,
            Friction = DefaultFriction,
            Restitution = 0,
        };
        body.Add(fixture);
        return fixture;
    }

    /// <summary>The offset shifted by the object's scale and placement.</summary>
    internal Vector2 Place(Vector2 local, Matrix3x2 matrix) => Vector2.Transform(local + _offset, matrix);

    /// <summary>The largest stretch the matrix gives a length.</summary>
    internal static float Stretch(Matrix3x2 matrix) =>
        MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>
    /// The region whose bodies are woken after the fixtures changed; false when nothing needs waking. The default is
    /// the whole shape.
    /// </summary>
    internal virtual bool TryGetWakeBounds(out AABB bounds)
    {
        bounds = Bounds();
        return true;
    }

    internal AABB Bounds()
    {
        var bounds = new AABB();
        bool any = false;
        foreach (var fixture in Fixtures)
            AddBounds(fixture, ref bounds, ref any);
        return bounds;
    }

    /// <summary>Widens <paramref name="bounds"/> (empty while <paramref name="any"/> is false) by a fixture in the world.</summary>
    internal static void AddBounds(Fixture fixture, ref AABB bounds, ref bool any)
    {
        for (int child = 0; child < fixture.Shape.ChildCount; child++)
        {
            fixture.GetAABB(out var childBounds, child);
            if (any)
                bounds.Combine(ref childBounds);
            else
                bounds = childBounds;
            any = true;
        }
    }

    /// <summary>
    /// Has the library ask the world's layer filter again for this collider's contacts (after a layer or matrix
    /// change); a change of collision group is what makes it do so.
    /// </summary>
    internal void Refilter()
    {
        foreach (var fixture in Fixtures)
        {
            fixture.CollisionGroup = 1;
            fixture.CollisionGroup = 0;
        }
    }

    private void FixturesChanged()
    {
        _attached?.ApplyMass();
        World!.WakeAround(this);
    }

    private Body JoinBody()
    {
        _attached = FindRigidbody();
        if (_attached is not null)
            return _attached.Body!;
        _ownBody = World!.CreateStaticBody(Transform);
        return _ownBody;
    }

    private void ReleaseBody()
    {
        DetachShapes();
        if (_ownBody is not null)
            World?.DestroyBody(_ownBody);
        _ownBody = null;
        _body = null;
        _attached = null;
    }

    private Rigidbody2D? FindRigidbody()
    {
        for (var transform = Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.SceneObject.TryGetComponent<Rigidbody2D>(out var body) && body.IsLive)
                return body;
        }
        return null;
    }

    // Collider-local to body-local: the collider's placement and scale, less the body's position and turn.
    private Matrix3x2 ToBody()
    {
        var bodyTransform = (_attached?.Transform ?? Transform);
        var bodyPlacement = Matrix3x2.CreateRotation(PlanarAngle(bodyTransform)) *
                            Matrix3x2.CreateTranslation(bodyTransform.Position.X, bodyTransform.Position.Y);
        Matrix3x2.Invert(bodyPlacement, out var worldToBody);
        return LocalToWorld() * worldToBody;
    }

    internal static float PlanarAngle(Transform transform)
    {
        var right = transform.Right;
        return MathF.Atan2(right.Y, right.X);
    }

    private static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
