namespace Plumwick.ScriptableObjects;

/// <summary>The leagues by the score that reaches them, in ascending order from 0.</summary>
public sealed class LeagueDataCollection
{
    private readonly Dictionary<int, League> _leagueScores;

    /// <summary>Keeps the entries in the given order, which must be ascending by threshold.</summary>
    public LeagueDataCollection(IEnumerable<KeyValuePair<int, League>> leagueScores) => _leagueScores = new(leagueScores);

    public IReadOnlyDictionary<int, League> LeagueScores => _leagueScores.AsReadOnly();

    /// <summary>The league of the highest threshold at or below <paramref name="scores"/>.</summary>
    /// <exception cref="InvalidOperationException">Every threshold is above the score.</exception>
    public League Get(int scores) =>
        _leagueScores.LastOrDefault(entry => entry.Key <= scores).Value
        ?? throw new InvalidOperationException($"No league starts at or below {scores} scores.");

    /// <summary>The first league whose threshold is above <paramref name="scores"/>; (0, null) in the top league.</summary>
    public (int Threshold, League? League) GetNext(int scores)
    {
        foreach (var (threshold, league) in _leagueScores)
        {
            if (threshold > scores)
                return (threshold, league);
        }

        return (0, null);
    }

    /// <summary>The last threshold strictly below <paramref name="scores"/>, 0 when there is none.</summary>
    public int GetPrevious(int scores) => _leagueScores.Keys.LastOrDefault(threshold => threshold < scores);
}
