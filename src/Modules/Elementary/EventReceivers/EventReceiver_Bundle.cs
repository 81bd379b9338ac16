using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries a bundle from whoever calls it to whoever listens.</summary>
public sealed class EventReceiver_Bundle : Component
{
    /// <summary>The relay's callbacks, called in subscription order by <see cref="Call"/>.</summary>
    public event Action<Bundle?>? OnEvent;

    /// <summary>Raises the relay with a bundle (or null), synchronously; with no callbacks it does nothing.</summary>
    public void Call(Bundle? value) => OnEvent?.Invoke(value);
}
