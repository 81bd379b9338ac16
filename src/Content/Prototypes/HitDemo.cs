using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Prototypes;

/// <summary>
/// Shows the two hit prototypes over and over: every <see cref="Period"/> seconds the piece to hide is shown again and
/// the last round's projectiles are cleared and a fresh one of each kind is dropped over its piece; the detector circles a dividing hit leaves are outlined.
/// </summary>
public sealed class HitDemo : Component
{
    private const int OutlineSides = 24;

    [Authored] private SceneObject? _wholePiece;
    [Authored] private SceneObject? _deleteProjectile;
    [Authored] private SceneObject? _divideProjectile;
    [Authored] private Vector2 _deleteSpot;
    [Authored] private Vector2 _divideSpot;
    [Authored] private float _period = 3;
    private readonly List<SceneObject> _dropped = [];
    private float _untilNext = 0.5f;

    /// <summary>The piece the hiding hit aims at.</summary>
    public SceneObject? WholePiece { get => _wholePiece; set => _wholePiece = value; }

    /// <summary>The template of the hiding projectile.</summary>
    public SceneObject? DeleteProjectile { get => _deleteProjectile; set => _deleteProjectile = value; }

    /// <summary>The template of the dividing projectile.</summary>
    public SceneObject? DivideProjectile { get => _divideProjectile; set => _divideProjectile = value; }

    /// <summary>Where the hiding projectile starts.</summary>
    public Vector2 DeleteSpot { get => _deleteSpot; set => _deleteSpot = value; }

    /// <summary>Where the dividing projectile starts.</summary>
    public Vector2 DivideSpot { get => _divideSpot; set => _divideSpot = value; }

    /// <summary>Seconds between two rounds.</summary>
    public float Period { get => _period; set => _period = value; }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        _untilNext -= Time.DeltaTime;
        if (_untilNext <= 0)
        {
            _untilNext = _period;
            foreach (var old in _dropped)
                Runtime.Destroy(old);
            _dropped.Clear();
            _wholePiece?.SetActive(true);
            Drop(_deleteProjectile, _deleteSpot);
            Drop(_divideProjectile, _divideSpot);
        }
        var debug = RenderWorld.Of(Runtime);
        foreach (var root in SceneObject.Scene?.RootObjects ?? [])
        {
            if (root.Name == "CircleDetector" && root.GetComponent<CircleCollider2D>() is { } circle)
                Outline(debug, new Vector2(root.Transform.Position.X, root.Transform.Position.Y), circle.Radius);
        }
    }

    private void Drop(SceneObject? template, Vector2 spot)
    {
        if (template is null)
            return;
        var drop = Runtime.Instantiate(template, activate: false);
        drop.Transform.Position = new Vector3(spot, 0);
        drop.SetActive(true);
        _dropped.Add(drop);
    }

    private static void Outline(RenderWorld debug, Vector2 centre, float radius)
    {
        for (int i = 0; i < OutlineSides; i++)
        {
            var from = centre + utility.toVector2(360f * i / OutlineSides) * radius;
            var to = centre + utility.toVector2(360f * (i + 1) / OutlineSides) * radius;
            debug.DrawLine(new Vector3(from, 0), new Vector3(to, 0), Color.FromHex("#FFD23F"));
        }
    }
}
