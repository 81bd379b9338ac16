namespace BrindlefoxAnalytics.Sdk;

/// <summary>The analytics SDK as the wrapper sees it.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Starts the SDK.</summary>
    void Initialize();

    /// <summary>Records one event with its parameters, in the order given.</summary>
    void ReportEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters);

    /// <summary>Sends the events the SDK holds back, at once.</summary>
    void SendBufferedEvents();
}
