using Elementary;
using Plumwick.Components;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>
/// Keeps the first string its relay brings while enabled and ignores the later ones; an empty string counts as a
/// value. The value survives deactivation; the subscription does not.
/// </summary>
public abstract class FirstValueReceiver : Component
{
    [Authored] private EventReceiver_String? _receiver;

    /// <summary>The relay the value arrives on; set on the template.</summary>
    public EventReceiver_String? Receiver
    {
        get => _receiver;
        set => _receiver = value;
    }

    /// <summary>The first value received; null until then.</summary>
    public string? Value { get; set; }

    /// <inheritdoc />
    protected override void OnEnabled() => Wired.Require(_receiver, this, "relay").OnEvent += OnReceived;

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (_receiver is not null)
            _receiver.OnEvent -= OnReceived;
    }

    private void OnReceived(string? value) => Value ??= value;
}
