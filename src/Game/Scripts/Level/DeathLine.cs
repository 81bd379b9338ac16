using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Physics;
using Plumwick.Mechanics;
using Plumwick.Services;

namespace Plumwick;

/// <summary>A line (the water's surface) that makes every ball entering it fall at once, with a splash for each.</summary>
public sealed class DeathLine : Component, ITriggerHandler2D
{
    /// <summary>The scene's sounds; injected in a scene.</summary>
    [field: Inject] public SoundService? SoundService { get; set; }

    /// <inheritdoc />
    public void OnTriggerEnter(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.SceneObject.TryGetComponent<PhysicsLayer>(out var layer))
            return;
        layer.Fall();
        SoundService?.PlayWaterSound();
    }

    /// <inheritdoc />
    public void OnTriggerStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnTriggerExit(Collider2D other)
    {
    }
}
