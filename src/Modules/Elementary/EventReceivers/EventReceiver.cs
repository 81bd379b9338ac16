using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries an event without an argument from whoever calls it to whoever listens.</summary>
public sealed class EventReceiver : Component
{
    /// <summary>The relay's callbacks, called in subscription order by <see cref="Call"/>.</summary>
    public event Action? Event;

    /// <summary>Raises the relay with no argument, synchronously; with no callbacks it does nothing.</summary>
    public void Call() => Event?.Invoke();
}
