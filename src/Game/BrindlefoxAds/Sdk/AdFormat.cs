namespace BrindlefoxAds.Sdk;

/// <summary>The full-screen kinds of advertisement the SDK loads and shows.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
}
