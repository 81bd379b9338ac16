/*
 * Stands in for an advertisement SDK with no behaviour of its own over time. A test fills Ready,
 * lets the manager call Show, reads Shown to see what was requested, and calls FailDisplay to
 * report a failure back through DisplayFailed.
 */
using BrindlefoxAds.Sdk;

namespace Plumwick.Tests.Ads;

/// <summary>An SDK whose ready state the test sets by hand and whose display failures it raises; it initialises at once.</summary>
internal sealed class FakeAdvertisementSdk : IAdvertisementSdk
{
    public event Action? Initialized;

    /// <summary>
    /// Empty accessors accept and drop the handler: this SDK never raises the event, so code that
    /// waits for it gets no answer. The same holds for the other events written this way.
    /// </summary>
    public event Action<AdFormat>? Loaded
    {
        add { }
        remove { }
    }

    public event Action<AdFormat>? LoadFailed
    {
        add { }
        remove { }
    }

    public event Action<AdFormat, AdDisplayError>? DisplayFailed;

    public event Action? RewardGranted
    {
        add { }
        remove { }
    }

    public event Action<AdFormat>? Hidden
    {
        add { }
        remove { }
    }

    /// <summary>
    /// A set, so a format is either ready or not; adding it twice does not queue two
    /// advertisements.
    /// </summary>
    public HashSet<AdFormat> Ready { get; } = [];

    public List<(AdFormat Format, string Placement)> Shown { get; } = [];

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        // Set before the event, so a handler that reads it already sees true.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public void SetHasUserConsent(bool consent)
    {
    }

    public void Load(AdFormat format)
    {
    }

    public bool IsReady(AdFormat format) => Ready.Contains(format);

    public void Show(AdFormat format, string placement)
    {
        // Uses up the ready advertisement, so a test must add the format again before a second one
        // counts as ready.
        Ready.Remove(format);
        Shown.Add((format, placement));
    }

    public void ShowBanner(BannerPosition position)
    {
    }

    public void HideBanner(BannerPosition position)
    {
    }

    public void Pump(float unscaledDeltaSeconds)
    {
    }

    public void FailDisplay(AdFormat format, AdDisplayError error) => DisplayFailed?.Invoke(format, error);
}
