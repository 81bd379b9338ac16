namespace Plumwick.ScriptableObjects;

/// <summary>The enemies of a level.</summary>
public sealed class EnemyData(int count)
{
    /// <summary>Enemies per battle.</summary>
    public int Count { get; } = count;
}
