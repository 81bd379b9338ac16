/*
 * Drives the real menu scene without a window: a MenuRig is opened on a player directory, buttons
 * are invoked or keys dispatched, the host is stepped, and then the views and the saved data are
 * compared. A scene change takes effect only when the host steps, so the scene and its objects are
 * looked up after that. Building a second rig on the same directory plays the part of a restart,
 * which shows what really reached the disk. The default player starts with 100 coins, the base of
 * the money sums below.
 */
using Plumwick.Cheats;
using Plumwick.Engine.UI;
using Plumwick.GameEntities;
using Plumwick.MenuScene;
using Plumwick.MenuScene.Tutorial;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.StringFields;
using Plumwick.Tests.Battle;

namespace Plumwick.Tests.Menu;

/// <summary>
/// Tests of one xUnit collection do not run at the same time as each other.
/// </summary>
[Collection(MenuCollection.Name)]
public sealed class MenuLoopTests
{
    [Fact]
    public void The_first_battle_button_press_saves_the_tutorial_flag_and_loads_the_battle()
    {
        var rig = new MenuRig(MenuRig.PlayerDirectory(menuFirstPart: false, menuSecondPart: false)).OpenMenu();

        // Invokes the click handler directly, so neither the pointer nor the tutorial's overlay
        // has a say in it.
        rig.Find<MainMenu>()._battleButton.OnClick.Invoke();
        rig.Host.Step();

        Assert.Equal(SceneNames.GameSceneName, rig.Scene);
        Assert.True(rig.Saves.LoadData<TutorialSaveData>()!.MenuFirstPartComplete);
    }

    [Fact]
    public void A_later_battle_button_press_saves_nothing_and_still_loads_the_battle()
    {
        var rig = new MenuRig(MenuRig.PlayerDirectory()).OpenMenu();
        var saved = new List<Type>();
        // Subscribed after the menu has opened, so saves made while opening are not counted.
        rig.Saves.Saved += saved.Add;

        rig.Find<MainMenu>()._battleButton.OnClick.Invoke();
        // Looked at before the step, so that saves made by the battle scene while it loads cannot
        // blur the result.
        Assert.Empty(saved);
        rig.Host.Step();

        Assert.Equal(SceneNames.GameSceneName, rig.Scene);
    }

    // The battle's own end is stood in for: the payout is saved as the battle saves it, then the menu is loaded.
    [Fact]
    public void After_a_battle_the_menu_shows_its_new_money_score_and_league()
    {
        var rig = new MenuRig(MenuRig.PlayerDirectory(scores: 120)).OpenMenu();
        rig.Find<MainMenu>()._battleButton.OnClick.Invoke();
        rig.Host.Step();
        Assert.Equal(SceneNames.GameSceneName, rig.Scene);

        var money = rig.Saves.LoadOrCreate<MoneySaveData>();
        // Starting from 100 coins this gives the 160 expected below.
        new Wallet(money, rig.Saves).AddMoney(60);
        var scores = rig.Project.Resolve<ScoresSaveData>();
        // 120 + 45 = 165, which the league panel shows against 220, the figure after the slash.
        scores.Scores += 45;
        rig.Saves.SaveData(scores);
        rig.Runtime.Scenes.Load(SceneNames.MenuSceneName);
        rig.Host.Step(3);

        Assert.Equal(SceneNames.MenuSceneName, rig.Scene);
        Assert.Equal("160", rig.Find<MoneyView>()._text.Text);
        var league = rig.Find<CurrentLeagueView>();
        Assert.Equal(("Bronze", "I", "165/220"), (league._leagueName.Text, league._rankText.Text, league._scoresText.Text));
    }

    [Fact]
    public void A_new_player_s_menu_points_at_the_battle_button_only()
    {
        var rig = new MenuRig(MenuRig.PlayerDirectory(menuFirstPart: false, menuSecondPart: false)).OpenMenu();
        var tutorial = rig.Find<MenuTutorial>();

        Assert.True(tutorial._canvas.ActiveSelf);
        Assert.True(tutorial._battlePart.IsPlaying);
        Assert.True(tutorial._battlePart._hand.SceneObject.ActiveSelf);
        // While a step plays, its button is moved under the step's own background; that is how it
        // stands out from the rest of the menu.
        Assert.Same(tutorial._battlePart._background, tutorial._battlePart._button.Transform.Parent);
        Assert.False(tutorial._firstPart.IsPlaying);
    }

