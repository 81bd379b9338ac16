using System.Numerics;

namespace Plumwick.Engine.Physics;

/// <summary>
/// A collision as seen by one of the two colliders: the other collider and where and how they touch. The enter and
/// stay events of one pair of colliders hand out the same record each step, filled afresh, and a pair that parted
/// hands its records on to a later pair: a receiver that keeps anything of a collision past its handler copies it.
/// </summary>
public sealed class Collision2D
{
    private readonly List<ContactPoint2D> _contacts = [];

    /// <summary>A record of no pair yet; <see cref="Retarget"/> gives it its colliders.</summary>
    internal Collision2D()
    {
    }

    /// <summary>The other collider: the one that touched the receiver.</summary>
    public Collider2D Collider { get; private set; } = null!;

    /// <summary>The receiver's own collider.</summary>
    public Collider2D OtherCollider { get; private set; } = null!;

    /// <summary>The other collider's rigid body, if it has one.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The other collider's object.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>Contact points, normals towards the receiver; empty for an exit.</summary>
    public IReadOnlyList<ContactPoint2D> Contacts => _contacts;

    /// <summary>The other body's velocity minus the receiver's as the step that found the contact began.</summary>
    public Vector2 RelativeVelocity { get; private set; }

    /// <summary>Makes the record one of another pair of colliders.</summary>
    internal void Retarget(Collider2D collider, Collider2D otherCollider)
    {
        Collider = collider;
        OtherCollider = otherCollider;
    }

    /// <summary>Fills the record for this step: the points with their normals turned by <paramref name="normalSign"/>.</summary>
    internal Collision2D Refill(ReadOnlySpan<ContactPoint2D> points, float normalSign, Vector2 relativeVelocity)
    {
        _contacts.Clear();
        foreach (var point in points)
            _contacts.Add(point with { Normal = point.Normal * normalSign });
        RelativeVelocity = relativeVelocity;
        return this;
    }
}
