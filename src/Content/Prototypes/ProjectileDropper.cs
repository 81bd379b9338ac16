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

    [Authored] private SceneObject? _projectile;
    [Authored] private Vector2[] _spots = [];
    [Authored] private float _interval = 0.6f;
    [Authored] private int _maxDrops = 40;
    private readonly List<SceneObject> _falling = [];
    private float _untilNext;
    private int _next;
    private int _hits;

    /// <summary>The projectile template.</summary>
    public SceneObject? Projectile { get => _projectile; set => _projectile = value; }

    /// <summary>Where the drops start, in turn.</summary>
    public Vector2[] Spots { get => _spots; set => _spots = value; }

    /// <summary>Seconds between two drops.</summary>
    public float Interval { get => _interval; set => _interval = value; }

    /// <summary>How many drops there are in all; every hit leaves a crater stamp in the scene, so the show ends.</summary>
    public int MaxDrops { get => _maxDrops; set => _maxDrops = value; }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        _untilNext -= Time.DeltaTime;
        if (_untilNext <= 0 && _projectile is not null && _spots.Length > 0 && _next < _maxDrops)
        {
            _untilNext = _interval;
            var drop = Runtime.Instantiate(_projectile, activate: false);
            drop.Transform.Position = new Vector3(_spots[_next++ % _spots.Length], 0);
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
