using System.Numerics;
using Elementary;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Raises the aim relay.</summary>
public sealed class WeaponRotationComponent : FacadeComponent<Vector2EventReceiver>, IRotateComponent
{
    /// <inheritdoc />
    public void Rotate(Vector2 direction) => Receiver.Call(direction);
}
