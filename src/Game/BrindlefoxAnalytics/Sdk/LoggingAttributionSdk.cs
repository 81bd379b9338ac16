using Plumwick.Engine;

namespace BrindlefoxAnalytics.Sdk;

/// <summary>Stands in for the install-attribution SDK, which has no desktop form: it only logs.</summary>
public sealed class LoggingAttributionSdk(Log log) : IAttributionSdk
{
    /// <inheritdoc />
    public void Initialize() => log.Info("Attribution stand-in: initialised; nothing is sent.");
}
