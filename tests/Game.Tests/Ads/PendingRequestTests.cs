/*
 * Checks that the ads manager handles one request at a time and always frees itself for the next
 * one. Requests go through shower components against the placeholder SDK, whose scripted viewer
 * decides how an advertisement ends, and outcomes are collected as strings or tuples in the order
 * they arrive.
 */
using BrindlefoxAds;
using BrindlefoxAds.Sdk;
using Plumwick.Analytics;
using Plumwick.StringFields;
using Plumwick.Engine;
using static BrindlefoxAds.AdsManager;

namespace Plumwick.Tests.Ads;

public sealed class PendingRequestTests
{
    public enum Kind
    {
        Rewarded,
        Interstitial,
    }

    [Theory]
    [InlineData("rewarded, then rewarded", Kind.Rewarded, Kind.Rewarded)]
    [InlineData("rewarded, then interstitial", Kind.Rewarded, Kind.Interstitial)]
    [InlineData("interstitial, then rewarded", Kind.Interstitial, Kind.Rewarded)]
    [InlineData("interstitial, then interstitial", Kind.Interstitial, Kind.Interstitial)]
    public void A_second_request_while_one_is_pending_is_refused_at_once_and_the_first_completes(string _, Kind first, Kind second)
    {
        var rig = AdsRig.WithPlaceholder(new AdvertisementScript { Viewer = AdViewer.WatchToEnd, AdSeconds = 1f });
        var events = new List<string>();

        Request(rig, first, "first", events);
        Request(rig, second, "second", events);
        // No frame has been stepped since the requests, so the refusal must arrive inside the
        // second call itself, while the first is still showing.
        Assert.Equal([Refused(second, "second")], events);
        rig.Host.RunUntil(() => events.Count == 2, 50);

        // An interstitial gives the same "ended" for refusal and completion, so the name and the
        // order tell them apart: two interstitials give "second:ended", then "first:ended".
        Assert.Equal([Refused(second, "second"), Completed(first, "first")], events);
    }

    [Fact]
    public void A_destroyed_requester_gets_nothing_and_does_not_block_the_next_request()
    {
        var rig = AdsRig.WithPlaceholder(new AdvertisementScript { Viewer = AdViewer.WatchToEnd, AdSeconds = 0.5f });
        var results = new List<(bool, string)>();
        var doomed = rig.AddShower<RewardShower>();
        doomed.ShowReward((success, placement) => results.Add((success, placement)), Placements.Revive);

        // Destroyed while its advertisement is still showing; the advertisement runs on to its
        // end, and only then is there a result with nobody to receive it.
        rig.Runtime.Destroy(doomed.SceneObject);
        rig.Host.RunUntil(() => rig.Placeholder.CurrentAd is null, 50);

        Assert.Empty(results);
        Assert.Contains("[Brindle Fox] Ads Instigator was destroyed or nulled", rig.Errors);
        rig.Host.Step();
        // True means the request was taken on, so the dead requester left nothing pending. The
        // empty callback is not part of the check.
        Assert.True(ShowRewardedWithSubstitution(rig.Runtime.CreateObject("Next"), _ => { }, Placements.LevelFinish));
    }

    [Fact]
    public void A_callback_may_ask_for_the_next_advertisement_at_once_without_being_refused()
    {
        var rig = AdsRig.WithPlaceholder(new AdvertisementScript { Viewer = AdViewer.CloseEarly, AdSeconds = 0.5f });
        var shower = rig.AddShower<RewardShower>();
        var results = new List<(bool, string)>();
        // The inner request is made from within the outer one's callback, so the manager must have
        // cleared the first request before calling back. Only the inner result is recorded; a
        // refusal would have shown as (false, "second").
        shower.ShowReward((_, _) => shower.ShowReward((success, placement) => results.Add((success, placement)), "second"), "first");
        rig.Host.Step();

        rig.Host.RunUntil(() => results.Count > 0, 20);

        Assert.Equal([(true, "second")], results);
    }

    /// <summary>
    /// Brings both kinds to one event format. For a rewarded request the name also serves as the
    /// placement; for an interstitial it is only a label.
    /// </summary>
    private static void Request(AdsRig rig, Kind kind, string name, List<string> events)
    {
        if (kind == Kind.Rewarded)
        {
            rig.AddShower<RewardShower>().ShowReward((success, _) => events.Add($"{name}:{success}"), name);
            return;
        }
        var shower = rig.AddShower<InterstitialsShower>();
        // Subscribed before Show, because a refused request raises Ended during that call.
        shower.Ended += () => events.Add($"{name}:ended");
        shower.Show();
    }

    /// <summary>
    /// Refused and Completed differ only for rewarded requests, which carry a success flag; Ended
    /// has none.
    /// </summary>
    private static string Refused(Kind kind, string name) => kind == Kind.Rewarded ? $"{name}:False" : $"{name}:ended";

    private static string Completed(Kind kind, string name) => kind == Kind.Rewarded ? $"{name}:True" : $"{name}:ended";
}
