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

    private readonly List<SceneObject> _dropped = [];
    private float _untilNext = 0.5f;

    /// <summary>The piece the hiding hit aims at.</summary>
    [field: Authored] public SceneObject? WholePiece { get; set; }

    /// <summary>The template of the hiding projectile.</summary>
    [field: Authored] public SceneObject? DeleteProjectile { get; set; }

    /// <summary>The template of the dividing projectile.</summary>
    [field: Authored] public SceneObject? DivideProjectile { get; set; }

    /// <summary>Where the hiding projectile starts.</summary>
    [field: Authored] public Vector2 DeleteSpot { get; set; }

    /// <summary>Where the dividing projectile starts.</summary>
    [field: Authored] public Vector2 DivideSpot { get; set; }

    /// <summary>Seconds between two rounds.</summary>
    [field: Authored] public float Period { get; set; } = 3;

    /// <inheritdoc />
    protected override void OnFrame()
    {
        _untilNext -= Time.DeltaTime;
        if (_untilNext <= 0)
        {
            _untilNext = Period;
            foreach (var old in _dropped)
                Runtime.Destroy(old);
            _dropped.Clear();
            WholePiece?.SetActive(true);
            Drop(DeleteProjectile, DeleteSpot);
            Drop(DivideProjectile, DivideSpot);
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
