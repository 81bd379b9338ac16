using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries an event without an argument from whoever calls it to whoever listens.</summary>
public sealed class EventReceiver : Component
{
    public event Action? Event;

    public void Call() => Event?.Invoke();
}
