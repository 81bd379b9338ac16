using System.Numerics;
using Elementary;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Raises the move relay that the oval joystick's mechanic listens to.</summary>
public sealed class HorizontalMoveComponent : FacadeComponent<Vector2EventReceiver>, IMoveInDirectionComponent
{
    /// <inheritdoc />
    public void Move(Vector2 direction) => Receiver.Call(direction);
}
