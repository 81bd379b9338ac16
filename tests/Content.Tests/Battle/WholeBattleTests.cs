/*
 * Plays battles from load to menu and checks the outcome against the level's own tables. Load
 * starts a battle and hooks up listeners that fill the fields: starting money and scores, kills,
 * place, league-ups and whether the player died. A test then steers the player, lets PlayToMenu
 * finish, and calls AssertPaidFor, which works out the expected money and score from those fields
 * and compares them with the saved records. Load therefore has to come before any play, and
 * AssertPaidFor after the menu is reached.
 */
using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Level;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;

namespace Plumwick.Tests.Battle;

public sealed class WholeBattleTests : IDisposable
{
    private readonly BattleHarness _battle = new();
    private int _money;
    private int _scores;
    private int _leagueUps;
    private int _kills;
    /// <summary>
    /// Stays 0 until the context reports the finish; the tests that know or record the place
    /// themselves pass it to AssertPaidFor instead.
    /// </summary>
    private int _place;
    private bool _playerDied;

    public void Dispose() => _battle.Dispose();

    [Fact]
    public void An_idle_player_outlives_a_crowd_that_falls_into_the_sea_and_is_paid_for_place_one()
    {
        Load(scores: 100);

        Assert.True(_battle.PlayToMenu(240f));

        Assert.False(_playerDied);
        Assert.Equal(1, _place);
        AssertPaidFor(Divisions.Iron, ["AnalyticsSaveData", "MoneySaveData", "ScoresSaveData", "LeaderboardSaveData"]);
        Assert.Empty(_battle.Errors);
    }

    [Fact]
    public void A_player_that_runs_along_the_ground_into_the_sea_is_revived_once_and_its_second_death_ends_the_battle_at_its_place()
    {
        // Stored before Load, so that the battle starts with the joystick choice already in its
        // settings.
        var settings = _battle.Saves.LoadOrCreate<SettingsSaveData>();
        settings.JoystickType = JoystickTypes.Oval;
        _battle.Saves.SaveData(settings);
        Load(scores: 400);
        var revive = _battle.Scene.Resolve<IReviveOffer>();
        int revivals = 0;
        revive.Continued += () => revivals++;
        Assert.True(_battle.RunUntil(() => _battle.Context.State == GameState.PLAY, 10f));

        // The direction is held for the whole battle, which takes the player into the sea again
        // after its revival.
        _battle.HoldMove(new Vector2(-1, 0));
        // Revives are accepted throughout, so the single revival asserted below shows that the
        // second death brought no further one.
        Assert.True(_battle.PlayToMenu(120f, acceptRevive: true));

        Assert.Equal(1, revivals);
        Assert.True(_playerDied);
        AssertPaidFor(Divisions.Platinum, ["AnalyticsSaveData", "MoneySaveData", "ScoresSaveData", "LeaderboardSaveData"]);
        Assert.Empty(_battle.Errors);
    }

    [Fact]
    public void A_give_up_ends_at_once_at_the_last_place_and_a_demotion_shows_no_league_up()
    {
        Load(scores: 92);
        Assert.True(_battle.RunUntil(() => _battle.Context.State == GameState.PLAY, 10f));
        // Kept from before the give-up, so the place and the result can be read from it once the
        // battle is over.
        var finish = _battle.Finish;

        _battle.GiveUp();
        _battle.Host.Step(2);
        Assert.Equal(GameState.FINISH, _battle.Context.State);
        Assert.Equal(4, finish.PlayerPlace);
        Assert.Equal(GameResult.Lose, finish.GetResult());
        Assert.True(_battle.PlayToMenu(30f));

        AssertPaidFor(Divisions.Iron, ["AnalyticsSaveData", "MoneySaveData", "ScoresSaveData", "LeaderboardSaveData"], place: 4);
        // A net loss of 5 from the 92 at the start; since the score fell, no league-up window may
        // have been shown.
        Assert.Equal(87, _battle.Project.Resolve<ScoresSaveData>().Scores);
        Assert.Equal(0, _leagueUps);
        Assert.Empty(_battle.Errors);
    }

