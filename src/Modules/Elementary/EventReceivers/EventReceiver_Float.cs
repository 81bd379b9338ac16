using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries a float from whoever calls it to whoever listens.</summary>
public sealed class EventReceiver_Float : Component
{
    public event Action<float>? OnEvent;

    public void Call(float value) => OnEvent?.Invoke(value);
}
