/*
 * Builds a complete fighting ball inside its constructor, after which only the finished root is of
 * use to callers. A shared frame supplies the body, relays and numbers, and the private methods
 * add mechanics that meet through those relays. Mechanics that need the entity's lifecycle are
 * also collected in a list as they are added. The entity step copies that list into an element
 * group, so it has to run last.
 */
using Elementary;
using GameElements.Vessa;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Content.Art;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Mechanics;

namespace Plumwick.Content.Countryballs;

/// <summary>
/// Lays out a fighting countryball. The root carries the rigid body, the relays, the numbers, the facade and every
/// part that must outlive a death (knock-back, reload, blink); the visible body below it carries the solid collider,
/// the looks and what death hides; the trigger that bombs and blasts enter sits under the body.
/// </summary>
internal sealed class BattleBall
{
    private readonly SceneObject _root;
    private readonly SceneObject _body;
    private readonly BallRelays _relays;
    /// <summary>
    /// Filled in the order the parts are added, and that order becomes the order of the element
    /// group. A player's ball ends with 15 entries and an enemy's with 13, as only the player has
    /// the oval move and the vibration.
    /// </summary>
    private readonly List<Component> _lifecycle = [];

    public BattleBall(EngineRuntime runtime, ArtLibrary art, CountryballKind kind)
    {
        var frame = new BallFrame(runtime, art, kind == CountryballKind.Player ? "Player" : "Enemy");
        _root = frame.Root;
        _body = frame.Body;
        _relays = frame.Relays;
        var (rigidbody, visual, looks, numbers, id, name, stats, trigger) =
            (frame.Rigidbody, frame.Visual, frame.Looks, frame.Numbers, frame.Id, frame.Name, frame.Stats, frame.Trigger);
        // Made before the other mechanics because both movement and death by falling take a
        // reference to it.
        var throwMechanic = frame.WireKnockBack(Lifecycle<ThrowMechanic>());
        throwMechanic.RestartReceiver = _relays.Restart;
        throwMechanic.PositionReceiver = _relays.Position;
        Move<CircleMoveMechanic>(_relays.CircleMove, rigidbody, numbers, throwMechanic);
        // The kind check here must match the one passed to the facade below. Otherwise the oval
        // relay would have a facade part with no mover, or a mover with no facade part.
        if (kind == CountryballKind.Player)
            Move<HorizontalMoveMechanic>(_relays.OvalMove, rigidbody, numbers, throwMechanic);
        Damage(numbers, id, trigger, throwMechanic);
        Shooting(frame);
        Blink(looks, art);
        if (kind == CountryballKind.Player)
            Vibrate();

        var facade = BallFacade.AddLooks(_root, _relays);
        facade.AddRange(BallFacade.AddBattle(_root, _relays, withOvalMove: kind == CountryballKind.Player));
        // Must stay the last step: a lifecycle part added after it would sit on the root but be
        // missing from the element group.
        Entity(kind, [.. facade, visual, id, name, stats]);
    }

    public SceneObject Template => _root;

    /// <summary>
    /// Wires one mover to its own direction relay. Every mover shares the same speed and press
    /// numbers, rigid body and throw mechanic, so a change to one of those numbers reaches both of
    /// the player's movers.
    /// </summary>
    private void Move<TMove>(Vector2EventReceiver relay, Rigidbody2D rigidbody, BallNumbers numbers, ThrowMechanic throwMechanic)
        where TMove : MoveMechanic, new()
    {
        var move = Lifecycle<TMove>();
        move.DirectionReceiver = relay;
        move.Speed = numbers.Speed;
        move.Gravity = numbers.Press;
        move.Visual = _body.Transform;
        move.LayerMask = GameLayers.GroundMask;
        move.Rigidbody = rigidbody;
        move.RaycastCount = CountryballTuning.RaycastCount;
        move.ThrowMechanic = throwMechanic;
    }

    /// <summary>
    /// Wires the path from a hit to a death: the trigger feeds the explosion reaction, which shares
    /// the damage relay with the health part, which in turn shares the death relay with the death
    /// part. Restart and placement are set up here too.
    /// </summary>
    private void Damage(BallNumbers numbers, EntityID id, EventReceiver_Trigger2D trigger, ThrowMechanic throwMechanic)
    {
        var reaction = Lifecycle<ExplosionReaction>();
        reaction.Trigger = trigger;
        reaction.TakeDamageReceiver = _relays.Damage;
        reaction.Id = id;
        // Goes on the body and not through the lifecycle helper, so it belongs to what a death
        // hides and is not listed in the element group. The fall, attack and damage parts below
        // are placed the same way.
        var takeDamage = _body.AddComponent<TakeDamageMechanic>();
        takeDamage.TakeDamageReceiver = _relays.Damage;
        takeDamage.HealthPoints = numbers.Health;
        takeDamage.DeathReceiver = _relays.Death;
        var physicsLayer = _body.AddComponent<PhysicsLayer>();
        physicsLayer.Id = id;
        var fall = _body.AddComponent<DeathByFallMechanic>();
        fall.PhysicsLayer = physicsLayer;
        fall.DeathReceiver = _relays.Death;
        fall.Id = id;
        fall.ThrowMechanic = throwMechanic;
        var death = Lifecycle<Death>();
        death.DeathReceiver = _relays.Death;
        death.Id = id;
        // Targets the body and not the root, so this part, the relays and the restart mechanic are
        // still there to bring the ball back.
        death.Entity = _body;
        var restart = Lifecycle<RestartMechanic>();
        restart.RestartReceiver = _relays.Restart;
        // The same health object that the damage part uses, so both work on one value.
        restart.Health = numbers.Health;
        var placement = Lifecycle<PositionInitializeMechanic>();
        placement.PositionReceiver = _relays.Position;
        placement.Target = _root.Transform;
        var attack = _body.AddComponent<AttackMechanic>();
        attack.AttackReceiver = _relays.Attack;
        attack.Damage = numbers.Damage;
        _body.AddComponent<DamageBehaviour>().Source = numbers.Damage;
    }

