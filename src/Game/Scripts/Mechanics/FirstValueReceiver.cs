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
    /// <summary>The relay the value arrives on; set on the template.</summary>
    [field: Authored] public EventReceiver_String Receiver { get; set; } = null!;

    /// <summary>The first value received; null until then.</summary>
    public string? Value { get; set; }

    /// <inheritdoc />
    protected override void OnEnabled() => Receiver.OnEvent += OnReceived;

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (Receiver is not null)
            Receiver.OnEvent -= OnReceived;
    }

    private void OnReceived(string? value) => Value ??= value;
}
