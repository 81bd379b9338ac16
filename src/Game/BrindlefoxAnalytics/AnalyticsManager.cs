using BrindlefoxAds;
using Plumwick.Engine;

namespace BrindlefoxAnalytics;

/// <summary>
/// The one analytics manager of a run, on an object kept across scene loads, with its analytics and attribution SDK
/// components on the same object. It also reports the advertisement manager's availability, start and end of every
/// advertisement. The static operations find the manager of the given run.
/// </summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>Initialise both SDK components when the manager is created.</summary>
    [Authored] public bool bInitOnAwake = true;

    /// <summary>Listen to the advertisement manager from the first frame on.</summary>
    [Authored] public bool bSubscribeOnStart = true;

    private AdsManager? _adsManager;

    /// <summary>The analytics SDK component on the same object, or null when there is none.</summary>
    public AnalyticsSdkComp? AnalyticsSdk { get; private set; }

    /// <summary>The install-attribution SDK component on the same object, or null when there is none.</summary>
    public AttributionSdkComp? AttributionSdk { get; private set; }

    /// <summary>True when a live analytics manager exists in the run.</summary>
    public static bool Exist(EngineRuntime runtime) => RunSingleton<AnalyticsManager>.Of(runtime).Live is not null;

    /// <summary>The run's manager; when there is none it logs an error and creates one on a new object "AnalyticsManager".</summary>
    public static AnalyticsManager Instance(EngineRuntime runtime) =>
        RunSingleton<AnalyticsManager>.InstanceOrCreate(runtime, "AnalyticsManager wasn't created yet!");

    /// <summary>
    /// Hands an event with its parameters (in their order; null counts as none) to the analytics SDK; with
    /// <paramref name="bSendEventsBuffer"/> true the SDK sends what it holds back at once. Failures are only logged.
    /// </summary>
    public static void CustomEvent(EngineRuntime runtime, string eventName, IEnumerable<KeyValuePair<string, object>>? parameters,
        bool bSendEventsBuffer)
    {
        if (RunSingleton<AnalyticsManager>.Of(runtime).Live is not { } manager)
        {
            runtime.Log.Error("[Brindle Fox] Analytics Manager doesn't exist!");
            return;
        }
        if (manager.AnalyticsSdk is not { } sdk)
        {
            runtime.Log.Error("[Brindle Fox] Analytics SDK wasn't initialized!", manager);
            return;
        }
        sdk.ReportEvent(eventName, parameters?.ToList() ?? [], bSendEventsBuffer);
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        if (!RunSingleton<AnalyticsManager>.Claim(this, "Already have Analytics on scene!"))
            return;
        AnalyticsSdk = SceneObject.GetComponent<AnalyticsSdkComp>();
        AttributionSdk = SceneObject.GetComponent<AttributionSdkComp>();
        if (!bInitOnAwake)
            return;
        AnalyticsSdk?.Initialize();
        AttributionSdk?.Initialize();
    }

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        if (!bSubscribeOnStart || !AdsManager.Exist(Runtime) || RunSingleton<AnalyticsManager>.Of(Runtime).Live != this)
            return;
        _adsManager = AdsManager.Instance(Runtime);
        _adsManager.OnAdAvailable += ReportAdAvailable;
        _adsManager.OnAdStarted += ReportAdStarted;
        _adsManager.OnAdShown += ReportAdShown;
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (_adsManager is null)
            return;
        _adsManager.OnAdAvailable -= ReportAdAvailable;
        _adsManager.OnAdStarted -= ReportAdStarted;
        _adsManager.OnAdShown -= ReportAdShown;
    }

    private void ReportAdAvailable(AdInfo info) => ReportAd("ad_available", info);

    private void ReportAdStarted(AdInfo info) => ReportAd("ad_started", info);

    private void ReportAdShown(AdInfo info) => ReportAd("ad_shown", info);

    private void ReportAd(string eventName, AdInfo info) =>
        AnalyticsSdk?.ReportEvent(eventName,
        [
            new("ad_type", info.AdType == AdsManager.EAdType.REWARDED ? "rewarded" : "interstitial"),
            new("placement", info.Placement),
            new("result", info.Availability),
            new("connection", info.HasInternet),
        ], sendBuffer: false);
}
