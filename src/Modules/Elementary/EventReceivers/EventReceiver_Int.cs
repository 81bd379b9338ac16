using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries an integer from whoever calls it to whoever listens.</summary>
public sealed class EventReceiver_Int : Component
{
    public event Action<int>? OnEvent;

    public void Call(int value) => OnEvent?.Invoke(value);
}
