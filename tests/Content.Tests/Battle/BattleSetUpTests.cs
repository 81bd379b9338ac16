/*
 * Checks what a freshly loaded battle gives its balls: the chosen skins, separate spawn points,
 * identifiers and names, and the player's return to its start after a death. The tests change the
 * project's records first, then call LoadBattle, then step the host and look at the scene, and
 * that order matters because the battle is set up from those records. Positions are compared
 * through Flat, which makes them two-dimensional and rounded.
 */
using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Elementary;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.Mechanics;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;

namespace Plumwick.Tests.Battle;

public sealed class BattleSetUpTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case and disposes it afterwards, so
    /// no battle or save record in here is shared between cases.
    /// </summary>
    private readonly BattleHarness _battle = new();

    public void Dispose() => _battle.Dispose();

    [Fact]
    public void The_player_wears_the_skins_selected_in_its_inventory()
    {
        _battle.Project.Resolve<SkinsSaveData<Countries>>().SelectSkin(Countries.Brazil);
        // The second choice has to replace the first: the flags seen later must be Japan alone,
        // without Brazil before it.
        _battle.Project.Resolve<SkinsSaveData<Countries>>().SelectSkin(Countries.Japan);
        _battle.Project.Resolve<SkinsSaveData<HatTypes>>().SelectSkin(HatTypes.Cowboy);
        _battle.LoadBattle(scores: 0);
        var player = _battle.Scene.Resolve<VessaEntity>().SceneObject;
        var flags = new List<Countries>();
        var hats = new List<HatTypes>();
        // The listeners go on after the load and before the first step, because the looks are
        // announced during that step. Collecting into lists also catches an announcement made
        // twice.
        player.GetComponent<CountryballDataEventReceiver>()!.Event += flag => flags.Add(flag.Country);
        player.GetComponent<HatDataEventReceiver>()!.Event += hat => hats.Add(hat.HatType);

        _battle.Host.Step();

        Assert.Equal([Countries.Japan], flags);
        Assert.Equal([HatTypes.Cowboy], hats);
    }

    [Fact]
    public void Every_ball_gets_its_own_spawn_point_identifier_and_name_and_the_player_its_saved_name()
    {
        var name = _battle.Project.Resolve<PlayerNameSaveData>();
        name.Name = "Ada";
        _battle.Saves.SaveData(name);
        _battle.LoadBattle(scores: 1200);
        _battle.Host.Step();
        var player = _battle.Scene.Resolve<VessaEntity>();
        // The player is put first on purpose: the name checks below take index 0 as the player and
        // the rest as enemies.
        var balls = _battle.Scene.Resolve<EnemyService>().GetEntities().Prepend(player).ToArray();
        var spawnPoints = _battle.Scene.Resolve<EnemySpawner>().SpawnPoints.Select(p => Flat(p.Position)).ToArray();

        var starts = balls.Select(ball => Flat(ball.SceneObject.Transform.Position)).ToArray();
        Assert.All(starts, start => Assert.Contains(start, spawnPoints));
        // As many distinct starts as balls means that no two share a spawn point; identifiers and
        // enemy names are checked the same way.
        Assert.Equal(balls.Length, starts.Distinct().Count());
        Assert.Equal(balls.Length, balls.Select(ball => ball.Get<EntityID>().Value).Distinct().Count());
        Assert.All(balls, ball => Assert.True(_battle.Scene.Resolve<EntityDatabase>().TryGet(ball.Get<EntityID>().Value, out _)));
        var names = balls.Select(ball => ball.Get<EntityName>().Value).ToArray();
        Assert.Equal("Ada", names[0]);
        Assert.Equal(balls.Length - 1, names.Skip(1).Distinct().Count());
    }

    /// <summary>
    /// The number picks the expectation. With 10 the player must keep the health the test gave it;
    /// the other row is compared with the health measured at the start of play.
    /// </summary>
    public static TheoryData<string, bool, int> Comebacks => new()
    {
        { "a death in the tutorial battle puts the player back with the health it had", false, 10 },
        { "a revive in a regular battle puts the player back with its starting health", true, 100 },
    };

    [Theory]
    [MemberData(nameof(Comebacks))]
    public void The_player_comes_back_at_its_start_point(string name, bool tutorialWon, int health)
    {
        _battle.LoadBattle(scores: 0, tutorialWon);
        _battle.Host.Step();
        var player = _battle.Scene.Resolve<VessaEntity>();
        // Taken before play begins, so it is the spawn position and not one the ball has rolled or
        // been moved to.
        var start = Flat(player.SceneObject.Transform.Position);
        Assert.True(_battle.RunUntil(() => _battle.Context.State == GameState.PLAY, 10f));
        _battle.Host.AdvanceSeconds(0.5f);
        var healthPoints = player.SceneObject.GetComponent<StatsInitializer>()!.Health!;
        int startingHealth = healthPoints.Value;
        // Lowering the health and shifting the player makes a comeback visible: without these two
        // changes, a player that was simply left alone would pass.
        healthPoints.Assign(10);
        player.SceneObject.Transform.Position += new Vector3(3, 0, 0);

        int comebacks = 0;
        // The two rows come back by different routes, the accepted revive offer and the tutorial
        // fall, so either event counts as the comeback.
        _battle.Scene.Resolve<IReviveOffer>().Continued += () => comebacks++;
        _battle.Scene.Resolve<DeathService>().PlayerFallenOnTutorialLevel += () => comebacks++;
        // Reports the death directly with no killer, so the test need not wait for a real fall.
        _battle.Scene.Resolve<DeathService>().Call(player.Get<EntityID>().Value, null);
        Assert.True(_battle.ClickThrough(() => comebacks > 0, 30f, acceptRevive: true));

        Assert.True(player.Get<IVisual>().Transform.SceneObject.ActiveInHierarchy, name);
        // Back where it started (it was moved 3 units off), give or take the little it rolled on its first frame.
        Assert.InRange(player.SceneObject.Transform.Position.X, start.X - 0.1f, start.X + 0.1f);
        // In the tutorial row the 10 assigned above must survive; in the revive row the health
        // must return to the measured starting value.
        Assert.Equal(health == 10 ? 10 : startingHealth, healthPoints.Value);
        Assert.Empty(_battle.Errors);
    }

    /// <summary>
    /// Drops the depth and rounds to two decimals, so that a tiny first-frame shift does not spoil
    /// the equality checks: 1.004 and 1.0 both become 1.
    /// </summary>
    private static Vector2 Flat(Vector3 position) => new(MathF.Round(position.X, 2), MathF.Round(position.Y, 2));
}
