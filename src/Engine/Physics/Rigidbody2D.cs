using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Plumwick.Engine.Physics;

/// <summary>
/// A 2D rigid body. Before each physics step a transform moved by code is pushed into the body; after it the body's
/// position and turn are copied back into the transform. Colliders on its object and below it move with it.
/// </summary>
public sealed class Rigidbody2D : Component, IPlacementWatcher
{
    [Authored] private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    [Authored] private float _mass = 1;
    [Authored] private bool _freezeRotation;
    [Authored] private bool _simulated = true;
    [Authored] private bool _sleepingAllowed = true;

    private Vector2 _velocity;
    private float _angularVelocity;
    private int _pushedVersion = -1;
    private PhysicsWorld2D? _world;

    // The turn the body was last given or copied back: a step that does not turn the body leaves a rotation that is
    // a turn about the depth axis alone (any other is flattened into one, as a turned body's is). NaN after a push that
    // kept the library's body unturned, until it is asked for (see PlacedAngle).
    private float _placedAngle = float.NaN;

    // The body's placement, read by every sync (a component never changes object).
    private Transform? _placement;

    // Set while the body itself places its transform (a copy-back, or a turn or move pushed at once): the body and the
    // colliders that ride on it are in step with the transform already, so they do not note the change for the sync.
    private bool _placingItself;

    // How far from the body's origin its fixtures reach (physics units), worked out again after they change.
    private float _pieceReach = float.NaN;

    // Whether every fixture is a circle about the body's origin (null: not worked out since they changed).
    private bool? _roundAboutOrigin;

    // Whether the library's body has the transform's turn; false while it is kept unturned (see TurnCanStayOut).
    private bool _turnInLibrary = true;

    // Where the library's body stood when its transform was last copied from it (NaN after a push): a body that has not
    // moved since, its transform untouched, is not copied again.
    private nkast.Aether.Physics2D.Common.Vector2 _copiedPosition = new(float.NaN);

