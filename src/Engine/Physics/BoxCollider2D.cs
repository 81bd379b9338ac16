using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;
using nkast.Aether.Physics2D.Dynamics;

namespace Plumwick.Engine.Physics;

/// <summary>A box collider, sized in the object's own units and turned and scaled with it.</summary>
public sealed class BoxCollider2D : Collider2D
{
    [Authored] private Vector2 _size = Vector2.One;

    private Fixture? _fixture;

    /// <summary>Width and height in the object's own units.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = Vector2.Max(value, Vector2.Zero);
            MarkForRebuild();
        }
    }

    internal override IEnumerable<Fixture> Fixtures => _fixture is null ? [] : [_fixture];

    internal override void AttachShapes(Body body, Matrix3x2 toBody)
    {
        var corners = new Vertices(4);
        foreach (var corner in Corners())
            corners.Add(PhysicsUnits.ToPhysics(Place(corner, toBody)));
        if (!corners.IsCounterClockWise())
            corners.Reverse();
        _fixture = CreateFixture(body, new PolygonShape(corners, 1));
    }

    internal override void DetachShapes()
    {
        _fixture?.Body?.Remove(_fixture);
        _fixture = null;
    }

    internal override Vector2 ClosestPointWorld(Vector2 point, Matrix3x2 toWorld)
    {
        var ring = Corners().Select(c => Place(c, toWorld)).ToArray();
        return PolygonMath.ClosestPoint(ring, point);
    }

    private Vector2[] Corners()
    {
        var half = Vector2.Max(_size, new Vector2(1e-4f)) / 2;
        return [new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)];
    }
}
