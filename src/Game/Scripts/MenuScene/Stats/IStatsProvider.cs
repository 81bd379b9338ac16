using Plumwick.GameEntities;

namespace Plumwick.MenuScene.Stats;

/// <summary>Gives a countryball's six fighting stats as one step of the chain sees them.</summary>
public interface IStatsProvider
{
    /// <summary>The stats at this step.</summary>
    PlayerStats GetStats();
}
