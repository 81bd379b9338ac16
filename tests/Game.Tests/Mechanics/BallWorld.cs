/*
 * Gives the movement and knock-back tests a small world with real physics, where time passes only
 * when a test steps the host. A test makes land and balls first, then calls Start, which takes the
 * game to play, and then steers or explodes things and advances frames. Host owns the runtime, and
 * the physics world is looked up from that runtime.
 */
using System.Numerics;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Mechanics;
using Plumwick.Other;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.Mechanics;

/// <summary>
/// A headless run with a real physics world on a manual clock, one game context, and helpers that build land and
/// balls the way the templates do.
/// </summary>
public sealed class BallWorld
{
    public const int LandLayer = 8;
    public const int BallLayer = 9;
    public const int BombLayer = 10;
    /// <summary>
    /// Wider than the one unit at which the tests set off their explosions, so a ball at that
    /// distance is hit.
    /// </summary>
    public const float ExplosionRadius = 1.2f;

    public BallWorld(float frameSeconds = 1f / 60)
    {
        // The host has to exist before gravity is set, since World finds its physics through
        // Runtime and so through Host. The fixed seed makes runs repeatable.
        Host = new HeadlessHost(frameSeconds, seed: 7);
        World.Gravity = new Vector2(0, CountryballTuning.WorldGravity);
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public PhysicsWorld2D World => PhysicsWorld2D.For(Runtime);

    public GameContext Context { get; } = new();

    public static int LandMask => PhysicsLayers.Mask(LandLayer);

    /// <summary>A solid box of land.</summary>
    public BoxCollider2D Floor(Vector2 centre, Vector2 size)
    {
        // The box reaches half its size from the centre: a centre at y -5.5 with height 10 puts
        // the top at -0.5, just under a ball of radius 0.5 at the origin.
        var land = Runtime.CreateObject("Floor");
        land.Layer = LandLayer;
        land.Transform.Position = new Vector3(centre, 0);
        var box = land.AddComponent<BoxCollider2D>();
        box.Size = size;
        return box;
    }

    /// <summary>A round island: a regular polygon of <paramref name="sides"/> points.</summary>
    public PolygonCollider2D Island(Vector2 centre, float radius, int sides = 64)
    {
        var land = Runtime.CreateObject("Island");
        land.Layer = LandLayer;
        land.Transform.Position = new Vector3(centre, 0);
        var polygon = land.AddComponent<PolygonCollider2D>();
        var ring = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            // The points run anticlockwise from the right and lie around zero, because the
            // transform already carries the centre. With 64 sides and radius 3, the middle of an
            // edge lies less than 0.004 inside the true circle.
            float angle = MathF.Tau * i / sides;
            ring[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        polygon.PathCount = 1;
        polygon.SetPath(0, ring);
        return polygon;
    }

    /// <summary>An explosion of a bomb thrown by <paramref name="throwerId"/>, shown at <paramref name="centre"/>.</summary>
    public BombExplosion Explode(Vector2 centre, string? throwerId, int damage = CountryballTuning.Damage)
    {
        var blast = Runtime.CreateObject("Explosion");
        blast.Transform.Position = new Vector3(centre, 0);
        var explosion = blast.AddComponent<BombExplosion>();
        var trigger = blast.AddComponent<CircleCollider2D>();
        trigger.Radius = ExplosionRadius;
        // A trigger reports what it overlaps without blocking it, so the ball is pushed by the
        // explosion's own code and not by contact. The tests step the host after this call, so
        // that the physics can find the overlap.
        trigger.IsTrigger = true;
        explosion.Collider = trigger;
        // The damage and the thrower are set before the explosion is shown, so that a hit already
        // carries them.
        explosion.Init(new Damage(damage, throwerId));
        explosion.Show();
        return explosion;
    }

    /// <summary>The battle's bomb pools: one colour, <paramref name="capacity"/> bombs, each making a real explosion.</summary>
    public BulletsFactoryCollection BombPools(int capacity)
    {
        var blast = Runtime.CreateTemplate("Explosion");
        var explosion = blast.AddComponent<BombExplosion>();
        var trigger = blast.AddComponent<CircleCollider2D>();
        trigger.Radius = ExplosionRadius;
        trigger.IsTrigger = true;
        // The trigger starts switched off in the template, so a bomb's explosion is not live
        // merely by being made.
        trigger.Enabled = false;
        explosion.Collider = trigger;

        var bomb = Runtime.CreateTemplate("Bomb");
        bomb.Layer = BombLayer;
        var body = bomb.AddComponent<Rigidbody2D>();
        bomb.AddComponent<CircleCollider2D>().Radius = 0.15f;
        var bullet = bomb.AddComponent<Bullet>();
        bullet.Rigidbody2D = body;
        bullet.SpriteRenderer = bomb.AddComponent<SpriteRenderer>();
        bullet.ExplosionTemplate = explosion;

        var pool = Runtime.CreateTemplate("Pool").AddComponent<BulletFactory>();
        pool.Capacity = capacity;

        var pools = Runtime.CreateObject("Pools").AddComponent<BulletsFactoryCollection>();
        // Only the Classic colour has a bomb here, so balls that draw from these pools need that
        // colour.
        pools.GameObjectsColorsData = new GameObjectsColorsData(new Dictionary<EntityColor, Bullet> { [EntityColor.Classic] = bullet });
        pools.Template = pool;
        // Comes last, because the pools are made from the colour data and the template set above,
        // with the capacity already on it.
        pools.Initialize();
        return pools;
    }

    public TestBall Ball(string id, Vector2 position, bool oval = false) => new(this, id, position, oval);

    /// <summary>Registers the balls' lifecycle parts and runs the game up to play.</summary>
    public void Start(params TestBall[] balls)
    {
        // Registration comes before InitGame, so that a ball goes through init, ready and start. A
        // ball made later is not in the context unless it is registered separately.
        foreach (var ball in balls)
            Context.RegisterElement(ball.Lifecycle);
        Context.InitGame();
        Context.ReadyGame();
        Context.StartGame();
    }

    public void Seconds(float seconds) => Host.AdvanceSeconds(seconds);
}
