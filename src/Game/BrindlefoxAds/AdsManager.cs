using System.Collections;
using System.Net.NetworkInformation;
using BrindlefoxAds.Sdk;
using Plumwick.Engine;

namespace BrindlefoxAds;

/// <summary>
/// The one advertisement manager of a run, on an object kept across scene loads. It holds a single pending request,
/// holds interstitials back for a cool-down after every advertisement, substitutes one full-screen kind for the other
/// when the first is not loaded, switches the banner, and never passes an error on: every failure is a false result,
/// a false callback or a log line. The static operations find the manager of the caller's run.
/// </summary>
public sealed class AdsManager : Component
{
    private const string MissingManagerText = "[Brindle Fox] Ads Manager doesn't exist!";
    private const string InterstitialSubstituteSuffix = "_i";
    private const string RewardedSubstituteSuffix = "_r";

    /// <summary>Initialise when the component is created.</summary>
    [Authored] public bool bInitializeOnStart = true;

    /// <summary>Which kinds of advertisement are used.</summary>
    [Authored] public AdsCustomSettings CustomSettings = new();

    /// <summary>Least game time, in seconds, between the end of one advertisement and the next interstitial.</summary>
    [Authored] public int CooldownBetweenInterstitials = 30;

    /// <summary>Ask the player to accept the terms before the SDK is initialised.</summary>
    [Authored] public bool bUseTermsAndATT;

    /// <summary>Banners allowed.</summary>
    [Authored] public bool bCanShowBanner = true;

    private AdsSdkComp? _sdk;
    private bool _initialiseCalled;

    /// <summary>Result of a request to show an advertisement.</summary>
    public enum EResultCode
    {
        OK = 0,
        NOT_LOADED = 1,
        ON_COOLDOWN = 3,
        ERROR = 4,
    }

    /// <summary>Kind of advertisement.</summary>
    public enum EAdType
    {
        REWARDED = 0,
        INTER = 1,
        BANNER = 2,
    }

    /// <summary>
    /// The manager's initialisation has run: the SDK has been asked to start. The SDK reports its own start later,
    /// through <see cref="AdsSdkComp.SdkInitialized"/> of <see cref="SdkComponent"/>.
    /// </summary>
    public event Action? OnAdsManagerInitialized;

    /// <summary>A rewarded advertisement has been loaded.</summary>
    public event Action? OnNewRewardedLoaded;

    /// <summary>An advertisement could not be displayed: the advertisement being shown (if any) and the SDK's reason.</summary>
    public event Action<AdInfo?, AdDisplayError>? OnAdDisplayError;

    /// <summary>An advertisement ended, with its availability "watched" or "canceled" for a rewarded one.</summary>
    public event Action<AdInfo>? OnAdShown;

    /// <summary>An advertisement was found available ("available", "waited") or not ("not_available").</summary>
    public event Action<AdInfo>? OnAdAvailable;

    /// <summary>An advertisement is being started.</summary>
    public event Action<AdInfo>? OnAdStarted;

    /// <summary>Result of the last reachability check.</summary>
    public bool bHasInternet { get; private set; } = true;

    /// <summary>The terms component, taken from the same object when needed.</summary>
    public TermsAndATT? Terms { get; private set; }

    /// <summary>The component on the same object that drives the SDK.</summary>
    public AdsSdkComp SdkComponent => _sdk ??= SceneObject.GetComponent<AdsSdkComp>() ?? SceneObject.AddComponent<AdsSdkComp>();

    /// <summary>The advertisement being shown, or null.</summary>
    public AdInfo? CurrentAdInfo { get; private set; }

    /// <summary>Game time, in seconds, when the cool-down last started.</summary>
    public float LastInterShown { get; private set; } = -30;

    /// <summary>The object that asked for the advertisement being shown, or null.</summary>
    public SceneObject? AdsInstigatorObj { get; private set; }

    /// <summary>The requester's callback, or null when no request is pending.</summary>
    public Action<bool>? CallbackPending { get; private set; }

    /// <summary>True once the manager's initialisation has run (the SDK may not have reported yet).</summary>
    public bool bReady { get; private set; }

    /// <summary>True when a live manager exists in the run.</summary>
    public static bool Exist(EngineRuntime runtime) => Live(runtime) is not null;

    /// <summary>The run's manager; when there is none it logs an error and creates one on a new object "AdsManager".</summary>
    public static AdsManager Instance(EngineRuntime runtime) =>
        RunSingleton<AdsManager>.InstanceOrCreate(runtime, "[Brindle Fox] AdsManager wasn't created yet!");

