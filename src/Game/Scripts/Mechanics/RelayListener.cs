using Plumwick.Components;
using Plumwick.Elementary;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>A part that listens to one of the game's typed relays while it is enabled.</summary>
public abstract class RelayListener<T> : Component
{
    /// <summary>The relay listened to; set on the template.</summary>
    [field: Authored] public TypedEventReceiver<T> Receiver { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnEnabled() => Receiver.Event += OnReceived;

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (Receiver is not null)
            Receiver.Event -= OnReceived;
    }

    /// <summary>Handles one value raised on the relay.</summary>
    protected abstract void OnReceived(T value);
}
