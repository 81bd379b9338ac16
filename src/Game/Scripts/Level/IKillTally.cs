namespace Plumwick.Level;

/// <summary>The player's kills in this battle.</summary>
public interface IKillTally
{
    /// <summary>The kills so far.</summary>
    int Value { get; }
}
