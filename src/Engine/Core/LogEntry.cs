namespace Plumwick.Engine;

/// <summary>One line of the engine's log; <see cref="Context"/> names the object it is about, when there is one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string? Context)
{
    /// <summary>The entry as one line of text.</summary>
    public override string ToString() =>
        Context is null ? $"[{Level}] {Message}" : $"[{Level}] {Message} ({Context})";
}