    [Fact]
    public void A_player_that_shoots_at_the_nearest_enemy_wins_and_deaths_after_the_end_change_nothing()
    {
        Load(scores: 30, tutorialWon: false);
        var finish = _battle.Finish;
        var distance = _battle.Scene.Resolve<DistanceService>();
        var player = _battle.Scene.Resolve<VessaEntity>();
        var death = _battle.Scene.Resolve<DeathService>();
        // Recorded inside the finish event, ahead of the late death below, so it holds the place
        // as it was when the battle ended.
        int place = 0;
        finish.GameFinished += () =>
        {
            // The place is read first and the player's death reported second; the saves are later
            // checked against this reading, so a late death that altered the outcome would show.
            place = finish.PlayerPlace;
            // A late fall of the player after the end.
            death.Call(player.Get<EntityID>().Value, null);
        };
        Assert.True(_battle.RunUntil(() => _battle.Context.State == GameState.PLAY, 10f));

        // The limit of 200 seconds is on the runtime's clock, and keeps a battle that does not end
        // from looping for ever.
        while (_battle.Context.State == GameState.PLAY && _battle.Runtime.Time.TimeSinceStart < 200)
        {
            var body = player.Get<Plumwick.Interfaces.IVisual>().Transform.Position;
            var target = distance.GetClosestEnemy(player) - new Vector2(body.X, body.Y);
            // Aims above the target, more so the farther it is to the side, to allow for the
            // bomb's fall. A target 5 units to the right at equal height becomes (5, 4),
            // normalized to about (0.78, 0.62).
            _battle.Throw(Vector2.Normalize(target + new Vector2(0, MathF.Abs(target.X) * 0.6f + 1f)));
            _battle.Host.AdvanceSeconds(0.6f);
        }
        Assert.True(_battle.PlayToMenu(40f));

        Assert.Equal(GameResult.Win, PlaceResult(place, winPlaces: 3));
        // First place alone adds the tutorial record, and it must come straight after the
        // analytics one, because the list is compared in order.
        AssertPaidFor(Divisions.Iron, place == 1
            ? ["AnalyticsSaveData", "TutorialSaveData", "MoneySaveData", "ScoresSaveData", "LeaderboardSaveData"]
            : ["AnalyticsSaveData", "MoneySaveData", "ScoresSaveData", "LeaderboardSaveData"], place, tutorial: true);
        Assert.Equal(place == 1, _battle.Saves.LoadData<TutorialSaveData>()!.GameComplete);
        Assert.Empty(_battle.Errors);
    }

    private static GameResult PlaceResult(int place, int winPlaces) => place <= winPlaces ? GameResult.Win : GameResult.Lose;

    /// <summary>
    /// Loads first and subscribes second, since the services listened to belong to the scene that
    /// the load creates.
    /// </summary>
    private void Load(int scores, bool tutorialWon = true)
    {
        _battle.LoadBattle(scores, tutorialWon);
        _money = _battle.Project.Resolve<MoneySaveData>().Money;
        _scores = scores;
        _battle.Scene.Resolve<IBattleEndScreens>().LeagueUpClosed += () => _leagueUps++;
        var finish = _battle.Finish;
        // The place is read at the moment of the finish, not when the listener is added.
        _battle.Context.OnGameFinished += () => _place = finish.PlayerPlace;
        _battle.Scene.Resolve<DeathService>().Killed += (victim, killer) =>
        {
            // Or-ing keeps the flag set after a revival, when later deaths are of other balls.
            _playerDied |= victim == _battle.Scene.Resolve<VessaEntity>().Get<EntityID>().Value;
            // A player named as its own killer earns no kill, and so adds nothing to the expected
            // reward.
            if (killer == _battle.Scene.Resolve<VessaEntity>().Get<EntityID>().Value && victim != killer)
                _kills++;
        };
    }

    // The money and the score of the level's tables for the place the battle ended at, the league of the new score,
    // and the saves in their order.
    private void AssertPaidFor(Divisions division, string[] saves, int? place = null, bool tutorial = false)
    {
        var catalogs = _battle.Project.Resolve<GameCatalogs>();
        var level = (tutorial ? catalogs.TutorialLevels : catalogs.Levels).Levels[division];
        int at = place ?? _place;
        // A place missing from the table pays nothing for the place, though kills still pay.
        int money = level.RewardsForPlaces.GetValueOrDefault(at) + _kills * level.MoneyForKills;
        // A place with no score entry costs the losing amount instead, and the total stops at
        // zero: a score of 3 with a loss of 5 and no kills gives 0, not -2.
        int scores = Math.Max(0, _scores + (level.ScoresForPlaces.TryGetValue(at, out var s) ? s : -level.ScoresForLose) + _kills * level.ScoresForKills);

        Assert.Equal(_money + money, _battle.Saves.LoadData<MoneySaveData>()!.Money);
        Assert.Equal(scores, _battle.Saves.LoadData<ScoresSaveData>()!.Scores);
        // Compared as a sequence, so a missing, extra or swapped save fails.
        Assert.Equal(saves, _battle.SaveLog);
        // A changed league is not enough, as a demotion changes it too; the score must also have
        // grown. One window is expected then, and none otherwise.
        bool rose = catalogs.Leagues.Get(scores) != catalogs.Leagues.Get(_scores) && scores > _scores;
        Assert.Equal(rose ? 1 : 0, _leagueUps);
    }
}
