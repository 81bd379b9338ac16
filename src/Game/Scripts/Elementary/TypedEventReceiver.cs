using Plumwick.Engine;

namespace Plumwick.Elementary;

/// <summary>
/// A relay for one kind of value: raisers call <see cref="Call"/>, listeners subscribe to <see cref="Event"/>.
/// A raise calls the callbacks subscribed when it began, in subscription order; a callback that throws ends it.
/// </summary>
public abstract class TypedEventReceiver<T> : Component
{
    /// <summary>Raised by <see cref="Call"/> with its argument.</summary>
    public event Action<T>? Event;

    /// <summary>Raises <see cref="Event"/>; nothing happens without a subscriber.</summary>
    public void Call(T value) => Event?.Invoke(value);
}
