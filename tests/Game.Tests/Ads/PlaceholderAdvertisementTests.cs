/*
 * Pins down how the placeholder SDK behaves over the life of an advertisement: who earns a reward,
 * how the game's time scale is held at zero and given back, when a failed load is retried, and how
 * display failures are reported. The first three tests go through AdsRig, where stepping the host
 * moves the advertisement along. The last one creates the SDK by itself and pumps it by hand, so
 * that it can tell what Show does from what the following pump does.
 */
using BrindlefoxAds.Sdk;
using Plumwick.Analytics;
using Plumwick.StringFields;
using Plumwick.Engine;

namespace Plumwick.Tests.Ads;

public sealed class PlaceholderAdvertisementTests
{
    /// <summary>
    /// A null closeAfter leaves the closing to the scripted viewer. The other rows close by hand in
    /// a one-second advertisement: at 0.5 s without a reward, at 1.5 s with one.
    /// </summary>
    [Theory]
    [InlineData("watched to the end", AdViewer.WatchToEnd, null, true)]
    [InlineData("closed at once", AdViewer.CloseEarly, null, false)]
    [InlineData("player closes half-way", AdViewer.Player, 0.5f, false)]
    [InlineData("player closes after the countdown", AdViewer.Player, 1.5f, true)]
    public void A_rewarded_placeholder_rewards_only_when_watched_to_the_end(string _, AdViewer viewer, float? closeAfter, bool rewarded)
    {
        var rig = AdsRig.WithPlaceholder(new AdvertisementScript { Viewer = viewer, AdSeconds = 1f });
        var results = new List<(bool Success, string Placement, bool AdStillUp)>();

        // The callback also notes whether the advertisement still exists at that moment. A reward
        // is reported while it is still up, a refusal only once it is gone, which is why AdStillUp
        // is compared with the same flag.
        rig.AddShower<RewardShower>().ShowReward(
            (success, placement) => results.Add((success, placement, rig.Placeholder.CurrentAd is not null)), Placements.LevelFinish);
        if (closeAfter is { } seconds)
        {
            rig.Host.AdvanceSeconds(seconds);
            Assert.True(rig.Placeholder.CloseAd());
        }
        rig.Host.RunUntil(() => rig.Placeholder.CurrentAd is null, 30);
        rig.Host.Step();

        var result = Assert.Single(results);
        Assert.Equal((rewarded, "level_end"), (result.Success, result.Placement));
        Assert.Equal(rewarded, result.AdStillUp);
    }

    [Fact]
    public void The_game_is_paused_while_an_advertisement_is_up_and_its_time_scale_comes_back_after()
    {
        var rig = AdsRig.WithPlaceholder(new AdvertisementScript { Viewer = AdViewer.Player, AdSeconds = 1f });
        // Starting from 0.5 instead of 1 proves that the earlier scale is restored, not merely
        // reset to normal speed.
        rig.Runtime.Time.TimeScale = 0.5f;
        var shower = rig.AddShower<InterstitialsShower>();

        shower.Show();
        var ad = rig.Placeholder.CurrentAd!;
        Assert.Equal(0f, rig.Runtime.Time.TimeScale);
        rig.Host.AdvanceSeconds(0.5f);

        // The countdown moves although the time scale is zero, so it does not run on scaled game
        // time. Half of the one second should be left, with 0.05 allowed for the size of a frame.
        Assert.InRange(ad.SecondsLeft, 0.45f, 0.55f);
        Assert.False(ad.CanClose);
        Assert.False(rig.Placeholder.CloseAd());
        Assert.Equal(0f, rig.Runtime.Time.TimeScale);
        rig.Host.AdvanceSeconds(0.6f);
        Assert.True(rig.Placeholder.CloseAd());

        Assert.False(ad.IsVisible);
        Assert.Equal(0.5f, rig.Runtime.Time.TimeScale);
    }

    [Fact]
    public void A_failed_load_is_tried_again_after_three_real_seconds_also_while_the_game_is_paused()
    {
        var script = new AdvertisementScript { FillRewarded = false };
        var rig = AdsRig.WithPlaceholder(script);
        rig.Runtime.Time.TimeScale = 0;
        // The first load has already failed while the rig was being built; from here on a retry
        // would succeed. The handler is attached afterwards, so it counts only the retry.
        script.FillRewarded = true;
        int loaded = 0;
        rig.Manager.OnNewRewardedLoaded += () => loaded++;

        // 2.8 s is just short of the three-second delay, and 2.8 + 0.4 = 3.2 s is just past it.
        rig.Host.AdvanceSeconds(2.8f);
        Assert.False(rig.Placeholder.IsReady(AdFormat.Rewarded));
        rig.Host.AdvanceSeconds(0.4f);

        Assert.True(rig.Placeholder.IsReady(AdFormat.Rewarded));
        Assert.Equal(1, loaded);
    }

    /// <summary>
    /// The names are more than labels: the body compares against "nothing was loaded" to skip the
    /// load, and the expected error decides whether a rewarded advertisement is put up first.
    /// </summary>
    [Theory]
    [InlineData("another advertisement is up", null, AdDisplayError.AlreadyShowing)]
    [InlineData("nothing was loaded", null, AdDisplayError.Internal)]
    [InlineData("scripted: host gone", AdDisplayError.HostGone, AdDisplayError.HostGone)]
    [InlineData("scripted: broken advertisement", AdDisplayError.Internal, AdDisplayError.Internal)]
    public void Display_failures_come_on_the_next_pump_and_use_up_the_loaded_advertisement(string name, AdDisplayError? scripted,
        AdDisplayError expected)
    {
        var host = new HeadlessHost();
        var script = new AdvertisementScript { LoadSeconds = 0 };
        var sdk = new PlaceholderAdvertisementSdk(host.Runtime.Time, host.Runtime.Log, script);
        var failures = new List<(AdFormat, AdDisplayError)>();
        sdk.DisplayFailed += (format, error) => failures.Add((format, error));
        sdk.Initialize();
        host.Step();
        sdk.Pump(0);
        if (name != "nothing was loaded")
            sdk.Load(AdFormat.Interstitial);
        bool anotherUp = expected == AdDisplayError.AlreadyShowing;
        if (anotherUp)
            sdk.Load(AdFormat.Rewarded);
        // With LoadSeconds at 0, this pump is enough to finish the loads requested above, so the
        // advertisements are ready before anything is shown.
        sdk.Pump(0.1f);
        if (anotherUp)
            sdk.Show(AdFormat.Rewarded, "revive");
        if (scripted is { } error)
            script.FailNextDisplay(error);

        sdk.Show(AdFormat.Interstitial, "inter_placement");
        // Show must not raise the failure from inside its own call; the event comes out of the
        // next Pump.
        Assert.Empty(failures);
        sdk.Pump(0.1f);

        Assert.Equal([(AdFormat.Interstitial, expected)], failures);
        Assert.False(sdk.IsReady(AdFormat.Interstitial));
        // CurrentAd is null when nothing is up and the rewarded one in the first row; both differ
        // from Interstitial, so one check serves each row.
        Assert.NotEqual(AdFormat.Interstitial, sdk.CurrentAd?.Format);
    }
}
