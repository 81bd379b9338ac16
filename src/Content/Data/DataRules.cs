namespace Plumwick.Content.Data;

/// <summary>Checks that several catalogs share: unique keys and maps keyed by every value of an enum.</summary>
internal static class DataRules
{
    /// <summary>Fails at the second place a key stands.</summary>
    public static void UniqueKeys<T>(IEnumerable<(T Key, DataNode Node)> keyed, string what)
        where T : notnull
    {
        var seen = new Dictionary<T, string>();
        foreach (var (key, node) in keyed)
        {
            if (!seen.TryAdd(key, node.Path))
                throw node.Problem($"{what} {key} stands twice (first at {seen[key]})");
        }
    }

    /// <summary>An object whose property names are values of <typeparamref name="TKey"/>, each of them present.</summary>
    public static Dictionary<TKey, TValue> EveryValueOf<TKey, TValue>(DataNode node, Func<DataNode, TValue> read)
        where TKey : struct, Enum
    {
        var map = new Dictionary<TKey, TValue>();
        var members = node.Members();
        UniqueKeys(members.Select(member => (member.Name, member.Node)), "property");
        foreach (var (name, value) in members)
        {
            if (!Enum.GetNames<TKey>().Contains(name, StringComparer.Ordinal))
                throw value.Problem($"'{name}' is not one of {string.Join(", ", Enum.GetNames<TKey>())}");
            map.Add(Enum.Parse<TKey>(name), read(value));
        }

        var missing = Enum.GetValues<TKey>().Where(key => !map.ContainsKey(key)).ToList();
        return missing.Count == 0 ? map : throw node.Problem($"{string.Join(", ", missing)} missing: every {typeof(TKey).Name} value needs an entry");
    }
}
