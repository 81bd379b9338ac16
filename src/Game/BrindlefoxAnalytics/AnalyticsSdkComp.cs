using System.Globalization;
using System.Text;
using BrindlefoxAnalytics.Sdk;
using Plumwick.Engine;

namespace BrindlefoxAnalytics;

/// <summary>Drives the analytics SDK for the analytics manager on the same object.</summary>
public sealed class AnalyticsSdkComp(IAnalyticsSdk sdk) : Component
{
    /// <summary>Also write every event to the engine's log.</summary>
    [Authored] public bool bLogEvents;

    /// <summary>Starts the SDK.</summary>
    public void Initialize() => sdk.Initialize();

    /// <summary>Reports an event and, when <paramref name="sendBuffer"/> is true, has the SDK send its held-back events.</summary>
    public void ReportEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters, bool sendBuffer)
    {
        sdk.ReportEvent(eventName, parameters);
        if (sendBuffer)
            sdk.SendBufferedEvents();
        if (bLogEvents)
            Runtime.Log.Info(DescribeEvent(eventName, parameters), this);
    }

    private static string DescribeEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        var text = new StringBuilder("Event: ").Append(eventName).Append(" and params: ");
        foreach (var (key, value) in parameters)
            text.Append('\n').Append(Log.Outside(key)).Append(": ").Append(Log.Outside(Convert.ToString(value, CultureInfo.InvariantCulture)));
        return text.ToString();
    }
}
