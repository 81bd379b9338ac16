/*
 * Follows a player through the revive offer and the reward roulette, checking windows, game state,
 * advertisements and saved money. Each test builds its own battle fixture, optionally with a
 * script that decides which advertisements can be shown. It then kills entities or starts the
 * reward service, clicks widgets and lets time pass. The fixture's event counters show how often a
 * flow ended, which catches an ending that is missing as well as one that happens twice.
 */
using BrindlefoxAds.Sdk;
using GameElements;
using Plumwick.Enums;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UI.Battle;

public sealed class ReviveFlowTests
{
    [Fact]
    public void The_first_death_opens_the_offer_pauses_and_runs_the_clock()
    {
        using var battle = new RewardFlowFixture();

        battle.Kill(battle.Player, battle.Enemies[0]);

        Assert.True(battle.ReviveOpen);
        Assert.Equal(GameState.PAUSE, battle.Context.State);
        Assert.Equal("5", battle.Revive._clock._timerText.Text);
        battle.Host.AdvanceSeconds(1.5f);
        Assert.Equal("4", battle.Revive._clock._timerText.Text);
        // After 1.5 of 5 seconds, 3.5 remain, so the face should be about 0.7 full. The range
        // leaves room for the length of a frame.
        Assert.InRange(battle.Revive._clock._clock.FillAmount, 0.65f, 0.75f);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)] // an interstitial stands in
    [InlineData(false, false)] // nothing to show: the player is revived all the same
    public void Reviving_for_an_advertisement_puts_the_player_back_and_resumes(bool fillRewarded, bool fillInterstitial)
    {
        using var battle = new RewardFlowFixture(new AdvertisementScript
        {
            FillRewarded = fillRewarded,
            FillInterstitial = fillInterstitial,
            Viewer = AdViewer.WatchToEnd,
            AdSeconds = 0.5f,
        });
        battle.Kill(battle.Player, battle.Enemies[0]);

        Widgets.Click(battle.Revive._reviveButton);
        battle.WatchAdvertisement();

        Assert.Equal(1, battle.Revived);
        Assert.Equal(GameState.PLAY, battle.Context.State);
        Assert.False(battle.ReviveOpen);
        // This counter stays at 0 even when an interstitial stands in, because that advertisement
        // ends in a revive and not in a decline.
        Assert.Equal(0, battle.InterstitialsEnded);
    }

    [Fact]
    public void Declining_shows_an_interstitial_and_stops_the_clock_for_good()
    {
        using var battle = new RewardFlowFixture();
        battle.Kill(battle.Player, battle.Enemies[0]);

        Widgets.Click(battle.Revive._nextButton);
        battle.WatchAdvertisement();
        // Waits past the full offer time, since a clock still running would decline a second time
        // and raise the count below to 2.
        battle.Host.AdvanceSeconds(RewardFlowFixture.OfferSeconds + 1f);

        Assert.Equal(1, battle.InterstitialsEnded);
        Assert.Equal(0, battle.Revived);
        Assert.False(battle.Revive._clock._timer.IsPlaying);
    }

    [Fact]
    public void The_offer_declines_itself_once_when_its_time_runs_out()
    {
        using var battle = new RewardFlowFixture();
        battle.Kill(battle.Player, battle.Enemies[0]);

        // Nothing is clicked: the clock alone passes its 5 seconds. The longer wait afterwards
        // would reveal a second expiry.
        battle.Host.AdvanceSeconds(RewardFlowFixture.OfferSeconds + 0.5f);
        battle.WatchAdvertisement();
        battle.Host.AdvanceSeconds(RewardFlowFixture.OfferSeconds * 2);

        Assert.False(battle.ReviveOpen);
        Assert.Equal(1, battle.InterstitialsEnded);
        Assert.Empty(battle.Rig.Errors);
    }

    [Fact]
    public void A_death_after_the_end_has_begun_offers_no_revive()
    {
        using var battle = new RewardFlowFixture();
        // With both enemies dead the end has begun, yet the context still reports PLAY. The
        // player's later death must neither open the window nor pause the game.
        battle.Kill(battle.Enemies[0], battle.Player);
        battle.Kill(battle.Enemies[1], battle.Player);

        battle.Kill(battle.Player, battle.Player);

        Assert.False(battle.ReviveOpen);
        Assert.Equal(GameState.PLAY, battle.Context.State);
    }

    [Fact]
    public void An_end_under_an_open_offer_withdraws_it_and_its_advertisement_revives_nobody()
    {
        using var battle = new RewardFlowFixture();
        battle.Kill(battle.Player, battle.Enemies[0]);
        // The advertisement is already running when the player gives up, so its completion arrives
        // after the offer is gone and must not revive or resume. The context stays paused from the
        // death.
        Widgets.Click(battle.Revive._reviveButton);

        battle.GiveUp.GiveUp();
        battle.WatchAdvertisement();

        Assert.Equal(0, battle.Revived);
        Assert.Equal(GameState.PAUSE, battle.Context.State);
    }

    [Fact]
    public void An_offer_open_when_the_battle_ends_is_withdrawn_with_its_clock()
    {
        using var battle = new RewardFlowFixture();
        battle.Kill(battle.Player, battle.Enemies[0]);

        // The enemies finish each other while the dead player's offer is open. The last one is its
        // own killer, so the battle ends without the player.
        battle.Kill(battle.Enemies[0], battle.Enemies[1]);
        battle.Kill(battle.Enemies[1], battle.Enemies[1]);
        battle.Host.AdvanceSeconds(RewardFlowFixture.OfferSeconds + 1f);

        Assert.False(battle.ReviveOpen);
        Assert.Equal(0, battle.InterstitialsEnded);
        // The withdrawn window must also ignore its button; a click that still worked would put an
        // advertisement on screen.
        Widgets.Click(battle.Revive._reviveButton);
        Assert.Null(battle.Rig.Placeholder.CurrentAd);
    }

    [Theory]
    [InlineData(true, 100 + 50 + 150)]
    [InlineData(false, 100 + 50)] // no advertisement: nothing more
    public void Taking_the_roulette_pays_the_multiplied_money_into_the_saved_wallet(bool fillRewarded, int money)
    {
        using var battle = new RewardFlowFixture(new AdvertisementScript
        {
            FillRewarded = fillRewarded,
            FillInterstitial = false,
            Viewer = AdViewer.WatchToEnd,
            AdSeconds = 0.5f,
        });
        // The fixture leaves the level table unset, so it has to be assigned before the payout.
        // First place pays 50, and a multiplier of 3 makes the roulette's amount 150.
        battle.Payout._levelsDataCollection = Widgets.Levels(battle.Host.Runtime, Divisions.Iron,
            new Dictionary<int, int> { [1] = 50 }, new Dictionary<int, int>(), 0, 0, 0);
        battle.Payout.GivePlayerMoney(Divisions.Iron, 1, 0);

        battle.Service.StartWork();
        battle.Host.Step(3);
        Assert.Equal("150", battle.Reward._roulette._money.Text);
        Widgets.Click(battle.Reward._rewardButton);
        battle.WatchAdvertisement();

        Assert.Equal(money, battle.SavedMoney);
        // The roulette ends once in both cases, so the flow goes on even when there was no
        // advertisement to earn the extra money.
        Assert.Equal(1, battle.RouletteEnded);
        Assert.False(battle.RewardOpen);
    }

    [Fact]
    public void The_decline_text_fades_in_after_its_pause_and_only_then_declines()
    {
        using var battle = new RewardFlowFixture();
        battle.Service.StartWork();

        // This click comes before the text has appeared and must leave the window open. The pause
        // of 1 second and the fade of 0.5 end at 1.5, so waiting 1.6 seconds makes the next click
        // count.
        Widgets.Click(battle.Reward._nextButton);
        Assert.True(battle.RewardOpen);
        Assert.Equal(0f, battle.Reward._loseText.Alpha);
        battle.Host.AdvanceSeconds(1.6f);
        Assert.Equal(1f, battle.Reward._loseText.Alpha);
        Widgets.Click(battle.Reward._nextButton);
        battle.WatchAdvertisement();

        Assert.False(battle.RewardOpen);
        Assert.Equal(1, battle.InterstitialsEnded);
        // Only the text fades in; the button's own graphic stays invisible throughout.
        Assert.Equal(0, ((Image)battle.Reward._nextButton.TargetGraphic!).Alpha);
    }
}
