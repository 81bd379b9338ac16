namespace Plumwick.Engine.Physics;

/// <summary>
/// Implemented by components that want the collisions of the colliders on their object (and, for a rigid body's object,
/// of the colliders attached to it). Called after the physics step, once per enter, per step while touching, and exit.
/// </summary>
public interface ICollisionHandler2D
{
    /// <summary>Two colliders started touching.</summary>
    void OnCollisionEnter(Collision2D collision);

    /// <summary>They still touch after this step.</summary>
    void OnCollisionStay(Collision2D collision);

    /// <summary>They stopped touching, or one of them was disabled, deactivated or destroyed.</summary>
    void OnCollisionExit(Collision2D collision);
}
