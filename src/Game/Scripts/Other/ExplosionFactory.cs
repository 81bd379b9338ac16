using Plumwick.Engine;
using Plumwick.GameEntities;

namespace Plumwick.Other;

/// <summary>A pool of explosions, filled when created.</summary>
public sealed class ExplosionFactory : ObjectPool<BombExplosion>
{
    [Authored] private BombExplosion? _explosion;

    /// <summary>The explosion template.</summary>
    public BombExplosion? Explosion { get => _explosion; set => _explosion = value; }

    /// <summary>A free explosion, not activated; none when all are out.</summary>
    public BombExplosion? Get() => TryGetObject(out var explosion) ? explosion : null;

    /// <inheritdoc />
    protected override void OnCreated() => Initialize(Plumwick.Components.Wired.Require(_explosion, this, "explosion template"));
}
