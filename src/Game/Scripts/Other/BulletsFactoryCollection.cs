using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.ScriptableObjects;

namespace Plumwick.Other;

/// <summary>
/// The battle's bomb pools: one per colour of the colours catalog, in catalog order, each filled from that colour's
/// bomb template.
/// </summary>
public sealed class BulletsFactoryCollection : Component
{
    private readonly List<BulletFactory> _bulletFactories = [];
    private readonly List<Bullet> _bullets = [];

    /// <summary>The colours catalog.</summary>
    [field: Authored] public GameObjectsColorsData GameObjectsColorsData { get; set; } = null!;

    /// <summary>The template of one colour's pool.</summary>
    [field: Authored] public BulletFactory Template { get; set; } = null!;

    /// <summary>The pools, in catalog order.</summary>
    public IReadOnlyList<BulletFactory> Factories => _bulletFactories;

    /// <summary>Builds the pools; call once, before anything shoots.</summary>
    public void Initialize()
    {
        var catalog = GameObjectsColorsData;
        var template = Template;
        foreach (var (color, projectile) in catalog.Objects)
        {
            var factory = Runtime.Instantiate(template.SceneObject, SceneObject).GetComponent<BulletFactory>()!;
            _bulletFactories.Add(factory);
            factory.Create(projectile, color);
        }
        foreach (var factory in _bulletFactories)
            _bullets.AddRange(factory.GetAll());
    }

    /// <summary>A free bomb of <paramref name="color"/>; none when that colour has no pool or all its bombs are out.</summary>
    public Bullet? Get(EntityColor color)
    {
        foreach (var factory in _bulletFactories)
        {
            if (factory.Color == color)
                return factory.TryGetBullet();
        }
        return null;
    }

    /// <summary>Every pooled bomb of every colour.</summary>
    public IReadOnlyList<Bullet> GetAll() => _bullets;
}
