namespace Plumwick.Services;

/// <summary>
/// What the death service asks of the battle's revive-and-reward service, found among the game context's services:
/// the offer of a second life after the player's first death.
/// </summary>
public interface IReviveOffer
{
    /// <summary>Opens the revive offer and pauses the battle.</summary>
    void StartRevive();
}
