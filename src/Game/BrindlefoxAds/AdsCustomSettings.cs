namespace BrindlefoxAds;

/// <summary>Which kinds of advertisement the game uses. The placeholder SDK needs no key or unit identifiers.</summary>
[Serializable]
public sealed class AdsCustomSettings
{
    /// <summary>Use the banner strip.</summary>
    public bool bUseBanners = true;

    /// <summary>Use rewarded advertisements.</summary>
    public bool bUseRewarded = true;

    /// <summary>Use interstitials.</summary>
    public bool bUseInterstitials = true;
}
