using Plumwick.Components;
using Plumwick.Elementary;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>A part that listens to one of the game's typed relays while it is enabled.</summary>
public abstract class RelayListener<T> : Component
{
    [Authored] private TypedEventReceiver<T>? _receiver;

    /// <summary>The relay listened to; set on the template.</summary>
    public TypedEventReceiver<T>? Receiver
    {
        get => _receiver;
        set => _receiver = value;
    }

    /// <inheritdoc />
    protected override void OnEnabled() => Wired.Require(_receiver, this, "relay").Event += OnReceived;

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (_receiver is not null)
            _receiver.Event -= OnReceived;
    }

    /// <summary>Handles one value raised on the relay.</summary>
    protected abstract void OnReceived(T value);
}
