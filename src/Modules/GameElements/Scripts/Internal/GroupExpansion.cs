using Plumwick.Engine;

namespace GameElements;

/// <summary>
/// Walks a registration item down to its leaves, depth-first, opening groups as it meets them. A group met again
/// inside its own expansion would recurse forever, so that occurrence is skipped with an error in the log.
/// </summary>
internal static class GroupExpansion
{
    public static void Walk<T>(T? item, Func<T?, IEnumerable<T?>?> open, Action<T?> leaf, Log? log) where T : class =>
        Walk(item, open, leaf, log, []);

    private static void Walk<T>(T? item, Func<T?, IEnumerable<T?>?> open, Action<T?> leaf, Log? log, List<object> path)
        where T : class
    {
        if (item is null || open(item) is not { } members)
        {
            leaf(item);
            return;
        }
        if (path.Contains(item, ReferenceEqualityComparer.Instance))
        {
            log?.Error($"Group {item.GetType().Name} contains itself; the inner occurrence is skipped.", item);
            return;
        }
        path.Add(item);
        foreach (var member in members)
            Walk(member, open, leaf, log, path);
        path.RemoveAt(path.Count - 1);
    }
}
