/*
 * Checks that the league service reads the score from the shared save record at each query rather
 * than copying it when built.
 */
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Save;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.GameEntities;

public class LeagueServiceTests
{
    [Fact]
    public void The_leagues_follow_the_live_score_record()
    {
        var second = new League(1, Divisions.Bronze);
        var scores = new ScoresSaveData(0);
        var service = new LeagueService(new LeagueDataCollection([new(0, new League(1, Divisions.Iron)), new(100, second)]), scores);

        // Set after the service exists; 100 exactly reaches the second, last league, so no next
        // one remains.
        scores.Scores = 100;

        Assert.Equal(100, service.Scores);
        Assert.Same(second, service.GetCurrentLeague());
        Assert.Equal((0, null), service.GetNextLeague());
        Assert.Equal(0, service.GetPreviousLeague());
    }
}
