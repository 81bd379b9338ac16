namespace Plumwick.GameEntities;

/// <summary>
/// What one thrown bomb does to a ball it reaches: the health it takes and the identifier of the ball that threw it
/// (null when the thrower had none). The bomb and its explosion share one record, made fresh for every explosion.
/// </summary>
public sealed class Damage
{
    /// <summary>A record of <paramref name="value"/> health points thrown by the ball <paramref name="id"/>.</summary>
    public Damage(int value, string? id)
    {
        Value = value;
        ID = id;
    }

    /// <summary>Health points taken from the ball hit.</summary>
    public int Value { get; set; }

    /// <summary>Identifier of the thrower; null when it had none.</summary>
    public string? ID { get; set; }
}
