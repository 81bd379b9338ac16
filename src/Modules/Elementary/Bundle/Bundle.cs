using System.Collections;

namespace Elementary;

/// <summary>
/// A string-keyed bag of values. A key added without a value is a flag: it holds the shared <see cref="FLAG"/>.
/// Values come out by a strict cast: the stored value must be a T.
/// </summary>
public class Bundle : IEnumerable<KeyValuePair<string, object?>>
{
    /// <summary>The value of every flag key.</summary>
    public static readonly object FLAG = new();

    private readonly Dictionary<string, object?> items;

    /// <summary>An empty bundle; keys compare by ordinal.</summary>
    public Bundle() => items = new Dictionary<string, object?>(StringComparer.Ordinal);

    /// <summary>A bundle holding a copy of the given pairs.</summary>
    public Bundle(IDictionary<string, object?> items) =>
        this.items = new Dictionary<string, object?>(items, StringComparer.Ordinal);

    /// <summary>True when the key is present, as a flag or with a value (null included).</summary>
    public bool Has(string key) => items.ContainsKey(key);

    /// <summary>Adds a flag; a key already present fails and leaves the bundle as it was.</summary>
    public Bundle Add(string key) => Add(key, FLAG);

    /// <summary>Adds a value; a key already present fails and leaves the bundle as it was.</summary>
    public Bundle Add(string key, object? element)
    {
        items.Add(key, element);
        return this;
    }

    /// <summary>Removes the key; an absent key changes nothing. Returns this bundle.</summary>
    public Bundle Remove(string key)
    {
        items.Remove(key);
        return this;
    }

    /// <summary>The value of the key as a T; an absent key or a value that is not a T fails.</summary>
    public T Get<T>(string key) => (T)items[key]!;

    /// <summary>False and the default for an absent key; a present value that is not a T still fails.</summary>
    public bool TryGet<T>(string key, out T? result)
    {
        if (items.TryGetValue(key, out var value))
        {
            result = (T)value!;
            return true;
        }
        result = default;
        return false;
    }

    /// <summary>The pairs, flags with <see cref="FLAG"/> as their value.</summary>
    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
