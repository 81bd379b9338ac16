using System.Formats.Nrbf;
using System.Reflection.Metadata;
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
            return ReadClass(rootClass, shape);
        }
        catch (Mismatch mismatch)
        {
            throw new InvalidDataException($"root{mismatch.Path} {mismatch.Message}");
        }
        catch (Exception accessFailure) when (accessFailure is InvalidOperationException or InvalidCastException or KeyNotFoundException or SerializationException)
        {
            throw new InvalidDataException($"unexpected member content: {accessFailure.Message}", accessFailure);
        }
    }

    private static bool IsDecodeFailure(Exception failure) =>
        failure is SerializationException or NotSupportedException or EndOfStreamException or DecoderFallbackException
            or FormatException or OverflowException or ArgumentException or InvalidOperationException;

    private static NrbfObject ReadClass(ClassRecord record, NrbfClassShape shape)
    {
        ExpectType(record, shape);
        if (!HasMembers(record, shape.MemberNames))
        {
            throw new Mismatch(
                $"({shape.Type.FullName}) has members [{string.Join(", ", record.MemberNames)}], expected [{string.Join(", ", shape.MemberNames)}]");
        }

        var values = new object?[shape.Members.Count];
        for (var i = 0; i < values.Length; i++)
        {
            var member = shape.Members[i];
            try
            {
                values[i] = ReadMember(record, member);
            }
            catch (Mismatch mismatch)
            {
                throw mismatch.Within("." + member.Name);
            }
        }

        return NrbfObject.Checked(shape, values);
    }

    private static object? ReadMember(ClassRecord record, NrbfMemberShape member) => member.Kind switch
    {
        NrbfMemberKind.Int32 => record.GetInt32(member.Name),
        NrbfMemberKind.Boolean => record.GetBoolean(member.Name),
        NrbfMemberKind.String => record.GetString(member.Name),
        NrbfMemberKind.Object => ReadOneOf(record.GetClassRecord(member.Name) ?? throw new Mismatch("is null"), member.ClassShapes),
        NrbfMemberKind.Array => ReadArray(record.GetArrayRecord(member.Name) ?? throw new Mismatch("is null"), member),
        _ => throw new Mismatch("has an unknown kind"),
    };

    private static NrbfObject ReadOneOf(ClassRecord record, IReadOnlyList<NrbfClassShape> shapes)
    {
        var shape = shapes.Count == 1
            ? shapes[0]
            : shapes.FirstOrDefault(candidate => HasMembers(record, candidate.MemberNames)) ?? shapes[0];
        return ReadClass(record, shape);
    }

    // Exactly these members in this order; compared by index, as the check runs for every record of every load.
    private static bool HasMembers(ClassRecord record, IReadOnlyList<string> expected)
    {
        int index = 0;
        foreach (var name in record.MemberNames)
        {
            if (index >= expected.Count || !string.Equals(name, expected[index], StringComparison.Ordinal))
                return false;
            index++;
        }
        return index == expected.Count;
    }

    private static List<NrbfObject> ReadArray(ArrayRecord array, NrbfMemberShape member)
    {
        if (array is not SZArrayRecord<SerializationRecord> elements)
            throw new Mismatch("is not a single-dimension array of records");
        if (elements.Length > member.MaxLength)
            throw new Mismatch($"holds {elements.Length} elements, at most {member.MaxLength} allowed");
        var elementShape = member.ClassShapes[0];
        var result = new List<NrbfObject>(elements.Length);
        foreach (var element in elements.GetArray())
        {
            try
            {
                result.Add(element is ClassRecord elementClass ? ReadClass(elementClass, elementShape) : throw new Mismatch($"is not a {elementShape.Type.FullName}"));
            }
            catch (Mismatch mismatch)
            {
                throw mismatch.Within($"[{result.Count}]");
            }
        }

        return result;
    }

    private static void ExpectType(SerializationRecord record, NrbfClassShape expected)
    {
        var type = record.TypeName;
        if (type.FullName != expected.Type.FullName || !LibraryMatches(type.AssemblyName, expected))
        {
            throw new Mismatch(
                $"is {type.FullName} from {type.AssemblyName?.FullName ?? "no library"}, expected {expected.Type.FullName}");
        }
    }

    // By the parts a library's display name is made of, so that a load that fits builds no name string.
    private static bool LibraryMatches(AssemblyNameInfo? actual, NrbfClassShape expected)
    {
        if (expected.Library is not { } library)
            return actual is null || actual.Name == CoreLibraryName;
        return actual is not null
            && string.Equals(actual.Name, library.Name, StringComparison.Ordinal)
            && Equals(actual.Version, library.Version)
            && string.Equals(actual.CultureName, library.CultureName, StringComparison.Ordinal)
            && actual.Flags == library.Flags
            && actual.PublicKeyOrToken.AsSpan().SequenceEqual(library.PublicKeyOrToken.AsSpan());
    }

    /// <summary>A record that does not fit its shape; its path is filled in on the way out, so reading that fits builds none.</summary>
    private sealed class Mismatch(string problem, string path = "") : Exception(problem)
    {
        public string Path { get; } = path;

        public Mismatch Within(string outer) => new(Message, outer + Path);
    }
}
