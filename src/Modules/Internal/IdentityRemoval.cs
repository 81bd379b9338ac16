namespace Modules.Internal;

/// <summary>
/// Removal by identity for the framework's registries: an entry equal to another by its own rules (a record, a value
/// with its own equality) is still a different registration, so only the very object given is taken out.
/// </summary>
internal static class IdentityRemoval
{
    /// <summary>Removes the first entry that is <paramref name="item"/> itself; false when none is.</summary>
    public static bool RemoveFirst<T>(List<T> list, T item)
    {
        int index = list.FindIndex(entry => ReferenceEquals(entry, item));
        if (index < 0)
            return false;
        list.RemoveAt(index);
        return true;
    }
}
