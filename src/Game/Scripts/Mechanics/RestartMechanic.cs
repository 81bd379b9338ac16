using Elementary;
using GameElements;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>Gives a revived ball the health it started the battle with (as the stats had set it at start).</summary>
public sealed class RestartMechanic : Component, IGameInitElement, IGameStartElement, IGameFinishElement
{
    [Authored] private EventReceiver _restartReceiver = null!;
    [Authored] private IntBehaviour _health = null!;

    private int _maxHealth;

    /// <summary>The restart relay.</summary>
    public EventReceiver RestartReceiver { get => _restartReceiver; set => _restartReceiver = value; }

    /// <summary>The ball's health.</summary>
    public IntBehaviour Health { get => _health; set => _health = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context) => _restartReceiver.Event += OnEvent;

    /// <inheritdoc />
    public void StartGame(IGameContext context) => _maxHealth = _health.Value;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _restartReceiver.Event -= OnEvent;

    /// <summary>Restores the health remembered at start.</summary>
    public void OnEvent() => _health.Assign(_maxHealth);
}
