using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries a text (empty or null included) from whoever calls it to whoever listens.</summary>
public sealed class EventReceiver_String : Component
{
    public event Action<string?>? OnEvent;

    public void Call(string? value) => OnEvent?.Invoke(value);
}
