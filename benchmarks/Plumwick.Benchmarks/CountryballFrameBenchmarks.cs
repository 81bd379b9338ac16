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

namespace Plumwick.Benchmarks;

/// <summary>
/// A headless battle frame: 20 balls walking round a 500-point island and 20 bombs in flight above it, against a bare
/// physics step of the same bodies (the same land, 40 circles) in another world of the same run. Frames are one
/// physics step long, so the ratio is the cost of everything the game adds to the step.
/// </summary>
[MemoryDiagnoser]
public class CountryballFrameBenchmarks
{
    private const int Balls = 20;
    private const int Bombs = 20;
    private const int LandPoints = 500;
    private const float IslandRadius = 25f;
    private const float Step = 0.02f;

    private HeadlessHost _game = null!;
    private HeadlessHost _bare = null!;

    /// <summary>Builds both worlds and plays the game past its first second.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _game = new HeadlessHost(Step, seed: 5);
        BuildGame(_game.Runtime);
        _game.Step(50);
        _bare = new HeadlessHost(Step, seed: 5);
        BuildBare(_bare.Runtime);
        PhysicsWorld2D.For(_bare.Runtime).Step(Step);
    }

    /// <summary>The baseline: one step of the physics world holding the same bodies, nothing else.</summary>
    [Benchmark(Baseline = true)]
    public void BarePhysicsStep() => PhysicsWorld2D.For(_bare.Runtime).Step(Step);

    /// <summary>One whole game frame: input to the balls, their mechanics, the step, bombs, trails and routines.</summary>
    [Benchmark]
    public void GameFrame() => _game.Step();

    private static void BuildGame(EngineRuntime runtime)
    {
        var art = new ArtLibrary();
        var world = PhysicsWorld2D.For(runtime);
        GameLayers.Configure(world.CollisionMatrix);
        world.Gravity = new Vector2(0, Plumwick.Mechanics.CountryballTuning.WorldGravity);
        Island(runtime, withDrawing: true);
        var container = new DiContainer();
        var pools = ProjectileTemplates.Pools(runtime, ProjectileTemplates.AllColors(runtime, art));
        container.Bind(pools);
        var template = CountryballTemplates.Enemy(runtime, art);
        var context = new GameContext();
        var balls = new List<VessaEntity>();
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
            float angle = MathF.Tau * i / Balls;
            balls[i].Get<IPositionInitializeComponent>().Initialize(new Vector3(Around(angle, IslandRadius + 0.5f), 0));
            balls[i].Get<IColorInitializeComponent>().Initialize((EntityColor)(i % 9));
        }
        var driver = runtime.CreateObject("Battle driver").AddComponent<BattleDriver>();
        driver.Walkers = balls.Select(b => b.Get<IMoveInDirectionComponent>()).ToArray();
        driver.Bombs = Enumerable.Range(0, Bombs).Select(i => pools.Get((EntityColor)(i % 9))!).ToArray();
    }

    private static void BuildBare(EngineRuntime runtime)
    {
        var world = PhysicsWorld2D.For(runtime);
        GameLayers.Configure(world.CollisionMatrix);
        world.Gravity = new Vector2(0, Plumwick.Mechanics.CountryballTuning.WorldGravity);
        Island(runtime, withDrawing: false);
        for (int i = 0; i < Balls + Bombs; i++)
        {
            bool ball = i < Balls;
            var body = runtime.CreateObject(ball ? "Ball" : "Bomb");
            body.Layer = ball ? GameLayers.Ball : GameLayers.Bomb;
            body.Transform.Position = ball
                ? new Vector3(Around(MathF.Tau * i / Balls, IslandRadius + 0.5f), 0)
                : new Vector3(i - Balls - Bombs / 2f, 45, 0);
            var rigidbody = body.AddComponent<Rigidbody2D>();
            rigidbody.SleepingAllowed = false;
            rigidbody.FreezeRotation = ball;
            body.AddComponent<CircleCollider2D>().Radius = ball ? Plumwick.Mechanics.CountryballTuning.Radius : 0.2f;
        }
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
    /// Stands for the players' input: every frame each ball walks on, and every bomb that has fallen to the height of
    /// the island's top is thrown again from high above, so twenty bombs are always in flight.
    /// </summary>
    private sealed class BattleDriver : Component
    {
        private static readonly Vector2 Walk = new(1, 0);

        public IMoveInDirectionComponent[] Walkers { get; set; } = [];

        public Bullet[] Bombs { get; set; } = [];

        protected override void OnFrame()
        {
            foreach (var walker in Walkers)
                walker.Move(Walk);
            for (int i = 0; i < Bombs.Length; i++)
            {
                var bomb = Bombs[i];
                if (bomb.SceneObject.ActiveSelf && bomb.Transform.Position.Y > IslandRadius + 8)
                    continue;
                if (!bomb.SceneObject.ActiveSelf)
                    bomb.SceneObject.SetActive(true);
                bomb.Init("thrower", 10);
                bomb.Transform.Position = new Vector3(i * 2f - Bombs.Length, IslandRadius + 20, 0);
                bomb.Shoot(new Vector2(MathF.Sin(i), 1), 10);
            }
        }
    }
}
