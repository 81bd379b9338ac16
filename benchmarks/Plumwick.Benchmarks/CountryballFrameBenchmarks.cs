using System.Numerics;
using BenchmarkDotNet.Attributes;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Content.Art;
using Plumwick.Content.Countryballs;
using Plumwick.CutLand;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Interfaces;
using Plumwick.Mechanics;
using Plumwick.Other;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Plumwick.Benchmarks;

/// <summary>
/// A headless battle frame: 20 balls walking round a 500-point island, spread out and each on the land, and 20
/// distinct bombs in flight above it, against a bare world of the physics library holding copies of the same bodies
/// and fixtures, stepped with the same walking speeds and throws computed straight from the island's shape. Frames
/// are one physics step long, so the ratio is the cost of everything the game adds to the step. The set-up checks
/// its own premise (every ball on the land, every bomb a different copy in the air) and refuses to measure otherwise.
/// </summary>
[MemoryDiagnoser]
public class CountryballFrameBenchmarks
{
    private const int Balls = 20;
    private const int Bombs = 20;
    private const int LandPoints = 500;
    private const float IslandRadius = 25f;
    private const float Step = 0.02f;
    private const float ThrowHeight = IslandRadius + 20;
    private const float RethrowHeight = IslandRadius + 8;

    private HeadlessHost _game = null!;
    private readonly List<VessaEntity> _balls = [];
    private Bullet[] _bombs = [];
    private World _bare = null!;
    private Body[] _bareBalls = [];
    private Body[] _bareBombs = [];

    // A ball walks a tenth of a unit a frame; over the frames of the check it must cover most of that.
    private const int WalkCheckFrames = 250;
    private const float LeastWalk = WalkCheckFrames * 0.06f;

