using System.Numerics;
using GameElements;
using GameElements.Vessa;
using Modules.Entities.Scripts;
using Plumwick.Content.Countryballs;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Physics;
using Plumwick.Interfaces;
using Plumwick.Mechanics;
using Plumwick.Other;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.CountryballScreen;

/// <summary>
/// Puts posed countryballs on a screen's land: it builds the bomb pools and binds them
/// for the scene, copies each ball, registers the balls' element groups with the game context before itself, and when
/// the game initialises gives every ball its identifier, name, looks and colour and stands it on the land below its
/// spawn point.
/// </summary>
public sealed class BallStage : Component, IGameInitElement
{
    private const float DropHeight = 40f;
    private readonly List<(VessaEntity Ball, StagedBall Setting)> _balls = [];

    /// <summary>The scene's bomb pools.</summary>
    public BulletsFactoryCollection Pools { get; private set; } = null!;

    /// <summary>The balls on the stage, in the order given.</summary>
    public IReadOnlyList<VessaEntity> Balls => _balls.ConvertAll(b => b.Ball);

    /// <summary>Builds the stage into the scene being built.</summary>
    public static BallStage Build(EngineRuntime runtime, GameObjectsColorsData colors, KelmGameContext context,
        SceneContext scene, IEnumerable<StagedBall> balls)
    {
        var world = PhysicsWorld2D.For(runtime);
        GameLayers.Configure(world.CollisionMatrix);
        world.Gravity = new Vector2(0, CountryballTuning.WorldGravity);
        var pools = ProjectileTemplates.Pools(runtime, colors);
        scene.Installers.Add(new BombPoolsInstaller(pools));
        var stage = runtime.CreateObject("Stage").AddComponent<BallStage>();
        stage.Pools = pools;
        foreach (var setting in balls)
        {
            var ball = runtime.Instantiate(setting.Template).GetComponent<VessaEntity>()
                ?? throw new InvalidOperationException($"The template '{setting.Template.Name}' is not an entity.");
            ball.SceneObject.Name = setting.Name;
            context.GameElements.Add((Component?)ball.SceneObject.GetComponent<IGameElementGroup>());
            stage._balls.Add((ball, setting));
        }
        context.GameElements.Add(stage);
        return stage;
    }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        foreach (var (ball, setting) in _balls)
        {
            ball.Get<IIDInitializer>().Initialize(Guid.NewGuid().ToString());
            ball.Get<INameInitializeComponent>().Initialize(setting.Name);
            ball.Get<IPositionInitializeComponent>().Initialize(new Vector3(Ground(setting.Spawn), 0));
            ball.Get<ISkinChangeComponent>().Change(setting.Flag);
            ball.Get<IEmotionChangeComponent>().Change(setting.Face);
            ball.Get<IHatChangeComponent>().Change(setting.Hat);
            ball.Get<IWeaponChangeComponent>().Change(setting.Weapon);
            ball.Get<IColorInitializeComponent>().Initialize(setting.Color);
        }
    }

    // Where a ball stands on the land below the spawn point; the spawn itself when no land lies below.
    private Vector2 Ground(Vector2 spawn)
    {
        var from = spawn + new Vector2(0, DropHeight);
        var hit = PhysicsWorld2D.For(Runtime).Raycast(from, -Vector2.UnitY, float.PositiveInfinity, GameLayers.GroundMask);
        return hit.Hit ? hit.Point + new Vector2(0, CountryballTuning.Radius) : spawn;
    }

    private sealed class BombPoolsInstaller(BulletsFactoryCollection pools) : IInstaller
    {
        public void InstallBindings(DiContainer container) => container.Bind(pools);
    }
}
