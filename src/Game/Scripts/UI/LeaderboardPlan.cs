namespace Plumwick.UI;

/// <summary>
/// The generated leaderboard around the player: how many lines, the score and rank number of each, where the player's
/// line starts and ends, and the player's new rank. A win lifts the player from <see cref="LineCount"/> - T lines
/// down to T lines from the top; a loss drops the player from T to <see cref="LineCount"/> - T. Rank numbers never go
/// below 1: near the top of the board the whole board is shifted down so that its first line is rank 1.
/// </summary>
public sealed class LeaderboardPlan
{
    private LeaderboardPlan(int[] numbers, int[] scores, int startIndex, int endIndex, int newPosition)
    {
        Numbers = numbers;
        Scores = scores;
        StartIndex = startIndex;
        EndIndex = endIndex;
        NewPosition = newPosition;
    }

    /// <summary>Number of lines, the player's included.</summary>
    public int LineCount => Numbers.Count;

    /// <summary>The rank number of each line before the player moves, top first.</summary>
    public IReadOnlyList<int> Numbers { get; }

    /// <summary>The score shown on each line, top first (the player's line shows the player's own score instead).</summary>
    public IReadOnlyList<int> Scores { get; }

    /// <summary>The player's line before the move.</summary>
    public int StartIndex { get; }

    /// <summary>The player's line after the move.</summary>
    public int EndIndex { get; }

    /// <summary>The player's rank after the move (saved).</summary>
    public int NewPosition { get; }

    /// <summary>
    /// Plans a board of <paramref name="lineCount"/> lines for a player at rank <paramref name="position"/> with
    /// <paramref name="scores"/>. The count is raised to 2T where it is smaller, so the player's lines always exist and
    /// the player always moves the right way; T is at least 1; a <paramref name="partsCount"/> of 0 or less never
    /// steps the shown scores.
    /// </summary>
    public static LeaderboardPlan Create(bool win, int position, int scores, int lineCount, int targetIndex, int partsCount)
    {
        int target = Math.Max(1, targetIndex);
        int count = Math.Max(lineCount, 2 * target);
        int start = win ? count - target : target;
        int end = win ? target : count - target;
        int first = Math.Max(position - start, 1);
        var numbers = new int[count];
        for (int i = 0; i < count; i++)
            numbers[i] = first + i;
        int newPosition = first + (win ? target : count - target);
        return new LeaderboardPlan(numbers, ShownScores(win, scores, count, partsCount), start, end, newPosition);
    }

    // The lines around the player: on a win the score falls by 1 every partsCount lines down the board, on a loss it
    // rises by 1 every partsCount lines up; never below 0.
    private static int[] ShownScores(bool win, int scores, int count, int partsCount)
    {
        var shown = new int[count];
        int r = scores;
        for (int step = 0; step < count; step++)
        {
            int i = win ? step : count - 1 - step;
            shown[i] = r;
            if (partsCount > 0 && i % partsCount == 0 && i != 0)
                r = Math.Max(win ? r - 1 : r + 1, 0);
        }
        return shown;
    }
}
