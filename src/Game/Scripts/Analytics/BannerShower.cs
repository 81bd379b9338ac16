using BrindlefoxAds;
using BrindlefoxAds.Sdk;
using Plumwick.Engine;

namespace Plumwick.Analytics;

/// <summary>Turns the banner on at the bottom centre of the screen.</summary>
public sealed class BannerShower
{
    /// <summary>Asks the run's advertisement manager to show the banner.</summary>
    public void Show(EngineRuntime runtime) => AdsManager.ToggleBanner(runtime, true, BannerPosition.BottomCenter);
}
