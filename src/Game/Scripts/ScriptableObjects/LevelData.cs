using Plumwick.GameEntities;

namespace Plumwick.ScriptableObjects;

/// <summary>
/// The battle settings of one division: what places and kills earn, what a loss costs, the arena and the enemies.
/// </summary>
public sealed class LevelData(
    IReadOnlyDictionary<int, int> rewardsForPlaces,
    IReadOnlyDictionary<int, int> scoresForPlaces,
    int moneyForKills,
    int scoresForKills,
    int scoresForLose,
    int levelNumber,
    GameLevel prefab,
    EnemyData enemyData)
{
    private readonly Dictionary<int, int> _rewardsForPlaces = new(rewardsForPlaces);
    private readonly Dictionary<int, int> _scoresForPlaces = new(scoresForPlaces);

    /// <summary>Money by place; a place missing here earns no place money.</summary>
    public IReadOnlyDictionary<int, int> RewardsForPlaces => _rewardsForPlaces.AsReadOnly();

    /// <summary>Scores by place; a place missing here counts as a loss.</summary>
    public IReadOnlyDictionary<int, int> ScoresForPlaces => _scoresForPlaces.AsReadOnly();

    /// <summary>Money per kill.</summary>
    public int MoneyForKills { get; } = moneyForKills;

    /// <summary>Scores per kill.</summary>
    public int ScoresForKills { get; } = scoresForKills;

    /// <summary>Scores taken away on a loss.</summary>
    public int ScoresForLose { get; } = scoresForLose;

    /// <summary>The level number reported to analytics.</summary>
    public int LevelNumber { get; } = levelNumber;

    /// <summary>The template of the level's arena.</summary>
    public GameLevel Prefab { get; } = prefab;

    /// <summary>The level's enemies.</summary>
    public EnemyData EnemyData { get; } = enemyData;
}
