using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.Level;

/// <summary>The screens that close a battle: the result window and the league-up window.</summary>
public interface IBattleEndScreens
{
    /// <summary>Raised when the player leaves the result window.</summary>
    event Action? Closed;

    /// <summary>Raised when the player leaves the league-up window.</summary>
    event Action? LeagueUpClosed;

    /// <summary>Opens the result window with the result and the place.</summary>
    void StartOpening(GameResult result, int place);

    /// <summary>Opens the league-up window for the league reached.</summary>
    void OpenLeagueUp(League league);
}
