namespace BrindlefoxAds.Sdk;

/// <summary>Who closes the placeholder advertisement.</summary>
public enum AdViewer
{
    /// <summary>The player, with the close button.</summary>
    Player,

    /// <summary>Closed by itself once the countdown has run out (a rewarded one grants its reward first).</summary>
    WatchToEnd,

    /// <summary>Closed by itself as soon as the close button allows: a rewarded one at once, before its reward; an interstitial when its countdown has run out.</summary>
    CloseEarly,
}
