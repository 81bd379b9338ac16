using System.Numerics;
using System.Runtime.InteropServices;

namespace Plumwick.Engine.Shapes;

/// <summary>
/// A closed spline: an ordered list of points, the last joining back to the first. The segment from point i to point
/// i + 1 is a cubic Bezier with control points position(i), position(i) + right tangent(i), position(i + 1) + left
/// tangent(i + 1) and position(i + 1).
/// </summary>
[Serializable]
public sealed class Spline
{
    /// <summary>Two neighbouring points closer than this are refused: they would give a zero-length edge.</summary>
    public const float MinimumPointDistance = 1e-3f;

    private readonly List<SplinePoint> _points = [];

    /// <summary>Number of points.</summary>
    public int Count => _points.Count;

    /// <summary>Changes on every edit, so that a drawing made from the spline knows when to rebuild.</summary>
    public int Version { get; private set; }

    /// <summary>The points in order.</summary>
    public IReadOnlyList<SplinePoint> Points => _points;

    // The points to read in a loop, without a call through the list interface for each.
    internal ReadOnlySpan<SplinePoint> PointSpan => CollectionsMarshal.AsSpan(_points);

    /// <summary>Removes every point.</summary>
    public void Clear()
    {
        _points.Clear();
        Version++;
    }

    /// <summary>
    /// Inserts a point (height 1, linear, no tangents) before index <paramref name="index"/> (Count appends). Refused,
    /// with false and nothing changed, when the index is out of range, the position is not finite, or it lies within
    /// <see cref="MinimumPointDistance"/> of a neighbour it would join.
    /// </summary>
    public bool InsertPointAt(int index, Vector3 position)
    {
        if (index < 0 || index > _points.Count || !IsFinite(position))
            return false;
        if (_points.Count > 0)
        {
            var previous = _points[(index + _points.Count - 1) % _points.Count].Position;
            var next = _points[index % _points.Count].Position;
            if (!FitsBetween(previous, position, next))
                return false;
        }
        _points.Insert(index, new SplinePoint(position, 1, TangentMode.Linear, Vector3.Zero, Vector3.Zero));
        Version++;
        return true;
    }

    /// <summary>
    /// Replaces every point at once, with one version change: cheaper than clearing and inserting them one by one.
    /// Throws, changing nothing, when a position is not finite or lies within <see cref="MinimumPointDistance"/> of a
    /// neighbour (the last point's neighbours include the first).
    /// </summary>
    public void SetPoints(IReadOnlyList<SplinePoint> points)
    {
        // A whole land outline is set at once: read a list's points straight, not through the interface.
        ReadOnlySpan<SplinePoint> given = points switch
        {
            SplinePoint[] array => array,
            List<SplinePoint> list => CollectionsMarshal.AsSpan(list),
            _ => points.ToArray(),
        };
        int count = given.Length;
        for (int i = 0; i < count; i++)
        {
            var position = given[i].Position;
            bool fits = count == 1
                ? IsFinite(position)
                : FitsBetween(given[i == 0 ? count - 1 : i - 1].Position, position, given[i == count - 1 ? 0 : i + 1].Position);
            if (!fits)
                throw new ArgumentException($"Point {i} at {position} is not finite or is too close to a neighbour.", nameof(points));
        }
        _points.Clear();
        _points.AddRange(given);
        Version++;
    }

    /// <summary>
    /// Whether a point at <paramref name="position"/> may stand between points at <paramref name="previous"/> and
    /// <paramref name="next"/>: finite and at least <see cref="MinimumPointDistance"/> from both.
    /// </summary>
    public static bool FitsBetween(Vector3 previous, Vector3 position, Vector3 next) =>
        IsFinite(position) && FarEnough(previous, position) && FarEnough(next, position);

    // A whole outline is checked on every redraw: a squared distance well clear of the limit decides without a square
    // root, and only one near it takes the root, so the answer stays the rooted distance's.
    private static bool FarEnough(Vector3 a, Vector3 b)
    {
        const float Limit = MinimumPointDistance * MinimumPointDistance;
        float squared = Vector3.DistanceSquared(a, b);
        if (squared > Limit * 1.01f)
            return true;
        if (squared < Limit * 0.99f)
            return false;
        return Vector3.Distance(a, b) >= MinimumPointDistance;
    }

    private static bool IsFinite(Vector3 position) => float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(position.Z);

    /// <summary>Removes the point at <paramref name="index"/>; false when there is none.</summary>
    public bool RemovePointAt(int index)
    {
        if (index < 0 || index >= _points.Count)
            return false;
        _points.RemoveAt(index);
        Version++;
        return true;
    }

    /// <summary>The position of point <paramref name="index"/>.</summary>
    public Vector3 GetPosition(int index) => _points[index].Position;

    /// <summary>Moves point <paramref name="index"/>.</summary>
    public void SetPosition(int index, Vector3 position) => Edit(index, _points[index] with { Position = position });

    /// <summary>The edge height of point <paramref name="index"/> (a factor of the edge's width).</summary>
    public float GetHeight(int index) => _points[index].Height;

    /// <summary>Sets the edge height of point <paramref name="index"/>.</summary>
    public void SetHeight(int index, float height) => Edit(index, _points[index] with { Height = height });

    /// <summary>The tangent mode of point <paramref name="index"/>.</summary>
    public TangentMode GetTangentMode(int index) => _points[index].Mode;

    /// <summary>Sets the tangent mode of point <paramref name="index"/>.</summary>
    public void SetTangentMode(int index, TangentMode mode) => Edit(index, _points[index] with { Mode = mode });

    /// <summary>The left tangent (towards the previous point) of point <paramref name="index"/>.</summary>
    public Vector3 GetLeftTangent(int index) => _points[index].LeftTangent;

    /// <summary>Sets the left tangent of point <paramref name="index"/>.</summary>
    public void SetLeftTangent(int index, Vector3 tangent) => Edit(index, _points[index] with { LeftTangent = tangent });

    /// <summary>The right tangent (towards the next point) of point <paramref name="index"/>.</summary>
    public Vector3 GetRightTangent(int index) => _points[index].RightTangent;

    /// <summary>Sets the right tangent of point <paramref name="index"/>.</summary>
    public void SetRightTangent(int index, Vector3 tangent) => Edit(index, _points[index] with { RightTangent = tangent });

    private void Edit(int index, SplinePoint point)
    {
        _points[index] = point;
        Version++;
    }
}
