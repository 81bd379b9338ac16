using Plumwick.Enums;
using Plumwick.GameEntities;

namespace Plumwick.Other;

/// <summary>The bombs of one team colour.</summary>
public sealed class BulletFactory : ObjectPool<Bullet>
{
    /// <summary>The colour of this pool's bombs.</summary>
    public EntityColor Color { get; private set; }

    /// <summary>Fills the pool with <paramref name="template"/> and marks it with <paramref name="color"/>.</summary>
    public void Create(Bullet template, EntityColor color)
    {
        Initialize(template);
        Color = color;
    }

    /// <summary>A free bomb, or none when all are in the air.</summary>
    public Bullet? TryGetBullet() => TryGetObject(out var bullet) ? bullet : null;
}
