/*
 * Builds a complete ball from real components for the mechanics tests, with relays as the only
 * links between most parts. An explosion entering the trigger reaches both the knock-back and the
 * damage reaction; damage passes over DamageRelay to the health part, and deaths by damage or by
 * falling meet on DeathRelay. The constructor wires everything, enables the root and then sends
 * the identifier. Arm may add a weapon after that, but before the world starts the parts collected
 * in Lifecycle.
 */
using System.Numerics;
using Elementary;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Mechanics;
using Plumwick.Other;

namespace Plumwick.Tests.Mechanics;

/// <summary>
/// A countryball laid out as the templates lay it out: the root carries the rigid body, the relays, the numbers and
/// the parts that must outlive a death (knock-back, reload); the visible body below it carries the solid collider
/// and what death may hide; the trigger that explosions enter sits on the body.
/// </summary>
public sealed class TestBall
{
    /// <summary>
    /// Holds the parts in the order they are added. Arm appends to this same list, so a weapon
    /// joins the start with the rest.
    /// </summary>
    private readonly List<IGameElement> _lifecycle = [];
    private readonly List<string?> _deaths = [];

    public TestBall(BallWorld world, string id, Vector2 position, bool oval)
    {
        // Wired while inactive, as a template copy is, so that the parts listening while enabled find their relays.
        Root = world.Runtime.CreateObject($"Ball {id}");
        Root.SetActive(false);
        Root.Transform.Position = new Vector3(position, 0);
        Rigidbody = Root.AddComponent<Rigidbody2D>();
        // Keeps the body simulated even at rest, so a ball standing still does not drop out of the
        // physics.
        Rigidbody.SleepingAllowed = false;
        // Tests that look at spin must turn this off first.
        Rigidbody.FreezeRotation = true;

        var idRelay = Root.AddComponent<EventReceiver_String>();
        Id = Root.AddComponent<EntityID>();
        Id.Receiver = idRelay;

        MoveRelay = Root.AddComponent<Vector2EventReceiver>();
        PositionRelay = Root.AddComponent<Vector2EventReceiver>();
        RestartRelay = Root.AddComponent<EventReceiver>();
        DeathRelay = Root.AddComponent<EventReceiver_String>();
        // A null killer is stored as an entry too, so the number of entries equals the number of
        // calls on the relay.
        DeathRelay.OnEvent += killer => _deaths.Add(killer);
        DamageRelay = Root.AddComponent<DamageEventReceiver>();
        Health = Number(CountryballTuning.Health);
        var speed = Root.AddComponent<FloatBehaviour>();
        speed.Assign(CountryballTuning.MoveSpeed);
        var press = Root.AddComponent<FloatBehaviour>();
        press.Assign(CountryballTuning.PressSpeed);

        Body = world.Runtime.CreateObject("Body", Root);
        Body.Layer = BallWorld.BallLayer;
        Body.AddComponent<CircleCollider2D>().Radius = CountryballTuning.Radius;
        // Calling Fall on this part is how tests kill the ball without an explosion;
        // DeathByFallMechanic below holds the same object.
        PhysicsLayer = Body.AddComponent<PhysicsLayer>();
        PhysicsLayer.Id = Id;

        var trigger = world.Runtime.CreateObject("Trigger", Body);
        trigger.Layer = BallWorld.BallLayer;
        var triggerCollider = trigger.AddComponent<CircleCollider2D>();
        triggerCollider.Radius = CountryballTuning.TriggerRadius;
        triggerCollider.IsTrigger = true;
        // Sits on the object that has the trigger collider, and is shared by ThrowMechanic and
        // ExplosionReaction, so one contact can both knock the ball back and hurt it.
        var triggerRelay = trigger.AddComponent<EventReceiver_Trigger2D>();

        // Created before the movement and fall parts because both are handed this instance; a
        // second one would leave them blind to the knock-back in progress.
        Throw = Root.AddComponent<ThrowMechanic>();
        Throw.TriggerReceiver = triggerRelay;
        Throw.Rigidbody2D = Rigidbody;
        Throw.Force = Number(CountryballTuning.KnockBackForce);
        Throw.RestartReceiver = RestartRelay;
        Throw.PositionReceiver = PositionRelay;
        _lifecycle.Add(Throw);

        // The shape picks only the movement class. Both branches are used through MoveMechanic, so
        // the wiring below is the same for oval and round balls.
        Move = oval ? Root.AddComponent<HorizontalMoveMechanic>() : Root.AddComponent<CircleMoveMechanic>();
        Move.Speed = speed;
        Move.Gravity = press;
        Move.DirectionReceiver = MoveRelay;
        Move.Visual = Body.Transform;
        Move.LayerMask = BallWorld.LandMask;
        Move.Rigidbody = Rigidbody;
        Move.ThrowMechanic = Throw;
        Move.RaycastCount = CountryballTuning.RaycastCount;
        _lifecycle.Add(Move);

        var reaction = Root.AddComponent<ExplosionReaction>();
        reaction.Trigger = triggerRelay;
        reaction.TakeDamageReceiver = DamageRelay;
        reaction.Id = Id;
        _lifecycle.Add(reaction);

        // This part and the fall part live on Body and are left out of _lifecycle, so Lifecycle
        // does not hand them to the game.
        var takeDamage = Body.AddComponent<TakeDamageMechanic>();
        takeDamage.TakeDamageReceiver = DamageRelay;
        takeDamage.HealthPoints = Health;
        takeDamage.DeathReceiver = DeathRelay;

        var fall = Body.AddComponent<DeathByFallMechanic>();
        fall.PhysicsLayer = PhysicsLayer;
        fall.DeathReceiver = DeathRelay;
        fall.Id = Id;
        fall.ThrowMechanic = Throw;

        Death = Root.AddComponent<Death>();
        var death = Death;
        death.DeathReceiver = DeathRelay;
        death.Id = Id;
        // Death is given Body rather than Root, so the reload timer and knock-back on the root are
        // outside what it is told to act on.
        death.Entity = Body;
        _lifecycle.Add(death);

        var restart = Root.AddComponent<RestartMechanic>();
        restart.RestartReceiver = RestartRelay;
        restart.Health = Health;
        _lifecycle.Add(restart);

        var placement = Root.AddComponent<PositionInitializeMechanic>();
        placement.PositionReceiver = PositionRelay;
        placement.Target = Root.Transform;
        _lifecycle.Add(placement);

        // Hand and magazine are two separate numbers that start equal, which makes the hand full.
        // Sharing one object would lower the maximum with each throw, and nothing would ever be
        // missing.
        BulletsCount = Number(CountryballTuning.BulletCount);
        MaxBulletsCount = Number(CountryballTuning.BulletCount);
        Timer = Root.AddComponent<TimerBehaviour>();
        Timer.Duration = CountryballTuning.ReloadSeconds;
        Reload = Root.AddComponent<ReloadMechanic>();
        Reload.BulletsCount = BulletsCount;
        Reload.MaxBulletsCount = MaxBulletsCount;
        Reload.Timer = Timer;
        _lifecycle.Add(Reload);

        Entity = Root.AddComponent<VessaEntityBase>();
        Entity.Elements = [Id, Body.AddComponent<VisualLayer>()];
        Root.RunAfterLoad();
        Root.SetActive(true);
        // Sent last, once EntityID has its receiver and is enabled. The parts above hold the
        // EntityID object and not a string, so they need no rewiring when the identifier arrives.
        idRelay.Call(id);
    }

