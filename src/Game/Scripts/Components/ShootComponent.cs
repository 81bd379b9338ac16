using System.Numerics;
using Elementary;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Raises the shot request relay.</summary>
public sealed class ShootComponent : FacadeComponent<Vector2EventReceiver>, IShootComponent
{
    /// <inheritdoc />
    public void Shoot(Vector2 direction) => Receiver.Call(direction);
}
