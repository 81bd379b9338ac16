/*
 * Checks how the ads manager comes into being, is found and is torn down: requests without one, a
 * second one, creation on demand, one per engine run, and start-up with and without the terms
 * panel. Two banner tests follow. Some tests use AdsRig for a ready manager; others build the host
 * and holder object by hand, because the moment of start-up is what they examine.
 */
using BrindlefoxAds;
using BrindlefoxAds.Sdk;
using Plumwick.Analytics;
using Plumwick.StringFields;
using Plumwick.Engine;
using Plumwick.Engine.Platform;
using static BrindlefoxAds.AdsManager;

namespace Plumwick.Tests.Ads;

public sealed class ManagerLifecycleTests
{
    [Fact]
    public void Without_a_manager_requests_fail_at_once_and_are_logged()
    {
        var host = new HeadlessHost();
        var log = new MemoryLogSink();
        host.Runtime.Log.AddSink(log);
        var results = new List<(bool, string)>();
        int ended = 0;
        var interstitials = host.Runtime.CreateObject("Shower").AddComponent<InterstitialsShower>();
        interstitials.Ended += () => ended++;

        host.Runtime.CreateObject("Shower").AddComponent<RewardShower>().ShowReward((s, p) => results.Add((s, p)), Placements.Revive);
        interstitials.Show();
        // A banner switch has no callback, so without a manager its only possible trace is in the
        // log.
        ToggleBanner(host.Runtime, true, BannerPosition.BottomCenter);

        Assert.Equal([(false, "revive")], results);
        Assert.Equal(1, ended);
        Assert.Equal(EResultCode.ERROR, ShowInterForced(host.Runtime.CreateObject("Requester"), _ => { }, "x"));
        // The ShowInterForced call above has already run, so four calls were made without a
        // manager but exactly three matching entries are expected. Reordering these assertions can
        // change the count.
        Assert.Equal(3, log.Entries.Count(e => e is { Level: LogLevel.Error, Message: "[Brindle Fox] Ads Manager doesn't exist!" }));
        Assert.False(Exist(host.Runtime));
    }

    [Fact]
    public void A_second_manager_destroys_its_own_object_and_the_first_stays()
    {
        var rig = AdsRig.WithSdk(new FakeAdvertisementSdk());
        // The rig's manager already exists, so this one is the duplicate.
        var second = rig.Runtime.CreateObject("Second").AddComponent<AdsManager>();
        // The frame lets the destruction take effect before IsDestroyed is read.
        rig.Host.Step();

        Assert.Contains("[Brindle Fox] Two AdsManagers at the same time!", rig.Errors);
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Same(rig.Manager, Instance(rig.Runtime));
    }

    [Fact]
    public void Instance_without_a_manager_logs_and_creates_one_that_initialises()
    {
        var host = new HeadlessHost();
        var log = new MemoryLogSink();
        host.Runtime.Log.AddSink(log);

        var manager = Instance(host.Runtime);
        host.Step(2);

        Assert.Equal("AdsManager", manager.SceneObject.Name);
        Assert.Same(manager, Instance(host.Runtime));
        // Single proves that only the first Instance call logs; the second finds the manager
        // already made.
        Assert.Single(log.Entries, e => e.Message == "[Brindle Fox] AdsManager wasn't created yet!");
        Assert.True(manager.bReady);
        Assert.True(manager.SdkComponent.IsSdkInitialized);
    }

    [Fact]
    public void Each_run_has_its_own_manager_and_it_survives_scene_loads()
    {
        var rig = AdsRig.WithSdk(new FakeAdvertisementSdk());
        rig.Runtime.Scenes.Register("Menu", _ => { });
        // A separate host with its own runtime; it must not see the manager of the rig.
        var otherRun = new HeadlessHost();

        rig.Runtime.Scenes.LoadNow("Menu");

        Assert.True(Exist(rig.Runtime));
        Assert.False(rig.Manager.SceneObject.IsDestroyed);
        Assert.False(Exist(otherRun.Runtime));
    }

