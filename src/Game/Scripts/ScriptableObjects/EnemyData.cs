using Modules.Entities.Scripts;

namespace Plumwick.ScriptableObjects;

/// <summary>The enemies of a level: the countryball template each enemy is copied from, and how many there are.</summary>
public sealed class EnemyData(VessaEntity prefab, int count)
{
    /// <summary>The enemy countryball's template.</summary>
    public VessaEntity Prefab { get; } = prefab;

    /// <summary>Enemies per battle.</summary>
    public int Count { get; } = count;
}
