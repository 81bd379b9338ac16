using System.Numerics;

namespace Plumwick.Engine.Physics;

/// <summary>A 3D collision as seen by one side: the other collider, the contact points and the relative velocity.</summary>
public sealed class Collision3D
{
    /// <summary>A collision record.</summary>
    public Collision3D(Collider3D collider, IReadOnlyList<ContactPoint3D> contacts, Vector3 relativeVelocity)
    {
        Collider = collider;
        Contacts = contacts;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider.</summary>
    public Collider3D Collider { get; }

    /// <summary>Contact points, normals towards the receiver; empty for an exit.</summary>
    public IReadOnlyList<ContactPoint3D> Contacts { get; }

    /// <summary>The other body's velocity minus the receiver's.</summary>
    public Vector3 RelativeVelocity { get; }
}