    [Fact]
    public void The_placeholder_reports_its_initialisation_on_the_next_frame()
    {
        var host = new HeadlessHost();
        var holder = host.Runtime.CreateObject("Advertisements");
        var manager = holder.AddComponent<AdsManager>();
        int reported = 0;
        manager.SdkComponent.SdkInitialized += () => reported++;

        // bReady is already true while the SDK is still starting, so it says nothing about the SDK
        // being initialised.
        Assert.True(manager.bReady);
        Assert.False(manager.SdkComponent.IsSdkInitialized);
        host.Step();

        Assert.True(manager.SdkComponent.IsSdkInitialized);
        // Further frames must not raise the event again, so the count stays at 1.
        host.Step(3);
        Assert.Equal(1, reported);
    }

    [Theory]
    [InlineData("accepted on an earlier run", true)]
    [InlineData("first run", false)]
    public void Terms_are_asked_once_per_device_before_the_sdk_starts(string _, bool acceptedBefore)
    {
        var directory = Directory.CreateTempSubdirectory("plumwick-terms-");
        try
        {
            var host = new HeadlessHost();
            var settings = new KeyValueStore(Path.Combine(directory.FullName, "settings.json"), host.Runtime.Log);
            // Writes the acceptance through the same store that the terms component reads, as an
            // earlier run on this device would have left it.
            if (acceptedBefore)
                settings.SetInt(TermsAndATT.AcceptedKey, 1);
            var sdk = new PlaceholderAdvertisementSdk(host.Runtime.Time, host.Runtime.Log);
            var holder = host.Runtime.CreateObject("Advertisements");
            // The holder stays inactive while its components are added and configured, so the
            // manager starts only at SetActive(true), with the chosen SDK, the terms component and
            // bUseTermsAndATT in place.
            holder.SetActive(false);
            holder.AddComponent(new AdsSdkComp(sdk));
            var terms = (TermsAndATT)holder.AddComponent(new TermsAndATT(settings));
            var manager = holder.AddComponent<AdsManager>();
            manager.bUseTermsAndATT = true;
            holder.SetActive(true);

            Assert.Equal(!acceptedBefore, terms.IsPanelShown);
            // Until the terms are accepted the manager is held back; with an earlier acceptance it
            // is ready as soon as the holder is activated.
            Assert.Equal(acceptedBefore, manager.bReady);
            // Called in both cases, so accepting again after an earlier acceptance must also leave
            // the manager ready.
            terms.Accept();

            Assert.True(manager.bReady);
            Assert.True(sdk.HasUserConsent);
            // A new store over the same file proves that the acceptance reached the disk, and the
            // literal key pins the stored name, so changing AcceptedKey would fail here.
            Assert.Equal(1, new KeyValueStore(Path.Combine(directory.FullName, "settings.json"), host.Runtime.Log).GetInt("UserAcceptTerms"));
        }
        finally
        {
            // In the finally block so the directory goes even when an assertion throws.
            directory.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("banners allowed, shown", true, true, true)]
    [InlineData("banners allowed, hidden", true, false, false)]
    [InlineData("banners not allowed", false, true, false)]
    public void Banner_switch(string _, bool canShowBanner, bool show, bool visible)
    {
        var rig = AdsRig.WithPlaceholder(new AdvertisementScript(), manager => manager.bCanShowBanner = canShowBanner);
        // Switches the banner on first, so the "hidden" case really turns off a visible one
        // instead of testing a banner that was never shown.
        ToggleBanner(rig.Runtime, true, BannerPosition.TopCenter);

        ToggleBanner(rig.Runtime, show, BannerPosition.TopCenter);

        Assert.Equal(visible, rig.Placeholder.Banner.IsVisible);
        // BottomCenter is expected whenever the banner is not visible, even after it had been
        // shown at the top.
        Assert.Equal(visible ? BannerPosition.TopCenter : BannerPosition.BottomCenter, rig.Placeholder.Banner.Position);
    }

    [Fact]
    public void An_advertisement_service_turns_the_banner_on_at_the_bottom_on_its_first_frame()
    {
        var rig = AdsRig.WithPlaceholder(new AdvertisementScript());
        rig.Runtime.CreateObject("Ads").AddComponent<Plumwick.Services.AdsService>();
        // Adding the service alone does nothing yet; the banner appears only with the next frame.
        Assert.False(rig.Placeholder.Banner.IsVisible);

        rig.Host.Step();

        Assert.True(rig.Placeholder.Banner.IsVisible);
        Assert.Equal(BannerPosition.BottomCenter, rig.Placeholder.Banner.Position);
    }
}
