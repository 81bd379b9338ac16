/*
 * Covers which advertisement is shown when the requested kind is missing, and how the cool-down
 * between interstitials holds requests back. The scripts decide which formats get loaded, and a
 * finished advertisement starts the cool-down where a case needs it. Some tests call the manager's
 * static show methods, imported by the using static line, and read the result at once; others go
 * through the shower components to check that a request gets its answer exactly once.
 */
using BrindlefoxAds;
using BrindlefoxAds.Sdk;
using Plumwick.Analytics;
using Plumwick.StringFields;
using static BrindlefoxAds.AdsManager;

namespace Plumwick.Tests.Ads;

public sealed class SubstitutionAndCooldownTests
{
    /// <summary>
    /// Public because it is a parameter type of a public test method, which C# does not allow to be
    /// less accessible than the method.
    /// </summary>
    public enum Request
    {
        Rewarded,
        Interstitial,
    }

    /// <summary>
    /// A substitute carries the requested placement with a suffix: "_i" for an interstitial in
    /// place of a rewarded one, "_r" the other way round. The cool-down blocks a request for an
    /// interstitial outright, even with a rewarded one loaded, but does not stop an interstitial
    /// that replaces a rewarded one.
    /// </summary>
    [Theory]
    [InlineData("rewarded loaded", Request.Rewarded, true, true, false, AdFormat.Rewarded, "revive")]
    [InlineData("rewarded missing: an interstitial stands in", Request.Rewarded, false, true, false, AdFormat.Interstitial, "revive_i")]
    [InlineData("the standing-in interstitial skips the cool-down", Request.Rewarded, false, true, true, AdFormat.Interstitial, "revive_i")]
    [InlineData("rewarded request with nothing loaded", Request.Rewarded, false, false, false, null, null)]
    [InlineData("interstitial loaded", Request.Interstitial, true, true, false, AdFormat.Interstitial, "inter_placement")]
    [InlineData("interstitial missing: a rewarded one stands in", Request.Interstitial, true, false, false, AdFormat.Rewarded, "inter_placement_r")]
    [InlineData("interstitial on cool-down: nothing stands in", Request.Interstitial, true, true, true, null, null)]
    [InlineData("interstitial request with nothing loaded", Request.Interstitial, false, false, false, null, null)]
    public void Substitution(string _, Request request, bool fillRewarded, bool fillInterstitial, bool afterAnAdvertisement,
        AdFormat? shownFormat, string? shownPlacement)
    {
        var rig = AdsRig.WithPlaceholder(new AdvertisementScript
        {
            FillRewarded = fillRewarded,
            FillInterstitial = fillInterstitial,
            Viewer = AdViewer.WatchToEnd,
            AdSeconds = 0.5f,
        });
        // Finishing an interstitial first puts the coming request inside the cool-down.
        if (afterAnAdvertisement)
        {
            rig.FinishOneInterstitial();
            rig.Host.Step();
        }
        var requester = rig.Runtime.CreateObject("Requester");

        bool shown = request == Request.Rewarded
            ? ShowRewardedWithSubstitution(requester, _ => { }, Placements.Revive)
            : ShowInterWithSubstitution(requester, _ => { }, "inter_placement");

        // A null format in the row means that nothing may be shown, so the same three checks serve
        // both outcomes. No step comes before them: the advertisement must be up when the call
        // returns.
        Assert.Equal(shownFormat is not null, shown);
        Assert.Equal(shownFormat, rig.Placeholder.CurrentAd?.Format);
        Assert.Equal(shownPlacement, rig.Placeholder.CurrentAd?.Placement);
    }

    [Fact]
    public void An_interstitial_standing_in_for_a_rewarded_request_reports_success_when_it_closes()
    {
        var rig = AdsRig.WithPlaceholder(new AdvertisementScript { FillRewarded = false, Viewer = AdViewer.WatchToEnd, AdSeconds = 0.5f });
        var results = new List<(bool, string)>();

        rig.AddShower<RewardShower>().ShowReward((success, placement) => results.Add((success, placement)), Placements.Revive);
        rig.Host.RunUntil(() => results.Count > 0, 50);

        // The caller gets back the placement it asked for, "revive", not the "revive_i" under
        // which the substitute is shown.
        Assert.Equal([(true, "revive")], results);
    }

