namespace Plumwick.Engine;

/// <summary>
/// The engine's log. Entries go to every sink in the order they were added; a sink that fails is skipped so that
/// logging never breaks the frame.
/// </summary>
public sealed class Log
{
    private readonly List<ILogSink> _sinks = [];

    /// <summary>Adds a place for entries to go.</summary>
    public void AddSink(ILogSink sink) => _sinks.Add(sink);

    /// <summary>Removes a sink added earlier; nothing happens when it is absent.</summary>
    public void RemoveSink(ILogSink sink) => _sinks.Remove(sink);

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

    private static string? DescribeContext(object? context) => context switch
    {
        null => null,
        SceneObject sceneObject => sceneObject.Name,
        Component component => $"{component.SceneObject.Name}/{component.GetType().Name}",
        _ => context.ToString(),
    };
}
