/*
 * Builds the land, templates and pools that the bomb tests share, working from the innermost part
 * outwards: explosion, trail, bomb, pool, and at last the collection that fills itself from them.
 * Throw arms and launches a pooled bomb directly, while Shooter goes through the mechanics a ball
 * uses. Nothing moves until the caller steps Host, which belongs to the land's world, as does
 * Runtime.
 */
using System.Numerics;
using Elementary;
using GameElements;
using Plumwick.CutLand;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Mechanics;
using Plumwick.Other;
using Plumwick.ScriptableObjects;
using Plumwick.Tests.CutLand;

namespace Plumwick.Tests.Countryball;

/// <summary>
/// A headless world with a bar of land from (-10, -2) to (10, 0) and bomb pools of two colours, built the way the
/// battle's templates are: a bomb with body, collider, picture, torque and trail, and an explosion with a trigger.
/// </summary>
internal sealed class BombRange
{
    /// <summary>
    /// Holds for each colour separately, so the two colours give four bombs in all, and a third
    /// request for one colour gets null while both of its bombs are active.
    /// </summary>
    public const int BombsPerColour = 2;

    public BombRange()
    {
        // Must come first, because Runtime and Host are read from Land and everything below is
        // created through Runtime.
        Land = new LandFixture(2f, [new Vector2(-10, -2), new Vector2(10, -2), new Vector2(10, 0), new Vector2(-10, 0)]);

        var explosion = Runtime.CreateTemplate("Explosion");
        var blast = explosion.AddComponent<CircleCollider2D>();
        blast.Radius = 1.5f;
        blast.IsTrigger = true;
        // The template's trigger is off, and an explosion waiting with its bomb hurts nobody; it
        // is opened when the explosion is shown.
        blast.Enabled = false;
        var explosionPart = explosion.AddComponent<BombExplosion>();
        explosionPart.Collider = blast;
        explosionPart.ParticleSystem = explosion.AddComponent<ParticleSystem>();
        // The lifetime test checks just before and just after this half second, so the two must
        // change together.
        explosionPart.ExistTime = 0.5f;

        var trail = Runtime.CreateTemplate("Trail");
        trail.AddComponent<TrailRenderer>();

        var bomb = Runtime.CreateTemplate("Bomb");
        var bullet = bomb.AddComponent<Bullet>();
        bullet.Rigidbody2D = bomb.AddComponent<Rigidbody2D>();
        bomb.AddComponent<CircleCollider2D>().Radius = 0.2f;
        bullet.SpriteRenderer = bomb.AddComponent<SpriteRenderer>();
        bullet.ExplosionTemplate = explosionPart;
        bomb.AddComponent<BulletTorque>();
        var bulletTrail = bomb.AddComponent<BulletTrail>();
        bulletTrail.TrailTemplate = trail;
        bulletTrail.TrailParent = bomb.Transform;

        var pool = Runtime.CreateTemplate("Bomb pool").AddComponent<BulletFactory>();
        pool.Capacity = BombsPerColour;

        Pools = Runtime.CreateObject("Pools").AddComponent<BulletsFactoryCollection>();
        // Both colours are made from the same bomb template, which keeps the pools alike. A colour
        // without an entry here, such as Teal, has no pool, and Get returns null for it.
        Pools.GameObjectsColorsData = new GameObjectsColorsData(new Dictionary<EntityColor, Bullet>
        {
            [EntityColor.Classic] = bullet,
            [EntityColor.Red] = bullet,
        });
        Pools.Template = pool;
        // Last, because the pools are made from the template, capacity and colour data set above.
        Pools.Initialize();
    }

    public LandFixture Land { get; }

    public HeadlessHost Host => Land.Host;

    public EngineRuntime Runtime => Land.Runtime;

    public BulletsFactoryCollection Pools { get; }

    /// <summary>A red bomb armed by <paramref name="thrower"/> and launched from <paramref name="from"/>.</summary>
    public Bullet Throw(Vector2 from, Vector2 velocity, string? thrower = "thrower")
    {
        var bomb = Pools.Get(EntityColor.Red) ?? throw new InvalidOperationException("no red bomb left");
        // An active bomb counts as taken, so activation is also what stops the pool from giving it
        // out again.
        bomb.SceneObject.SetActive(true);
        // Arming prepares the pending explosion with this thrower and a damage of 25, so it has to
        // precede the launch. The tests compare against that 25.
        bomb.Init(thrower, 25);
        bomb.Transform.Position = new Vector3(from, 0);
        // The speed is passed beside the velocity: (3, 3) gives about 4.24, and a zero velocity
        // gives 0, a bomb that is simply let go.
        bomb.Shoot(velocity, velocity.Length());
        return bomb;
    }

    /// <summary>A thrower wired as the ball templates wire one: shot request in, bomb out of its own colour's pool.</summary>
    public Vector2EventReceiver Shooter(Vector2 muzzle, string id)
    {
        // Inactive while it is wired, so that no component starts before its references are set.
        var ball = Runtime.CreateObject("Thrower");
        ball.SetActive(false);
        var shotRequest = ball.AddComponent<Vector2EventReceiver>();
        var idRelay = ball.AddComponent<EventReceiver_String>();
        var entityId = ball.AddComponent<EntityID>();
        entityId.Receiver = idRelay;
        var colourRelay = ball.AddComponent<Plumwick.Elementary.ColorEventReceiver>();
        var colour = ball.AddComponent<ColorMechanic>();
        colour.Receiver = colourRelay;
        var shoot = ball.AddComponent<ShootMechanic>();
        shoot.ShotReceiver = shotRequest;
        // A receiver of its own, apart from the request: one takes the wish to shoot, the other
        // belongs to the shot that results.
        shoot.ShootReceiver = ball.AddComponent<Vector2EventReceiver>();
        shoot.BulletsCount = Number<IntBehaviour, int>(ball, 3);
        shoot.Power = Number<FloatBehaviour, float>(ball, 12f);
        shoot.Damage = Number<IntBehaviour, int>(ball, 25);
        shoot.Id = entityId;
        shoot.Color = colour;
        shoot.FactoryCollection = Pools;
        var muzzlePoint = Runtime.CreateObject("Muzzle", ball);
        muzzlePoint.Transform.Position = new Vector3(muzzle, 0);
        shoot.ShotPosition = muzzlePoint.Transform;
        ball.SetActive(true);
        // The identifier and colour are sent only after activation, when the components that
        // listen to the two relays are enabled.
        idRelay.Call(id);
        colourRelay.Call(EntityColor.Red);
        // A private context brings the shoot mechanic through InitGame; the caller then fires by
        // calling the returned receiver.
        var context = new GameContext();
        context.RegisterElement(shoot);
        context.InitGame();
        return shotRequest;
    }

    /// <summary>
    /// Adds the number component that a mechanic reads its setting from and gives it its value in
    /// one go.
    /// </summary>
    private static TNumber Number<TNumber, T>(SceneObject owner, T value)
        where TNumber : NumberBehaviour<T>, new()
        where T : struct, System.Numerics.INumber<T>
    {
        var number = owner.AddComponent<TNumber>();
        number.Assign(value);
        return number;
    }
}
