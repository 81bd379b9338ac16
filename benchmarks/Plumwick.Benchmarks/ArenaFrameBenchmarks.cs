using System.Numerics;
using BenchmarkDotNet.Attributes;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Content.Arena;
using Plumwick.Content.Art;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Levels;
using Plumwick.Content.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Physics;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.Level;
using Plumwick.Mechanics;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.StateMachine.States;

namespace Plumwick.Benchmarks;

/// <summary>
/// A headless battle frame in the arena: the player steered through its move stick and throwing on the shoot stick's
/// release, the largest crowd any level authors (seven computer balls walking, standing and throwing on their own
/// timers, aiming through the proximity registry), their bombs in flight and cutting the land, and the water rising
/// under them; against a bare physics step of the same bodies (the same walled slab of land, the balls with their
/// triggers, bombs and the water's trigger) in another world of the same run. Frames are one physics step long, so
/// the ratio is the cost of everything the game adds to the step. The balls cannot die and cannot leave the slab, so
/// the battle stays as busy for as long as it is measured.
/// </summary>
[MemoryDiagnoser]
public class ArenaFrameBenchmarks
{
    private const int Crowd = 7;
    private const int BareBombs = 4;
    private const float Step = 0.02f;
    private const int Undying = 1_000_000;

    // A slab 60 wide and 10 deep, with walls at both ends that keep every ball on it.
    private static readonly Vector2[] Slab =
        [new(-30, -10), new(30, -10), new(30, 15), new(28, 15), new(28, 0), new(-28, 0), new(-28, 15), new(-30, 15)];

    private HeadlessHost _game = null!;
    private HeadlessHost _bare = null!;
    private string _saves = null!;

