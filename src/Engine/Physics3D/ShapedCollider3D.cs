using System.Numerics;
using Plumwick.Engine.Physics;

namespace Plumwick.Engine.Physics3D;

/// <summary>
/// A 3D collider with a shape that the run's <see cref="PhysicsWorld3D"/> can query. It is in the world while it is
/// enabled on an active object, and its shape follows its transform as it stands at the moment of the query.
/// </summary>
public abstract class ShapedCollider3D : Collider3D
{
    private PhysicsWorld3D? _world;

    /// <summary>The object's physics layer.</summary>
    public int Layer => SceneObject.Layer;

    /// <summary>The point of the collider nearest to <paramref name="point"/> (world); the point itself when inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <inheritdoc />
    protected internal override void OnEnabled()
    {
        _world = PhysicsWorld3D.For(Runtime);
        _world.Add(this);
    }

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        _world?.Remove(this);
        _world = null;
    }
}
