using Plumwick.Engine;

namespace BrindlefoxAds.Sdk;

/// <summary>
/// Stands in for the mediation SDK, which cannot run on a desktop: it needs no key, reports its initialisation on the
/// next frame, fills loads after <see cref="AdvertisementScript.LoadSeconds"/>, and shows a placeholder advertisement
/// (<see cref="CurrentAd"/>) with the game's time scale at 0 until it is closed. <see cref="Script"/> decides fills,
/// display errors and who closes the advertisements.
/// </summary>
public sealed class PlaceholderAdvertisementSdk : IAdvertisementSdk
{
    private readonly Time _time;
    private readonly Log _log;
    private readonly Dictionary<AdFormat, float> _loading = [];
    private readonly HashSet<AdFormat> _ready = [];
    // The formats whose load is advanced this frame: a handler may start another load while they are walked.
    private readonly List<AdFormat> _advancing = [];
    private readonly Queue<Action> _callbacks = new();
    private int _initialiseFrame = -1;
    private float _timeScaleBeforeAd = 1f;

    /// <summary>A stand-in that pauses <paramref name="time"/> while an advertisement is up and logs to <paramref name="log"/>.</summary>
    public PlaceholderAdvertisementSdk(Time time, Log log, AdvertisementScript? script = null)
    {
        _time = time;
        _log = log;
        Script = script ?? new AdvertisementScript();
    }

    /// <inheritdoc />
    public event Action? Initialized;

    /// <inheritdoc />
    public event Action<AdFormat>? Loaded;

    /// <inheritdoc />
    public event Action<AdFormat>? LoadFailed;

    /// <inheritdoc />
    public event Action<AdFormat, AdDisplayError>? DisplayFailed;

    /// <inheritdoc />
    public event Action? RewardGranted;

    /// <inheritdoc />
    public event Action<AdFormat>? Hidden;

    /// <summary>Fills, timings, display errors and the viewer.</summary>
    public AdvertisementScript Script { get; }

    /// <inheritdoc />
    public bool IsInitialized { get; private set; }

    /// <summary>The consent passed by the game, or null when none was passed.</summary>
    public bool? HasUserConsent { get; private set; }

    /// <summary>The advertisement on screen, or null.</summary>
    public PlaceholderAd? CurrentAd { get; private set; }

    /// <summary>The banner strip.</summary>
    public PlaceholderBanner Banner { get; } = new();

    /// <inheritdoc />
    public void Initialize()
    {
        if (IsInitialized || _initialiseFrame >= 0)
            return;
        _initialiseFrame = _time.FrameCount;
        _log.Info("Advertisement stand-in: initialising (placeholder advertisements, no network).");
    }

    /// <inheritdoc />
    public void SetHasUserConsent(bool consent) => HasUserConsent = consent;

    /// <inheritdoc />
    public void Load(AdFormat format)
    {
        if (!_ready.Contains(format))
            _loading.TryAdd(format, Script.LoadSeconds);
    }

    /// <inheritdoc />
    public bool IsReady(AdFormat format) => _ready.Contains(format);

    /// <inheritdoc />
    public void Show(AdFormat format, string placement)
    {
        // Whatever goes wrong, the advertisement that was asked for is used up, so a caller that retries on a
        // display error cannot loop on the same broken one.
        bool wasReady = _ready.Remove(format);
        if (CurrentAd is not null)
            QueueDisplayFailure(format, AdDisplayError.AlreadyShowing);
        else if (!wasReady)
            QueueDisplayFailure(format, AdDisplayError.Internal);
        else if (Script.TryTakeDisplayError(out var error))
            QueueDisplayFailure(format, error);
        else
            PutOnScreen(format, placement);
    }

    /// <summary>The close button: closes the advertisement when it may be closed; false when nothing was closed.</summary>
    public bool CloseAd()
    {
        if (CurrentAd is not { CanClose: true } ad)
            return false;
        ad.Close();
        CurrentAd = null;
        _time.TimeScale = _timeScaleBeforeAd;
        Hidden?.Invoke(ad.Format);
        return true;
    }

    /// <inheritdoc />
    public void ShowBanner(BannerPosition position)
    {
        Banner.Position = position;
        Banner.IsVisible = true;
    }

    /// <inheritdoc />
    public void HideBanner(BannerPosition position)
    {
        Banner.Position = position;
        Banner.IsVisible = false;
    }

    /// <inheritdoc />
    public void Pump(float unscaledDeltaSeconds)
    {
        if (!IsInitialized && _initialiseFrame >= 0 && _time.FrameCount > _initialiseFrame)
        {
            IsInitialized = true;
            Initialized?.Invoke();
        }
        AdvanceLoads(unscaledDeltaSeconds);
        while (_callbacks.TryDequeue(out var callback))
            callback();
        AdvanceCurrentAd(unscaledDeltaSeconds);
    }

    private void AdvanceLoads(float seconds)
    {
        _advancing.Clear();
        _advancing.AddRange(_loading.Keys);
        foreach (var format in _advancing)
        {
            float left = _loading[format] - seconds;
            if (left > 0)
            {
                _loading[format] = left;
                continue;
            }
            _loading.Remove(format);
            if (Script.Fills(format))
            {
                _ready.Add(format);
                Loaded?.Invoke(format);
            }
            else
            {
                LoadFailed?.Invoke(format);
            }
        }
    }

    private void AdvanceCurrentAd(float seconds)
    {
        if (CurrentAd is not { } ad)
            return;
        if (Script.Viewer == AdViewer.CloseEarly && CloseAd())
            return;
        if (ad.Advance(seconds))
            RewardGranted?.Invoke();
        if (Script.Viewer == AdViewer.WatchToEnd && ad.WatchedToEnd)
            CloseAd();
    }

    private void PutOnScreen(AdFormat format, string placement)
    {
        CurrentAd = new PlaceholderAd(format, placement, Script.AdSeconds);
        _timeScaleBeforeAd = _time.TimeScale;
        _time.TimeScale = 0;
        _log.Info($"Advertisement stand-in: showing a {format} placeholder for '{placement}'.");
    }

    private void QueueDisplayFailure(AdFormat format, AdDisplayError error)
    {
        _log.Info($"Advertisement stand-in: could not show a {format} advertisement ({error}).");
        _callbacks.Enqueue(() => DisplayFailed?.Invoke(format, error));
    }
}
