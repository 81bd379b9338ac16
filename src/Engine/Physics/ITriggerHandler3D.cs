namespace Plumwick.Engine.Physics;

/// <summary>Implemented by components that receive the 3D trigger overlaps of their object.</summary>
public interface ITriggerHandler3D
{
    /// <summary>The other collider started overlapping.</summary>
    void OnTriggerEnter(Collider3D other);

    /// <summary>It still overlaps after a step.</summary>
    void OnTriggerStay(Collider3D other);

    /// <summary>It stopped overlapping.</summary>
    void OnTriggerExit(Collider3D other);
}
