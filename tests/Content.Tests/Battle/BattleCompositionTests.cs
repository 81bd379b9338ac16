/*
 * Loads real battles through BattleHarness and checks how they are put together: the order of the
 * game context's elements, its services and bindings, and each division's arena, enemies and win
 * places. The order test reads the context's private element list by reflection, turns elements
 * into role names and merges neighbours of the same role. A test must call LoadBattle before it
 * touches the harness's Scene or Context, because both are looked up in the loaded scene.
 */
using System.Reflection;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Analytics;
using Plumwick.CameraComponents;
using Plumwick.Components;
using Plumwick.Content.Scenes;
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Mechanics;
using Plumwick.Other;
using Plumwick.Services;
using Plumwick.Tutorial;
using Plumwick.UI;
using Plumwick.UI.Adapters;
using Plumwick.UI.Settings;
using Plumwick.Vibrations;

namespace Plumwick.Tests.Battle;

public sealed class BattleCompositionTests : IDisposable
{
    private readonly BattleHarness _battle = new();

    public void Dispose() => _battle.Dispose();

    /// <summary>
    /// Each entry holds a label, the scores, whether the tutorial is won, and the expected roles. A
    /// role stands for a whole run of neighbouring elements, so "player" may cover several parts of
    /// the ball. The tutorial battle has two enemies instead of three and one more restarter.
    /// </summary>
    public static TheoryData<string, int, bool, string[]> Orders => new()
    {
        {
            "a regular Iron battle", 0, true,
            [
                "DeathService", "BombSoundPlayer", "player", "PlayerKillCounter", "EnemyCounter", "enemy 1", "enemy 2", "enemy 3",
                "GiveUpButtonView", "GameFinishService", "main window", "MoveJoystickInput", "AttackJoystickInput", "PlayerMover", "PlayerShooter",
                "SkinInitializer", "EmotionInitializer", "HatInitializer", "WeaponInitializer", "SettingsPresenter", "EnemySpawner",
                "EnemyInitializer", "Water", "IndestructibleCreator", "VirtualCameraInitializer", "StartZoom", "EntityColorInitializer", "PlayerInitializer",
                "PlayerRestarter", "RewardService", "AnalyticsEventsReporter",
            ]
        },
        {
            "the tutorial battle, with its restarter before the player's", 0, false,
            [
                "DeathService", "BombSoundPlayer", "player", "PlayerKillCounter", "EnemyCounter", "enemy 1", "enemy 2",
                "GiveUpButtonView", "GameFinishService", "main window", "MoveJoystickInput", "AttackJoystickInput", "PlayerMover", "PlayerShooter",
                "SkinInitializer", "EmotionInitializer", "HatInitializer", "WeaponInitializer", "SettingsPresenter", "EnemySpawner",
                "EnemyInitializer", "Water", "IndestructibleCreator", "VirtualCameraInitializer", "StartZoom", "EntityColorInitializer", "PlayerInitializer",
                "PlayerTutorialRestarter", "PlayerRestarter", "RewardService", "AnalyticsEventsReporter",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Every_phase_reaches_the_battles_parts_in_the_installers_order(string name, int scores, bool tutorialWon, string[] expected)
    {
        _battle.LoadBattle(scores, tutorialWon);

        var screen = _battle.Scene.Resolve<MainWindow>().GameElementGroup;
        // Name and health bar adapters are left out of the comparison. An element counts as "main
        // window" when it is the window itself or lies in the window's element group, except
        // EnemyCounter and GiveUpButtonView, which keep their own names because their places in
        // the order are checked separately.
        var order = Elements(_battle.Context).Where(e => e is not (EntityNameAdapter or HealthPointsBarAdapter))
            .Select(e => e is not (EnemyCounter or GiveUpButtonView) && (e == _battle.Scene.Resolve<MainWindow>() || Expanded(screen).Contains(e)) ? "main window" : Role(e))
            .Aggregate(new List<string>(), (roles, role) =>
        {
            // Adds a role only when it differs from the last one. A part whose elements are split,
            // as in player, EnemyCounter, player, therefore appears twice and fails the
            // comparison.
            if (roles.Count == 0 || roles[^1] != role)
                roles.Add(role);
            return roles;
        });

        Assert.True(expected.SequenceEqual(order), $"{name}: {string.Join(", ", order)}");
    }

    [Fact]
    public void The_services_are_registered_in_order_and_the_parts_share_the_bound_instances()
    {
        _battle.LoadBattle(scores: 500);
        var scene = _battle.Scene;
        var context = _battle.Context;

        Assert.Equal(["SoundService", "CharacterService", "EnemyService", "RocketsPanelAdapter", "WinWindow", "ReviveWindow", "RewardWindow",
            "EnemyCounter", "GameLevel", "RewardService"],
            context.GetAllServices().Select(s => s!.GetType().Name));
        var player = scene.Resolve<VessaEntity>();
        Assert.Same(player, scene.Resolve<CharacterService>().GetCharacter());
        Assert.Equal(36, player.Get<EntityID>().Value!.Length);
        Assert.Same(scene.Resolve<GameLevel>().EnemySpawner, scene.Resolve<EnemySpawner>());
        Assert.Same(context.GetService<EnemyService>(), scene.Resolve<EnemyService>());
        // The distance service counts the player as well as the enemies, while the alive counter
        // on the next line holds enemies only: three enemies give 4 and 3.
        Assert.Equal(scene.Resolve<EnemyService>().Count + 1, scene.Resolve<DistanceService>().Count);
        Assert.Equal(scene.Resolve<EnemyService>().Count, scene.Resolve<AliveEntityCounter>().Count);
        foreach (var bound in new[]
        {
            typeof(LeagueService), typeof(Wallet), typeof(IGameContext), typeof(PauseService), typeof(EntityDatabase), typeof(DeathService),
            typeof(JoystickService), typeof(SoundService), typeof(Vibration), typeof(VibrationsService), typeof(BulletsFactoryCollection),
            typeof(PlayerKillCounter), typeof(EnemyCounter), typeof(GameRewardService), typeof(GiveUpService), typeof(GameFinishService),
            typeof(MoveJoystickInput), typeof(AttackJoystickInput), typeof(PlayerMover), typeof(PlayerShooter), typeof(SkinInitializer),
            typeof(EmotionInitializer), typeof(HatInitializer), typeof(WeaponInitializer), typeof(SettingsPresenter), typeof(EnemyInitializer),
            typeof(AdsService),
        })
            Assert.True(scene.HasBinding(bound), $"{bound.Name} is bound");
    }

    /// <summary>
    /// The columns are scores, tutorial won, the arena's root object, enemies and win places. The
    /// last two rows share their scores, which shows that an unfinished tutorial decides the arena
    /// before the scores do.
    /// </summary>
    public static TheoryData<int, bool, string, int, int> Divisions => new()
    {
        { 0, true, "Level meadow-islands", 3, 3 },
        { 160, true, "Level dune-crossing", 4, 4 },
        { 400, true, "Level glacier-steps", 5, 4 },
        { 750, true, "Level crystal-ring", 6, 5 },
        { 1200, true, "Level jungle-archipelago", 7, 5 },
        { 1200, false, "Level tutorial-meadow", 2, 3 },
    };

    [Theory]
    [MemberData(nameof(Divisions))]
    public void Each_division_fights_on_its_own_arena_with_the_enemies_and_win_places_of_its_entry(int scores, bool tutorialWon, string arena, int enemies, int winPlaces)
    {
        _battle.LoadBattle(scores, tutorialWon);
        // Ten seconds are about 300 frames at the harness's default step. The enemies are checked
        // only once the battle is in play.
        Assert.True(_battle.RunUntil(() => _battle.Context.State == GameState.PLAY, 10f));
        var crowd = _battle.Scene.Resolve<EnemyService>().GetEntities();

        Assert.Contains(_battle.Runtime.Scenes.Current!.RootObjects, root => root.Name == arena);
        Assert.Equal(enemies, crowd.Count);
        Assert.All(crowd, enemy => Assert.True(enemy.SceneObject.ActiveSelf));
        var death = _battle.Scene.Resolve<DeathService>();
        // With this many enemies alive the player would finish in place alive + 1, so each pass
        // expects a loss and then kills one enemy. For 5 enemies and 4 win places it loses at 5
        // and at 4 alive, then stops at 3, where place 4 wins. The tutorial's 2 enemies and 3
        // places skip the loop and win at once.
        for (int alive = enemies; alive > winPlaces - 1; alive--)
        {
            Assert.Equal(alive + 1 > winPlaces ? GameResult.Lose : GameResult.Win, _battle.Finish.GetResult());
            // Kills the last enemy of those left, so the index stays valid whether or not the list
            // shrinks with each death.
            death.Call(crowd[alive - 1].Get<EntityID>().Value, null);
        }
        Assert.Equal(GameResult.Win, _battle.Finish.GetResult());
    }

    /// <summary>
    /// Flattens nested groups down to their single elements. The groups themselves are not in the
    /// result, which is why the order test compares the main window on its own.
    /// </summary>
    private static HashSet<IGameElement> Expanded(IGameElement group) =>
        group is IGameElementGroup elements ? [.. elements.GetElements().OfType<IGameElement>().SelectMany(Expanded)] : [group];

    private static IEnumerable<IGameElement> Elements(IGameContext context)
    {
        // Both fields are found by name, so renaming either one breaks this at run time, not at
        // compile time. The cast also needs the elements to be held in a List of IGameElement.
        var elementContext = typeof(GameContext).GetField("elementContext", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(context)!;
        return (List<IGameElement>)elementContext.GetType().GetField("gameElements", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(elementContext)!;
    }

    // A ball's parts stand for the ball; everything else for its type.
    private string Role(IGameElement element)
    {
        if (element is Component component)
        {
            var root = component.SceneObject;
            // Climbs to the topmost object, so that a part counts for its ball however deep it is
            // nested.
            while (root.Transform.Parent is { } parent)
                root = parent.SceneObject;
            // The "is var" pattern always matches and only gives the enemy list a name; the
            // condition rests on the root having a VessaEntity.
            if (root.GetComponent<VessaEntity>() is { } ball && _battle.Scene.Resolve<EnemyService>().GetEntities() is var enemies)
            {
                if (ReferenceEquals(ball, _battle.Scene.Resolve<VessaEntity>()))
                    return "player";
                int index = enemies.ToList().IndexOf(ball);
                // Enemies are numbered from 1 in the enemy service's order. IndexOf gives -1 for a
                // ball that is not among them, and its part then goes by its type name.
                if (index >= 0)
                    return $"enemy {index + 1}";
            }
        }
        return element.GetType().Name;
    }
}
