using Elementary;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Raises the damage amount relay.</summary>
public sealed class TakeDamageComponent : FacadeComponent<EventReceiver_Int>, ITakeDamageComponent
{
    /// <inheritdoc />
    public void TakeDamage(int damage) => Receiver.Call(damage);
}
