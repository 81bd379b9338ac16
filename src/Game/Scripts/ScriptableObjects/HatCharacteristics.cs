namespace Plumwick.ScriptableObjects;

/// <summary>One upgrade level of a hat: what reaching it costs and the health and speed it gives.</summary>
public sealed class HatCharacteristics(int level, int price, int health, float moveSpeed)
{
    public int Level { get; } = level;

    /// <summary>The cost of upgrading to this level.</summary>
    public int Price { get; } = price;

    public int Health { get; } = health;

    public float MoveSpeed { get; } = moveSpeed;
}