    [Fact]
    public void The_three_steps_start_again_after_leaving_midway_and_end_for_good_with_one_rate_us_offer()
    {
        // Kept in a variable because the later rigs must open the same player's saves.
        var directory = MenuRig.PlayerDirectory(menuSecondPart: false);
        var rig = new MenuRig(directory).OpenMenu();
        var tutorial = rig.Find<MenuTutorial>();
        Assert.True(tutorial._firstPart.IsPlaying);

        tutorial._firstPart._button.OnClick.Invoke();
        Assert.True(tutorial._secondPart.IsPlaying);
        // Once pressed, the button has to return to its former parent, or it would stay on the
        // tutorial's canvas.
        Assert.Same(tutorial._firstPart._previousBackground, tutorial._firstPart._button.Transform.Parent);

        // Leaving the menu in the middle and coming back starts the steps from the first again.
        rig = new MenuRig(directory).OpenMenu();
        tutorial = rig.Find<MenuTutorial>();
        Assert.True(tutorial._firstPart.IsPlaying);
        Assert.False(tutorial._secondPart.IsPlaying);

        int completions = 0;
        tutorial.Complete += () => completions++;
        tutorial._firstPart._button.OnClick.Invoke();
        tutorial._secondPart._button.OnClick.Invoke();
        tutorial._thirdPart._button.OnClick.Invoke();
        // Plays and presses the last step a second time, so that a second completion would show up
        // in the count.
        tutorial._thirdPart.StartPlay();
        tutorial._thirdPart._button.OnClick.Invoke();

        Assert.Equal(1, completions);
        Assert.False(tutorial._canvas.ActiveSelf);
        Assert.True(rig.Saves.LoadData<TutorialSaveData>()!.MenuSecondPartComplete);
        var rateUs = rig.Find<RateUsWindowTutorial>();
        // The first call uses up the offer, so the second must refuse.
        Assert.True(rateUs.Open());
        Assert.False(rateUs.Open());
        // A fresh rig on the same directory keeps the canvas hidden, so the completion was read
        // back from disk.
        Assert.False(new MenuRig(directory).OpenMenu().Find<MenuTutorial>()._canvas.ActiveSelf);
    }

    [Fact]
    public void A_step_s_button_pressed_while_another_step_plays_leaves_the_tutorial_alone()
    {
        var rig = new MenuRig(MenuRig.PlayerDirectory(menuSecondPart: false)).OpenMenu();
        var tutorial = rig.Find<MenuTutorial>();

        // The handler of the third step must check that its own step is playing; otherwise this
        // press would finish the tutorial and save it as complete.
        tutorial._thirdPart._button.OnClick.Invoke();

        Assert.True(tutorial._firstPart.IsPlaying);
        Assert.False(rig.Saves.LoadData<TutorialSaveData>()!.MenuSecondPartComplete);
        Assert.True(tutorial._canvas.ActiveSelf);
    }

    /// <summary>
    /// Each row lists entries and the total they add to 100 coins. A lone "-" adds nothing and must
    /// not linger in front of the following "-5". Spaces around a number are accepted, while text,
    /// fractions, an empty entry and a number beyond int add 0. In the last row the first entry
    /// already lifts the balance to int.MaxValue, where it stops, so the second changes nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { "150" }, 150)]
    [InlineData(new[] { "-", "-5" }, -5)]
    [InlineData(new[] { " 40 " }, 40)]
    [InlineData(new[] { "abc", "99999999999", "1.5", "" }, 0)]
    [InlineData(new[] { "2147483647", "2147483647" }, int.MaxValue - 100)]
    public void Cheat_money_is_added_once_per_submitted_entry_and_survives_a_restart(string[] entries, int added)
    {
        var directory = MenuRig.PlayerDirectory();
        var rig = new MenuRig(directory).OpenMenu();
        var cheat = rig.Find<CheatWindow>();
        cheat._openButton.OnClick.Invoke();
        var ui = UiSystem.Of(rig.Runtime);
        foreach (string entry in entries)
        {
            // Focus is set again for each entry, whatever the previous Enter did to it.
            ui.SetFocus(cheat._moneyField);
            foreach (char character in entry)
                ui.Dispatch(KeyInput.Typed(character));
            ui.Dispatch(new KeyInput(EditKey.Enter));
        }

        // Cannot overflow: the largest row gives 100 + (int.MaxValue - 100).
        int expected = 100 + added;
        Assert.Equal(expected.ToString(), rig.Find<MoneyView>()._text.Text);
        // The second rig is not opened; it only reads what the first one saved.
        Assert.Equal(expected, new MenuRig(directory).Saves.LoadData<MoneySaveData>()!.Money);
    }

    [Fact]
    public void A_cheat_league_is_saved_at_once_reloads_the_menu_and_survives_a_restart()
    {
        var directory = MenuRig.PlayerDirectory();
        var rig = new MenuRig(directory).OpenMenu();
        var cheat = rig.Find<CheatWindow>();
        // The keys are score thresholds, so the last Bronze entry is the score at which the
        // highest Bronze rank begins.
        int lastBronze = rig.Project.Resolve<GameCatalogs>().Leagues.LeagueScores.Last(e => e.Value.Division == Enums.Divisions.Bronze).Key;

        cheat._openButton.OnClick.Invoke();
        // The option index is the numeric value of the division, and setting it acts like a choice
        // made by the player.
        cheat._dropdown.Value = (int)Enums.Divisions.Bronze;
        rig.Host.Step(3);

        // A different window object proves that the menu was built anew and not just refreshed.
        Assert.NotSame(cheat, rig.Find<CheatWindow>());
        Assert.Equal("Bronze", rig.Find<CurrentLeagueView>()._leagueName.Text);
        var restarted = new MenuRig(directory).OpenMenu();
        Assert.Equal(lastBronze, restarted.Saves.LoadData<ScoresSaveData>()!.Scores);
        // Rank III agrees with the last Bronze threshold: the cheat grants the top rank of the
        // division, not its first.
        Assert.Equal(("Bronze", "III"), (restarted.Find<CurrentLeagueView>()._leagueName.Text, restarted.Find<CurrentLeagueView>()._rankText.Text));
    }

