using Elementary;
using Plumwick.Engine;

namespace Plumwick.Mechanics.Tutorial;

/// <summary>
/// A demo ball's death: its body disappears, and nothing else happens. Demo balls are not battle entities, so their
/// deaths never reach the battle's death counting, kill feed or place, even when they were made with injection.
/// </summary>
public sealed class TutorialDeathMechanic : Component
{
    [Authored] private EventReceiver_String _deathReceiver = null!;
    [Authored] private SceneObject _entity = null!;

    /// <summary>The death relay, carrying the killer's identifier.</summary>
    public EventReceiver_String DeathReceiver { get => _deathReceiver; set => _deathReceiver = value; }

    /// <summary>The ball's visible body, hidden on death until the demo replaces the ball.</summary>
    public SceneObject Entity { get => _entity; set => _entity = value; }

    /// <inheritdoc />
    protected override void OnEnabled() => _deathReceiver.OnEvent += OnDead;

    /// <inheritdoc />
    protected override void OnDisabled() => _deathReceiver.OnEvent -= OnDead;

    /// <summary>The ball died; whoever killed it, only its body goes.</summary>
    public void OnDead(string? killerId) => _entity.SetActive(false);
}
