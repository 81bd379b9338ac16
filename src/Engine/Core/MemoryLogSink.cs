namespace Plumwick.Engine;

/// <summary>Keeps log entries in a list, for tests and for on-screen diagnostics.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<LogEntry> _entries = [];

    /// <summary>Every entry received, in order.</summary>
    public IReadOnlyList<LogEntry> Entries => _entries;

    /// <inheritdoc />
    public void Write(in LogEntry entry) => _entries.Add(entry);
}
