using Elementary;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>
/// A fall is a death credited to the thrower of the explosion that last knocked the ball, while it is remembered,
/// and otherwise to the ball itself.
/// </summary>
public sealed class DeathByFallMechanic : Component
{
    /// <summary>The body that hazards make fall.</summary>
    [field: Authored] public PhysicsLayer PhysicsLayer { get; set; } = null!;

    /// <summary>The death relay, raised with the killer's identifier.</summary>
    [field: Authored] public EventReceiver_String DeathReceiver { get; set; } = null!;

    /// <summary>The ball's identifier.</summary>
    [field: Authored] public EntityID Id { get; set; } = null!;

    /// <summary>The knock-back that remembers the last thrower.</summary>
    [field: Authored] public ThrowMechanic ThrowMechanic { get; set; } = null!;

    /// <summary>The ball fell: it dies, credited as above.</summary>
    public void OnEntered() => DeathReceiver.Call(ThrowMechanic.Id ?? Id.Value);

    /// <inheritdoc />
    protected override void OnEnabled() => PhysicsLayer.Fallen += OnEntered;

    /// <inheritdoc />
    protected override void OnDisabled() => PhysicsLayer.Fallen -= OnEntered;
}
