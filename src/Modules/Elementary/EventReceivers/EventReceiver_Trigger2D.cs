using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Elementary;

/// <summary>Passes on the 2D colliders that enter, stay in and leave its object's trigger.</summary>
public sealed class EventReceiver_Trigger2D : Component, ITriggerHandler2D
{
    /// <summary>Raised with the 2D collider when a contact on this object begins.</summary>
    public event Action<Collider2D>? OnTriggerEntered;

    /// <summary>Raised with the 2D collider once per physics step while the contact lasts.</summary>
    public event Action<Collider2D>? OnTriggerStaying;

    /// <summary>Raised with the 2D collider when the contact ends, also when a collider is switched off.</summary>
    public event Action<Collider2D>? OnTriggerExited;

    void ITriggerHandler2D.OnTriggerEnter(Collider2D other) => OnTriggerEntered?.Invoke(other);

    void ITriggerHandler2D.OnTriggerStay(Collider2D other) => OnTriggerStaying?.Invoke(other);

    void ITriggerHandler2D.OnTriggerExit(Collider2D other) => OnTriggerExited?.Invoke(other);
}
