using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick;

/// <summary>
/// A test projectile for the deformable land: thrown down when created, it is spent by its first collision and
/// destroys itself when that collision was with land that deforms. A first touch of anything else leaves it whole.
/// </summary>
public sealed class PointRemoveTesting : Component, ICollisionHandler2D
{
    [Authored] public float _explosionRadius = 2;
    [Authored] public float _force = 100;
    private bool _activated;

    /// <summary>True once the first collision has been taken.</summary>
    public bool Activated => _activated;

    /// <inheritdoc />
    public void OnCollisionEnter(Collision2D collision)
    {
        if (_activated)
            return;
        _activated = true;
        if (collision.SceneObject.GetComponent<spriteShapeCollider>() is not null)
            Runtime.Destroy(SceneObject);
    }

    /// <inheritdoc />
    public void OnCollisionStay(Collision2D collision)
    {
    }

    /// <inheritdoc />
    public void OnCollisionExit(Collision2D collision)
    {
    }

    /// <summary>As the land's own insert index, with the spline points moved to the world and judged from this projectile.</summary>
    public int GetInsertPointIndex(SplineShape controller, Vector2 touchPosition)
    {
        var offset = Flat(controller.Transform.Position);
        var positions = utility.addTo(utility.getPoints(controller.Spline), offset);
        return spriteShapeCollider.InsertIndex(positions, touchPosition, Flat(Transform.Position + Transform.Right));
    }

    /// <summary>The indexes, ascending, of the spline points whose world position lies closer than the explosion radius to the touch.</summary>
    public int[] GetPointIndexesToRemove(SplineShape controller, Vector2 touchPosition)
    {
        var offset = Flat(controller.Transform.Position);
        var positions = utility.getPoints(controller.Spline);
        return Enumerable.Range(0, positions.Count)
            .Where(i => Vector2.Distance(positions[i] + offset, touchPosition) < _explosionRadius)
            .ToArray();
    }

    protected override void OnCreated() => SceneObject.GetComponent<Rigidbody2D>()?.AddImpulse(new Vector2(0, -_force));

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
