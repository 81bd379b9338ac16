using Modules.Entities.Scripts;

namespace Plumwick.Services;

/// <summary>The battle's enemies in the order they were made; the dead stay listed.</summary>
public sealed class EnemyService
{
    private readonly List<VessaEntity> _enemies = [];

    /// <summary>The number of enemies made for this battle.</summary>
    public int Count => _enemies.Count;

    /// <summary>Lists one more enemy.</summary>
    public void Register(VessaEntity entity) => _enemies.Add(entity);

    /// <summary>Every enemy, in creation order.</summary>
    public IReadOnlyList<VessaEntity> GetEntities() => _enemies;
}
