using Plumwick.Engine;

namespace Plumwick.Analytics;

/// <summary>Stands in for the social-network SDK, which has no desktop form: it initialises at once and only logs.</summary>
public sealed class LoggingSocialSdk(Log log) : ISocialSdk
{
    /// <inheritdoc />
    public bool IsInitialized { get; private set; }

    /// <inheritdoc />
    public void Initialize(Action onCompleted, Action<bool> onVisibilityChanged)
    {
        IsInitialized = true;
        log.Info("Social SDK stand-in: initialised; it never hides the game.");
        onCompleted();
    }

    /// <inheritdoc />
    public void ActivateApp() => log.Info("Social SDK stand-in: app activated.");
}
