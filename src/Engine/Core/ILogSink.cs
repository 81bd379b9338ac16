namespace Plumwick.Engine;

/// <summary>Somewhere log entries go: the terminal, a file, a test's list.</summary>
public interface ILogSink
{
    /// <summary>Receives one entry; must not throw.</summary>
    void Write(in LogEntry entry);
}
