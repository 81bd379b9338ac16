using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Other;

/// <summary>Remembers the normal of the last surface touched and keeps directions along it.</summary>
public sealed class SurfaceSlider : Component, ICollisionHandler2D
{
    private Vector2 _normal;

    /// <summary>The part of <paramref name="direction"/> along the last touched surface; unchanged before any touch.</summary>
    public Vector2 Project(Vector2 direction) => direction - _normal * Vector2.Dot(direction, _normal);

    /// <inheritdoc />
    public void OnCollisionEnter(Collision2D collision)
    {
        if (collision.Contacts.Count > 0)
            _normal = collision.Contacts[0].Normal;
    }

    /// <inheritdoc />
    public void OnCollisionStay(Collision2D collision)
    {
    }

    /// <inheritdoc />
    public void OnCollisionExit(Collision2D collision)
    {
    }
}
