namespace Plumwick.Services;

/// <summary>
/// The battle's revive offer, found among the game context's services: the death service opens it after the
/// player's first death, and the restarters put the player back when it is taken.
/// </summary>
public interface IReviveOffer
{
    /// <summary>Raised after the revive, before the battle resumes.</summary>
    event Action? Continued;

    /// <summary>Opens the revive offer and pauses the battle.</summary>
    void StartRevive();
}
