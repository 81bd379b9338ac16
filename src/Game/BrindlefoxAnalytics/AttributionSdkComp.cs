using BrindlefoxAnalytics.Sdk;
using Plumwick.Engine;

namespace BrindlefoxAnalytics;

/// <summary>Drives the install-attribution SDK for the analytics manager on the same object.</summary>
public sealed class AttributionSdkComp(IAttributionSdk sdk) : Component
{
    /// <summary>Starts the SDK.</summary>
    public void Initialize() => sdk.Initialize();
}
