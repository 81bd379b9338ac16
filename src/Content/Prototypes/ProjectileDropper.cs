using System.Numerics;
using Plumwick.Engine;

namespace Plumwick.Content.Prototypes;

/// <summary>
/// Drops a copy of a test projectile over each spot in turn, up to <see cref="MaxDrops"/> of them, one every <see cref="Interval"/> seconds, and logs
/// "Prototype hits: N" each time one of them is spent on the land.
/// </summary>
public sealed class ProjectileDropper : Component
{
    /// <summary>The start of each log line counting the hits.</summary>
    public const string HitsMessage = "Prototype hits: ";

    private readonly List<SceneObject> _falling = [];
    private float _untilNext;
    private int _next;
    private int _hits;

    /// <summary>The projectile template.</summary>
    [field: Authored] public SceneObject? Projectile { get; set; }

    /// <summary>Where the drops start, in turn.</summary>
    [field: Authored] public Vector2[] Spots { get; set; } = [];

    /// <summary>Seconds between two drops.</summary>
    [field: Authored] public float Interval { get; set; } = 0.6f;

    /// <summary>How many drops there are in all; every hit leaves a crater stamp in the scene, so the show ends.</summary>
    [field: Authored] public int MaxDrops { get; set; } = 40;

    /// <inheritdoc />
    protected override void OnFrame()
    {
        _untilNext -= Time.DeltaTime;
        if (_untilNext <= 0 && Projectile is not null && Spots.Length > 0 && _next < MaxDrops)
        {
            _untilNext = Interval;
            var drop = Runtime.Instantiate(Projectile, activate: false);
            drop.Transform.Position = new Vector3(Spots[_next++ % Spots.Length], 0);
            drop.SetActive(true);
            _falling.Add(drop);
        }
        for (int i = _falling.Count - 1; i >= 0; i--)
        {
            if (!_falling[i].IsDestroyed)
                continue;
            _falling.RemoveAt(i);
            Runtime.Log.Info(HitsMessage + ++_hits, this);
        }
    }
}
