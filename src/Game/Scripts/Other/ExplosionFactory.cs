using Plumwick.GameEntities;

namespace Plumwick.Other;

/// <summary>A pool of explosions, filled when created.</summary>
public sealed class ExplosionFactory : SelfFilledPool<BombExplosion>
{
    /// <summary>A free explosion, not activated; none when all are out.</summary>
    public BombExplosion? Get() => TryGetObject(out var explosion) ? explosion : null;
}
