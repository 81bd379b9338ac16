using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Plumwick.Engine.Physics;

/// <summary>
/// One child of a fixture (one edge of a chain, or a whole shape) as short rays are tested against it: its collider
/// and its tight bounds where its body stood when it was gathered. A chain's edge is answered by the edge test of our
/// own, from the chain's points.
/// </summary>
internal struct RayPiece(Fixture fixture, int child, Collider2D collider, AABB bounds)
{
    public readonly Fixture Fixture = fixture;
    public readonly int Child = child;
    public readonly Collider2D Collider = collider;
    public AABB Bounds = bounds;

    /// <summary>The middle of the bounds and their half size, for telling a ray that passes the piece by.</summary>
    public readonly AetherVector2 Centre = bounds.Center;
    public readonly AetherVector2 Half = bounds.Extents;

    /// <summary>Whether the piece is an edge of a chain, answered by <see cref="Edge"/> in its body's frame.</summary>
    public readonly bool IsChainEdge = fixture.Shape is ChainShape;

    /// <summary>The chain's edge (nothing for any other piece).</summary>
    public readonly ChainEdgeRay Edge = EdgeOf(fixture.Shape, child);

    /// <summary>
    /// The piece of a proxy of the library's tree, with its tight bounds where its body stands now; false for a
    /// fixture that is not one of our colliders'.
    /// </summary>
    public static bool TryOf(in FixtureProxy proxy, out RayPiece piece)
    {
        var fixture = proxy.Fixture;
        if (fixture.Tag is not Collider2D collider)
        {
            piece = default;
            return false;
        }
        fixture.Body.GetTransform(out var placement);
        fixture.Shape.ComputeAABB(out var bounds, ref placement, proxy.ChildIndex);
        piece = new RayPiece(fixture, proxy.ChildIndex, collider, bounds);
        return true;
    }

    private static ChainEdgeRay EdgeOf(Shape shape, int child) =>
        shape is ChainShape { Vertices: var chain } ? new ChainEdgeRay(chain[child], chain[child + 1 == chain.Count ? 0 : child + 1]) : default;

    public readonly bool RayCast(ref RayCastInput input, out RayCastOutput output)
    {
        if (!IsChainEdge)
            return Fixture.RayCast(out output, ref input, Child);
        Fixture.Body.GetTransform(out var placement);
        return Edge.Cast(ref input, ref placement, out output);
    }
}
