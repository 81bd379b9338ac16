/*
 * Gives the base collider its shape as a single circle fixture, which the base's sync has attached
 * or detached after a setter marks a rebuild; nearest-point queries use the radius and matrix
 * alone, not the fixture.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Plumwick.Engine.Physics;

/// <summary>A circle collider; the radius grows with the object's largest scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    [Authored] private float _radius = 0.5f;

    private Fixture? _fixture;

    /// <summary>Radius in the object's own units.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = Math.Max(0, value);
            MarkForRebuild();
        }
    }

    internal override IEnumerable<Fixture> Fixtures => _fixture is null ? [] : [_fixture];

    internal override void AttachShapes(Body body, Matrix3x2 toBody)
    {
        // Stretch takes the longer matrix axis, so radius 0.5 under scale (2, 3) becomes 1.5; the
        // 1e-4 floor, applied before unit conversion, keeps a zero radius from giving a zero-sized
        // shape.
        var shape = new CircleShape(PhysicsUnits.ToPhysics(Math.Max(_radius * Stretch(toBody), 1e-4f)), 1)
        {
            Position = PhysicsUnits.ToPhysics(Place(Vector2.Zero, toBody)),
        };
        _fixture = CreateFixture(body, shape);
    }

    internal override void DetachShapes()
    {
        _fixture?.Body?.Remove(_fixture);
        _fixture = null;
    }

    internal override Vector2 ClosestPointWorld(Vector2 point, Matrix3x2 toWorld)
    {
        var centre = Place(Vector2.Zero, toWorld);
        float radius = _radius * Stretch(toWorld);
        var away = point - centre;
        float distance = away.Length();
        // With a radius of zero or more, a point at the centre (distance 0) is returned as it is,
        // so the division has a non-zero length.
        return distance <= radius ? point : centre + away / distance * radius;
    }
}
