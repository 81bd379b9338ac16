using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.GameEntities;

namespace Plumwick.Mechanics;

/// <summary>A trigger at the arena's edge that takes stray bombs out of the game without exploding them.</summary>
public sealed class BombLine : Component, ITriggerHandler2D
{
    /// <inheritdoc />
    public void OnTriggerEnter(Collider2D other)
    {
        if (other.SceneObject.TryGetComponent<Bullet>(out _))
            other.SceneObject.SetActive(false);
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
