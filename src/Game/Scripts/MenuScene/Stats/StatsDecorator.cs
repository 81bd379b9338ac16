using Plumwick.GameEntities;

namespace Plumwick.MenuScene.Stats;

/// <summary>A step of the stats chain that changes some fields of what the step it wraps gives.</summary>
public abstract class StatsDecorator(IStatsProvider wrappedEntity) : IStatsProvider
{
    /// <summary>The step this one wraps.</summary>
    protected IStatsProvider WrappedEntity { get; } = wrappedEntity;

    /// <inheritdoc />
    public virtual PlayerStats GetStats() => GetStatsInternal();

    /// <summary>The wrapped step's stats with this step's fields replaced.</summary>
    protected abstract PlayerStats GetStatsInternal();
}
