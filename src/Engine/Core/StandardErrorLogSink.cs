namespace Plumwick.Engine;

/// <summary>Writes log entries to the process's standard error.</summary>
public sealed class StandardErrorLogSink : ILogSink
{
    /// <inheritdoc />
    public void Write(in LogEntry entry) => Console.Error.WriteLine(entry.ToString());
}
