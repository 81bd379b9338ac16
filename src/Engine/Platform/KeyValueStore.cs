using System.Text.Json;

namespace Plumwick.Engine.Platform;

/// <summary>
/// Small stored settings (integers and strings by key) in one JSON file, written whole and atomically on every
/// change. A damaged file is kept aside and the store starts empty.
/// </summary>
public sealed class KeyValueStore
{
    private readonly string _path;
    private readonly Log _log;
    private readonly Dictionary<string, JsonElement> _values;

    /// <summary>Opens the store kept in <paramref name="path"/>; the file need not exist.</summary>
    public KeyValueStore(string path, Log log)
    {
        _path = path;
        _log = log;
        _values = Load();
    }

    /// <summary>True when a value is stored under the key.</summary>
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The integer under the key, or <paramref name="fallback"/> when there is none or it is not an integer.</summary>
    public int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number)
            ? number
            : fallback;

    /// <summary>The string under the key, or <paramref name="fallback"/>.</summary>
    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : fallback;

    /// <summary>Stores an integer and saves.</summary>
    public void SetInt(string key, int value) => Set(key, JsonSerializer.SerializeToElement(value));

    /// <summary>Stores a string and saves.</summary>
    public void SetString(string key, string value) => Set(key, JsonSerializer.SerializeToElement(value));

    private void Set(string key, JsonElement value)
    {
        _values[key] = value;
        AtomicFile.WriteAllBytes(_path, JsonSerializer.SerializeToUtf8Bytes(_values));
    }

    private Dictionary<string, JsonElement> Load()
    {
        if (!File.Exists(_path))
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(_path)) ?? [];
        }
        catch (JsonException exception)
        {
            var aside = AtomicFile.KeepAside(_path);
            _log.Error($"Stored settings '{_path}' could not be read ({exception.Message}); kept as '{aside}', starting empty.");
            return [];
        }
    }
}