    [Fact]
    public void A_rewarded_advertisement_standing_in_for_an_interstitial_ends_the_interstitial_request_once()
    {
        // The viewer closes early, so the rewarded advertisement earns nothing; the interstitial
        // request must end all the same, because its caller only waits for the end.
        var rig = AdsRig.WithPlaceholder(new AdvertisementScript { FillInterstitial = false, Viewer = AdViewer.CloseEarly });
        var shower = rig.AddShower<InterstitialsShower>();
        int ended = 0;
        shower.Ended += () => ended++;

        shower.Show();
        Assert.Equal(0, ended);
        // Five steps leave room for a second Ended to show up, so the count of 1 also rules out a
        // repeat.
        rig.Host.Step(5);

        Assert.Equal(1, ended);
    }

    /// <summary>
    /// The rows sit on both sides of the limit: 29 s and 31 s against 30, and 45 s against 60. A
    /// rewarded advertisement starts the cool-down too, so 10 s after one an interstitial is still
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("no advertisement yet", 30, null, 0f, EResultCode.OK)]
    [InlineData("1 s after an interstitial", 30, AdFormat.Interstitial, 1f, EResultCode.ON_COOLDOWN)]
    [InlineData("29 s after an interstitial", 30, AdFormat.Interstitial, 29f, EResultCode.ON_COOLDOWN)]
    [InlineData("31 s after an interstitial", 30, AdFormat.Interstitial, 31f, EResultCode.OK)]
    [InlineData("10 s after a rewarded advertisement", 30, AdFormat.Rewarded, 10f, EResultCode.ON_COOLDOWN)]
    [InlineData("a cool-down of 0 never holds back", 0, AdFormat.Interstitial, 0.1f, EResultCode.OK)]
    [InlineData("a longer authored cool-down", 60, AdFormat.Interstitial, 45f, EResultCode.ON_COOLDOWN)]
    public void Cooldown(string _, int cooldown, AdFormat? lastAdvertisement, float secondsAfter, EResultCode expected)
    {
        var rig = AdsRig.WithPlaceholder(new AdvertisementScript { Viewer = AdViewer.WatchToEnd, AdSeconds = 0.5f },
            manager => manager.CooldownBetweenInterstitials = cooldown);
        if (lastAdvertisement == AdFormat.Interstitial)
            rig.FinishOneInterstitial();
        if (lastAdvertisement == AdFormat.Rewarded)
        {
            bool done = false;
            rig.AddShower<RewardShower>().ShowReward((_, _) => done = true, Placements.LevelFinish);
            // Waiting for the callback alone is not enough, since a reward is reported while the
            // advertisement is still up. The seconds below are therefore counted from after it has
            // closed.
            rig.Host.RunUntil(() => done && rig.Placeholder.CurrentAd is null, 50);
        }
        rig.Host.AdvanceSeconds(secondsAfter);
        // The next interstitial has to be loaded before the request; otherwise the short 0.1 s row
        // could be refused for lack of an advertisement instead of being judged on the cool-down.
        rig.Host.RunUntil(() => rig.Placeholder.IsReady(AdFormat.Interstitial), 5);

        var result = ShowInter(rig.Runtime.CreateObject("Requester"), _ => { }, "inter_placement");

        Assert.Equal(expected, result);
    }

    [Fact]
    public void An_interstitial_refused_for_the_cool_down_ends_the_shower_request_at_once()
    {
        var rig = AdsRig.WithPlaceholder(new AdvertisementScript { Viewer = AdViewer.WatchToEnd, AdSeconds = 0.5f });
        rig.FinishOneInterstitial();
        rig.Host.Step();
        var shower = rig.AddShower<InterstitialsShower>();
        int ended = 0;
        shower.Ended += () => ended++;

        shower.Show();

        // No step lies between Show and this check, so the refusal must raise Ended inside the
        // call. A caller that waits for Ended would otherwise hang on a refused request.
        Assert.Equal(1, ended);
        Assert.Null(rig.Placeholder.CurrentAd);
    }
}
