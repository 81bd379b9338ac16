/*
 * Checks the on-screen side of placeholder advertisements: a panel with a countdown and a close
 * button, and a banner strip. The constructor scripts a three-second advertisement that the player
 * must close, sets a 1920 by 1080 screen and adds the view to the manager's object; xUnit builds a
 * new instance per test, so no state carries over. A test starts an advertisement through a
 * shower, steps the host so that the view catches up, then reads the panel, the text or the
 * button.
 */
using System.Numerics;
using BrindlefoxAds.Sdk;
using Plumwick.Analytics;
using Plumwick.Engine.UI;
using Plumwick.StringFields;

namespace Plumwick.Tests.Ads;

public sealed class PlaceholderAdViewTests
{
    private readonly AdsRig _rig;
    private readonly PlaceholderAdView _view;

    public PlaceholderAdViewTests()
    {
        _rig = AdsRig.WithPlaceholder(new AdvertisementScript { Viewer = AdViewer.Player, AdSeconds = 3f });
        UiSystem.Of(_rig.Runtime).ScreenSize = new Vector2(1920f, 1080f);
        _view = _rig.Manager.SceneObject.AddComponent<PlaceholderAdView>();
        _rig.Host.Step();
    }

    [Fact]
    public void The_panel_is_up_only_while_an_advertisement_is_and_counts_down()
    {
        Assert.False(_view.Panel.ActiveInHierarchy);

        _rig.AddShower<RewardShower>().ShowReward((_, _) => { }, Placements.Revive);
        _rig.Host.Step();
        Assert.True(_view.Panel.ActiveInHierarchy);
        Assert.Equal("Reward in 3 s", _view.Countdown.Text);
        // After 1.5 of the 3 seconds, 1.5 are left and the text must show 2, so a part second is
        // not cut off. The next 1.6 bring the total to 3.1, just past the end.
        _rig.Host.AdvanceSeconds(1.5f);
        Assert.Equal("Reward in 2 s", _view.Countdown.Text);
        _rig.Host.AdvanceSeconds(1.6f);

        Assert.Equal("Reward earned - close it when you like", _view.Countdown.Text);
    }

    [Fact]
    public void A_click_on_the_close_button_closes_an_interstitial_only_once_it_has_been_watched()
    {
        int ended = 0;
        var shower = _rig.AddShower<InterstitialsShower>();
        shower.Ended += () => ended++;
        shower.Show();
        _rig.Host.Step();
        Assert.Equal("You can close it in 3 s", _view.Countdown.Text);
        Assert.False(_view.CloseButton.Interactable);

        // This click lands while the button is not interactable, so it must leave the request
        // open; the same click after 3.1 seconds ends it.
        Click(_view.CloseButton);
        Assert.Equal(0, ended);
        _rig.Host.AdvanceSeconds(3.1f);
        Assert.True(_view.CloseButton.Interactable);
        Click(_view.CloseButton);

        Assert.Equal(1, ended);
        Assert.False(_view.Panel.ActiveInHierarchy);
        Assert.Equal(1f, _rig.Runtime.Time.TimeScale);
    }

    /// <summary>
    /// The strip is measured by its lower edge: 0 at the bottom, and 970 at the top, which leaves
    /// 1080 - 970 = 110 units for its height.
    /// </summary>
    [Theory]
    [InlineData("bottom", BannerPosition.BottomCenter, 0f)]
    [InlineData("top", BannerPosition.TopCenter, 970f)]
    public void The_banner_strip_spans_the_screen_at_its_edge(string _, BannerPosition position, float bottom)
    {
        BrindlefoxAds.AdsManager.ToggleBanner(_rig.Runtime, true, position);
        _rig.Host.Step();

        var bounds = _view.Banner.WorldBounds;
        Assert.True(_view.Banner.SceneObject.ActiveInHierarchy);
        Assert.Equal(1920f, bounds.Size.X, 0.5f);
        Assert.Equal(bottom, bounds.Min.Y, 0.5f);
    }

    [Fact]
    public void The_view_and_the_manager_share_one_sdk_whichever_is_added_first()
    {
        var host = new Engine.HeadlessHost();
        var holder = host.Runtime.CreateObject("AdsManager");
        // The holder stays inactive until both parts are on it, so switching it on starts them
        // together with the view ahead of the manager. A single AdsSdkComp afterwards shows that
        // neither made a second one.
        holder.SetActive(false);
        var view = holder.AddComponent<PlaceholderAdView>();
        var manager = holder.AddComponent<BrindlefoxAds.AdsManager>();
        holder.SetActive(true);
        host.RunUntil(() => manager.SdkComponent.Sdk.IsReady(AdFormat.Interstitial), 120);

        manager.SdkComponent.Sdk.Show(AdFormat.Interstitial, "inter_placement");
        host.Step();

        Assert.Single(holder.GetComponents<BrindlefoxAds.AdsSdkComp>());
        Assert.True(view.Panel.ActiveInHierarchy);
    }

    private void Click(Button button)
    {
        // Holds the whole bounds, not a point; the middle is the minimum corner plus half the
        // size. Down and up go to that same point with the same pointer id, and the step lets the
        // view react before the caller asserts.
        var centre = button.SceneObject.GetComponent<Image>()!.RectTransform.WorldBounds;
        var point = centre.Min + centre.Size / 2f;
        var ui = UiSystem.Of(_rig.Runtime);
        ui.Dispatch(new PointerEvent(0, PointerPhase.Down, point));
        ui.Dispatch(new PointerEvent(0, PointerPhase.Up, point));
        _rig.Host.Step();
    }
}
