namespace BrindlefoxAds.Sdk;

/// <summary>The placeholder banner strip.</summary>
public sealed class PlaceholderBanner
{
    /// <summary>True while the strip is shown.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>Where the strip sits.</summary>
    public BannerPosition Position { get; internal set; } = BannerPosition.BottomCenter;
}
