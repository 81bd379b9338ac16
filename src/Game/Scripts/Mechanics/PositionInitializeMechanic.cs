using System.Numerics;
using Elementary;
using GameElements;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>Puts the ball where the position relay says, at depth 0.</summary>
public sealed class PositionInitializeMechanic : Component, IGameInitElement, IGameFinishElement
{
    /// <summary>The position relay.</summary>
    [field: Authored] public Vector2EventReceiver PositionReceiver { get; set; } = null!;

    /// <summary>The transform placed: the ball's root.</summary>
    [field: Authored] public Transform Target { get; set; } = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context) => PositionReceiver.Event += OnPositionChanged;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => PositionReceiver.Event -= OnPositionChanged;

    /// <summary>Places the ball at (x, y, 0).</summary>
    public void OnPositionChanged(Vector2 position) => Target.Position = new Vector3(position.X, position.Y, 0);
}
