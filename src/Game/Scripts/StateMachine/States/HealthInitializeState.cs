using Elementary;
using GameElements;
using Plumwick.Components;
using Plumwick.Engine;

namespace Plumwick.StateMachine.States;

/// <summary>Gives a computer ball its authored health when play starts.</summary>
public sealed class HealthInitializeState : Component, IGameStartElement
{
    /// <summary>The health given.</summary>
    [field: Authored] public int Value { get; set; } = 100;

    /// <summary>The ball's health.</summary>
    [field: Authored] public IntBehaviour HealthBehaviour { get; set; } = null!;

    /// <inheritdoc />
    public void StartGame(IGameContext context) => HealthBehaviour.Assign(Value);
}
