using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries a text (empty or null included) from whoever calls it to whoever listens.</summary>
public sealed class EventReceiver_String : Component
{
    /// <summary>The relay's callbacks, called in subscription order by <see cref="Call"/>.</summary>
    public event Action<string?>? OnEvent;

    /// <summary>Raises the relay with a string (or null), synchronously; with no callbacks it does nothing.</summary>
    public void Call(string? value) => OnEvent?.Invoke(value);
}
