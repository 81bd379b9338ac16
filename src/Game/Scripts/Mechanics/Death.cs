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
    [Authored] private EventReceiver_String _deathReceiver = null!;
    [Authored] private EntityID _id = null!;
    [Authored] private SceneObject _entity = null!;
    [Inject(Optional = true)] private DeathService? _deathService;

    /// <summary>The death relay, carrying the killer's identifier.</summary>
    public EventReceiver_String DeathReceiver { get => _deathReceiver; set => _deathReceiver = value; }

    /// <summary>The ball's identifier.</summary>
    public EntityID Id { get => _id; set => _id = value; }

    /// <summary>The ball's visible body, hidden on death and shown again by the restarters.</summary>
    public SceneObject Entity { get => _entity; set => _entity = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context) => _deathReceiver.OnEvent += OnDead;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _deathReceiver.OnEvent -= OnDead;

    /// <summary>The ball died, killed by <paramref name="killerId"/>.</summary>
    public void OnDead(string? killerId)
    {
        _entity.SetActive(false);
        _deathService?.Call(_id.Value, killerId);
    }
}
