namespace Plumwick.Engine.Serialization;

/// <summary>
/// The data of one class record, member values in the order of its shape: an int, a bool, a string (or null),
/// an <see cref="NrbfObject"/>, or a list of <see cref="NrbfObject"/> for an array.
/// </summary>
public sealed class NrbfObject
{
    private readonly object?[] _values;

    /// <summary>Pairs a shape with its member values; a value of the wrong kind or shape is refused.</summary>
    public NrbfObject(NrbfClassShape shape, params object?[] values)
    {
        if (values.Length != shape.Members.Count)
            throw new ArgumentException($"{shape.Type.FullName} has {shape.Members.Count} members, not {values.Length}.", nameof(values));
        for (var i = 0; i < values.Length; i++)
        {
            if (!Fits(shape.Members[i], values[i]))
                throw new ArgumentException($"Member {shape.Members[i].Name} of {shape.Type.FullName} cannot hold that value.", nameof(values));
        }

        Shape = shape;
        _values = values;
    }

    // For the reader, which has checked every value against the shape as it read it.
    private NrbfObject(object?[] values, NrbfClassShape shape)
    {
        Shape = shape;
        _values = values;
    }

    /// <summary>A record whose values were read against <paramref name="shape"/> and so fit it already.</summary>
    internal static NrbfObject Checked(NrbfClassShape shape, object?[] values) => new(values, shape);

    /// <summary>The record's shape.</summary>
    public NrbfClassShape Shape { get; }

    /// <summary>The member values in shape order.</summary>
    public IReadOnlyList<object?> Values => _values;

    /// <summary>The int member at <paramref name="index"/>.</summary>
    public int GetInt32(int index) => (int)_values[index]!;

    /// <summary>The bool member at <paramref name="index"/>.</summary>
    public bool GetBoolean(int index) => (bool)_values[index]!;

    /// <summary>The string member at <paramref name="index"/> (may be null).</summary>
    public string? GetString(int index) => (string?)_values[index];

    /// <summary>The object member at <paramref name="index"/>.</summary>
    public NrbfObject GetObject(int index) => (NrbfObject)_values[index]!;

    /// <summary>The elements of the array member at <paramref name="index"/>.</summary>
    public IReadOnlyList<NrbfObject> GetArray(int index) => (IReadOnlyList<NrbfObject>)_values[index]!;

    private static bool Fits(NrbfMemberShape member, object? value) => member.Kind switch
    {
        NrbfMemberKind.Int32 => value is int,
        NrbfMemberKind.Boolean => value is bool,
        NrbfMemberKind.String => value is null or string,
        NrbfMemberKind.Object => value is NrbfObject nested && member.ClassShapes.Contains(nested.Shape),
        NrbfMemberKind.Array => value is IReadOnlyList<NrbfObject> elements
            && elements.Count <= member.MaxLength
            && elements.All(element => element.Shape == member.ClassShapes[0]),
        _ => false,
    };
}
