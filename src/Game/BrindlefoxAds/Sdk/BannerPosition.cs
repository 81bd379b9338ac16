namespace BrindlefoxAds.Sdk;

/// <summary>Where the banner strip sits on the screen.</summary>
public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}
