using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.GameEntities;

namespace Plumwick.Level;

/// <summary>Scenery that an explosion blows away for the rest of the battle.</summary>
public sealed class Decoration : Component, ITriggerHandler2D
{
    /// <inheritdoc />
    public void OnTriggerEnter(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.SceneObject.TryGetComponent<BombExplosion>(out _))
            SceneObject.SetActive(false);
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
