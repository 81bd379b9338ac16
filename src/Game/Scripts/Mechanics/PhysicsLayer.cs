using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>
/// Sits on the ball's physics body so that arena hazards, finding it on the collider that enters them, can make the
/// ball fall and recognise whose ball it is.
/// </summary>
public sealed class PhysicsLayer : Component
{
    /// <summary>The ball's identifier.</summary>
    [field: Authored] public EntityID Id { get; set; } = null!;

    /// <summary>Raised when a hazard makes the ball fall.</summary>
    public event Action? Fallen;

    /// <summary>Makes the ball fall.</summary>
    public void Fall() => Fallen?.Invoke();

    /// <summary>The ball's identifier.</summary>
    public string? GetID() => Id.Value;
}
