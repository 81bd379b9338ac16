using System.Numerics;

namespace Plumwick.Engine.Physics;

/// <summary>A collision as seen by one of the two colliders: the other collider and where and how they touch.</summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider, IReadOnlyList<ContactPoint2D> contacts, Vector2 relativeVelocity)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Contacts = contacts;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider: the one that touched the receiver.</summary>
    public Collider2D Collider { get; }

    /// <summary>The receiver's own collider.</summary>
    public Collider2D OtherCollider { get; }

    /// <summary>The other collider's rigid body, if it has one.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The other collider's object.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>Contact points, normals towards the receiver; empty for an exit.</summary>
    public IReadOnlyList<ContactPoint2D> Contacts { get; }

    /// <summary>The other body's velocity minus the receiver's as the step that found the contact began.</summary>
    public Vector2 RelativeVelocity { get; }
}
