namespace Plumwick.Engine;

/// <summary>
/// The engine's log. Entries go to every sink in the order they were added; a sink that fails is skipped so that
/// logging never breaks the frame.
/// </summary>
public sealed class Log
{
    private readonly List<ILogSink> _sinks = [];

    // Start-up logs from more than one thread at a time (the composition's workers); each entry is written whole.
    private readonly Lock _writing = new();

    /// <summary>Adds a place for entries to go.</summary>
    public void AddSink(ILogSink sink)
    {
        lock (_writing)
            _sinks.Add(sink);
    }

    /// <summary>Removes a sink added earlier; nothing happens when it is absent.</summary>
    public void RemoveSink(ILogSink sink)
    {
        lock (_writing)
            _sinks.Remove(sink);
    }

    /// <summary>Writes an information line.</summary>
    public void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    /// <summary>Writes a warning.</summary>
    public void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    /// <summary>Writes an error.</summary>
    public void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>Writes an exception as an error, with its stack.</summary>
    public void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Error, exception.ToString(), context);

    /// <summary>Writes one entry to every sink.</summary>
    public void Write(LogLevel level, string message, object? context = null)
    {
        var entry = new LogEntry(level, message, DescribeContext(context));
        lock (_writing)
            WriteToSinks(entry);
    }

    private void WriteToSinks(LogEntry entry)
    {
        foreach (var sink in _sinks)
        {
            try
            {
                sink.Write(entry);
            }
            catch (Exception)
            {
                // A broken sink (a full disk, a closed terminal) must not take the game down with it.
            }
        }
    }

    /// <summary>The longest piece of outside text <see cref="Outside"/> keeps.</summary>
    public const int OutsideTextLength = 200;

    /// <summary>
    /// Text from outside the code (a player's name, a value read from a file) made safe for one log line: line breaks,
    /// other control characters and backslashes are escaped, and text longer than <paramref name="maxLength"/>
    /// characters is cut there with a note of how much was left out. Null gives "null".
    /// </summary>
    public static string Outside(string? text, int maxLength = OutsideTextLength)
    {
        if (text is null)
            return "null";
        int kept = Math.Min(text.Length, maxLength);
        if (kept < text.Length && kept > 0 && char.IsHighSurrogate(text[kept - 1]))
            kept--;
        var safe = new System.Text.StringBuilder(kept + 16);
        foreach (char c in text.AsSpan(0, kept))
        {
            switch (c)
            {
                case '\\': safe.Append("\\\\"); break;
                case '\n': safe.Append("\\n"); break;
                case '\r': safe.Append("\\r"); break;
                case '\t': safe.Append("\\t"); break;
                default:
                    if (char.IsControl(c) || c is '\u2028' or '\u2029')
                        safe.Append("\\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
                    else
                        safe.Append(c);
                    break;
            }
        }
        if (kept < text.Length)
            safe.Append($"... ({text.Length - kept} more characters)");
        return safe.ToString();
    }

    // Object names can be outside text: a ball is named after its player.
    private static string? DescribeContext(object? context) => context switch
    {
        null => null,
        SceneObject sceneObject => Outside(sceneObject.Name),
        Component component => $"{Outside(component.SceneObject.Name)}/{component.GetType().Name}",
        _ => Outside(context.ToString()),
    };
}
