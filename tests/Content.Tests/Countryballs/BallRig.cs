using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Content.Art;
using Plumwick.Content.Countryballs;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Physics;
using Plumwick.Other;

namespace Plumwick.Tests.Countryballs;

/// <summary>A headless battle world with the battle's layers, the bomb pools, and balls copied from the templates.</summary>
internal sealed class BallRig
{
    // Drawing the art takes a while, so rigs share it; its cache is not for several threads at once.
    private static readonly ThreadLocal<ArtLibrary> SharedArt = new(() => new ArtLibrary());

    public BallRig()
    {
        GameLayers.Configure(World.CollisionMatrix);
        World.Gravity = new Vector2(0, Plumwick.Mechanics.CountryballTuning.WorldGravity);
        Pools = ProjectileTemplates.Pools(Runtime, ProjectileTemplates.AllColors(Runtime, Art));
        Container.Bind(Pools);
    }

    public HeadlessHost Host { get; } = new(1f / 60, seed: 11);

    public EngineRuntime Runtime => Host.Runtime;

    public PhysicsWorld2D World => PhysicsWorld2D.For(Runtime);

    public ArtLibrary Art => SharedArt.Value!;

    public BulletsFactoryCollection Pools { get; }

    public DiContainer Container { get; } = new();

    public GameContext Context { get; } = new();

    /// <summary>A copy of <paramref name="template"/> made through the container, and its entity.</summary>
    public VessaEntity Copy(SceneObject template, Vector2 at = default)
    {
        var ball = Container.Instantiate(template);
        ball.Transform.Position = new Vector3(at, 0);
        return ball.GetComponent<VessaEntity>()!;
    }

    /// <summary>A box of land on the land layer.</summary>
    public void Floor(Vector2 centre, Vector2 size)
    {
        var floor = Runtime.CreateObject("Floor");
        floor.Layer = GameLayers.Land;
        floor.Transform.Position = new Vector3(centre, 0);
        floor.AddComponent<BoxCollider2D>().Size = size;
    }

    /// <summary>Registers the balls' element groups and plays.</summary>
    public void Start(params VessaEntity[] balls) => Start([], balls);

    /// <summary>Registers the balls' element groups, then <paramref name="elements"/> in order, and plays.</summary>
    public void Start(IEnumerable<object> elements, params VessaEntity[] balls)
    {
        foreach (var ball in balls)
            Context.RegisterElement(ball.SceneObject.GetComponent<IGameElementGroup>());
        foreach (var element in elements)
            Context.RegisterElement((IGameElement)element);
        Context.InitGame();
        Context.ReadyGame();
        Context.StartGame();
    }
}