    private void Shooting(BallFrame frame)
    {
        var (looks, numbers, rigidbody) = (frame.Looks, frame.Numbers, frame.Rigidbody);
        // The returned shooter is not kept, since later parts reach it only through the relays and
        // the bullet count.
        frame.WireShooter(Lifecycle<ShootMechanic>());
        var aim = Lifecycle<WeaponRotatorMechanic>();
        aim.AngleReceiver = _relays.Aim;
        aim.WeaponParent = looks.WeaponPivot;
        var flash = Lifecycle<ShootExplosionParticlePlayer>();
        flash.ShootReceiver = _relays.ShotFired;
        flash.Position = looks.Flash.Transform;
        flash.ParticleSystem = looks.Flash;
        flash.WeaponDataEventReceiver = _relays.Weapon;
        var reload = Lifecycle<ReloadMechanic>();
        reload.BulletsCount = numbers.Bullets;
        reload.MaxBulletsCount = numbers.MaxBullets;
        reload.Timer = numbers.Reload;
        Lifecycle<ReloadSoundMechanic>().ReloadMechanic = reload;
        // Links the current count to the maximum, which the stats writer can change when a hat or
        // weapon is put on. Like the ground check below, it is on the root but outside the element
        // group.
        var refill = _root.AddComponent<MaxBulletsCounterListener>();
        refill.CurrentBulletsCount = numbers.Bullets;
        refill.MaxBulletsCount = numbers.MaxBullets;
        var ground = _root.AddComponent<GroundCheckMechanics>();
        ground.LayerMask = GameLayers.GroundMask;
        ground.Radius = CountryballTuning.GroundCheckRadius;
        ground.Center = _body.Transform;
        // Recoil only on a real throw: an empty hand does not push the ball.
        var recoil = Lifecycle<Recoil>();
        recoil.ShotReceiver = _relays.ShotFired;
        recoil.GroundCheckMechanics = ground;
        recoil.Rigidbody2D = rigidbody;
        recoil.Force = numbers.RecoilForce;
        // Recoil passes its push on through this relay, and the spin part on the body below is
        // wired to the same one.
        recoil.EventReceiver = _relays.Recoil;
        var spin = _body.AddComponent<PhysicsRotateMechanic>();
        spin.Rigidbody = rigidbody;
        spin.RecoilReceiver = _relays.Recoil;
        spin.MaxForce = CountryballTuning.MaxSpin;
    }

    // The player feels each of its own shots and every hit it takes.
    private void Vibrate()
    {
        var vibration = Lifecycle<VibrationMechanic>();
        vibration.EventReceiver = _relays.Damage;
        vibration.ShootReceiver = _relays.ShotFired;
    }

    private void Blink(BallLooks looks, ArtLibrary art)
    {
        var blink = looks.AddBlink<BlinkMechanic>(_root, art);
        // Added by hand because the looks create the component themselves. Calling the lifecycle
        // helper here would put a second blink on the root.
        _lifecycle.Add(blink);
        blink.RestartReceiver = _relays.Restart;
        blink.PositionReceiver = _relays.Position;
    }

    /// <summary>
    /// Makes the ball an entity by listing its element group first, then the facade, then the
    /// frame's own parts. A player's ball lists 21 elements (1 group, 16 facade parts, 4 frame
    /// parts) and an enemy's 20.
    /// </summary>
    private void Entity(CountryballKind kind, List<Component> parts)
    {
        var group = _root.AddComponent<KelmGameElementGroup>();
        group.GameElements = [.. _lifecycle];
        VessaEntityBase entity = kind == CountryballKind.Player
            ? _root.AddComponent<VessaEntityGroup>()
            : _root.AddComponent<VessaEntityBase>();
        // The installer registers the first element part of the player's ball: its element group.
        entity.Elements = [group, .. parts];
    }

    /// <summary>
    /// Adds a part to the root and records it for the element group in one step, so a mechanic made
    /// this way cannot be left out of the group.
    /// </summary>
    private T Lifecycle<T>()
        where T : Component, new()
    {
        var part = _root.AddComponent<T>();
        _lifecycle.Add(part);
        return part;
    }
}
