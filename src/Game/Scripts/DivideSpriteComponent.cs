using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick;

/// <summary>
/// A projectile part that, on its first collision with spline-shaped land, places a kinematic circle of its explosion
/// radius, named "CircleDetector", at the contact; it also builds new closed land pieces, named "Shape", from a list
/// of points with the tangents of the shape they came from. Only the first collision counts, whatever it hit.
/// </summary>
public sealed class DivideSpriteComponent : Component, ICollisionHandler2D
{
    [Authored] public float _explosionRadius;

    /// <summary>The look given to a new piece: its textures and colours are copied.</summary>
    [Authored] public SplineShapeRenderer? ssProfile;

    private bool _activated;

    /// <summary>The detector made by the first collision, if any.</summary>
    public SceneObject? newCircleDetector { get; private set; }

    /// <summary>The last piece made by <see cref="SetUpNewSprite"/>, if any.</summary>
    public SceneObject? newObject { get; private set; }

    /// <summary>The last new piece's shape.</summary>
    public SplineShape? ssController { get; private set; }

    /// <summary>The last new piece's drawing.</summary>
    public SplineShapeRenderer? ssRenderer { get; private set; }

    /// <summary>The last new piece's collider.</summary>
    public PolygonCollider2D? polyCol { get; private set; }

    /// <inheritdoc />
    public void OnCollisionEnter(Collision2D collision)
    {
        if (_activated)
            return;
        _activated = true;
        if (collision.SceneObject.GetComponent<SplineShape>() is null || collision.Contacts.Count == 0)
            return;
        var detector = Runtime.CreateObject("CircleDetector");
        detector.SetActive(false);
        detector.Transform.Position = new Vector3(collision.Contacts[0].Point, 0);
        detector.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        detector.AddComponent<CircleCollider2D>().Radius = _explosionRadius;
        detector.SetActive(true);
        newCircleDetector = detector;
    }

    /// <inheritdoc />
    public void OnCollisionStay(Collision2D collision)
    {
    }

    /// <inheritdoc />
    public void OnCollisionExit(Collision2D collision)
    {
    }

    /// <summary>
    /// A new closed piece at the source shape's position, through the given points, each continuous with the source's
    /// tangents at the same index; its collider follows its outline.
    /// </summary>
    public SceneObject SetUpNewSprite(IReadOnlyList<Vector2> splinePoints, SplineShape source)
    {
        var piece = Runtime.CreateObject("Shape");
        piece.SetActive(false);
        ssRenderer = piece.AddComponent<SplineShapeRenderer>();
        ssController = piece.AddComponent<SplineShape>();
        polyCol = piece.AddComponent<PolygonCollider2D>();
        if (ssProfile is not null)
        {
            ssRenderer.FillTexture = ssProfile.FillTexture;
            ssRenderer.EdgeTexture = ssProfile.EdgeTexture;
            ssRenderer.FillColor = ssProfile.FillColor;
            ssRenderer.EdgeColor = ssProfile.EdgeColor;
        }
        ssController.UpdateCollider = true;
        piece.Transform.Position = source.Transform.Position;
        var spline = ssController.Spline;
        for (int i = 0; i < splinePoints.Count; i++)
        {
            if (!spline.InsertPointAt(i, new Vector3(splinePoints[i], 0)))
                throw new ArgumentException($"Point {i} ({splinePoints[i]}) of the new piece lies on its neighbour.", nameof(splinePoints));
            spline.SetTangentMode(i, TangentMode.Continuous);
            spline.SetLeftTangent(i, source.Spline.GetLeftTangent(i));
            spline.SetRightTangent(i, source.Spline.GetRightTangent(i));
        }
        piece.SetActive(true);
        newObject = piece;
        return piece;
    }
}
