namespace Plumwick.Level;

/// <summary>What follows the result screens: the reward roulette for an advertisement, or an interstitial.</summary>
public interface IAfterBattleOffer
{
    /// <summary>Raised when the roulette's offer is over (taken or not).</summary>
    event Action? Ended;

    /// <summary>Raised when an interstitial is over, also the one after a declined revive.</summary>
    event Action? InterEnded;

    /// <summary>Opens the reward window with the roulette over the battle's money.</summary>
    void StartWork();

    /// <summary>Shows an interstitial advertisement.</summary>
    void PlayInter();
}
