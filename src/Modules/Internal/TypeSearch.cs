using System.Diagnostics.CodeAnalysis;

namespace Modules.Internal;

/// <summary>The type test every registry of the framework shares: the first entry that is a T (empty entries never are).</summary>
internal static class TypeSearch
{
    public static bool TryFirst<T>(IEnumerable<object?> entries, [MaybeNullWhen(false)] out T found)
    {
        foreach (var entry in entries)
        {
            if (entry is T match)
            {
                found = match;
                return true;
            }
        }
        found = default;
        return false;
    }
}
