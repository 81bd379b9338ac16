using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;
using Plumwick.ExtensionMethods;

namespace Plumwick.CutLand;

/// <summary>
/// Draws each path of a land's collider as a copy of a spline-shape template. Copies are made as paths appear, reused
/// by later cuts and hidden, never destroyed, when there are fewer paths.
/// </summary>
public sealed class ColliderRenderer
{
    private const float MergeDistance = 0.5f;
    private const float PointHeight = 0.2f;
    private const float TangentLength = 0.1f;

    private readonly PolygonCollider2D _collider;
    private readonly SplineShape _shape;
    private readonly Transform _transform;
    private readonly List<SplineShape> _cachedShapes = [];
    private readonly List<Vector2[]> _drawnPaths = [];
    // Scratch of one redrawn path, kept between cuts: the spline copies the points it is given.
    private readonly List<Vector3> _positions = [];
    private readonly List<SplinePoint> _splinePoints = [];

    /// <summary>A renderer for the paths of <paramref name="collider"/>, drawn as copies of <paramref name="shape"/>.</summary>
    public ColliderRenderer(PolygonCollider2D collider, SplineShape shape)
    {
        _collider = collider;
        _shape = shape;
        _transform = collider.Transform;
    }

    /// <summary>The drawing copies made so far, in path order.</summary>
    public IReadOnlyList<SplineShape> CachedShapes => _cachedShapes;

    /// <summary>
    /// Redraws every path: one spline point per vertex, leaving out vertices within 0.5 of the last drawn point and a
    /// last vertex within 0.5 of the first; copies past the path count are hidden. Returns copy 0, if any.
    /// </summary>
    public SplineShape? CreateMesh()
    {
        for (int k = 0; k < _collider.PathCount; k++)
        {
            var path = _collider.PathPoints(k);
            bool drawn = FollowContent(k, path);
            var copy = CopyFor(k);
            if (copy.SceneObject.TryGetComponent<PolygonCollider2D>(out var ownCollider))
                ownCollider.Enabled = false;
            copy.SceneObject.SetActive(true);
            // A copy that already shows this very path would be rebuilt to the same spline: leave it.
            if (drawn)
                continue;
            _drawnPaths[k] = path.ToArray();
            copy.Spline.SetPoints(SplinePoints(path, k, copy));
        }
        for (int k = _collider.PathCount; k < _cachedShapes.Count; k++)
            _cachedShapes[k].SceneObject.SetActive(false);
        return _cachedShapes.Count > 0 ? _cachedShapes[0] : null;
    }

    // One spline point per vertex, less those within 0.5 of the last kept one or, for the last vertex, of the first;
    // each with tangents along the line from its previous to its next point, 0.1 long each way.
    private List<SplinePoint> SplinePoints(ReadOnlySpan<Vector2> path, int pathIndex, SplineShape copy)
    {
        var positions = _positions;
        positions.Clear();
        for (int i = 0; i < path.Length; i++)
        {
            var vertex = new Vector3(path[i], 0);
            if (positions.Count > 0 && WithinMergeDistance(positions[^1], vertex))
                continue;
            if (i == path.Length - 1 && positions.Count > 0 && WithinMergeDistance(positions[0], vertex))
                continue;
            bool fits = positions.Count > 0
                ? Spline.FitsBetween(positions[^1], vertex, positions[0])
                : float.IsFinite(vertex.X) && float.IsFinite(vertex.Y);
            if (!fits)
            {
                _transform.SceneObject.Runtime.Log.Warning($"The land drawing refused vertex {i} of path {pathIndex} as spline point {positions.Count}; it is left out.", copy);
                continue;
            }
            positions.Add(vertex);
        }
        int count = positions.Count;
        var points = _splinePoints;
        points.Clear();
        for (int index = 0; index < count; index++)
        {
            var previous = positions[index == 0 ? count - 1 : index - 1];
            var next = positions[index == count - 1 ? 0 : index + 1];
            var d = Direction.Of(next - previous);
            points.Add(new SplinePoint(positions[index], PointHeight, TangentMode.Continuous, -TangentLength * d, TangentLength * d));
        }
        return points;
    }

    // Every vertex of a redrawn path is tested: the squared distance decides unless it lies near the limit, where the
    // rooted distance does, so the answer stays the rooted distance's.
    private static bool WithinMergeDistance(Vector3 a, Vector3 b)
    {
        const float Squared = MergeDistance * MergeDistance;
        float squared = Vector3.DistanceSquared(a, b);
        if (squared < Squared * 0.99f)
            return true;
        return squared <= Squared * 1.01f && Vector3.Distance(a, b) < MergeDistance;
    }

    // A cut lists the pieces of later paths first, so untouched islands change places: the copy that already draws a
    // path moves to that path's place instead of being redrawn. True when the copy at the path's place draws it now.
    private bool FollowContent(int index, ReadOnlySpan<Vector2> path)
    {
        for (int j = index; j < _drawnPaths.Count; j++)
        {
            if (!_drawnPaths[j].AsSpan().SequenceEqual(path))
                continue;
            if (j != index)
            {
                (_cachedShapes[index], _cachedShapes[j]) = (_cachedShapes[j], _cachedShapes[index]);
                (_drawnPaths[index], _drawnPaths[j]) = (_drawnPaths[j], _drawnPaths[index]);
            }
            return true;
        }
        return false;
    }

    private SplineShape CopyFor(int index)
    {
        if (index < _cachedShapes.Count)
            return _cachedShapes[index];
        var runtime = _transform.SceneObject.Runtime;
        var copy = runtime.Instantiate(_shape.SceneObject, _transform.SceneObject, activate: false);
        copy.Transform.Position = _transform.Position;
        copy.Transform.Rotation = _transform.Rotation;
        var shape = copy.GetComponent<SplineShape>()
            ?? throw new InvalidOperationException($"The land drawing template '{_shape.SceneObject.Name}' has no spline shape.");
        _cachedShapes.Add(shape);
        _drawnPaths.Add([]);
        return shape;
    }
}
