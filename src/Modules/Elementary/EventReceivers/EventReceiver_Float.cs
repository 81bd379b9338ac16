using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries a float from whoever calls it to whoever listens.</summary>
public sealed class EventReceiver_Float : Component
{
    /// <summary>The relay's callbacks, called in subscription order by <see cref="Call"/>.</summary>
    public event Action<float>? OnEvent;

    /// <summary>Raises the relay with a float, synchronously; with no callbacks it does nothing.</summary>
    public void Call(float value) => OnEvent?.Invoke(value);
}