    /// <summary>How the body moves.</summary>
    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            _bodyType = value;
            if (Body is not null)
            {
                Body.BodyType = ToLibrary(value);
                GiveTurnIfNeeded();
                _world?.PiecesChanged(staticOnes: true);
            }
            ApplyMass();
        }
    }

    /// <summary>Velocity in world units per second. Kept while the body is not simulated.</summary>
    public Vector2 Velocity
    {
        get => Body is { Enabled: true } ? PhysicsUnits.ToWorld(Body.LinearVelocity) : _velocity;
        set
        {
            _velocity = value;
            if (Body is { Enabled: true })
                Body.LinearVelocity = PhysicsUnits.ToPhysics(value);
        }
    }

    /// <summary>Spin in degrees per second; always 0 while rotation is frozen.</summary>
    public float AngularVelocity
    {
        get => Body is { Enabled: true } ? Body.AngularVelocity * PhysicsUnits.RadiansToDegrees : _angularVelocity;
        set
        {
            _angularVelocity = _freezeRotation ? 0 : value;
            if (Body is { Enabled: true })
                Body.AngularVelocity = _angularVelocity * PhysicsUnits.DegreesToRadians;
        }
    }

    /// <summary>Multiplies the world's gravity for this body (0: no gravity).</summary>
    [field: Authored] public float GravityScale { get; set; } = 1;

    /// <summary>Mass of the body (the shapes set only its spread, not its total).</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            _mass = Math.Max(1e-4f, value);
            ApplyMass();
        }
    }

    /// <summary>
    /// Whether the body takes part in the simulation. Turned off, it stops where it is and touches nothing (its
    /// contacts end); its velocity is kept and given back when it is turned on again.
    /// </summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value)
                return;
            if (!value)
                KeepMotion();
            _simulated = value;
            if (Body is null)
                return;
            Body.Enabled = value;
            _world?.PiecesChanged(staticOnes: Body.BodyType == AetherBodyType.Static);
            if (value)
                RestoreMotion();
        }
    }

    /// <summary>Whether the physics may turn the body. Freezing also stops any spin at once.</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            if (value)
                AngularVelocity = 0;
            if (Body is not null)
            {
                Body.FixedRotation = value;
                GiveTurnIfNeeded();
            }
            ApplyMass();
        }
    }

    /// <summary>Whether the body may fall asleep when at rest; characters keep it off so they never stop sensing.</summary>
    public bool SleepingAllowed
    {
        get => _sleepingAllowed;
        set
        {
            _sleepingAllowed = value;
            if (Body is not null)
                Body.SleepingAllowed = value;
        }
    }

    /// <summary>The body's turn about the depth axis in degrees; setting it turns the transform at once.</summary>
    public float Rotation
    {
        get => Collider2D.PlanarAngle(Transform) * PhysicsUnits.RadiansToDegrees;
        set
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * PhysicsUnits.DegreesToRadians);
            if (!HasTurn(turn))
            {
                PlaceTransform(null, turn);
                Push();
            }
        }
    }

    /// <summary>The body's position (x and y of its transform); setting it moves the transform at once.</summary>
    public Vector2 Position
    {
        get => new(Transform.Position.X, Transform.Position.Y);
        set
        {
            PlaceTransform(new Vector3(value, Transform.Position.Z), null);
            Push();
        }
    }

    internal Body? Body { get; private set; }

    /// <summary>The velocity as the last step began: what a collision found in that step reports.</summary>
    internal Vector2 VelocityBeforeStep { get; private set; }

    /// <summary>
    /// A distance from the body's origin (physics units) that its fixtures do not reach beyond however it is turned,
    /// so that a query can pass a body by without working out its fixtures' bounds.
    /// </summary>
    internal float PieceReach => float.IsNaN(_pieceReach) ? _pieceReach = FixturesReach() : _pieceReach;

    /// <summary>Takes note that a fixture was added to or removed from the body.</summary>
    internal void FixturesChanged()
    {
        _pieceReach = float.NaN;
        _roundAboutOrigin = null;
        GiveTurnIfNeeded();
    }

    /// <summary>
    /// Whether the body's turn may live in its transform alone, the library's body kept unturned. A moving body whose
    /// every fixture is a circle about its origin is the same to the physics however it is turned, and nothing turns
    /// it in a step while its rotation is frozen, or while it does not spin and touches nothing solid; the library
    /// works out the sine and cosine of a turned body's angle several times a step.
    /// </summary>
    private bool TurnCanStayOut =>
        Body!.BodyType == AetherBodyType.Dynamic && (_roundAboutOrigin ??= RoundAboutOrigin()) &&
        (_freezeRotation || (Body.AngularVelocity == 0 && !TouchesAnythingSolid()));

    internal bool IsLive => Body is not null;

    /// <summary>Adds an impulse (mass × velocity change) at the centre of mass; nothing when not simulated.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        SyncShapes();
        if (Body is { Enabled: true })
            Body.ApplyLinearImpulse(PhysicsUnits.ToPhysics(impulse));
    }

    /// <summary>Adds an angular impulse (inertia × spin change in radians per second); nothing while frozen or not simulated.</summary>
    public void AddAngularImpulse(float impulse)
    {
        SyncShapes();
        if (Body is { Enabled: true } && !_freezeRotation)
            Body.ApplyAngularImpulse(impulse);
    }

    /// <inheritdoc />
    protected internal override void OnEnabled()
    {
        _placement = Transform;
        var world = PhysicsWorld2D.For(Runtime);
        _world = world;
        _placement.AddWatcher(this);
        Body = world.CreateBody(this, ToLibrary(_bodyType));
        Body.FixedRotation = _freezeRotation;
        Body.SleepingAllowed = _sleepingAllowed;
        Body.Enabled = _simulated;
        _pushedVersion = -1;
        Push();
        RestoreMotion();
        ApplyMass();
    }

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        _placement?.RemoveWatcher(this);
        _world = null;
        if (Body is null)
            return;
        if (_simulated)
            KeepMotion();
        var world = PhysicsWorld2D.For(Runtime);
        var body = Body;
        Body = null;
        world.DestroyBody(this, body);
    }

    /// <summary>Gives the body the set mass again after its shapes changed.</summary>
    internal void ApplyMass()
    {
        if (Body is { BodyType: AetherBodyType.Dynamic } && Body.FixtureList.Count > 0)
            Body.Mass = _mass;
    }

    /// <summary>Whether the body is placing its own transform, so that the colliders riding on it need no sync for it.</summary>
    internal bool PlacingItself => _placingItself;

    void IPlacementWatcher.PlacementChanged()
    {
        if (!_placingItself)
            _world?.NoteMoved(this);
    }

    /// <summary>Moves the body to its transform when code moved the transform since the last push or copy-back.</summary>
    internal void PushIfMoved()
    {
        if (_placement!.Version != _pushedVersion)
            Push();
    }

    /// <summary>
    /// Readies the body for a step: notes its velocity, gives the library its turn if the step may turn it, and adds
    /// the step's gravity to a dynamic, simulated, awake body.
    /// </summary>
    internal void BeforeStep(Vector2 gravity, float seconds)
    {
        VelocityBeforeStep = Velocity;
        GiveTurnIfNeeded();
        if (Body is { Enabled: true, Awake: true, BodyType: AetherBodyType.Dynamic } && GravityScale != 0)
            Body.LinearVelocity += PhysicsUnits.ToPhysics(gravity * (GravityScale * seconds));
    }

    /// <summary>Copies the body's position and turn into the transform after a step.</summary>
    internal void CopyBack()
    {
        var body = Body;
        if (body is not { Enabled: true, Awake: true } || body.BodyType == AetherBodyType.Static)
            return;
        var placement = _placement!;
        bool turnedInStep = body.Rotation != (_turnInLibrary ? _placedAngle : 0);
        var at = body.Position;
        if (!turnedInStep && at == _copiedPosition && placement.Version == _pushedVersion)
            return;
        _copiedPosition = at;
        var position = new Vector3(PhysicsUnits.ToWorld(at), WorldPosition().Z);
        var rotation = placement.Rotation;
        if (turnedInStep || rotation.X != 0 || rotation.Y != 0)
        {
            if (turnedInStep)
                TakeTurnFromStep();
            PlaceTransform(position, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, PlacedAngle()));
        }
        else
            PlaceTransform(position, null);
        _pushedVersion = placement.Version;
    }

    private bool RoundAboutOrigin()
    {
        var fixtures = Body!.FixtureList;
        for (int i = 0; i < fixtures.Count; i++)
        {
            if (fixtures[i].Shape is not CircleShape { Position: { X: 0, Y: 0 } })
                return false;
        }
        return true;
    }

    // Contacts are made before a step for every pair of fixtures whose bounds meet, so a body with none to a solid
    // fixture gets no push that could set it spinning in the step.
    private bool TouchesAnythingSolid()
    {
        for (var edge = Body!.ContactList; edge is not null; edge = edge.Next)
        {
            if (!edge.Contact.FixtureA.IsSensor && !edge.Contact.FixtureB.IsSensor)
                return true;
        }
        return false;
    }

    // A body kept unturned that may be turned now (it may spin, touches something, has a fixture a turn moves) is
    // given the transform's turn at once.
    private void GiveTurnIfNeeded()
    {
        if (Body is null || _turnInLibrary || TurnCanStayOut)
            return;
        Place(Body.Position, PlacedAngle());
        _turnInLibrary = true;
    }

    // The body turned in the step: from the transform's turn, or, kept unturned (a fixture that appeared in the step
    // gave it a push), by as much from it.
    private void TakeTurnFromStep()
    {
        if (_turnInLibrary)
        {
            _placedAngle = Body!.Rotation;
            return;
        }
        _placedAngle = PlacedAngle() + Body!.Rotation;
        Body.SetTransform(Body.Position, _placedAngle);
        _turnInLibrary = true;
    }

    // Each child's bounds in the body's own frame hold it; their corners' distance holds it under any turn.
    private float FixturesReach()
    {
        if (Body is null)
            return 0;
        var origin = nkast.Aether.Physics2D.Common.Transform.Identity;
        float reach = 0;
        foreach (var fixture in Body.FixtureList)
        {
            for (int child = 0; child < fixture.Shape.ChildCount; child++)
            {
                fixture.Shape.ComputeAABB(out var bounds, ref origin, child);
                float x = MathF.Max(MathF.Abs(bounds.LowerBound.X), MathF.Abs(bounds.UpperBound.X));
                float y = MathF.Max(MathF.Abs(bounds.LowerBound.Y), MathF.Abs(bounds.UpperBound.Y));
                reach = MathF.Max(reach, MathF.Sqrt(x * x + y * y));
            }
        }
        return reach;
    }

    // The shapes give the body its inertia: make sure a collider enabled this frame is in place.
    private void SyncShapes()
    {
        if (Body is not null)
            PhysicsWorld2D.For(Runtime).Sync();
    }

    // The transform moved or turned by the body's own hand: the body, and every collider on it, follow it here and not
    // at the next sync, so neither notes the change (a collider on a body nested below still does).
    private void PlaceTransform(Vector3? position, Quaternion? rotation)
    {
        _placingItself = Body is not null;
        try
        {
            if (position is { } place && rotation is { } turn)
                Transform.SetPositionAndRotation(place, turn);
            else if (position is { } placeOnly)
                Transform.Position = placeOnly;
            else if (rotation is { } turnOnly)
                Transform.Rotation = turnOnly;
        }
        finally
        {
            _placingItself = false;
        }
    }

    // A body whose turn the transform holds alone is handed over only when it moved, or to take its library body's
    // turn away.
    private void Push()
    {
        if (Body is null)
            return;
        var placement = WorldPosition();
        var position = PhysicsUnits.ToPhysics(new Vector2(placement.X, placement.Y));
        _copiedPosition = new(float.NaN);
        _turnInLibrary = !TurnCanStayOut;
        _placedAngle = _turnInLibrary ? Collider2D.PlanarAngle(Transform) : float.NaN;
        if (_turnInLibrary)
            Place(position, _placedAngle);
        else if (Body.Position != position || Body.Rotation != 0)
            Place(position, 0);
        _pushedVersion = Transform.Version;
    }

    // The short rays are told of the move here, not by the sync that would have said so (not needed for a placing of
    // the body's own, see PlaceTransform), and only when the library's body stands elsewhere after it: a ball turned
    // on level ground with its turn kept out of the library changes nothing a ray can meet.
    private void Place(nkast.Aether.Physics2D.Common.Vector2 position, float angle)
    {
        var body = Body!;
        bool moves = body.Position != position || body.Rotation != angle;
        body.SetTransform(position, angle);
        if (moves)
            _world?.BodyMoved(this);
    }

    // A ball on level ground is given the turn it has every frame: a root body whose turn the library does not hold
    // and whose transform is in step with it has nothing to change.
    private bool HasTurn(Quaternion turn) =>
        Body is not null && !_turnInLibrary && _placement!.Parent is null && _placement.Version == _pushedVersion &&
        Quaternion.Normalize(turn) == _placement.LocalRotation;

    // The turn pushed last, worked out from the transform only when the library's body kept unturned needs it: the
    // transform has not turned since, or it would have been pushed again.
    private float PlacedAngle() => float.IsNaN(_placedAngle) ? _placedAngle = Collider2D.PlanarAngle(Transform) : _placedAngle;

    // A root's position is its local one: read without working out its matrix, which a turn just made stale.
    private Vector3 WorldPosition() => _placement!.Parent is null ? _placement.LocalPosition : _placement.Position;

    private void KeepMotion()
    {
        if (Body is not { Enabled: true })
            return;
        _velocity = PhysicsUnits.ToWorld(Body.LinearVelocity);
        _angularVelocity = Body.AngularVelocity * PhysicsUnits.RadiansToDegrees;
    }

    private void RestoreMotion()
    {
        if (Body is not { Enabled: true } || Body.BodyType == AetherBodyType.Static)
            return;
        Body.LinearVelocity = PhysicsUnits.ToPhysics(_velocity);
        Body.AngularVelocity = _freezeRotation ? 0 : _angularVelocity * PhysicsUnits.DegreesToRadians;
    }

    private static AetherBodyType ToLibrary(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => AetherBodyType.Kinematic,
        RigidbodyType2D.Static => AetherBodyType.Static,
        _ => AetherBodyType.Dynamic,
    };
}
