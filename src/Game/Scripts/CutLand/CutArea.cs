using System.Numerics;
using Plumwick.Engine.Physics;

namespace Plumwick.CutLand;

/// <summary>
/// The cut polygon in world coordinates as a solid area: a point is inside when the nearest point of the area is
/// within 1e-5 of it, so points on the outline count as inside.
/// </summary>
internal sealed class CutArea
{
    internal const float InsideDistanceSquared = 9.9999994e-11f;
    private const float BoundsMargin = 1e-5f;

    private readonly Vector2 _min;
    private readonly Vector2 _max;

    public CutArea(IReadOnlyList<Vector2> ring)
    {
        Ring = ring as Vector2[] ?? ring.ToArray();
        _min = new Vector2(float.PositiveInfinity);
        _max = new Vector2(float.NegativeInfinity);
        foreach (var point in Ring)
        {
            _min = Vector2.Min(_min, point);
            _max = Vector2.Max(_max, point);
        }
        _min -= new Vector2(BoundsMargin);
        _max += new Vector2(BoundsMargin);
    }

    public Vector2[] Ring { get; }

    public bool Contains(Vector2 point)
    {
        if (point.X < _min.X || point.Y < _min.Y || point.X > _max.X || point.Y > _max.Y)
            return false;
        return Vector2.DistanceSquared(PolygonMath.ClosestPoint(Ring, point), point) < InsideDistanceSquared;
    }

    /// <summary>The inside test of an outline point, worked out once per point.</summary>
    public bool Contains(Point point)
    {
        point.Inside ??= Contains(point.Position);
        return point.Inside.Value;
    }

    /// <summary>True when segment a-b may touch the area: a cheap bounds test that never rejects a real crossing.</summary>
    public bool MayCross(Vector2 a, Vector2 b) =>
        Math.Max(a.X, b.X) >= _min.X && Math.Min(a.X, b.X) <= _max.X &&
        Math.Max(a.Y, b.Y) >= _min.Y && Math.Min(a.Y, b.Y) <= _max.Y;

    /// <summary>True when the bounds of <paramref name="ring"/> meet the area's: a ring that does not is left untouched.</summary>
    public bool MayOverlap(Vector2[] ring)
    {
        if (ring.Length == 0)
            return false;
        var min = ring[0];
        var max = ring[0];
        foreach (var point in ring)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return MayCross(min, max);
    }

    /// <summary>The same ring moved outward from its centre by <paramref name="growth"/> of its size.</summary>
    public CutArea Grown(float growth)
    {
        var centre = Centre();
        var grown = new Vector2[Ring.Length];
        for (int i = 0; i < grown.Length; i++)
            grown[i] = centre + (Ring[i] - centre) * (1 + growth);
        return new CutArea(grown);
    }

    /// <summary>The same ring with every point moved <paramref name="distance"/> further from its centre.</summary>
    public CutArea GrownBy(float distance)
    {
        var centre = Centre();
        var grown = new Vector2[Ring.Length];
        for (int i = 0; i < grown.Length; i++)
        {
            var outward = Ring[i] - centre;
            float length = outward.Length();
            grown[i] = length > 0 ? Ring[i] + outward / length * distance : Ring[i];
        }
        return new CutArea(grown);
    }

    private Vector2 Centre()
    {
        var centre = Vector2.Zero;
        foreach (var point in Ring)
            centre += point;
        return centre / Math.Max(1, Ring.Length);
    }
}
