using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Plumwick.Engine.Serialization;

/// <summary>
/// Reads a .NET remoting binary stream (NRBF) strictly against an expected shape: every record must carry the
/// expected type and library names and exactly the expected members in order, arrays must stay within their
/// bounds, and no type is ever looked up or constructed from a name in the stream.
/// </summary>
public static class NrbfReader
{
    private const string CoreLibraryName = "mscorlib";

    /// <summary>Decodes one stream whose root record must match <paramref name="shape"/>.</summary>
    /// <exception cref="InvalidDataException">The stream is damaged or holds anything else; the message says what.</exception>
    public static NrbfObject Read(Stream stream, NrbfClassShape shape)
    {
        SerializationRecord root;
        try
        {
            root = NrbfDecoder.Decode(stream, leaveOpen: true);
        }
        catch (Exception decodeFailure) when (IsDecodeFailure(decodeFailure))
        {
            throw new InvalidDataException($"not a valid binary stream: {decodeFailure.Message}", decodeFailure);
        }

        if (root is not ClassRecord rootClass)
            throw new InvalidDataException($"the root is a {root.RecordType} record, not {shape.Type.FullName}");
        try
        {
            return ReadClass(rootClass, shape, "root");
        }
        catch (Exception accessFailure) when (accessFailure is InvalidOperationException or InvalidCastException or KeyNotFoundException or SerializationException)
        {
            throw new InvalidDataException($"unexpected member content: {accessFailure.Message}", accessFailure);
        }
    }

    private static bool IsDecodeFailure(Exception failure) =>
        failure is SerializationException or NotSupportedException or EndOfStreamException or DecoderFallbackException
            or FormatException or OverflowException or ArgumentException or InvalidOperationException;

    private static NrbfObject ReadClass(ClassRecord record, NrbfClassShape shape, string path)
    {
        ExpectType(record, shape.Type, path);
        var names = record.MemberNames.ToList();
        var expectedNames = shape.Members.Select(member => member.Name).ToList();
        if (!names.SequenceEqual(expectedNames, StringComparer.Ordinal))
        {
            throw new InvalidDataException(
                $"{path} ({shape.Type.FullName}) has members [{string.Join(", ", names)}], expected [{string.Join(", ", expectedNames)}]");
        }

        var values = new object?[shape.Members.Count];
        for (var i = 0; i < values.Length; i++)
            values[i] = ReadMember(record, shape.Members[i], $"{path}.{shape.Members[i].Name}");
        return new NrbfObject(shape, values);
    }

    private static object? ReadMember(ClassRecord record, NrbfMemberShape member, string path) => member.Kind switch
    {
        NrbfMemberKind.Int32 => record.GetInt32(member.Name),
        NrbfMemberKind.Boolean => record.GetBoolean(member.Name),
        NrbfMemberKind.String => record.GetString(member.Name),
        NrbfMemberKind.Object => ReadOneOf(
            record.GetClassRecord(member.Name) ?? throw new InvalidDataException($"{path} is null"), member.ClassShapes, path),
        NrbfMemberKind.Array => ReadArray(
            record.GetArrayRecord(member.Name) ?? throw new InvalidDataException($"{path} is null"), member, path),
        _ => throw new InvalidDataException($"{path} has an unknown kind"),
    };

    private static NrbfObject ReadOneOf(ClassRecord record, IReadOnlyList<NrbfClassShape> shapes, string path)
    {
        var names = record.MemberNames.ToList();
        var shape = shapes.FirstOrDefault(candidate => candidate.Members.Select(member => member.Name).SequenceEqual(names, StringComparer.Ordinal))
            ?? shapes[0];
        return ReadClass(record, shape, path);
    }

    private static List<NrbfObject> ReadArray(ArrayRecord array, NrbfMemberShape member, string path)
    {
        if (array is not SZArrayRecord<SerializationRecord> elements)
            throw new InvalidDataException($"{path} is not a single-dimension array of records");
        if (elements.Length > member.MaxLength)
            throw new InvalidDataException($"{path} holds {elements.Length} elements, at most {member.MaxLength} allowed");
        var result = new List<NrbfObject>(elements.Length);
        var index = 0;
        foreach (var element in elements.GetArray())
        {
            var elementPath = $"{path}[{index++}]";
            if (element is not ClassRecord elementClass)
                throw new InvalidDataException($"{elementPath} is not a {member.ClassShapes[0].Type.FullName}");
            result.Add(ReadClass(elementClass, member.ClassShapes[0], elementPath));
        }

        return result;
    }

    private static void ExpectType(SerializationRecord record, NrbfTypeName expected, string path)
    {
        var actualName = record.TypeName.FullName;
        var actualLibrary = record.TypeName.AssemblyName?.FullName;
        var libraryMatches = expected.LibraryName is null
            ? actualLibrary is null || actualLibrary.StartsWith(CoreLibraryName, StringComparison.Ordinal)
            : string.Equals(actualLibrary, expected.LibraryName, StringComparison.Ordinal);
        if (actualName != expected.FullName || !libraryMatches)
            throw new InvalidDataException($"{path} is {actualName} from {actualLibrary ?? "no library"}, expected {expected.FullName}");
    }
}
