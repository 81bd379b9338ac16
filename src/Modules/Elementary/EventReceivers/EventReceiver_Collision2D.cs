using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Elementary;

/// <summary>Passes on the 2D collisions the engine reports for its own object, so that components elsewhere can listen.</summary>
public class EventReceiver_Collision2D : Component, ICollisionHandler2D
{
    /// <summary>Raised with the 2D collision when a contact on this object begins.</summary>
    public event Action<Collision2D>? OnCollisionEntered;

    /// <summary>Raised with the 2D collision once per physics step while the contact lasts.</summary>
    public event Action<Collision2D>? OnCollisionStaying;

    /// <summary>Raised with the 2D collision when the contact ends, also when a collider is switched off.</summary>
    public event Action<Collision2D>? OnCollisionExited;

    void ICollisionHandler2D.OnCollisionEnter(Collision2D collision) => OnCollisionEntered?.Invoke(collision);

    void ICollisionHandler2D.OnCollisionStay(Collision2D collision) => OnCollisionStaying?.Invoke(collision);

    void ICollisionHandler2D.OnCollisionExit(Collision2D collision) => OnCollisionExited?.Invoke(collision);
}
