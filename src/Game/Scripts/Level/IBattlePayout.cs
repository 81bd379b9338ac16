using Plumwick.Enums;

namespace Plumwick.Level;

/// <summary>What the battle pays for a place and kills, by the level tables of the division.</summary>
public interface IBattlePayout
{
    /// <summary>The money of the last payout; 0 before any.</summary>
    int RewardMoney { get; }

    /// <summary>Pays the money of <paramref name="place"/> and <paramref name="kills"/> into the wallet, which saves it.</summary>
    void GivePlayerMoney(Divisions division, int place, int kills);

    /// <summary>Adds the score of <paramref name="place"/> and <paramref name="kills"/> and saves the score record.</summary>
    void GivePlayerScores(Divisions division, int place, int kills);
}
