using Plumwick.GameEntities;
using Plumwick.ScriptableObjects;

namespace Plumwick.MenuScene.Stats;

/// <summary>
/// Replaces health and move speed with the hat's row whose level is the owned level (the last such row when several
/// match); without a matching row the stats pass through unchanged.
/// </summary>
public sealed class HatStats(IStatsProvider wrappedEntity, HatData hatData, int level) : StatsDecorator(wrappedEntity)
{
    private readonly HatData _hatData = hatData;
    private readonly int _level = level;

    /// <inheritdoc />
    protected override PlayerStats GetStatsInternal()
    {
        var stats = WrappedEntity.GetStats();
        foreach (var row in _hatData.HatCharacteristics)
        {
            if (row.Level != _level)
                continue;
            stats.Health = row.Health;
            stats.MoveSpeed = row.MoveSpeed;
        }
        return stats;
    }
}