    public SceneObject Root { get; }

    public SceneObject Body { get; }

    public Rigidbody2D Rigidbody { get; }

    public EntityID Id { get; }

    /// <summary>The ball's entity; it lists the identifier.</summary>
    public VessaEntityBase Entity { get; }

    /// <summary>The part that reports the ball's death to the battle.</summary>
    public Death Death { get; }

    public Vector2EventReceiver MoveRelay { get; }

    public Vector2EventReceiver PositionRelay { get; }

    public EventReceiver RestartRelay { get; }

    public EventReceiver_String DeathRelay { get; }

    public DamageEventReceiver DamageRelay { get; }

    public IntBehaviour Health { get; }

    public PhysicsLayer PhysicsLayer { get; }

    public ThrowMechanic Throw { get; }

    public MoveMechanic Move { get; }

    public IntBehaviour BulletsCount { get; }

    public IntBehaviour MaxBulletsCount { get; }

    public TimerBehaviour Timer { get; }

    public ReloadMechanic Reload { get; }

    /// <summary>The killers reported on the death relay, in order.</summary>
    public IReadOnlyList<string?> Deaths => _deaths;

    /// <summary>Every lifecycle part, as the ball's element group lists them.</summary>
    public IGameElementGroup Lifecycle => new ElementList(_lifecycle);

