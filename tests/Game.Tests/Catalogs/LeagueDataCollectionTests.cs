/*
 * Checks how a score is turned into a league, the next threshold and the previous one, using one
 * shared table with thresholds 0, 100 and 250. The rows sit on each threshold and right beside it,
 * where the inclusive and strict comparisons differ. The last test covers the ordering operators
 * of leagues.
 */
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.Catalogs;

public class LeagueDataCollectionTests
{
    /// <summary>
    /// First and Second share a division on purpose: the comparison test needs two leagues that
    /// differ only in their number.
    /// </summary>
    private static readonly League First = new(1, Divisions.Iron);
    private static readonly League Second = new(2, Divisions.Iron);
    private static readonly League Third = new(1, Divisions.Bronze);
    private static readonly LeagueDataCollection Leagues = new([new(0, First), new(100, Second), new(250, Third)]);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(249, 2)]
    [InlineData(250, 3)]
    [InlineData(1000, 3)]
    public void Get_gives_the_league_of_the_highest_threshold_at_or_below_the_score(int scores, int league)
    {
        Assert.Same(Nth(league), Leagues.Get(scores));
    }

    /// <summary>
    /// A score equal to a threshold has already passed it, so 100 gives 250. In the rows, league 0
    /// stands for null.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 2)]
    [InlineData(99, 100, 2)]
    [InlineData(100, 250, 3)]
    [InlineData(249, 250, 3)]
    [InlineData(250, 0, 0)]
    [InlineData(5000, 0, 0)]
    public void GetNext_gives_the_first_threshold_above_the_score_or_nothing_at_the_top(int scores, int threshold, int league)
    {
        var next = Leagues.GetNext(scores);

        Assert.Equal(threshold, next.Threshold);
        Assert.Same(league == 0 ? null : Nth(league), next.League);
    }

    /// <summary>
    /// Strictly below: 100 still gives 0 and 101 gives 100. A score of 0 has nothing beneath it and
    /// also gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 0)]
    [InlineData(101, 100)]
    [InlineData(250, 100)]
    [InlineData(251, 250)]
    public void GetPrevious_gives_the_last_threshold_strictly_below_the_score(int scores, int threshold)
    {
        Assert.Equal(threshold, Leagues.GetPrevious(scores));
    }

    [Fact]
    public void A_score_below_every_threshold_has_no_league()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => Leagues.Get(-1));

        Assert.Contains("-1", failure.Message);
    }

    [Fact]
    public void Leagues_compare_by_division_only()
    {
        Assert.False(First < Second);
        Assert.False(First > Second);
        Assert.True(First <= Second && First >= Second);
        Assert.True(Second < Third && Third > Second && Second <= Third && !(Second >= Third));
    }

    /// <summary>
    /// Counts from one and relies on the values being ordered by threshold.
    /// </summary>
    private static League Nth(int league) => Leagues.LeagueScores.Values.ElementAt(league - 1);
}