    /// <summary>Shows a rewarded advertisement for <paramref name="ObjectRef"/>; <paramref name="OnFinishAds"/> gets whether it was rewarded.</summary>
    public static EResultCode ShowRewarded(SceneObject ObjectRef, Action<bool> OnFinishAds, string Placement)
    {
        if (Live(ObjectRef.Runtime) is not { } manager)
        {
            ObjectRef.Runtime.Log.Error(MissingManagerText);
            return EResultCode.ERROR;
        }
        return manager.RequestRewarded(ObjectRef, OnFinishAds, Placement);
    }

    /// <summary>Shows an interstitial unless the cool-down runs; <paramref name="OnAdDismissed"/> follows its close.</summary>
    public static EResultCode ShowInter(SceneObject ObjectRef, Action<bool> OnAdDismissed, string Placement)
    {
        if (Live(ObjectRef.Runtime) is not { } manager)
        {
            ObjectRef.Runtime.Log.Error(MissingManagerText);
            return EResultCode.ERROR;
        }
        return manager.RequestInterstitial(ObjectRef, OnAdDismissed, Placement, holdForCooldown: true);
    }

    /// <summary>Shows an interstitial without the cool-down test.</summary>
    public static EResultCode ShowInterForced(SceneObject ObjectRef, Action<bool> OnAdDismissed, string Placement) =>
        Live(ObjectRef.Runtime) is { } manager
            ? manager.RequestInterstitial(ObjectRef, OnAdDismissed, Placement, holdForCooldown: false)
            : EResultCode.ERROR;

    /// <summary>A rewarded advertisement, or an interstitial (placement + "_i") when none is loaded; true when one is being shown.</summary>
    public static bool ShowRewardedWithSubstitution(SceneObject? GO, Action<bool> Callback, string Placement) =>
        ShowWithSubstitute(GO,
            go => ShowRewarded(go, Callback, Placement),
            go => ShowInterForced(go, Callback, Placement + InterstitialSubstituteSuffix));

    /// <summary>An interstitial, or a rewarded advertisement (placement + "_r") when none is loaded; true when one is being shown.</summary>
    public static bool ShowInterWithSubstitution(SceneObject? GO, Action<bool> Callback, string Placement) =>
        ShowWithSubstitute(GO,
            go => ShowInter(go, Callback, Placement),
            go => ShowRewarded(go, Callback, Placement + RewardedSubstituteSuffix));

    /// <summary>Shows the banner at <paramref name="NewPosition"/> when banners are allowed, else hides it.</summary>
    public static void ToggleBanner(EngineRuntime runtime, bool bShow, BannerPosition NewPosition)
    {
        if (Live(runtime) is not { } manager)
        {
            runtime.Log.Error(MissingManagerText);
            return;
        }
        if (bShow && manager.bCanShowBanner)
            manager.SdkComponent.ShowBanner(NewPosition);
        else
            manager.SdkComponent.HideBanner(BannerPosition.BottomCenter);
    }

    /// <summary>Initialises the SDK (after the terms, when they are used); later calls do nothing.</summary>
    public void Initialize()
    {
        if (_initialiseCalled)
            return;
        _initialiseCalled = true;
        if (!bUseTermsAndATT)
        {
            InitializeSdk();
            return;
        }
        Terms = SceneObject.GetComponent<TermsAndATT>() ?? SceneObject.AddComponent<TermsAndATT>();
        Terms.RequestAcceptance(() =>
        {
            SdkComponent.SetHasUserConsent(true);
            InitializeSdk();
        });
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        if (!RunSingleton<AdsManager>.Claim(this, "[Brindle Fox] Two AdsManagers at the same time!"))
            return;
        // The SDK component is taken (or added) now: it pumps the SDK from the next frame on.
        _ = SdkComponent;
        if (bInitializeOnStart)
            Initialize();
    }

    private static AdsManager? Live(EngineRuntime runtime) => RunSingleton<AdsManager>.Of(runtime).Live;

    private static bool ShowWithSubstitute(SceneObject? go, Func<SceneObject, EResultCode> show, Func<SceneObject, EResultCode> substitute)
    {
        if (go is null || go.IsDestroyed)
            return false;
        return show(go) switch
        {
            EResultCode.OK => true,
            EResultCode.NOT_LOADED => substitute(go) == EResultCode.OK,
            _ => false,
        };
    }

    private static AdFormat FormatOf(EAdType type) => type == EAdType.REWARDED ? AdFormat.Rewarded : AdFormat.Interstitial;

    private static EAdType TypeOf(AdFormat format) => format == AdFormat.Rewarded ? EAdType.REWARDED : EAdType.INTER;

    private float GameTime => (float)Time.TimeSinceStart;

    private EResultCode RequestRewarded(SceneObject requester, Action<bool> callback, string placement)
    {
        if (RefusedWhilePending(placement))
            return EResultCode.ERROR;
        if (SdkComponent.IsReady(AdFormat.Rewarded))
        {
            Begin(requester, callback, placement, EAdType.REWARDED);
            return EResultCode.OK;
        }
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(CheckReachability(placement));
        return EResultCode.NOT_LOADED;
    }

