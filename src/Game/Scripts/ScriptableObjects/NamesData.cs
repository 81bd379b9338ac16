namespace Plumwick.ScriptableObjects;

/// <summary>Names given to enemies and to the generated leaderboard lines.</summary>
public sealed class NamesData(IEnumerable<string> names)
{
    private readonly string[] _names = [.. names];

    public IReadOnlyList<string> Names => _names;
}
