namespace Plumwick.Enums;

/// <summary>How a battle ended for the player.</summary>
public enum GameResult
{
    None = 0,
    Win = 1,
    Lose = 2,
}