    private EResultCode RequestInterstitial(SceneObject requester, Action<bool> callback, string placement, bool holdForCooldown)
    {
        if (RefusedWhilePending(placement))
            return EResultCode.ERROR;
        if (holdForCooldown && GameTime - LastInterShown <= CooldownBetweenInterstitials)
            return EResultCode.ON_COOLDOWN;
        if (!SdkComponent.IsReady(AdFormat.Interstitial))
            return EResultCode.NOT_LOADED;
        Begin(requester, callback, placement, EAdType.INTER);
        return EResultCode.OK;
    }

    // One request at a time: a second one while the first is pending would take over the first one's callback.
    private bool RefusedWhilePending(string placement)
    {
        if (CallbackPending is null)
            return false;
        Runtime.Log.Warning($"[Brindle Fox] An advertisement is already pending; the request for '{placement}' is refused.", this);
        return true;
    }

    private void Begin(SceneObject requester, Action<bool> callback, string placement, EAdType type)
    {
        AdsInstigatorObj = requester;
        CallbackPending = callback;
        var info = new AdInfo { Placement = placement, AdType = type, HasInternet = true, Availability = "available" };
        CurrentAdInfo = info;
        OnAdAvailable?.Invoke(info);
        OnAdStarted?.Invoke(info);
        SdkComponent.Show(FormatOf(type), placement);
    }

    private IEnumerator CheckReachability(string placement)
    {
        yield return Wait.NextFrame;
        bHasInternet = IsNetworkAvailable();
        OnAdAvailable?.Invoke(new AdInfo
        {
            Placement = placement,
            AdType = EAdType.REWARDED,
            HasInternet = bHasInternet,
            Availability = "not_available",
        });
    }

    private static bool IsNetworkAvailable()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    private void InitializeSdk()
    {
        LastInterShown = -CooldownBetweenInterstitials;
        var sdk = SdkComponent;
        sdk.RewardedFinished += OnRewardedFinished;
        sdk.RewardedLoaded += RaiseNewRewardedLoaded;
        sdk.InterstitialDismissed += OnInterstitialDismissed;
        sdk.DisplayFailed += OnDisplayFailed;
        sdk.Initialize(CustomSettings);
        bReady = true;
        OnAdsManagerInitialized?.Invoke();
    }

    private void RaiseNewRewardedLoaded() => OnNewRewardedLoaded?.Invoke();

    private void OnRewardedFinished(bool rewarded)
    {
        var info = EndCurrentAd(restartCooldown: CurrentAdInfo is not null);
        if (!DeliverToRequester(rewarded))
            Runtime.Log.Error("[Brindle Fox] Ads Instigator was destroyed or nulled", this);
        if (info is null)
            return;
        info.Availability = rewarded ? "watched" : "canceled";
        OnAdShown?.Invoke(info);
    }

    private void OnInterstitialDismissed()
    {
        var info = EndCurrentAd(restartCooldown: true);
        DeliverToRequester(true);
        if (info is not null)
            OnAdShown?.Invoke(info);
    }

    // The advertisement's state is settled before anyone is called back, so a callback that asks for the next
    // advertisement at once meets the new cool-down and does not have its own request cleared.
    private AdInfo? EndCurrentAd(bool restartCooldown)
    {
        var info = CurrentAdInfo;
        CurrentAdInfo = null;
        if (restartCooldown && CooldownBetweenInterstitials >= 1)
            LastInterShown = GameTime;
        return info;
    }

    // The request is cleared also when the requester is gone, so a destroyed requester does not block later requests.
    private bool DeliverToRequester(bool result)
    {
        var requester = AdsInstigatorObj;
        var callback = CallbackPending;
        AdsInstigatorObj = null;
        CallbackPending = null;
        if (requester is not { IsDestroyed: false } || callback is null)
            return false;
        callback(result);
        return true;
    }

    private void OnDisplayFailed(AdFormat format, AdDisplayError error)
    {
        OnAdDisplayError?.Invoke(CurrentAdInfo, error);
        bool anotherMayWork = error is not (AdDisplayError.AlreadyShowing or AdDisplayError.HostGone);
        if (anotherMayWork && CallbackPending is not null && SdkComponent.IsReady(format))
        {
            var info = new AdInfo
            {
                Placement = CurrentAdInfo?.Placement ?? "",
                AdType = TypeOf(format),
                HasInternet = true,
                Availability = "waited",
            };
            CurrentAdInfo = info;
            OnAdAvailable?.Invoke(info);
            SdkComponent.Show(format, info.Placement);
            return;
        }
        if (format == AdFormat.Rewarded)
            OnRewardedFinished(false);
        else
            OnInterstitialDismissed();
    }
}
