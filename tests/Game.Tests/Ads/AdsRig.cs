using BrindlefoxAds;
using BrindlefoxAds.Sdk;
using Plumwick.Analytics;
using Plumwick.Engine;

namespace Plumwick.Tests.Ads;

/// <summary>An engine run on a manual clock of 0.1 s frames with an advertisement manager over a given SDK.</summary>
internal sealed class AdsRig
{
    public const float FrameSeconds = 0.1f;

    private AdsRig(HeadlessHost host, AdsManager manager, MemoryLogSink log)
    {
        Host = host;
        Manager = manager;
        Log = log;
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public AdsManager Manager { get; }

    public MemoryLogSink Log { get; }

    public IEnumerable<string> Errors => Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    /// <summary>A manager over the placeholder SDK with instant loads, initialised and loaded.</summary>
    public static AdsRig WithPlaceholder(AdvertisementScript script, Action<AdsManager>? configure = null)
    {
        script.LoadSeconds = 0;
        var host = new HeadlessHost(FrameSeconds);
        var sdk = new PlaceholderAdvertisementSdk(host.Runtime.Time, host.Runtime.Log, script);
        var rig = Build(host, sdk, configure);
        rig.Host.Step();
        return rig;
    }

    /// <summary>A manager over any SDK.</summary>
    public static AdsRig WithSdk(IAdvertisementSdk sdk, Action<AdsManager>? configure = null) => Build(new HeadlessHost(FrameSeconds), sdk, configure);

    public PlaceholderAdvertisementSdk Placeholder => (PlaceholderAdvertisementSdk)Manager.SdkComponent.Sdk;

    public T AddShower<T>() where T : Component, new() => Runtime.CreateObject(typeof(T).Name).AddComponent<T>();

    /// <summary>Shows an interstitial and lets the placeholder's viewer close it, so the cool-down starts now.</summary>
    public void FinishOneInterstitial()
    {
        var shower = AddShower<InterstitialsShower>();
        bool ended = false;
        shower.Ended += () => ended = true;
        shower.Show();
        Host.RunUntil(() => ended, 200);
    }

    private static AdsRig Build(HeadlessHost host, IAdvertisementSdk sdk, Action<AdsManager>? configure)
    {
        var log = new MemoryLogSink();
        host.Runtime.Log.AddSink(log);
        var holder = host.Runtime.CreateObject("Advertisements");
        holder.SetActive(false);
        holder.AddComponent(new AdsSdkComp(sdk));
        var manager = holder.AddComponent<AdsManager>();
        configure?.Invoke(manager);
        holder.SetActive(true);
        return new AdsRig(host, manager, log);
    }
}
