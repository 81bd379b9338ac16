using Elementary;
using Plumwick.Components;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>Writes the first number its relay brings into an observable value and ignores the later ones.</summary>
public sealed class IDInitializer : Component
{
    [Authored] private EventReceiver_Int? _eventReceiver;
    [Authored] private IntBehaviour? _ID;
    private bool _initialized;

    /// <summary>The relay the number arrives on.</summary>
    public EventReceiver_Int? EventReceiver
    {
        get => _eventReceiver;
        set => _eventReceiver = value;
    }

    /// <summary>The value that receives the number.</summary>
    public IntBehaviour? ID
    {
        get => _ID;
        set => _ID = value;
    }

    /// <inheritdoc />
    protected override void OnEnabled() => Wired.Require(_eventReceiver, this, "relay").OnEvent += OnReceived;

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (_eventReceiver is not null)
            _eventReceiver.OnEvent -= OnReceived;
    }

    private void OnReceived(int value)
    {
        if (_initialized)
            return;
        Wired.Require(_ID, this, "value").Assign(value);
        _initialized = true;
    }
}
