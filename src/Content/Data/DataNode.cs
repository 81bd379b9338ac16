using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Data;

/// <summary>A value in an authored data file that knows where it stands, so every problem can name its place.</summary>
internal sealed class DataNode(string file, string path, JsonElement element)
{
    public string File { get; } = file;

    public string Path { get; } = path;

    public CatalogException Problem(string problem) => new(File, Path, problem);

    /// <summary>
    /// Refuses a key that stands twice in one object, anywhere below this value: the reader would otherwise keep the
    /// last one without a word.
    /// </summary>
    public void RefuseDuplicateKeys()
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            int index = 0;
            foreach (var item in element.EnumerateArray())
                new DataNode(File, $"{Path}[{index++}]", item).RefuseDuplicateKeys();
            return;
        }
        if (element.ValueKind != JsonValueKind.Object)
            return;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (name, node) in Members())
        {
            if (!seen.Add(name))
                throw node.Problem($"the key '{name}' stands twice in one object");
            node.RefuseDuplicateKeys();
        }
    }

    /// <summary>A required property of an object.</summary>
    public DataNode this[string name]
    {
        get
        {
            ExpectKind(JsonValueKind.Object, "an object");
            return element.TryGetProperty(name, out var value)
                ? new DataNode(File, PropertyPath(name), value)
                : throw new CatalogException(File, PropertyPath(name), "is missing");
        }
    }

    /// <summary>Refuses properties other than <paramref name="names"/>, which are most often typing mistakes.</summary>
    public DataNode Allow(params string[] names)
    {
        foreach (var (name, _) in Members())
        {
            if (!names.Contains(name, StringComparer.Ordinal))
                throw new CatalogException(File, PropertyPath(name), $"is not a known property (known: {string.Join(", ", names)})");
        }

        return this;
    }

    /// <summary>The elements of a non-empty array.</summary>
    public IReadOnlyList<DataNode> Items()
    {
        ExpectKind(JsonValueKind.Array, "an array");
        var items = new List<DataNode>(element.GetArrayLength());
        foreach (var item in element.EnumerateArray())
            items.Add(new DataNode(File, $"{Path}[{items.Count}]", item));
        return items.Count == 0 ? throw Problem("must not be empty") : items;
    }

    /// <summary>The properties of an object, in file order.</summary>
    public IReadOnlyList<DataMember> Members()
    {
        ExpectKind(JsonValueKind.Object, "an object");
        var members = new List<DataMember>();
        foreach (var property in element.EnumerateObject())
            members.Add(new DataMember(property.Name, new DataNode(File, PropertyPath(property.Name), property.Value)));
        return members;
    }

    public int Int(int min = int.MinValue)
    {
        ExpectKind(JsonValueKind.Number, "a whole number");
        if (!element.TryGetInt32(out var value))
            throw Problem("must be a whole number");
        return value >= min ? value : throw Problem($"must be at least {min}");
    }

    public float Float(float min = float.MinValue)
    {
        ExpectKind(JsonValueKind.Number, "a number");
        return element.TryGetSingle(out var value) && float.IsFinite(value) && value >= min
            ? value
            : throw Problem($"must be a finite number of at least {min}");
    }

    /// <summary>A string that is not empty.</summary>
    public string Text()
    {
        ExpectKind(JsonValueKind.String, "a string");
        var value = element.GetString()!;
        return value.Trim().Length > 0 ? value : throw Problem("must not be empty");
    }

    /// <summary>The name of one value of <typeparamref name="T"/>, spelled as in the code.</summary>
    public T Enum<T>()
        where T : struct, Enum
    {
        var name = Text();
        return System.Enum.GetNames<T>().Contains(name, StringComparer.Ordinal)
            ? System.Enum.Parse<T>(name)
            : throw Problem($"'{name}' is not one of {string.Join(", ", System.Enum.GetNames<T>())}");
    }

    /// <summary>Three numbers: x, y, z.</summary>
    public Vector3 Vector()
    {
        ExpectKind(JsonValueKind.Array, "an array of three numbers");
        var parts = Items().Select(item => item.Float()).ToArray();
        return parts.Length == 3 ? new Vector3(parts[0], parts[1], parts[2]) : throw Problem("must hold exactly three numbers");
    }

    /// <summary>The sprite that <paramref name="art"/> gives for the name written here (none for a name it has no picture for).</summary>
    public Sprite? Sprite(Func<string, Sprite?> art)
    {
        var name = Text();
        try
        {
            return art(name);
        }
        catch (ArgumentException failure)
        {
            throw new CatalogException(File, Path, $"'{name}' names no picture", failure);
        }
    }

    /// <summary>The template that <paramref name="find"/> gives for the name written here; a name it does not know is a problem here.</summary>
    public T Template<T>(Func<string, T?> find)
        where T : class
    {
        var name = Text();
        return find(name) ?? throw Problem($"'{name}' names no template");
    }

    /// <summary>A colour written "#RRGGBB" or "#RRGGBBAA".</summary>
    public Color Color()
    {
        var text = Text();
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            throw Problem($"'{text}' is not a colour like #RRGGBB or #RRGGBBAA");
        if (text.Length == 7)
            value = (value << 8) | 0xFF;
        return new Color((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    private void ExpectKind(JsonValueKind kind, string what)
    {
        if (element.ValueKind != kind)
            throw Problem($"must be {what}, not {element.ValueKind.ToString().ToLowerInvariant()}");
    }

    private string PropertyPath(string name) =>
        name.Length > 0 && (char.IsLetter(name[0]) || name[0] == '_') && name.All(c => char.IsLetterOrDigit(c) || c == '_')
            ? $"{Path}.{name}"
            : $"{Path}['{name}']";
}
