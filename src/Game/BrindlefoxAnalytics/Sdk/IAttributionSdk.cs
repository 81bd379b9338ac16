namespace BrindlefoxAnalytics.Sdk;

/// <summary>The install-attribution SDK as the wrapper sees it.</summary>
public interface IAttributionSdk
{
    /// <summary>Starts the SDK.</summary>
    void Initialize();
}
