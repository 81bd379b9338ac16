namespace BrindlefoxAds.Sdk;

/// <summary>
/// What the placeholder SDK does: whether loads fill, how long loads and advertisements take, who closes them, and
/// display errors to report. The game runs with the defaults; tests script the outcomes they need.
/// </summary>
public sealed class AdvertisementScript
{
    private readonly Queue<AdDisplayError> _displayErrors = new();

    /// <summary>Whether loading a rewarded advertisement succeeds.</summary>
    public bool FillRewarded { get; set; } = true;

    /// <summary>Whether loading an interstitial succeeds.</summary>
    public bool FillInterstitial { get; set; } = true;

    /// <summary>Real seconds a load takes; it always ends on a later frame.</summary>
    public float LoadSeconds { get; set; } = 0.5f;

    /// <summary>Length of the countdown of a placeholder advertisement, in real seconds.</summary>
    public float AdSeconds { get; set; } = 5f;

    /// <summary>Who closes the advertisements.</summary>
    public AdViewer Viewer { get; set; } = AdViewer.Player;

    /// <summary>Makes the next attempt to show an advertisement fail with <paramref name="error"/>; calls queue up.</summary>
    public void FailNextDisplay(AdDisplayError error) => _displayErrors.Enqueue(error);

    internal bool Fills(AdFormat format) => format == AdFormat.Rewarded ? FillRewarded : FillInterstitial;

    internal bool TryTakeDisplayError(out AdDisplayError error) => _displayErrors.TryDequeue(out error);
}
