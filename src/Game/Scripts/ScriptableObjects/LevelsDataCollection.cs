using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>The battle settings of each division.</summary>
public sealed class LevelsDataCollection(IReadOnlyDictionary<Divisions, LevelData> levels)
{
    private readonly Dictionary<Divisions, LevelData> _levels = new(levels);

    /// <summary>The battle settings by division (a read-only view of the stored map).</summary>
    public IReadOnlyDictionary<Divisions, LevelData> Levels => _levels.AsReadOnly();
}
