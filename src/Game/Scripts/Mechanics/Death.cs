using Elementary;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Services;

namespace Plumwick.Mechanics;

/// <summary>
/// A ball's death: its visible body disappears (its colliders and the parts on it stop) and the battle's death
/// service hears who died and who gets the credit. Balls made without the container have no service and only vanish.
/// </summary>
public sealed class Death : Component, IGameInitElement, IGameFinishElement
{
    [Inject(Optional = true)] private DeathService? _deathService;

    /// <summary>The death relay, carrying the killer's identifier.</summary>
    [field: Authored] public EventReceiver_String DeathReceiver { get; set; } = null!;

    /// <summary>The ball's identifier.</summary>
    [field: Authored] public EntityID Id { get; set; } = null!;

    /// <summary>The ball's visible body, hidden on death and shown again by the restarters.</summary>
    [field: Authored] public SceneObject Entity { get; set; } = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context) => DeathReceiver.OnEvent += OnDead;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => DeathReceiver.OnEvent -= OnDead;

    /// <summary>The ball died, killed by <paramref name="killerId"/>.</summary>
    public void OnDead(string? killerId)
    {
        Entity.SetActive(false);
        _deathService?.Call(Id.Value, killerId);
    }
}
