using Plumwick.Components;
using Plumwick.Content.Art;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Mechanics;

namespace Plumwick.Content.Countryballs;

/// <summary>
/// What every moving countryball is made of, whatever drives it: the root with the rigid body, the relays, the numbers,
/// the identity and the stats; the visible body with the solid collider, the looks and the colour; and the trigger
/// that bombs and blasts enter, under the body.
/// </summary>
internal sealed class BallFrame
{
    /// <summary>A ball of its own template, or under <paramref name="parent"/> (a part of a bigger template) when given.</summary>
    public BallFrame(EngineRuntime runtime, ArtLibrary art, string name, SceneObject? parent = null)
    {
        Root = parent is null ? runtime.CreateTemplate(name) : runtime.CreateObject(name, parent);
        Root.Layer = GameLayers.Ball;
        Rigidbody = Root.AddComponent<Rigidbody2D>();
        Rigidbody.SleepingAllowed = false;
        Rigidbody.FreezeRotation = true;
        Relays = new BallRelays(Root);
        Body = runtime.CreateObject("Body", Root);
        Body.Layer = GameLayers.Ball;
        Body.AddComponent<CircleCollider2D>().Radius = CountryballTuning.Radius;
        Body.AddComponent<BodyRest>().Rigidbody2D = Rigidbody;
        Visual = Body.AddComponent<VisualLayer>();
        Looks = new BallLooks(runtime, art, Body, Relays);
        Numbers = new BallNumbers(Root);
        Id = Root.AddComponent<EntityID>();
        Id.Receiver = Relays.Identifier;
        Name = Root.AddComponent<EntityName>();
        Name.Receiver = Relays.Name;
        Colour = Body.AddComponent<ColorMechanic>();
        Colour.Receiver = Relays.Colour;
        Stats = AddStats();
        Trigger = AddTrigger(runtime);
    }

    public SceneObject Root { get; }

    public Rigidbody2D Rigidbody { get; }

    public BallRelays Relays { get; }

    public SceneObject Body { get; }

    public VisualLayer Visual { get; }

    public BallLooks Looks { get; }

    public BallNumbers Numbers { get; }

    public EntityID Id { get; }

    public EntityName Name { get; }

    public ColorMechanic Colour { get; }

    public StatsCounter Stats { get; }

    public global::Elementary.EventReceiver_Trigger2D Trigger { get; }

    /// <summary>Points a bomb shooter, a fighting ball's or a demo ball's, at this ball's relays, muzzle, numbers and identity.</summary>
    public T WireShooter<T>(T shooter) where T : BombShooter
    {
        shooter.ShotReceiver = Relays.ShotRequest;
        shooter.ShootReceiver = Relays.ShotFired;
        shooter.BulletsCount = Numbers.Bullets;
        shooter.BulletsCountPerShot = CountryballTuning.BulletsPerShot;
        shooter.ShotPosition = Looks.Muzzle;
        shooter.Power = Numbers.ThrowSpeed;
        shooter.Damage = Numbers.Damage;
        shooter.Id = Id;
        shooter.Color = Colour;
        return shooter;
    }

    /// <summary>Points a knock-back, a fighting ball's or a demo ball's, at this ball's trigger, body, force and throw relay.</summary>
    public T WireKnockBack<T>(T knockBack) where T : KnockBackMechanic
    {
        knockBack.TriggerReceiver = Trigger;
        knockBack.Rigidbody2D = Rigidbody;
        knockBack.Force = Numbers.KnockBack;
        knockBack.EventReceiver = Relays.Throw;
        return knockBack;
    }

    private StatsCounter AddStats()
    {
        var counter = Root.AddComponent<StatsCounter>();
        counter.HatDataEventReceiver = Relays.Hat;
        counter.WeaponDataEventReceiver = Relays.Weapon;
        counter.PlayerStats = CountryballTemplates.BaseStats;
        var writer = Root.AddComponent<StatsInitializer>();
        writer.StatsCounter = counter;
        writer.Health = Numbers.Health;
        writer.Damage = Numbers.Damage;
        writer.Speed = Numbers.Speed;
        writer.BulletCount = Numbers.MaxBullets;
        writer.ReloadSpeed = Numbers.Reload;
        writer.BulletSpeed = Numbers.ThrowSpeed;
        return counter;
    }

    private global::Elementary.EventReceiver_Trigger2D AddTrigger(EngineRuntime runtime)
    {
        var trigger = runtime.CreateObject("Trigger", Body);
        trigger.Layer = GameLayers.BallTrigger;
        var collider = trigger.AddComponent<CircleCollider2D>();
        collider.Radius = CountryballTuning.TriggerRadius;
        collider.IsTrigger = true;
        return trigger.AddComponent<global::Elementary.EventReceiver_Trigger2D>();
    }
}
