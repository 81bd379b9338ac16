namespace Plumwick.Engine.Serialization;

/// <summary>One member of a class record: its name, what it holds and the type it is declared as.</summary>
public sealed class NrbfMemberShape
{
    private NrbfMemberShape(string name, NrbfMemberKind kind, IReadOnlyList<NrbfClassShape> classShapes, NrbfTypeName? declaredType, int maxLength)
    {
        Name = name;
        Kind = kind;
        ClassShapes = classShapes;
        DeclaredType = declaredType;
        MaxLength = maxLength;
    }

    /// <summary>The member's name as written in the stream.</summary>
    public string Name { get; }

    /// <summary>What the member holds.</summary>
    public NrbfMemberKind Kind { get; }

    /// <summary>
    /// The shapes an object member may take (one of them, chosen by its members when read), or the one shape of
    /// every array element; empty for primitives and strings.
    /// </summary>
    public IReadOnlyList<NrbfClassShape> ClassShapes { get; }

    /// <summary>The declared type of an object or array member; null for primitives and strings.</summary>
    public NrbfTypeName? DeclaredType { get; }

    /// <summary>The most elements an array member may hold; a stream claiming more is rejected.</summary>
    public int MaxLength { get; }

    /// <summary>A 32-bit signed integer member.</summary>
    public static NrbfMemberShape Int32(string name) => new(name, NrbfMemberKind.Int32, [], null, 0);

    /// <summary>A Boolean member.</summary>
    public static NrbfMemberShape Boolean(string name) => new(name, NrbfMemberKind.Boolean, [], null, 0);

    /// <summary>A string member that may be null.</summary>
    public static NrbfMemberShape String(string name) => new(name, NrbfMemberKind.String, [], null, 0);

    /// <summary>An object member (never null), declared as its own type.</summary>
    public static NrbfMemberShape Object(string name, NrbfClassShape shape) => new(name, NrbfMemberKind.Object, [shape], shape.Type, 0);

    /// <summary>
    /// An object member (never null) declared as <paramref name="declaredAs"/> that holds one of
    /// <paramref name="shapes"/>, told apart by their member names (a collection that leaves a member out when empty).
    /// </summary>
    public static NrbfMemberShape OneOf(string name, NrbfTypeName declaredAs, params NrbfClassShape[] shapes)
    {
        if (shapes.Length == 0 || shapes.Any(shape => shape.IsValueType != shapes[0].IsValueType))
            throw new ArgumentException("Give at least one shape, all value types or all references.", nameof(shapes));
        return new(name, NrbfMemberKind.Object, shapes, declaredAs, 0);
    }

    /// <summary>An array of value-type records of <paramref name="elementShape"/>, declared as an array of that type.</summary>
    public static NrbfMemberShape Array(string name, NrbfClassShape elementShape, int maxLength)
    {
        if (!elementShape.IsValueType)
            throw new ArgumentException("Array elements must be value types.", nameof(elementShape));
        ArgumentOutOfRangeException.ThrowIfNegative(maxLength);
        return new(name, NrbfMemberKind.Array, [elementShape], elementShape.Type.ArrayOf(), maxLength);
    }
}
