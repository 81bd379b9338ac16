/*
 * Covers what the ads manager does when the SDK accepts a request but then cannot display the
 * advertisement. The table test uses FakeAdvertisementSdk to raise the failure by hand and set
 * whether another advertisement is ready; the second test runs the placeholder SDK, which fails
 * and reloads by itself.
 */
using BrindlefoxAds;
using BrindlefoxAds.Sdk;
using Plumwick.Analytics;
using Plumwick.StringFields;
using static BrindlefoxAds.AdsManager;

namespace Plumwick.Tests.Ads;

public sealed class DisplayErrorTests
{
    /// <summary>
    /// Only an Internal error with another advertisement ready leads to a second showing; a null
    /// result then means the requester has not been called back yet. Otherwise the request ends at
    /// once: rewarded reports false, since no reward was earned, while interstitial reports true.
    /// </summary>
    [Theory]
    [InlineData("rewarded, broken advertisement, another ready: shown at once", AdFormat.Rewarded, AdDisplayError.Internal, true, true, null)]
    [InlineData("rewarded, broken advertisement, none ready", AdFormat.Rewarded, AdDisplayError.Internal, false, false, false)]
    [InlineData("rewarded, already showing", AdFormat.Rewarded, AdDisplayError.AlreadyShowing, true, false, false)]
    [InlineData("rewarded, host gone", AdFormat.Rewarded, AdDisplayError.HostGone, true, false, false)]
    [InlineData("interstitial, broken advertisement, another ready: shown at once", AdFormat.Interstitial, AdDisplayError.Internal, true, true, null)]
    [InlineData("interstitial, broken advertisement, none ready", AdFormat.Interstitial, AdDisplayError.Internal, false, false, true)]
    [InlineData("interstitial, already showing", AdFormat.Interstitial, AdDisplayError.AlreadyShowing, true, false, true)]
    [InlineData("interstitial, host gone", AdFormat.Interstitial, AdDisplayError.HostGone, true, false, true)]
    public void Display_error(string _, AdFormat format, AdDisplayError error, bool anotherReady, bool shownAgain, bool? result)
    {
        var sdk = new FakeAdvertisementSdk();
        var rig = AdsRig.WithSdk(sdk);
        var results = new List<bool>();
        var reported = new List<AdDisplayError>();
        rig.Manager.OnAdDisplayError += (_, e) => reported.Add(e);
        // Must come before the request. The fake's Show takes the format out again, so afterwards
        // only anotherReady decides whether a replacement exists.
        sdk.Ready.Add(format);
        var requester = rig.Runtime.CreateObject("Requester");
        var code = format == AdFormat.Rewarded
            ? ShowRewarded(requester, results.Add, Placements.Revive)
            : ShowInterForced(requester, results.Add, "inter_placement");
        Assert.Equal(EResultCode.OK, code);

        if (anotherReady)
            sdk.Ready.Add(format);
        sdk.FailDisplay(format, error);

        Assert.Equal([error], reported);
        // The first showing is always counted, so 2 means exactly one retry.
        Assert.Equal(shownAgain ? 2 : 1, sdk.Shown.Count);
        Assert.Equal(result is { } expected ? [expected] : [], results);
        // While the replacement is showing, the current info reads "waited"; once the request has
        // ended there is no current info.
        Assert.Equal(shownAgain ? "waited" : null, rig.Manager.CurrentAdInfo?.Availability);
    }

    [Fact]
    public void The_placeholder_uses_up_a_broken_advertisement_so_the_request_ends_once_without_retrying()
    {
        var script = new AdvertisementScript { Viewer = AdViewer.WatchToEnd, AdSeconds = 0.5f };
        var rig = AdsRig.WithPlaceholder(script);
        // Set after WithPlaceholder has stepped a frame and loaded, so it strikes the display of
        // an advertisement that was ready.
        script.FailNextDisplay(AdDisplayError.Internal);
        var results = new List<(bool, string)>();

        rig.AddShower<RewardShower>().ShowReward((success, placement) => results.Add((success, placement)), Placements.Money);
        // Three frames of 0.1 s are shorter than the 0.5 s advertisement, so a normal viewing
        // could not have ended by now.
        rig.Host.Step(3);

        Assert.Equal([(false, "shop_money")], results);
        Assert.Null(rig.Placeholder.CurrentAd);
        Assert.Null(rig.Manager.CallbackPending);
        Assert.True(rig.Placeholder.IsReady(AdFormat.Rewarded), "the next rewarded advertisement is loaded after the failure");
    }
}
