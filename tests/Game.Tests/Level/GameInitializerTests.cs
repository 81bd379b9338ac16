/*
 * Follows the battle driver through its whole course: the first frame, the count-in, the end of
 * the battle, the payout, the windows, the offer and the menu. The tests build a FlowRig through
 * Rig, cause deaths or a give-up, let time pass and compare the recorded steps, windows and
 * offers. The wait between the last death and the payout is the rig's pause, one second unless a
 * test sets it, so the times chosen lie just before or just after it. Windows and offers move on
 * only when the test closes or ends them, so the order of those calls matters.
 */
using GameElements;
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.Tests.Services;

namespace Plumwick.Tests.Level;

public sealed class GameInitializerTests : IDisposable
{
    private FlowRig? _rig;

    /// <summary>
    /// Keeps the rig in the field as well as returning it, so that Dispose can delete its directory
    /// even when an assertion fails.
    /// </summary>
    private FlowRig Rig(int scores = 0, bool tutorialWon = true, bool menuTutorialStarted = true, int winPlaces = 2, float pause = 1f) =>
        _rig = new FlowRig(scores, tutorialWon, menuTutorialStarted, winPlaces, pause);

    public void Dispose() => _rig?.Dispose();

    [Fact]
    public void A_regular_battle_readies_on_the_first_frame_and_starts_when_the_count_in_is_over()
    {
        var rig = Rig();

        rig.Host.Step();
        Assert.Equal(GameState.READY, rig.Battle.World.Context.State);
        Assert.Equal(1, rig.CountIn.Starts);

        rig.CountIn.Finish();
        Assert.Equal(GameState.PLAY, rig.Battle.World.Context.State);
    }

    [Fact]
    public void A_won_battle_waits_pays_opens_the_result_finishes_and_offers_the_roulette_before_the_menu()
    {
        var rig = Rig(scores: 10);
        rig.Play();
        rig.Kills.Value = 2;
        // With both enemies gone the player is the last one left and takes place 1.
        rig.Battle.Bomb(rig.Battle.Enemies[0], "player");
        rig.Battle.Bomb(rig.Battle.Enemies[1], "player");

        // At 0.9 s the one-second pause is still running, so neither payout nor window may show;
        // the next 0.2 s carry the time past it.
        rig.Seconds(0.9f);
        Assert.Equal(["start"], rig.Steps);

        rig.Seconds(0.2f);
        // The payout comes before the context finishes. Place 1 adds 60 to the 10 points, and 70
        // lies in Iron 2, which is why a league window follows.
        Assert.Equal(["start", "money Iron place 1 kills 2", "scores 70", "context finished"], rig.Steps);
        Assert.Equal(["result Win place 1"], rig.Screens.Opened);

        rig.Screens.CloseResult();
        Assert.Equal(["result Win place 1", "league up Iron 2"], rig.Screens.Opened);
        Assert.Empty(rig.Offer.Shown);

        rig.Screens.CloseLeagueUp();
        Assert.Equal(["roulette"], rig.Offer.Shown);
        rig.Offer.EndRoulette();
        // The menu is looked for only after one more frame, which gives the scene load time to
        // run.
        rig.Host.Step();
        Assert.Equal("menu", rig.Steps[^1]);
    }

    [Fact]
    public void A_give_up_during_the_wait_after_the_end_is_ignored_and_the_normal_payout_follows()
    {
        var rig = Rig(winPlaces: 2);
        rig.Play();
        rig.Battle.Bomb(rig.Battle.Enemies[0], "player");
        rig.Battle.Bomb(rig.Battle.Enemies[1], "enemy-1");
        rig.Seconds(0.3f);

        // The battle is already decided here, 0.3 s into the pause. Without the guard, the give-up
        // would open a result or load the menu within these three frames.
        rig.Battle.GiveUp.GiveUp();
        rig.Host.Step(3);
        Assert.DoesNotContain("menu", rig.Steps);
        Assert.Empty(rig.Screens.Opened);

        rig.Seconds(1f);
        Assert.Equal(["result Win place 1"], rig.Screens.Opened);
        Assert.Contains("money Iron place 1 kills 0", rig.Steps);
    }

    [Fact]
    public void A_give_up_in_play_ends_at_once_at_the_place_of_that_moment_and_later_deaths_do_not_move_it()
    {
        var rig = Rig(winPlaces: 2);
        rig.Play();
        rig.Battle.Bomb(rig.Battle.Enemies[0], "player");

        // One enemy is dead and one still lives, so the player stands at place 2, which is a win
        // with two winning places.
        rig.Battle.GiveUp.GiveUp();
        // This death would lift the player to place 1 if the place were worked out again after the
        // give-up.
        rig.Battle.Death.Call("enemy-2", "enemy-2");
        rig.Host.Step(2);

        Assert.Equal(["result Win place 2"], rig.Screens.Opened);
        Assert.Contains("money Iron place 2 kills 0", rig.Steps);
        Assert.Equal(GameState.FINISH, rig.Battle.World.Context.State);
    }

    [Fact]
    public void A_declined_revive_ends_the_battle_without_the_wait_and_the_later_interstitial_leads_to_the_menu()
    {
        // A pause of 5 s makes the point clear: the result is expected two frames after the
        // refusal, far too early for the wait to have run out.
        var rig = Rig(winPlaces: 2, pause: 5f);
        rig.Play();
        rig.Battle.Bomb(rig.Battle.Player, "enemy-1");
        Assert.Equal(1, rig.Battle.Revive.Offers);
        // The game is paused while the offer is open, so the driver has to reach FINISH from a
        // paused state.
        rig.Battle.World.Context.PauseGame();

        // Before the end of a battle this event counts as the refusal of the revive and brings the
        // result. After the end, the same event loads the menu, as the test of a battle without
        // money shows.
        rig.Offer.EndInterstitial();
        rig.Host.Step(2);

        Assert.Equal(["result Lose place 3"], rig.Screens.Opened);
        Assert.Equal(GameState.FINISH, rig.Battle.World.Context.State);
        rig.Screens.CloseResult();
        Assert.Equal(["roulette"], rig.Offer.Shown);
    }

