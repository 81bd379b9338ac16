using Elementary;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>
/// A fall is a death credited to the thrower of the explosion that last knocked the ball, while it is remembered,
/// and otherwise to the ball itself.
/// </summary>
public sealed class DeathByFallMechanic : Component
{
    [Authored] private PhysicsLayer _physicsLayer = null!;
    [Authored] private EventReceiver_String _deathReceiver = null!;
    [Authored] private EntityID _id = null!;
    [Authored] private ThrowMechanic _throwMechanic = null!;

    /// <summary>The body that hazards make fall.</summary>
    public PhysicsLayer PhysicsLayer { get => _physicsLayer; set => _physicsLayer = value; }

    /// <summary>The death relay, raised with the killer's identifier.</summary>
    public EventReceiver_String DeathReceiver { get => _deathReceiver; set => _deathReceiver = value; }

    /// <summary>The ball's identifier.</summary>
    public EntityID Id { get => _id; set => _id = value; }

    /// <summary>The knock-back that remembers the last thrower.</summary>
    public ThrowMechanic ThrowMechanic { get => _throwMechanic; set => _throwMechanic = value; }

    /// <summary>The ball fell: it dies, credited as above.</summary>
    public void OnEntered() => _deathReceiver.Call(_throwMechanic.Id ?? _id.Value);

    /// <inheritdoc />
    protected override void OnEnabled() => _physicsLayer.Fallen += OnEntered;

    /// <inheritdoc />
    protected override void OnDisabled() => _physicsLayer.Fallen -= OnEntered;
}
