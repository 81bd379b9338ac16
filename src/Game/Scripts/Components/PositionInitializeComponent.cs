using System.Numerics;
using Elementary;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Raises the position relay with the place's x and y.</summary>
public sealed class PositionInitializeComponent : FacadeComponent<Vector2EventReceiver>, IPositionInitializeComponent
{
    /// <inheritdoc />
    public void Initialize(Vector3 position) => Receiver.Call(new Vector2(position.X, position.Y));
}
