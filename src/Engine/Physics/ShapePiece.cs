using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Plumwick.Engine.Physics;

/// <summary>
/// One fixture's worth of a polygon collider's path, told apart by its kind and points (body coordinates), so that a
/// rebuild can keep every fixture whose piece is still there.
/// </summary>
internal sealed class ShapePiece : IEquatable<ShapePiece>
{
    private readonly int _hash;

    private ShapePiece(ShapePieceKind kind, Vector2[] points)
    {
        Kind = kind;
        Points = points;
        var hash = new HashCode();
        hash.Add(kind);
        foreach (var point in points)
            hash.Add(point);
        _hash = hash.ToHashCode();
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

    public bool Equals(ShapePiece? other) =>
        other is not null && _hash == other._hash && Kind == other.Kind && Points.AsSpan().SequenceEqual(other.Points);

    public override bool Equals(object? obj) => Equals(obj as ShapePiece);

    public override int GetHashCode() => _hash;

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
