using Elementary;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Raises the death request relay.</summary>
public sealed class DeathComponent : FacadeComponent<EventReceiver>, IDeathComponent
{
    /// <inheritdoc />
    public void Die() => Receiver.Call();
}
