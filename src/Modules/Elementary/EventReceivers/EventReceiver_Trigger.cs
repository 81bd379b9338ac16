using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Elementary;

/// <summary>Passes on the 3D colliders that enter, stay in and leave its object's trigger.</summary>
public sealed class EventReceiver_Trigger : Component, ITriggerHandler3D
{
    /// <summary>Raised with the 3D collider when a contact on this object begins.</summary>
    public event Action<Collider3D>? OnTriggerEntered;

    /// <summary>Raised with the 3D collider once per physics step while the contact lasts.</summary>
    public event Action<Collider3D>? OnTriggerStaying;

    /// <summary>Raised with the 3D collider when the contact ends, also when a collider is switched off.</summary>
    public event Action<Collider3D>? OnTriggerExited;

    void ITriggerHandler3D.OnTriggerEnter(Collider3D other) => OnTriggerEntered?.Invoke(other);

    void ITriggerHandler3D.OnTriggerStay(Collider3D other) => OnTriggerStaying?.Invoke(other);

    void ITriggerHandler3D.OnTriggerExit(Collider3D other) => OnTriggerExited?.Invoke(other);
}
