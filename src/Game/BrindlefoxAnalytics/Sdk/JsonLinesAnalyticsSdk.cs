using System.Text;
using System.Text.Json;
using Plumwick.Engine;

namespace BrindlefoxAnalytics.Sdk;

/// <summary>
/// Stands in for the analytics SDK: each event becomes one JSON line, {"event":name,"params":{...}} with the parameters
/// in the order given, appended to analytics.jsonl in the data directory. Lines are written at once, so nothing is
/// held back and nothing is lost when the game closes. A file that cannot be written is logged and the game goes on.
/// </summary>
public sealed class JsonLinesAnalyticsSdk : IAnalyticsSdk
{
    /// <summary>Name of the file the events go to.</summary>
    public const string FileName = "analytics.jsonl";

    private readonly Log _log;

    /// <summary>A stand-in writing to <see cref="FileName"/> in <paramref name="dataDirectory"/>.</summary>
    public JsonLinesAnalyticsSdk(string dataDirectory, Log log)
    {
        FilePath = Path.Combine(dataDirectory, FileName);
        _log = log;
    }

    /// <summary>The file the events are appended to.</summary>
    public string FilePath { get; }

    /// <inheritdoc />
    public void Initialize() => _log.Info($"Analytics stand-in: events go to '{FilePath}'.");

    /// <inheritdoc />
    public void ReportEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            File.AppendAllText(FilePath, FormatLine(eventName, parameters) + "\n", Encoding.UTF8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Analytics stand-in: event '{eventName}' could not be written to '{FilePath}' ({exception.Message}).");
        }
    }

    /// <inheritdoc />
    public void SendBufferedEvents()
    {
        // Every event is already on disk.
    }

    /// <summary>The JSON line of one event.</summary>
    public static string FormatLine(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("event", eventName);
            writer.WriteStartObject("params");
            foreach (var (key, value) in parameters)
            {
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int or long or short or byte or sbyte or ushort or uint:
                writer.WriteNumberValue(Convert.ToInt64(value));
                break;
            case float single when float.IsFinite(single):
                writer.WriteNumberValue(single);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case decimal number:
                writer.WriteNumberValue(number);
                break;
            default:
                // Text, enums, and numbers JSON cannot hold (NaN, infinities) are written as their text.
                writer.WriteStringValue(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
    }
}
