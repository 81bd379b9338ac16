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
        Span<Vector2> ring = stackalloc Vector2[4];
        Corners(ring);
        var corners = new Vertices(4);
        foreach (var corner in ring)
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

    // Every ray whose origin the box's bounds hold asks this (a ball passing a tree), so the corners go on the stack.
    internal override Vector2 ClosestPointWorld(Vector2 point, Matrix3x2 toWorld)
    {
        Span<Vector2> ring = stackalloc Vector2[4];
        Corners(ring);
        for (int i = 0; i < ring.Length; i++)
            ring[i] = Place(ring[i], toWorld);
        return PolygonMath.ClosestPointIn(ring, point);
    }

    private void Corners(Span<Vector2> corners)
    {
        var half = Vector2.Max(_size, new Vector2(1e-4f)) / 2;
        corners[0] = new(-half.X, -half.Y);
        corners[1] = new(half.X, -half.Y);
        corners[2] = new(half.X, half.Y);
        corners[3] = new(-half.X, half.Y);
    }
}
