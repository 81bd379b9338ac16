using Elementary;
using Plumwick.Components;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>Writes the first number its relay brings into an observable value and ignores the later ones.</summary>
public sealed class IDInitializer : Component
{
    private bool _initialized;

    /// <summary>The relay the number arrives on.</summary>
    [field: Authored] public EventReceiver_Int EventReceiver { get; set; } = null!;

    /// <summary>The value that receives the number.</summary>
    [field: Authored] public IntBehaviour ID { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnEnabled() => EventReceiver.OnEvent += OnReceived;

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (EventReceiver is not null)
            EventReceiver.OnEvent -= OnReceived;
    }

    private void OnReceived(int value)
    {
        if (_initialized)
            return;
        ID.Assign(value);
        _initialized = true;
    }
}