    [Fact]
    public void A_battle_without_money_shows_an_interstitial_and_its_end_loads_the_menu()
    {
        // Place 3 adds 5 to the 50 points, and 55 is still Iron 2, so no league window comes
        // between the result and the offer.
        var rig = Rig(scores: 50, winPlaces: 1);
        rig.Payout.MoneyPerPlace = 0;
        rig.Play();
        rig.Battle.Death.Call("player", "enemy-1");
        // The first death of the player leads to the revive offer, so a second one is sent to end
        // the battle.
        rig.Battle.Death.Call("player", "enemy-1");
        rig.Seconds(1.1f);

        Assert.Equal(["result Lose place 3"], rig.Screens.Opened);
        rig.Screens.CloseResult();
        Assert.Equal(["interstitial"], rig.Offer.Shown);
        rig.Offer.EndInterstitial();
        rig.Host.Step();
        Assert.Equal("menu", rig.Steps[^1]);
    }

    /// <summary>
    /// Columns: name, score before, change, and whether the window opens. From 90 to 110 the league
    /// goes from Iron 2 to Bronze 1: the rank number falls although the league rises, so the
    /// division has to be compared before the rank. From 130 to 110 it drops from Bronze 2 to
    /// Bronze 1.
    /// </summary>
    public static TheoryData<string, int, int, bool> LeagueChanges => new()
    {
        { "a rise within the division", 30, 30, true },
        { "a rise into the next division", 90, 20, true },
        { "the same league", 0, 10, false },
        { "a drop to a lower rank number of the division", 130, -20, false },
        { "a drop to a lower division", 130, -100, false },
    };

    [Theory]
    [MemberData(nameof(LeagueChanges))]
    public void The_league_up_window_follows_the_result_only_when_the_league_really_rose(string name, int scores, int change, bool leagueUp)
    {
        var rig = Rig(scores: scores);
        // The player dies with both enemies alive and ends at place 3, so this entry is the change
        // that gets paid.
        rig.ScoresPerPlace[3] = change;
        rig.Play();
        rig.Battle.Death.Call("player", "enemy-1");
        rig.Battle.Death.Call("player", "enemy-1");
        rig.Seconds(1.1f);

        rig.Screens.CloseResult();

        Assert.True(leagueUp == rig.Screens.Opened.Any(s => s.StartsWith("league up", StringComparison.Ordinal)), $"{name}: {string.Join(", ", rig.Screens.Opened)}");
        Assert.Equal(leagueUp ? [] : ["roulette"], rig.Offer.Shown);
    }

    [Fact]
    public void After_the_first_battle_of_a_new_player_the_menu_follows_the_result_at_once()
    {
        // Place 3 still earns money here, so without this flag the roulette would follow the
        // result.
        var rig = Rig(menuTutorialStarted: false);
        rig.Play();
        rig.Battle.GiveUp.GiveUp();
        rig.Host.Step(2);

        rig.Screens.CloseResult();
        rig.Host.Step();

        Assert.Empty(rig.Offer.Shown);
        Assert.Equal("menu", rig.Steps[^1]);
    }

    /// <summary>
    /// Columns: name, whether the tutorial was won before, the place reached, and whether the win
    /// is saved.
    /// </summary>
    public static TheoryData<string, bool, int, bool> TutorialEnds => new()
    {
        { "a tutorial battle won at place 1 is saved as won", false, 1, true },
        { "a tutorial battle won at place 2 is not", false, 2, false },
    };

    [Theory]
    [MemberData(nameof(TutorialEnds))]
    public void Only_a_win_at_place_one_completes_the_tutorial_battle_and_is_saved_before_the_wait(string name, bool won, int place, bool saved)
    {
        // Three winning places make both rows a win, so only the place can tell them apart.
        var rig = Rig(tutorialWon: won, winPlaces: 3);
        rig.Host.Step();
        Assert.Equal(GameState.PLAY, rig.Battle.World.Context.State);

        if (place == 1)
        {
            rig.Battle.Death.Call("enemy-1", "player");
            rig.Battle.Death.Call("enemy-2", "player");
        }
        else
        {
            rig.Battle.Death.Call("enemy-1", "player");
            rig.Battle.GiveUp.GiveUp();
        }
        // One frame is far shorter than the pause, so a record found now was saved before the
        // wait.
        rig.Host.Step();

        // A record that was never saved loads as null and counts here as not complete.
        Assert.True(saved == (rig.Saves.LoadData<TutorialSaveData>()?.GameComplete == true), name);
        Assert.Equal(saved, rig.Tutorial.GameComplete);
    }

    [Fact]
    public void A_regular_battle_won_at_place_one_does_not_save_the_tutorial_record_again()
    {
        var rig = Rig();
        rig.Play();
        rig.Battle.Death.Call("enemy-1", "player");
        rig.Battle.Death.Call("enemy-2", "player");
        rig.Seconds(1.1f);

        // The tutorial flag is set in the rig's memory but was never written, so any record found
        // here would come from the driver.
        Assert.Null(rig.Saves.LoadData<TutorialSaveData>());
    }
}
