namespace BrindlefoxAds.Sdk;

/// <summary>
/// The advertisement mediation SDK as the wrapper sees it. Every event is raised from <see cref="Pump"/>, on the
/// engine's main thread.
/// </summary>
public interface IAdvertisementSdk
{
    /// <summary>True once the SDK has reported its initialisation.</summary>
    bool IsInitialized { get; }

    /// <summary>The SDK has initialised.</summary>
    event Action? Initialized;

    /// <summary>An advertisement of the format is loaded and ready.</summary>
    event Action<AdFormat>? Loaded;

    /// <summary>Loading an advertisement of the format failed (no fill).</summary>
    event Action<AdFormat>? LoadFailed;

    /// <summary>An advertisement of the format could not be shown; its ready state is gone.</summary>
    event Action<AdFormat, AdDisplayError>? DisplayFailed;

    /// <summary>The rewarded advertisement on screen was watched to the end.</summary>
    event Action? RewardGranted;

    /// <summary>The advertisement of the format on screen was closed.</summary>
    event Action<AdFormat>? Hidden;

    /// <summary>Starts initialising; <see cref="Initialized"/> follows on a later frame.</summary>
    void Initialize();

    /// <summary>Passes the player's consent to personalised advertising.</summary>
    void SetHasUserConsent(bool consent);

    /// <summary>Starts loading one advertisement of the format; nothing happens while one is loading or ready.</summary>
    void Load(AdFormat format);

    /// <summary>True when an advertisement of the format is loaded and can be shown.</summary>
    bool IsReady(AdFormat format);

    /// <summary>Shows the loaded advertisement of the format for a placement.</summary>
    void Show(AdFormat format, string placement);

    /// <summary>Shows the banner strip at a position.</summary>
    void ShowBanner(BannerPosition position);

    /// <summary>Hides the banner strip and parks it at <paramref name="position"/>.</summary>
    void HideBanner(BannerPosition position);

    /// <summary>Delivers the SDK's pending callbacks; called once a frame with the real time that passed.</summary>
    void Pump(float unscaledDeltaSeconds);
}
