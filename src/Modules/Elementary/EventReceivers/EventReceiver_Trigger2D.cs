using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Elementary;

/// <summary>Passes on the 2D colliders that enter, stay in and leave its object's trigger.</summary>
public sealed class EventReceiver_Trigger2D : Component, ITriggerHandler2D
{
    public event Action<Collider2D>? OnTriggerEntered;

    public event Action<Collider2D>? OnTriggerStaying;

    public event Action<Collider2D>? OnTriggerExited;

    void ITriggerHandler2D.OnTriggerEnter(Collider2D other) => OnTriggerEntered?.Invoke(other);

    void ITriggerHandler2D.OnTriggerStay(Collider2D other) => OnTriggerStaying?.Invoke(other);

    void ITriggerHandler2D.OnTriggerExit(Collider2D other) => OnTriggerExited?.Invoke(other);
}
