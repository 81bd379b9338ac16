using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Plumwick.Engine.Physics;

/// <summary>
/// One fixture's worth of a polygon collider's path, told apart by its kind and points (body coordinates), so that a
/// rebuild can keep every fixture whose piece is still there. A chain run is told apart by its own points alone: the
/// neighbours it joins smoothly to do not move its edges, so a run beside a changed stretch keeps its fixture and
/// takes the new neighbours in place (<see cref="TakeNeighbours"/>).
/// </summary>
internal sealed class ShapePiece : IEquatable<ShapePiece>
{
    private readonly int _hash;

    private ShapePiece(ShapePieceKind kind, Vector2[] points)
    {
        Kind = kind;
        Points = points;
        // A plain mix of the coordinates' bits: a rebuild hashes every piece of a changed path, and a collision only
        // costs one comparison of points.
        ulong hash = (ulong)kind + 1;
        foreach (var point in Own)
        {
            hash = (hash ^ (uint)BitConverter.SingleToInt32Bits(point.X)) * 0x100000001b3UL;
            hash = (hash ^ (uint)BitConverter.SingleToInt32Bits(point.Y)) * 0x100000001b3UL;
        }
        _hash = (int)(hash ^ hash >> 32);
    }

    public ShapePieceKind Kind { get; }

    /// <summary>The points; for a chain run, the first and last are the neighbours it joins smoothly to.</summary>
    public Vector2[] Points { get; }

    public static ShapePiece Polygon(IReadOnlyList<Vector2> ring) => new(ShapePieceKind.Polygon, CounterClockwise(ring));

    public static ShapePiece Loop(IReadOnlyList<Vector2> ring) => new(ShapePieceKind.Loop, ring.ToArray());

    public static ShapePiece Run(Vector2[] withNeighbours) => new(ShapePieceKind.Run, withNeighbours);

    public Shape CreateShape()
    {
        switch (Kind)
        {
            case ShapePieceKind.Polygon:
                return new PolygonShape(ToVertices(Points, 0, Points.Length), 1);
            case ShapePieceKind.Loop:
                return new ChainShape(ToVertices(Points, 0, Points.Length), createLoop: true);
            default:
                return new ChainShape(ToVertices(Points, 1, Points.Length - 2), createLoop: false)
                {
                    PrevVertex = ToPhysics(Points[0]),
                    NextVertex = ToPhysics(Points[^1]),
                };
        }
    }

    /// <summary>
    /// Gives a fixture made from an equal piece this piece's neighbours; true when they differed, so the fixture's
    /// contacts along its end edges may change.
    /// </summary>
    public bool TakeNeighbours(Fixture fixture)
    {
        if (Kind != ShapePieceKind.Run || fixture.Shape is not ChainShape chain)
            return false;
        var previous = ToPhysics(Points[0]);
        var next = ToPhysics(Points[^1]);
        if (chain.PrevVertex == previous && chain.NextVertex == next)
            return false;
        chain.PrevVertex = previous;
        chain.NextVertex = next;
        return true;
    }

    public bool Equals(ShapePiece? other) =>
        other is not null && _hash == other._hash && Kind == other.Kind && Own.SequenceEqual(other.Own);

    public override bool Equals(object? obj) => Equals(obj as ShapePiece);

    public override int GetHashCode() => _hash;

    // The points that make the piece's edges: a run's, without its neighbours.
    private ReadOnlySpan<Vector2> Own => Kind == ShapePieceKind.Run ? Points.AsSpan(1, Points.Length - 2) : Points;

    private static Vector2[] CounterClockwise(IReadOnlyList<Vector2> ring)
    {
        var points = ring.ToArray();
        if (!PolygonMath.IsCounterClockwise(points))
            Array.Reverse(points);
        return points;
    }

    private static Vertices ToVertices(Vector2[] points, int start, int count)
    {
        var vertices = new Vertices(count);
        for (int i = start; i < start + count; i++)
            vertices.Add(ToPhysics(points[i]));
        return vertices;
    }

    private static AetherVector2 ToPhysics(Vector2 point) => PhysicsUnits.ToPhysics(point);
}
