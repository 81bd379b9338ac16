/*
 * Opens the real menu through MenuRig and compares what its views show with the records in a
 * temporary data directory. Each test writes its records before the menu opens, then finds a view
 * by its component type and reads its text, image or bar. Changes made through the open menu are
 * checked both on screen and in the save read back.
 */
using Plumwick.Components;
using Plumwick.Content.Composition;
using Plumwick.Engine.UI;
using Plumwick.GameEntities;
using Plumwick.Mechanics;
using Plumwick.MenuScene;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.StringFields;
using GameState = GameElements.GameState;

namespace Plumwick.Tests.Menu;

[Collection(MenuCollection.Name)]
public sealed class MenuSceneTests
{
    [Fact]
    public void The_menu_starts_its_elements_in_the_installer_s_order_and_plays_its_music()
    {
        var rig = new MenuRig(MenuRig.PlayerDirectory()).OpenMenu();

        // Elements reads two private fields by name through reflection, so renaming either breaks
        // this test even when the order is right.
        var order = MenuRig.Elements(rig.Context).Select(e => e.GetType()).ToArray();
        Assert.Equal(
            [typeof(MenuMusicPlayer), typeof(SkinInitializer), typeof(WeaponInitializer), typeof(HatInitializer), typeof(EmotionInitializer),
             typeof(NameChanger), typeof(CurrentLeagueView), typeof(Services.AlertService), typeof(Blinking), typeof(ShopAnalyticsEventReporter)],
            order);
        Assert.Equal(GameState.PLAY, rig.Context.State);
        Assert.True(rig.Find<SoundList>().BackgroundMusic.IsPlaying);
    }

    [Theory]
    [InlineData(0, "Iron", "I", "0/40", 0f)]
    [InlineData(95, "Iron", "III", "95/150", 5f / 60f)]
    [InlineData(150, "Bronze", "I", "150/220", 0f)]
    public void The_league_panel_shows_the_division_rank_and_the_way_to_the_next_league(int scores, string name, string rank, string text, float fill)
    {
        var rig = new MenuRig(MenuRig.PlayerDirectory(scores)).OpenMenu();
        var panel = rig.Find<CurrentLeagueView>();

        Assert.Equal((name, rank, rank, text), (panel._leagueName.Text, panel._rankText.Text, panel._nextRankText.Text, panel._scoresText.Text));
        Assert.Equal(fill, panel._bar.FillAmount, 4);
        Assert.NotNull(panel._gear.Sprite);
        Assert.NotNull(panel._leagueImage.Sprite);
    }

    [Fact]
    public void In_the_top_league_the_panel_shows_the_top_threshold_and_a_full_bar()
    {
        var directory = MenuRig.PlayerDirectory();
        // This first rig is composed only to read the highest threshold from the catalogs; its
        // menu is not opened. The score is written next, and a second rig then starts from it.
        var top = new MenuRig(directory).Project.Resolve<GameCatalogs>().Leagues.LeagueScores.Keys.Max();
        new SaveSystem(directory, FileNamesContainer.ForGameFiles()).SaveData(new ScoresSaveData(top + 75));

        var panel = new MenuRig(directory).OpenMenu().Find<CurrentLeagueView>();

        Assert.Equal($"{top + 75}/{top}", panel._scoresText.Text);
        Assert.Equal(1f, panel._bar.FillAmount);
    }

    [Fact]
    public void The_balance_and_name_show_the_saves_and_follow_every_change()
    {
        var rig = new MenuRig(MenuRig.PlayerDirectory()).OpenMenu();
        // PlayerDirectory writes no money or name record, so the first values shown are the
        // composition's defaults.
        var money = rig.Find<MoneyView>()._text;
        var name = rig.Find<NameChanger>()._changeNameField;
        Assert.Equal((GameComposition.StartMoney.ToString(), GameComposition.DefaultName), (money.Text, name.Text));

        // Assigning the field's text is enough to save the name, and an empty name is stored as it
        // is, not replaced by the default.
        name.Text = "";
        Assert.Equal("", rig.Saves.LoadData<PlayerNameSaveData>()!.Name);
        name.Text = "Kit";
        rig.Scope.Resolve<Wallet>().AddMoney(25);

        Assert.Equal((GameComposition.StartMoney + 25).ToString(), money.Text);
        Assert.Equal("Kit", rig.Saves.LoadData<PlayerNameSaveData>()!.Name);
    }
}
