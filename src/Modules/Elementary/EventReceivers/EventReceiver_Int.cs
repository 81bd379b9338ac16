using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries an integer from whoever calls it to whoever listens.</summary>
public sealed class EventReceiver_Int : Component
{
    /// <summary>The relay's callbacks, called in subscription order by <see cref="Call"/>.</summary>
    public event Action<int>? OnEvent;

    /// <summary>Raises the relay with an int, synchronously; with no callbacks it does nothing.</summary>
    public void Call(int value) => OnEvent?.Invoke(value);
}
