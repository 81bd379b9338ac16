namespace BrindlefoxAds.Sdk;

/// <summary>
/// The full-screen placeholder advertisement on screen: a countdown in real time, a close button, and for a rewarded
/// one the reward, granted only when the countdown has run out.
/// </summary>
public sealed class PlaceholderAd
{
    internal PlaceholderAd(AdFormat format, string placement, float seconds)
    {
        Format = format;
        Placement = placement;
        SecondsLeft = Math.Max(0, seconds);
    }

    /// <summary>Rewarded or interstitial.</summary>
    public AdFormat Format { get; }

    /// <summary>The placement the game asked for.</summary>
    public string Placement { get; }

    /// <summary>True until the advertisement is closed.</summary>
    public bool IsVisible { get; private set; } = true;

    /// <summary>Real seconds until the countdown runs out; never below 0.</summary>
    public float SecondsLeft { get; private set; }

    /// <summary>True once the countdown has run out.</summary>
    public bool WatchedToEnd => SecondsLeft <= 0;

    /// <summary>A rewarded advertisement may be closed at any time (an early close forfeits the reward); an interstitial once watched.</summary>
    public bool CanClose => IsVisible && (Format == AdFormat.Rewarded || WatchedToEnd);

    /// <summary>True once a rewarded advertisement has granted its reward.</summary>
    public bool Rewarded { get; private set; }

    /// <summary>Runs the countdown; true when this call granted the reward.</summary>
    internal bool Advance(float seconds)
    {
        SecondsLeft = Math.Max(0, SecondsLeft - seconds);
        if (Format != AdFormat.Rewarded || Rewarded || !WatchedToEnd)
            return false;
        Rewarded = true;
        return true;
    }

    internal void Close() => IsVisible = false;
}