    /// <summary>Builds both worlds and plays the battle past its first few throws.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _saves = Directory.CreateTempSubdirectory("plumwick-arena-bench-").FullName;
        _game = new HeadlessHost(Step, seed: 5);
        BuildGame(_game.Runtime, _saves);
        _game.Step(250);
        _bare = new HeadlessHost(Step, seed: 5);
        BuildBare(_bare.Runtime);
        PhysicsWorld2D.For(_bare.Runtime).Step(Step);
    }

    /// <summary>Removes the battle's save folder.</summary>
    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_saves, recursive: true);

    /// <summary>The baseline: one step of the physics world holding the same bodies, nothing else.</summary>
    [Benchmark(Baseline = true)]
    public void BarePhysicsStep() => PhysicsWorld2D.For(_bare.Runtime).Step(Step);

    /// <summary>One whole game frame: sticks, the crowd's behaviour, mechanics, the step, bombs, craters, water and routines.</summary>
    [Benchmark]
    public void ArenaFrame() => _game.Step();

    private static void BuildGame(EngineRuntime runtime, string saves)
    {
        var art = new ArtLibrary();
        var world = PhysicsWorld2D.For(runtime);
        GameLayers.Configure(world.CollisionMatrix);
        world.Gravity = new Vector2(0, CountryballTuning.WorldGravity);
        LandBuilder.Build(runtime, new LevelLayout("Bench", [new LandLayout("Slab", Vector2.Zero, [Slab])], [], new WaterLayout(-12, 0, 0.001f)), art);

        var container = new DiContainer();
        container.Bind(ProjectileTemplates.Pools(runtime, ProjectileTemplates.AllColors(runtime, art)));
        var distance = new DistanceService();
        container.Bind(distance);
        var enemyTemplate = EnemyBallBuilder.Template(runtime, art);
        enemyTemplate.GetComponent<HealthInitializeState>()!.Value = Undying;
        var balls = new List<VessaEntity> { Ball(container, CountryballTemplates.Player(runtime, art), 0) };
        for (int i = 0; i < Crowd; i++)
            balls.Add(Ball(container, enemyTemplate, -24 + i * 8 + (i >= Crowd / 2 ? 8 : 0)));
        foreach (var ball in balls)
            distance.AddEntity(ball);

        var sticks = BattleSticksBuilder.Build(new UiBuilder(runtime, new UiArtLibrary()));
        var layouts = new JoystickService(JoystickTypes.Circle, new SettingsSaveData(JoystickTypes.Circle, false, false),
            new SaveSystem(saves, FileNamesContainer.ForGameFiles()));
        var context = new GameContext();
        foreach (var ball in balls)
            context.RegisterElement(ball.SceneObject.GetComponent<IGameElementGroup>());
        foreach (var control in PlayerControlsBuilder.Build(runtime, sticks.Move, sticks.Shoot, balls[0], layouts))
            context.RegisterElement((IGameElement)control);
        var water = WaterBuilder.Build(runtime, art, -40, 40, -12);
        water.StartPause = 0;
        water.Speed = 0.001f;
        context.RegisterElement(water);
        context.InitGame();
        context.ReadyGame();
        context.StartGame();
        balls[0].SceneObject.GetComponent<StatsInitializer>()!.Health!.Assign(Undying);
        var thumbs = runtime.CreateObject("Thumbs").AddComponent<Thumbs>();
        thumbs.Move = sticks.Move;
        thumbs.Shoot = sticks.Shoot;
    }

    private static VessaEntity Ball(DiContainer container, SceneObject template, float x)
    {
        var ball = container.Instantiate(template).GetComponent<VessaEntity>()!;
        ball.Get<IIDInitializer>().Initialize(Guid.NewGuid().ToString());
        ball.Get<IPositionInitializeComponent>().Initialize(new Vector3(x, 0.6f, 0));
        ball.Get<IColorInitializeComponent>().Initialize((EntityColor)(Math.Abs((int)x) % 9));
        return ball;
    }

    private static void BuildBare(EngineRuntime runtime)
    {
        var world = PhysicsWorld2D.For(runtime);
        GameLayers.Configure(world.CollisionMatrix);
        world.Gravity = new Vector2(0, CountryballTuning.WorldGravity);
        var land = runtime.CreateObject("Slab");
        land.Layer = GameLayers.Land;
        var slab = land.AddComponent<PolygonCollider2D>();
        slab.PathCount = 1;
        slab.SetPath(0, Slab);
        for (int i = 0; i <= Crowd + BareBombs; i++)
        {
            bool ball = i <= Crowd;
            var body = runtime.CreateObject(ball ? "Ball" : "Bomb");
            body.Layer = ball ? GameLayers.Ball : GameLayers.Bomb;
            body.Transform.Position = ball ? new Vector3(-24 + i * 6, 0.6f, 0) : new Vector3(i * 3 - 30, 12, 0);
            var rigidbody = body.AddComponent<Rigidbody2D>();
            rigidbody.SleepingAllowed = false;
            rigidbody.FreezeRotation = ball;
            body.AddComponent<CircleCollider2D>().Radius = ball ? CountryballTuning.Radius : 0.2f;
            if (!ball)
                continue;
            var trigger = runtime.CreateObject("Trigger", body);
            trigger.Layer = GameLayers.BallTrigger;
            var sensor = trigger.AddComponent<CircleCollider2D>();
            sensor.Radius = CountryballTuning.TriggerRadius;
            sensor.IsTrigger = true;
        }
        var line = runtime.CreateObject("Water");
        line.Layer = GameLayers.Hazard;
        line.Transform.Position = new Vector3(0, -32, 0);
        var box = line.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(80, 40);
        box.IsTrigger = true;
    }

    /// <summary>
    /// Stands for the player's thumbs: the move stick held one way, then the other, every two seconds; the shoot stick
    /// held up and to the side for half a second and let go, once a second.
    /// </summary>
    private sealed class Thumbs : Component
    {
        public Joystick? Move { get; set; }

        public Joystick? Shoot { get; set; }

        protected internal override void OnFrame()
        {
            double time = Time.TimeSinceStart;
            Move!.Move(new Vector2((int)(time / 2) % 2 == 0 ? 1 : -1, 0));
            bool aiming = time % 1 < 0.5;
            if (aiming)
                Shoot!.Move(new Vector2(0.6f, 0.8f));
            else if (Shoot!.Direction != Vector2.Zero)
                Shoot.OnPointerUp(new PointerEventData(0, Vector2.Zero));
        }
    }
}
