using Elementary;
using GameElements;
using Plumwick.Components;
using Plumwick.Engine;

namespace Plumwick.StateMachine.States;

/// <summary>Gives a computer ball its authored health when play starts.</summary>
public sealed class HealthInitializeState : Component, IGameStartElement
{
    [Authored] private int _value = 100;
    [Authored] private IntBehaviour _healthBehaviour = null!;

    /// <summary>The health given.</summary>
    public int Value { get => _value; set => _value = value; }

    /// <summary>The ball's health.</summary>
    public IntBehaviour HealthBehaviour { get => _healthBehaviour; set => _healthBehaviour = value; }

    /// <inheritdoc />
    public void StartGame(IGameContext context) => _healthBehaviour.Assign(_value);
}