    /// <summary>Builds the game, plays it past its first seconds, checks it, and copies its bodies into a bare world.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _game = new HeadlessHost(Step, seed: 5);
        BuildGame(_game.Runtime);
        _game.Step(50);
        CheckPremise();
        CheckWalking();
        BuildBare(PhysicsWorld2D.For(_game.Runtime));
        for (int i = 0; i < 50; i++)
            BarePhysicsStep();
    }

    /// <summary>The baseline: the bare library world of the same bodies, walked and thrown like the game's, one step.</summary>
    [Benchmark(Baseline = true)]
    public void BarePhysicsStep()
    {
        foreach (var ball in _bareBalls)
        {
            var up = ball.Position;
            up.Normalize();
            ball.LinearVelocity = new AetherVector2(up.Y, -up.X) * CountryballTuning.MoveSpeed - up * CountryballTuning.PressSpeed;
        }
        for (int i = 0; i < _bareBombs.Length; i++)
        {
            var bomb = _bareBombs[i];
            if (bomb.Position.Y > RethrowHeight)
                continue;
            bomb.SetTransform(new AetherVector2(ThrowX(i), ThrowHeight), 0);
            bomb.LinearVelocity = ToLibrary(ThrowVelocity(i));
        }
        _bare.Step(Step);
    }

    /// <summary>One whole game frame: input to the balls, their mechanics, the step, bombs, trails and routines.</summary>
    [Benchmark]
    public void GameFrame() => _game.Step();

    // A measurement of a pile of balls or of nine bombs is not the battle this claims to be.
    private void CheckPremise()
    {
        foreach (var ball in _balls)
        {
            if (ball.SceneObject.GetComponentInChildren<MoveMechanic>() is not { } move || move.NearPoints().Count == 0)
                throw new InvalidOperationException($"'{ball.SceneObject.Name}' is off the land after the warm-up.");
        }
        if (_bombs.Distinct().Count() != Bombs || _bombs.Any(b => !b.SceneObject.ActiveInHierarchy))
            throw new InvalidOperationException($"Only {_bombs.Distinct().Count(b => b.SceneObject.ActiveInHierarchy)} of {Bombs} bombs are in flight.");
    }

    // Balls that have run into each other and stand pressing measure a pile, and their rays never see new land.
    private void CheckWalking()
    {
        var before = _balls.Select(b => Angle(b.Transform.Position)).ToArray();
        _game.Step(WalkCheckFrames);
        CheckPremise();
        for (int i = 0; i < Balls; i++)
        {
            float walked = (before[i] - Angle(_balls[i].Transform.Position) + MathF.Tau) % MathF.Tau * IslandRadius;
            if (walked < LeastWalk)
                throw new InvalidOperationException($"'{_balls[i].SceneObject.Name}' walked only {walked:F1} of {LeastWalk} units clockwise.");
        }
    }

    private static float Angle(Vector3 position) => MathF.Atan2(position.Y, position.X);

    private void BuildGame(EngineRuntime runtime)
    {
        var art = new ArtLibrary();
        var world = PhysicsWorld2D.For(runtime);
        GameLayers.Configure(world.CollisionMatrix);
        world.Gravity = new Vector2(0, CountryballTuning.WorldGravity);
        Island(runtime, withDrawing: true);
        var container = new DiContainer();
        var pools = ProjectileTemplates.Pools(runtime, ProjectileTemplates.AllColors(runtime, art));
        container.Bind(pools);
        var template = CountryballTemplates.Enemy(runtime, art);
        var context = new GameContext();
        var balls = _balls;
        for (int i = 0; i < Balls; i++)
        {
            var ball = container.Instantiate(template).GetComponent<VessaEntity>()!;
            ball.Get<IIDInitializer>().Initialize(Guid.NewGuid().ToString());
            context.RegisterElement(ball.SceneObject.GetComponent<IGameElementGroup>());
            balls.Add(ball);
        }
        context.InitGame();
        context.ReadyGame();
        context.StartGame();
        for (int i = 0; i < Balls; i++)
        {
            float angle = StartAngle(i);
            balls[i].Get<IPositionInitializeComponent>().Initialize(new Vector3(Around(angle, IslandRadius + 0.5f), 0));
            balls[i].Get<IColorInitializeComponent>().Initialize((EntityColor)(i % 9));
        }
        var driver = runtime.CreateObject("Battle driver").AddComponent<BattleDriver>();
        driver.Walkers = balls.Select(b => b.Get<IMoveInDirectionComponent>()).ToArray();
        driver.Places = balls.Select(b => b.Transform).ToArray();
        _bombs = Enumerable.Range(0, Bombs).Select(i => TakeBomb(pools, (EntityColor)(i % 9))).ToArray();
        driver.Bombs = _bombs;
    }

    // The pool hands out a copy until it is taken into play, so each is switched on as it is taken, as a throw does.
    private static Bullet TakeBomb(BulletsFactoryCollection pools, EntityColor color)
    {
        var bomb = pools.Get(color) ?? throw new InvalidOperationException($"The {color} pool ran out of bombs.");
        bomb.SceneObject.SetActive(true);
        return bomb;
    }

    // Half a step off the sides, so that every ball is plainly on top of or under the land when its walk begins.
    private static float StartAngle(int ball) => MathF.Tau * (ball + 0.5f) / Balls;

    private static float ThrowX(int bomb) => bomb * 2f - Bombs;

    private static Vector2 ThrowVelocity(int bomb) => Vector2.Normalize(new Vector2(MathF.Sin(bomb), 1)) * 10;

    private static AetherVector2 ToLibrary(Vector2 v) => new(v.X, v.Y);

    // Every body of the game's world, copied with its fixtures into a world of the library's own, the layer matrix
    // given to the library as collision categories. The copies are made in the order of the game's broad-phase
    // proxies, so that they get theirs in the same order: the library looks for an existing contact of a new pair in
    // the contact list of the pair's later proxy, and with the island's 500 edges after the balls (the order of the
    // world's body list) every pair of a ball with the land walked the land's hundred contacts, a cost the game's
    // world, whose land came first, never has.
    private void BuildBare(PhysicsWorld2D game)
    {
        _bare = new World(new AetherVector2(0, CountryballTuning.WorldGravity));
        var balls = new List<Body>();
        var bombs = new Body[Bombs];
        var copies = new List<(Body Body, Body Copy)>();
        foreach (var body in game.LibraryWorld.BodyList.OrderBy(FirstProxy))
        {
            var copy = body.DeepClone(_bare);
            copies.Add((body, copy));
            var rigidbody = body.Tag as Rigidbody2D;
            copy.IgnoreGravity = rigidbody is null || rigidbody.GravityScale == 0;
            for (int f = 0; f < body.FixtureList.Count; f++)
            {
                int layer = ((Collider2D)body.FixtureList[f].Tag).Layer;
                copy.FixtureList[f].CollisionCategories = (Category)PhysicsLayers.Mask(layer);
                copy.FixtureList[f].CollidesWith = (Category)game.CollisionMatrix.MaskOf(layer);
            }
            int bomb = rigidbody is null ? -1 : Array.FindIndex(_bombs, b => b.Rigidbody2D == rigidbody);
            if (bomb >= 0)
                bombs[bomb] = copy;
            else if (rigidbody?.SceneObject.Layer == GameLayers.Ball)
                balls.Add(copy);
        }
        _bareBalls = balls.ToArray();
        _bareBombs = bombs;
        if (!copies.OrderBy(c => FirstProxy(c.Body)).Select(c => c.Copy).SequenceEqual(copies.OrderBy(c => FirstProxy(c.Copy)).Select(c => c.Copy)))
            throw new InvalidOperationException("The bare world's proxies are not in the order of the game's.");
        if (_bareBalls.Length != Balls || _bareBombs.Any(b => b is null))
            throw new InvalidOperationException($"The bare world holds {_bareBalls.Length} balls and {_bareBombs.Count(b => b is not null)} bombs.");
    }

    private static int FirstProxy(Body body)
    {
        int first = int.MaxValue;
        foreach (var fixture in body.FixtureList)
        {
            for (int i = 0; i < fixture.ProxyCount; i++)
                first = Math.Min(first, fixture.Proxies[i].ProxyId);
        }
        return first;
    }

    private static void Island(EngineRuntime runtime, bool withDrawing)
    {
        var land = runtime.CreateObject("Island");
        land.SetActive(false);
        land.Layer = GameLayers.Land;
        var collider = land.AddComponent<PolygonCollider2D>();
        collider.PathCount = 1;
        collider.SetPath(0, Enumerable.Range(0, LandPoints).Select(i => Around(MathF.Tau * i / LandPoints, IslandRadius)).ToArray());
        if (withDrawing)
        {
            var piece = runtime.CreateTemplate("Land piece");
            var shape = piece.AddComponent<SplineShape>();
            piece.AddComponent<PolygonCollider2D>();
            var cut = runtime.CreateObject("Crater", land);
            cut.Layer = PhysicsLayers.IgnoreRaycast;
            var circle = cut.AddComponent<Circle>();
            circle.Collider = cut.AddComponent<PolygonCollider2D>();
            circle.Collider.IsTrigger = true;
            var island = land.AddComponent<Land>();
            island.Shape = shape;
            island.CircleCollider = circle;
        }
        land.SetActive(true);
    }

    private static Vector2 Around(float angle, float radius) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);

    /// <summary>
    /// Stands for the players' input: every frame each ball walks on clockwise round the island, its stick pushed
    /// along the island's clockwise tangent where it stands (a stick held one way along the world's x would turn a ball
    /// back where the land is upright and pile every ball at the island's two sides), and every bomb that has fallen
    /// to the height of the island's top is thrown again from high above, so twenty bombs are always in flight.
    /// </summary>
    private sealed class BattleDriver : Component
    {
        public IMoveInDirectionComponent[] Walkers { get; set; } = [];

        public Transform[] Places { get; set; } = [];

        public Bullet[] Bombs { get; set; } = [];

        protected internal override void OnFrame()
        {
            for (int i = 0; i < Walkers.Length; i++)
            {
                var up = Vector2.Normalize(new Vector2(Places[i].Position.X, Places[i].Position.Y));
                Walkers[i].Move(new Vector2(up.Y, -up.X));
            }
            for (int i = 0; i < Bombs.Length; i++)
            {
                var bomb = Bombs[i];
                if (bomb.Transform.Position.Y > RethrowHeight)
                    continue;
                bomb.Init("thrower", 10);
                bomb.Transform.Position = new Vector3(ThrowX(i), ThrowHeight, 0);
                bomb.Shoot(ThrowVelocity(i), 10);
            }
        }
    }
}
