using System.Numerics;
using Plumwick.Engine.Injection;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.Tests.Mechanics;

namespace Plumwick.Tests.Services;

/// <summary>
/// A battle's bookkeeping over real balls on a floor: the player and two enemies in the entity database and the
/// proximity registry, the death service reported to by each ball's death part, and the finish service with
/// <paramref name="winPlaces"/> win places, all started.
/// </summary>
public sealed class BattleRig
{
    public BattleRig(int winPlaces = 2, bool tutorialWon = true, bool start = true)
    {
        World.Floor(new Vector2(0, -5.5f), new Vector2(80, 10));
        Player = World.Ball("player", new Vector2(-12, 0));
        Enemies = [World.Ball("enemy-1", new Vector2(0, 0)), World.Ball("enemy-2", new Vector2(12, 0))];
        Death = new DeathService(Alive, Registry, Database, new TutorialSaveData { GameComplete = tutorialWon });
        var container = new DiContainer();
        container.Bind(Death);
        foreach (var ball in Enemies.Prepend(Player))
        {
            container.Inject(ball.Death);
            Database.Add(ball.Entity);
            Registry.AddEntity(ball.Entity);
        }
        foreach (var _ in Enemies)
            Alive.Increase();
        var character = new CharacterService(Player.Entity);
        World.Context.RegisterService(character);
        World.Context.RegisterService(Revive);
        World.Context.RegisterElement(Death);
        Finish = new GameFinishService(Alive, Death, character, winPlaces, GiveUp);
        World.Context.RegisterElement(Finish);
        Death.Killed += (killed, killer) => Kills.Add((killed, killer));
        Finish.GameFinished += () => Finishes++;
        foreach (var ball in Enemies.Prepend(Player))
            World.Context.RegisterElement(ball.Lifecycle);
        if (!start)
            return;
        World.Context.InitGame();
        World.Context.ReadyGame();
        World.Context.StartGame();
    }

    public BallWorld World { get; } = new();

    public TestBall Player { get; }

    public TestBall[] Enemies { get; }

    public AliveEntityCounter Alive { get; } = new();

    public EntityDatabase Database { get; } = new();

    public DistanceService Registry { get; } = new();

    public ReviveOffer Revive { get; } = new();

    public GiveUpService GiveUp { get; } = new();

    public DeathService Death { get; }

    public GameFinishService Finish { get; }

    public List<(string Killed, string Killer)> Kills { get; } = [];

    public int Finishes { get; private set; }

    /// <summary>The ball dies by a blow of <paramref name="killerId"/>'s bomb that takes all its health.</summary>
    public void Bomb(TestBall victim, string? killerId)
    {
        World.Explode(victim.Position + new Vector2(1, 0), killerId, damage: victim.Health.Value);
        World.Host.Step(2);
    }

    /// <summary>The ball falls into the water.</summary>
    public static void Fall(TestBall victim) => victim.PhysicsLayer.Fall();

    /// <summary>A revive offer that counts how often it was opened.</summary>
    public sealed class ReviveOffer : IReviveOffer
    {
        public event Action? Continued;

        public int Offers { get; private set; }

        public void StartRevive() => Offers++;

        public void Continue() => Continued?.Invoke();
    }
}
