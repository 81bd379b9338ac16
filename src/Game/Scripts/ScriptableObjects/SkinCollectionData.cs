using Plumwick.Engine;

namespace Plumwick.ScriptableObjects;

/// <summary>The skins of one category, looked up by their key.</summary>
public abstract class SkinCollectionData<TData, TKey>
    where TData : SkinData
    where TKey : struct, Enum
{
    private readonly TData[] _entries;

    protected SkinCollectionData(IEnumerable<TData> entries) => _entries = [.. entries];

    /// <summary>The first entry with that key, or null.</summary>
    public TData? Get(TKey key) => _entries.FirstOrDefault(entry => EqualityComparer<TKey>.Default.Equals(KeyOf(entry), key));

    /// <summary>Any entry, each with the same chance.</summary>
    /// <exception cref="InvalidOperationException">The catalog is empty.</exception>
    public TData GetRandom(EngineRandom random) =>
        _entries.Length == 0
            ? throw new InvalidOperationException($"{GetType().Name} holds no entries to draw from.")
            : _entries[random.Range(0, _entries.Length)];

    protected abstract TKey KeyOf(TData entry);
}
