using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Plumwick.Engine.Physics;

/// <summary>
/// A ray against one edge of a chain, answered with the library's own arithmetic step for step (so the same fraction
/// and normal to the bit) but without the library's detour through a shared edge shape, whose mass properties it
/// works out again for every edge it is asked about. What depends on the edge alone (its normal, its length) is worked
/// out once, when the edge is made, for all the rays that will be cast at it.
/// </summary>
internal readonly struct ChainEdgeRay
{
    private readonly Vector2 _start;
    private readonly Vector2 _edge;
    private readonly Vector2 _normal;
    private readonly float _lengthSquared;

    /// <summary>The edge from <paramref name="start"/> to <paramref name="end"/>, in the body's own frame.</summary>
    public ChainEdgeRay(Vector2 start, Vector2 end)
    {
        _start = start;
        _edge = end - start;
        _normal = new Vector2(_edge.Y, -_edge.X);
        _normal.Normalize();
        _lengthSquared = Dot(_edge, _edge);
    }

    /// <summary>
    /// Whether the ray of <paramref name="input"/> meets the edge from <paramref name="start"/> to <paramref name="end"/>
    /// (the body's own frame) of a body placed at <paramref name="placement"/>; the hit's fraction and normal as the
    /// library reports them (the normal, as there, is the edge's own and not turned with the body).
    /// </summary>
    public static bool Cast(Vector2 start, Vector2 end, ref RayCastInput input, ref AetherTransform placement, out RayCastOutput output) =>
        new ChainEdgeRay(start, end).Cast(ref input, ref placement, out output);

    /// <summary>The answer of <see cref="Cast(Vector2, Vector2, ref RayCastInput, ref AetherTransform, out RayCastOutput)"/> for this edge.</summary>
    public bool Cast(ref RayCastInput input, ref AetherTransform placement, out RayCastOutput output)
    {
        var from = ToBody(input.Point1, ref placement);
        return Cast(from, ToBody(input.Point2, ref placement), Offset(from), input.MaxFraction, out output);
    }

    /// <summary>The edge's first end, in the body's frame.</summary>
    public Vector2 Start => _start;

    /// <summary>The edge's second end, in the body's frame.</summary>
    public Vector2 End => _start + _edge;

    /// <summary>A point of the world in the frame of a body placed at <paramref name="placement"/>, as a ray's ends are.</summary>
    public static Vector2 ToBody(Vector2 point, ref AetherTransform placement) => Complex.Divide(point - placement.p, ref placement.q);

    /// <summary>How far the edge's line lies from a ray start (the body's frame) along its normal: all rays of a fan share it.</summary>
    public float Offset(Vector2 from) => Dot(_normal, _start - from);

    /// <summary>
    /// The answer of <see cref="Cast(ref RayCastInput, ref AetherTransform, out RayCastOutput)"/> for a ray already in the
    /// body's frame, from <paramref name="from"/> to <paramref name="to"/>, given the <see cref="Offset"/> of its start.
    /// </summary>
    public bool Cast(Vector2 from, Vector2 to, float offset, float maxFraction, out RayCastOutput output)
    {
        output = default;
        var along = to - from;
        float numerator = offset;
        float denominator = Dot(_normal, along);
        if (denominator == 0)
            return false;
        float fraction = numerator / denominator;
        if (fraction < 0 || maxFraction < fraction)
            return false;
        var point = from + fraction * along;
        if (_lengthSquared == 0)
            return false;
        float share = Dot(point - _start, _edge) / _lengthSquared;
        if (share < 0 || 1 < share)
            return false;
        output.Fraction = fraction;
        output.Normal = numerator > 0 ? -_normal : _normal;
        return true;
    }

    private static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;
}