    /// <summary>Gives the ball a weapon that throws from the pools; call before the game starts.</summary>
    public ShootMechanic Arm(BulletsFactoryCollection pools, int perShot = 1)
    {
        // A child of Body, so the launch point moves with the ball: a ball at (0, 10) throws from
        // (0, 10.9).
        var muzzle = Root.Runtime.CreateObject("Muzzle", Body);
        muzzle.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        var damage = Number(CountryballTuning.Damage);
        var power = Root.AddComponent<FloatBehaviour>();
        power.Assign(CountryballTuning.ShootForce);
        // ShotRequest carries the wish to throw into the weapon and ShotFired carries the
        // announcement out. They must stay two relays, or an announcement would count as a new
        // request.
        ShotRequest = Root.AddComponent<Vector2EventReceiver>();
        ShotFired = Root.AddComponent<Vector2EventReceiver>();
        var shoot = Root.AddComponent<ShootMechanic>();
        shoot.ShotReceiver = ShotRequest;
        shoot.BulletsCount = BulletsCount;
        shoot.BulletsCountPerShot = perShot;
        shoot.ShotPosition = muzzle.Transform;
        shoot.Power = power;
        shoot.Damage = damage;
        shoot.Id = Id;
        var colour = Root.Runtime.CreateObject("Colour", Root);
        // Root is already active here, so this child is switched off until its receiver is set;
        // otherwise ColorMechanic would be enabled without one.
        colour.SetActive(false);
        shoot.Color = colour.AddComponent<ColorMechanic>();
        shoot.Color.Receiver = colour.AddComponent<ColorEventReceiver>();
        colour.SetActive(true);
        shoot.ShootReceiver = ShotFired;
        shoot.FactoryCollection = pools;
        // The weapon gets its references after being added to an active root, so it relies on the
        // start that Lifecycle brings.
        _lifecycle.Add(shoot);
        return shoot;
    }

    /// <summary>
    /// Null until Arm has run, as is ShotFired; an unarmed ball has no weapon to ask.
    /// </summary>
    public Vector2EventReceiver? ShotRequest { get; private set; }

    public Vector2EventReceiver? ShotFired { get; private set; }

    public Vector2 Position => new(Body.Transform.Position.X, Body.Transform.Position.Y);

    public void Steer(Vector2 input) => MoveRelay.Call(input);

    /// <summary>
    /// Each call adds a new component to Root, so health, hand, magazine and force never share a
    /// value.
    /// </summary>
    private IntBehaviour Number(int value)
    {
        var number = Root.AddComponent<IntBehaviour>();
        number.Assign(value);
        return number;
    }

    private sealed class ElementList(List<IGameElement> elements) : IGameElementGroup
    {
        public IEnumerable<IGameElement?> GetElements() => elements;
    }
}
