namespace Plumwick.Engine.Physics;

/// <summary>Implemented by components that receive the 3D collisions of their object.</summary>
public interface ICollisionHandler3D
{
    /// <summary>Two colliders started touching.</summary>
    void OnCollisionEnter(Collision3D collision);

    /// <summary>They still touch after a step.</summary>
    void OnCollisionStay(Collision3D collision);

    /// <summary>They stopped touching.</summary>
    void OnCollisionExit(Collision3D collision);
}