    [Fact]
    public void A_purchase_and_an_upgrade_in_a_shop_play_their_sounds_and_send_one_unlock_event_each()
    {
        var rig = new MenuRig(MenuRig.PlayerDirectory()).OpenMenu();
        // Brings the balance to 1100, the starting point of the final sum.
        rig.Scope.Resolve<Wallet>().AddMoney(1000);
        var sounds = rig.Find<SoundList>();
        var shop = rig.Find<CustomWindow>()._buttons[1]._shopWindow;
        var (cell, hat) = shop.Cells.First(pair => pair.Key.Status == Enums.ShopCellStatus.Available);
        // Read before buying, because the same cell shows the price of the next upgrade
        // afterwards.
        int price = cell.Price;

        shop.ChooseCell(cell);
        // The same button buys a skin that is not owned and upgrades one that is, so the two calls
        // do different things.
        shop.OnGoodButtonClicked();
        Assert.True(sounds.BuyButtonSound.IsPlaying);
        // Checked between the two presses, since the upgrade sound is expected after the second.
        Assert.False(sounds.UpgradeButtonSound.IsPlaying);
        int upgrade = cell.Price;
        shop.OnGoodButtonClicked();

        Assert.True(sounds.UpgradeButtonSound.IsPlaying);
        // The log holds one JSON event per line. Other events are filtered out, and comparing the
        // whole list makes a doubled unlock event fail.
        var unlocks = File.ReadAllLines(Path.Combine(rig.DataDirectory, "analytics.jsonl")).Where(line => line.Contains("\"skin_unlock\"")).ToArray();
        Assert.Equal(
            [Unlock(hat.Name, 1, price), Unlock(hat.Name, 2, upgrade)],
            unlocks);
        Assert.Equal((1100 - price - upgrade).ToString(), rig.Find<MoneyView>()._text.Text);
    }

    /// <summary>
    /// Compared as text, so the order of the properties and the lack of spaces count. Doubled
    /// braces stand for single ones in the interpolated string.
    /// </summary>
    private static string Unlock(string name, int level, int price) =>
        $"{{\"event\":\"skin_unlock\",\"params\":{{\"skin_name\":\"{name}\",\"skin_level\":{level},\"price\":{price}}}}}";

    [Fact]
    public void A_battle_played_from_the_menu_to_its_end_comes_back_to_a_menu_showing_the_settled_money_score_and_league()
    {
        var rig = new MenuRig(MenuRig.PlayerDirectory(scores: 120)).OpenMenu();
        var moneyBefore = rig.Saves.LoadData<MoneySaveData>()!.Money;
        rig.Find<MainMenu>()._battleButton.OnClick.Invoke();
        rig.Host.Step();
        Assert.Equal(SceneNames.GameSceneName, rig.Scene);

        // The player stands idle until the battle is over for it, then clicks on through the end screens; the battle
        // pays its place and loads the menu.
        var scope = rig.Scope;
        // The 36000 bounds the wait, so a battle that never ends fails the test instead of hanging
        // it.
        rig.Host.RunUntil(() =>
        {
            // Comes before the click, because the captured scope belongs to the battle and must
            // not be used once the menu has replaced it.
            if (rig.Scene == SceneNames.MenuSceneName)
                return true;
            // Clicks on every fifteenth frame only, which leaves the end screens some frames to
            // react in between.
            if (rig.Runtime.Time.FrameCount % 15 == 0)
                EndScreenClicks.ClickOn(rig.Runtime, scope, acceptRevive: false);
            return false;
        }, 36000);
        // A few more frames let the new menu fill its views before they are read.
        rig.Host.Step(3);

        Assert.Equal(SceneNames.MenuSceneName, rig.Scene);
        // The outcome of the battle is not fixed, so the expected texts are derived from the saved
        // values and not written out.
        int money = rig.Saves.LoadData<MoneySaveData>()!.Money;
        int scores = rig.Saves.LoadData<ScoresSaveData>()!.Scores;
        // An idle player that declines the revive ends last: whatever the place paid, the battle was settled.
        Assert.True(money != moneyBefore || scores != 120, $"paid {money - moneyBefore} coins and {scores - 120} score");
        Assert.Equal(money.ToString(), rig.Find<MoneyView>()._text.Text);
        var panel = rig.Find<CurrentLeagueView>();
        var leagues = rig.Project.Resolve<GameCatalogs>().Leagues;
        Assert.Equal(DivisionsNames.GetDivisionName(leagues.Get(scores).Division), panel._leagueName.Text);
        // Only the part before the slash is compared, since the figure after it depends on the
        // league reached.
        Assert.StartsWith($"{scores}/", panel._scoresText.Text);
    }
}
