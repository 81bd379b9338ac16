using System.Collections;
using BrindlefoxAds.Sdk;
using Plumwick.Engine;

namespace BrindlefoxAds;

/// <summary>
/// Drives the advertisement SDK for the manager on the same object: initialises it, keeps one advertisement of each
/// kind in use loaded (a failed load is tried again after 3 real seconds, so loads go on while the game is paused),
/// turns the SDK's callbacks into the manager's results, and does nothing before the SDK has initialised.
/// </summary>
public sealed class AdsSdkComp : Component
{
    private const float LoadRetrySeconds = 3f;

    private IAdvertisementSdk? _sdk;
    private AdsCustomSettings _settings = new();
    private bool _initialiseCalled;
    private bool _rewardGranted;

    /// <summary>A component over the placeholder SDK.</summary>
    public AdsSdkComp()
    {
    }

    /// <summary>A component over the given SDK.</summary>
    public AdsSdkComp(IAdvertisementSdk sdk) => _sdk = sdk;

    /// <summary>The SDK reported its initialisation.</summary>
    public event Action? SdkInitialized;

    internal event Action<bool>? RewardedFinished;

    internal event Action? InterstitialDismissed;

    internal event Action<AdFormat, AdDisplayError>? DisplayFailed;

    internal event Action? RewardedLoaded;

    /// <summary>The SDK this component drives (the placeholder SDK unless another was given).</summary>
    public IAdvertisementSdk Sdk => _sdk ??= new PlaceholderAdvertisementSdk(Time, Runtime.Log);

    /// <summary>True once the SDK has reported its initialisation.</summary>
    public bool IsSdkInitialized => _sdk?.IsInitialized == true;

    /// <summary>Starts the SDK with the kinds of advertisement that <paramref name="settings"/> turns on; later calls do nothing.</summary>
    public void Initialize(AdsCustomSettings settings)
    {
        if (_initialiseCalled)
            return;
        _initialiseCalled = true;
        _settings = settings;
        var sdk = Sdk;
        sdk.Initialized += OnSdkInitialized;
        sdk.Loaded += OnLoaded;
        sdk.LoadFailed += OnLoadFailed;
        sdk.DisplayFailed += OnDisplayFailed;
        sdk.RewardGranted += OnRewardGranted;
        sdk.Hidden += OnHidden;
        if (sdk.IsInitialized)
            OnSdkInitialized();
        else
            sdk.Initialize();
    }

    internal void SetHasUserConsent(bool consent) => Sdk.SetHasUserConsent(consent);

    internal bool IsReady(AdFormat format) => IsSdkInitialized && Sdk.IsReady(format);

    internal void Show(AdFormat format, string placement)
    {
        if (IsSdkInitialized)
            Sdk.Show(format, placement);
    }

    internal void ShowBanner(BannerPosition position)
    {
        if (IsSdkInitialized && _settings.bUseBanners)
            Sdk.ShowBanner(position);
    }

    internal void HideBanner(BannerPosition position)
    {
        if (IsSdkInitialized && _settings.bUseBanners)
            Sdk.HideBanner(position);
    }

    /// <inheritdoc />
    protected override void OnFrame() => _sdk?.Pump(Time.UnscaledDeltaTime);

    private void OnSdkInitialized()
    {
        if (_settings.bUseRewarded)
            Sdk.Load(AdFormat.Rewarded);
        if (_settings.bUseInterstitials)
            Sdk.Load(AdFormat.Interstitial);
        SdkInitialized?.Invoke();
    }

    private void OnLoaded(AdFormat format)
    {
        if (format == AdFormat.Rewarded)
            RewardedLoaded?.Invoke();
    }

    private void OnLoadFailed(AdFormat format)
    {
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(LoadAgainLater(format));
    }

    private IEnumerator LoadAgainLater(AdFormat format)
    {
        yield return Wait.SecondsUnscaled(LoadRetrySeconds);
        Sdk.Load(format);
    }

    private void OnRewardGranted()
    {
        _rewardGranted = true;
        RewardedFinished?.Invoke(true);
    }

    private void OnHidden(AdFormat format)
    {
        if (format == AdFormat.Interstitial)
            InterstitialDismissed?.Invoke();
        else if (!_rewardGranted)
            RewardedFinished?.Invoke(false);
        _rewardGranted = false;
        Sdk.Load(format);
    }

    private void OnDisplayFailed(AdFormat format, AdDisplayError error)
    {
        DisplayFailed?.Invoke(format, error);
        Sdk.Load(format);
    }
}
