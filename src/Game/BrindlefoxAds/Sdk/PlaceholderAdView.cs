using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;

namespace BrindlefoxAds.Sdk;

/// <summary>
/// Draws what the placeholder SDK shows: a full-screen panel clearly marked "Advertisement" with its countdown and a
/// close button, and the banner strip. It goes on the advertisement manager's object (kept across scene loads), builds
/// its widgets under it when created and follows the SDK's state after every frame.
/// </summary>
public sealed class PlaceholderAdView : Component
{
    // Above every screen of the game, so the advertisement covers and blocks them.
    private const int CanvasSortOrder = 1000;
    private const float BannerHeight = 110f;

    private static readonly Color PanelColour = new(24, 32, 48);
    private static readonly Color MarkColour = new(255, 204, 0);
    private static readonly Color TextColour = new(235, 240, 248);
    private static readonly Color CloseColour = new(214, 64, 64);
    private static readonly Color BannerColour = new(40, 44, 56, 235);

    private PlaceholderAdvertisementSdk? _sdk;
    private SceneObject _panel = null!;
    private Label _description = null!;
    private Label _countdown = null!;
    private Button _closeButton = null!;
    private RectTransform _banner = null!;
    // What the countdown line shows, so its text is made again only when a second has passed or the state changed.
    private (AdFormat Format, bool Done, int Seconds) _countdownShown = (default, false, -1);

    /// <summary>The full-screen panel (active while an advertisement is up).</summary>
    public SceneObject Panel => _panel;

    /// <summary>The line under the mark: the kind of advertisement and what watching it gives.</summary>
    public Label Description => _description;

    /// <summary>The countdown line.</summary>
    public Label Countdown => _countdown;

    /// <summary>The close button; interactable only while the advertisement may be closed.</summary>
    public Button CloseButton => _closeButton;

    /// <summary>The banner strip's rectangle (its object is active while the banner is shown).</summary>
    public RectTransform Banner => _banner;

    /// <inheritdoc />
    protected override void OnCreated()
    {
        var sdkComponent = SceneObject.GetComponent<AdsSdkComp>() ?? SceneObject.AddComponent<AdsSdkComp>();
        _sdk = sdkComponent.Sdk as PlaceholderAdvertisementSdk;
        if (_sdk is null)
        {
            Runtime.Log.Warning("The advertisement SDK on this object is not the placeholder; the placeholder view draws nothing.", this);
            return;
        }
        var canvasObject = Runtime.CreateObject("PlaceholderAdvertisements", SceneObject);
        canvasObject.AddComponent<Canvas>().SortOrder = CanvasSortOrder;
        // The banner first, so a full-screen advertisement draws over it.
        BuildBanner(canvasObject);
        BuildPanel(canvasObject);
        Refresh();
    }

    /// <inheritdoc />
    protected override void OnAfterFrame() => Refresh();

    private void BuildPanel(SceneObject canvasObject)
    {
        _panel = Runtime.CreateObject("AdvertisementPanel", canvasObject);
        RectTransform.Of(_panel).Stretch();
        _panel.AddComponent<Image>().Color = PanelColour;

        var mark = AddLabel(_panel, "Mark", "Advertisement", 120f, MarkColour);
        Place(mark.RectTransform, new Vector2(0.5f, 0.68f), new Vector2(1400f, 160f));
        _description = AddLabel(_panel, "Description", "", 48f, TextColour);
        Place(_description.RectTransform, new Vector2(0.5f, 0.52f), new Vector2(1500f, 140f));
        _countdown = AddLabel(_panel, "Countdown", "", 64f, TextColour);
        Place(_countdown.RectTransform, new Vector2(0.5f, 0.36f), new Vector2(1200f, 100f));

        var close = Runtime.CreateObject("CloseButton", _panel);
        var closeRect = RectTransform.Of(close);
        closeRect.SetAnchors(Vector2.One, Vector2.One);
        closeRect.Pivot = Vector2.One;
        closeRect.SizeDelta = new Vector2(150f, 150f);
        closeRect.AnchoredPosition = new Vector2(-40f, -40f);
        close.AddComponent<Image>().Color = CloseColour;
        _closeButton = close.AddComponent<Button>();
        _closeButton.OnClick.AddListener(() => _sdk!.CloseAd());
        var cross = AddLabel(close, "Cross", "X", 90f, Color.White);
        cross.RectTransform.Stretch();
        cross.RaycastTarget = false;
    }

    private void BuildBanner(SceneObject canvasObject)
    {
        var strip = Runtime.CreateObject("BannerStrip", canvasObject);
        _banner = RectTransform.Of(strip);
        strip.AddComponent<Image>().Color = BannerColour;
        var text = AddLabel(strip, "BannerText", "Advertisement  -  banner placeholder", 44f, MarkColour);
        text.RectTransform.Stretch();
        text.RaycastTarget = false;
    }

    private void Refresh()
    {
        if (_sdk is null)
            return;
        var ad = _sdk.CurrentAd;
        _panel.SetActive(ad is not null);
        if (ad is not null)
        {
            _description.Text = ad.Format == AdFormat.Rewarded
                ? "Rewarded placeholder: watch to the end to earn the reward."
                : "Placeholder between screens: no real advertisement is shown.";
            var countdown = (ad.Format, ad.Format == AdFormat.Rewarded ? ad.Rewarded : ad.WatchedToEnd, (int)MathF.Ceiling(ad.SecondsLeft));
            if (countdown != _countdownShown)
            {
                _countdownShown = countdown;
                _countdown.Text = CountdownText(countdown);
            }
            _closeButton.Interactable = ad.CanClose;
        }

        var banner = _sdk.Banner;
        _banner.SceneObject.SetActive(banner.IsVisible);
        float y = banner.Position == BannerPosition.TopCenter ? 1f : 0f;
        _banner.SetAnchors(new Vector2(0f, y), new Vector2(1f, y));
        _banner.Pivot = new Vector2(0.5f, y);
        _banner.SizeDelta = new Vector2(0f, BannerHeight);
        _banner.AnchoredPosition = Vector2.Zero;
    }

    private static string CountdownText((AdFormat Format, bool Done, int Seconds) countdown)
    {
        if (countdown.Format == AdFormat.Rewarded)
            return countdown.Done ? "Reward earned - close it when you like" : $"Reward in {countdown.Seconds} s";
        return countdown.Done ? "You can close it now" : $"You can close it in {countdown.Seconds} s";
    }

    private Label AddLabel(SceneObject parent, string name, string text, float fontSize, Color colour)
    {
        var label = Runtime.CreateObject(name, parent).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = colour;
        return label;
    }

    private static void Place(RectTransform rect, Vector2 anchor, Vector2 size)
    {
        rect.SetAnchors(anchor, anchor);
        rect.SizeDelta = size;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
