using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick;

/// <summary>
/// A projectile part that, on its first collision, hides a spline-shaped piece of land lying wholly within its
/// explosion radius of the contact. The shape's points are compared as they are stored, in the shape's own
/// coordinates. Only the first collision counts, whatever it hit.
/// </summary>
public sealed class DeleteWholeSpriteComponent : Component, ICollisionHandler2D
{
    [Authored] public float _explosionRadius;
    private bool _hasOuterPoint;
    private bool _activated;

    /// <summary>True once some point of the hit shape was found outside the radius.</summary>
    public bool HasOuterPoint => _hasOuterPoint;

    /// <inheritdoc />
    public void OnCollisionEnter(Collision2D collision)
    {
        if (_activated)
            return;
        _activated = true;
        if (collision.SceneObject.GetComponent<SplineShape>() is not { } shape || collision.Contacts.Count == 0)
            return;
        var center = collision.Contacts[0].Point;
        var splinePoints = utility.getPoints(shape.Spline);
        if (splinePoints.Count > 0)
            Runtime.Log.Info("splinePoint  " + splinePoints[0].X + "// " + splinePoints[0].Y, this);
        Runtime.Log.Info("center  " + center.X + "// " + center.Y, this);
        foreach (var point in splinePoints)
        {
            if (Vector2.DistanceSquared(point, center) > _explosionRadius * _explosionRadius)
                _hasOuterPoint = true;
        }
        if (!_hasOuterPoint)
            collision.SceneObject.SetActive(false);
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
