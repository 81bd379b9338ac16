using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Elementary;

/// <summary>Passes on the 3D collisions reported for its own object.</summary>
public sealed class EventReceiver_Collision : Component, ICollisionHandler3D
{
    /// <summary>Raised with the 3D collision when a contact on this object begins.</summary>
    public event Action<Collision3D>? OnCollisionEntered;

    /// <summary>Raised with the 3D collision once per physics step while the contact lasts.</summary>
    public event Action<Collision3D>? OnCollisionStaying;

    /// <summary>Raised with the 3D collision when the contact ends, also when a collider is switched off.</summary>
    public event Action<Collision3D>? OnCollisionExited;

    void ICollisionHandler3D.OnCollisionEnter(Collision3D collision) => OnCollisionEntered?.Invoke(collision);

    void ICollisionHandler3D.OnCollisionStay(Collision3D collision) => OnCollisionStaying?.Invoke(collision);

    void ICollisionHandler3D.OnCollisionExit(Collision3D collision) => OnCollisionExited?.Invoke(collision);
}
