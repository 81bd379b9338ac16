using Elementary;
using GameElements;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>Gives a revived ball the health it started the battle with (as the stats had set it at start).</summary>
public sealed class RestartMechanic : Component, IGameInitElement, IGameStartElement, IGameFinishElement
{
    private int _maxHealth;

    /// <summary>The restart relay.</summary>
    [field: Authored] public EventReceiver RestartReceiver { get; set; } = null!;

    /// <summary>The ball's health.</summary>
    [field: Authored] public IntBehaviour Health { get; set; } = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context) => RestartReceiver.Event += OnEvent;

    /// <inheritdoc />
    public void StartGame(IGameContext context) => _maxHealth = Health.Value;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => RestartReceiver.Event -= OnEvent;

    /// <summary>Restores the health remembered at start.</summary>
    public void OnEvent() => Health.Assign(_maxHealth);
}
