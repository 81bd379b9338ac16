namespace Plumwick.Engine.Physics;

/// <summary>
/// Implemented by components that want to know when a collider enters, stays in and leaves a trigger, on either side:
/// on the trigger's object and on the object of the collider that enters. Called after the physics step.
/// </summary>
public interface ITriggerHandler2D
{
    /// <summary>The other collider started overlapping.</summary>
    void OnTriggerEnter(Collider2D other);

    /// <summary>It still overlaps after this step.</summary>
    void OnTriggerStay(Collider2D other);

    /// <summary>It stopped overlapping, or one of the two was disabled, deactivated or destroyed.</summary>
    void OnTriggerExit(Collider2D other);
}
