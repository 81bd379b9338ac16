using Plumwick.Save;
using Plumwick.ScriptableObjects;

namespace Plumwick.GameEntities;

/// <summary>The current, next and previous league, read from the live score record on every call.</summary>
public sealed class LeagueService(LeagueDataCollection leagueDataCollection, ScoresSaveData scoresSaveData)
{
    private readonly LeagueDataCollection _leagueDataCollection = leagueDataCollection;
    private readonly ScoresSaveData _scoresSaveData = scoresSaveData;

    public int Scores => _scoresSaveData.Scores;

    public League GetCurrentLeague() => _leagueDataCollection.Get(Scores);

    /// <summary>The first league above the current score; (0, null) in the top league.</summary>
    public (int Threshold, League? League) GetNextLeague() => _leagueDataCollection.GetNext(Scores);

    /// <summary>The threshold that reaches the current league (its start), 0 when none is at or below the score.</summary>
    public int GetCurrentThreshold() => _leagueDataCollection.LeagueScores.Keys.LastOrDefault(threshold => threshold <= Scores);

    /// <summary>The last threshold strictly below the current score, 0 when there is none.</summary>
    public int GetPreviousLeague() => _leagueDataCollection.GetPrevious(Scores);
}
