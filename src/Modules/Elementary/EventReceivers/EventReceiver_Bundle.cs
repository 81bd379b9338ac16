using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries a bundle from whoever calls it to whoever listens.</summary>
public sealed class EventReceiver_Bundle : Component
{
    public event Action<Bundle?>? OnEvent;

    public void Call(Bundle? value) => OnEvent?.Invoke(value);
}
