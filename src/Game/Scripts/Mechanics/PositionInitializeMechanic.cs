using System.Numerics;
using Elementary;
using GameElements;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>Puts the ball where the position relay says, at depth 0.</summary>
public sealed class PositionInitializeMechanic : Component, IGameInitElement, IGameFinishElement
{
    [Authored] private Vector2EventReceiver _positionReceiver = null!;
    [Authored] private Transform _transform = null!;

    /// <summary>The position relay.</summary>
    public Vector2EventReceiver PositionReceiver { get => _positionReceiver; set => _positionReceiver = value; }

    /// <summary>The transform placed: the ball's root.</summary>
    public Transform Target { get => _transform; set => _transform = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context) => _positionReceiver.Event += OnPositionChanged;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _positionReceiver.Event -= OnPositionChanged;

    /// <summary>Places the ball at (x, y, 0).</summary>
    public void OnPositionChanged(Vector2 position) => _transform.Position = new Vector3(position.X, position.Y, 0);
}
