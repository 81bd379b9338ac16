using Elementary;
using Plumwick.Engine;

namespace Plumwick.Mechanics.Tutorial;

/// <summary>
/// A demo ball's death: its body disappears, and nothing else happens. Demo balls are not battle entities, so their
/// deaths never reach the battle's death counting, kill feed or place, even when they were made with injection.
/// </summary>
public sealed class TutorialDeathMechanic : Component
{
    /// <summary>The death relay, carrying the killer's identifier.</summary>
    [field: Authored] public EventReceiver_String DeathReceiver { get; set; } = null!;

    /// <summary>The ball's visible body, hidden on death until the demo replaces the ball.</summary>
    [field: Authored] public SceneObject Entity { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnEnabled() => DeathReceiver.OnEvent += OnDead;

    /// <inheritdoc />
    protected override void OnDisabled() => DeathReceiver.OnEvent -= OnDead;

    /// <summary>The ball died; whoever killed it, only its body goes.</summary>
    public void OnDead(string? killerId) => Entity.SetActive(false);
}
