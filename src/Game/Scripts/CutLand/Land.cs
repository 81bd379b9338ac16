using System.Collections;
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick.CutLand;

/// <summary>
/// Destructible ground: the paths of the object's polygon collider are islands. An impact places a cut polygon that is
/// subtracted from every path at the end of the frame; pieces too small to draw vanish and the rest are redrawn.
/// The land object stands unrotated and at unit scale.
/// </summary>
public sealed class Land : Component
{
    private const int StepBound = 800;

    private Cutter _cutter = null!;
    private ColliderRenderer _colliderRenderer = null!;
    private readonly List<Circle> _pullCircles = [];
    private readonly List<Vector2> _piecePoints = [];
    private PolygonCollider2D _collider = null!;

    /// <summary>The land's polygon collider: its paths are the land.</summary>
    public PolygonCollider2D Collider => _collider;

    /// <summary>A piece survives a cut only when its open perimeter is greater than this.</summary>
    [field: Authored] public float PerimeterForRender { get; set; } = 10;

    /// <summary>The cut polygon placed in the scene, and the template of every further one.</summary>
    [field: Authored] public Circle? CircleCollider { get; set; }

    /// <summary>The template of the drawing of one piece: an object with a spline shape and a polygon collider of its own.</summary>
    [field: Authored] public SplineShape? Shape { get; set; }

    /// <summary>The pool of cut polygons, the scene's own first.</summary>
    public IReadOnlyList<Circle> Circles => _pullCircles;

    /// <summary>The drawing of the pieces.</summary>
    public ColliderRenderer Renderer => _colliderRenderer;

    /// <summary>Cuts a crater at a world position at the end of this frame.</summary>
    public void ReactCollision(Vector3 other)
    {
        var circle = GetFreeCircle();
        circle.SetPosition(other);
        StartRoutine(WaitUpdate(circle.Collider));
    }

    /// <summary>The first free cut polygon of the pool; a new copy under the land when every one is busy.</summary>
    public Circle GetFreeCircle()
    {
        foreach (var circle in _pullCircles)
        {
            if (circle.IsFree)
                return circle;
        }
        var template = CircleCollider ?? throw new InvalidOperationException($"The land '{SceneObject.Name}' has no cut polygon set.");
        var copy = Runtime.Instantiate(template.SceneObject, SceneObject).GetComponent<Circle>()!;
        _pullCircles.Add(copy);
        return copy;
    }

    /// <summary>Waits for the end of the frame, then cuts with the given cut polygon's collider.</summary>
    public IEnumerator WaitUpdate(PolygonCollider2D collider)
    {
        yield return Wait.EndOfFrame;
        _cutter.DoCut(this, collider);
    }

    /// <summary>
    /// Writes a cut's pieces into the collider (less repeated pieces and those whose open perimeter is not above
    /// <see cref="PerimeterForRender"/>), relative to the land's position, and redraws.
    /// </summary>
    public void SetPath(List<List<Point>> paths)
    {
        _collider.PathCount = paths.Count;
        RemoveRepeats(paths);
        var origin = new Vector2(Transform.Position.X, Transform.Position.Y);
        int written = 0;
        // The points of one piece go through a scratch list, kept between cuts: the collider copies what it keeps.
        var points = _piecePoints;
        foreach (var piece in paths)
        {
            points.Clear();
            float perimeter = 0;
            // Edges only add: once past the limit the piece is kept, and the rest of its perimeter changes nothing.
            bool kept = perimeter > PerimeterForRender;
            for (int i = 0; i < piece.Count; i++)
            {
                points.Add(piece[i].Position - origin);
                if (i > 0 && !kept)
                {
                    perimeter += Vector2.Distance(points[i - 1], points[i]);
                    kept = perimeter > PerimeterForRender;
                }
            }
            if (kept)
                _collider.SetPath(written++, points);
        }
        _collider.PathCount = written;
        _colliderRenderer.CreateMesh();
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        _collider = SceneObject.GetComponent<PolygonCollider2D>()
            ?? throw new InvalidOperationException($"The land '{SceneObject.Name}' has no polygon collider.");
        var shape = Shape ?? throw new InvalidOperationException($"The land '{SceneObject.Name}' has no drawing template set.");
        _cutter = new Cutter(StepBound, Runtime.Log);
        _colliderRenderer = new ColliderRenderer(_collider, shape);
        if (CircleCollider is not null)
            _pullCircles.Add(CircleCollider);
        _colliderRenderer.CreateMesh();
        // The land's own shape served for authoring only; the copies draw it from now on.
        foreach (var own in SceneObject.GetComponents<SplineShape>())
            own.Enabled = false;
        foreach (var own in SceneObject.GetComponents<SplineShapeRenderer>())
            own.Enabled = false;
    }

    private static void RemoveRepeats(List<List<Point>> paths)
    {
        for (int i = 0; i < paths.Count; i++)
        {
            for (int j = i + 1; j < paths.Count;)
            {
                if (paths[j].SequenceEqual(paths[i]))
                    paths.RemoveAt(j);
                else
                    j++;
            }
        }
    }
}
