using System.Text;

namespace Plumwick.Engine.Serialization;

/// <summary>
/// Writes one object tree as a .NET remoting binary stream (NRBF), byte for byte as the platform's own
/// serializer lays out the same objects: one library record per library, class metadata written once and then
/// referred to, value types inline with negative ids, references written after their holder in order.
/// </summary>
public static class NrbfWriter
{
    /// <summary>Writes <paramref name="root"/> and everything it holds, from the stream header to the end marker.</summary>
    public static void Write(Stream stream, NrbfObject root)
    {
        using var writer = new BinaryWriter(stream, new UTF8Encoding(false), leaveOpen: true);
        new Session(writer).WriteStream(root);
    }

    private sealed class Session(BinaryWriter writer)
    {
        private readonly Dictionary<string, int> _libraries = new(StringComparer.Ordinal);
        private readonly Dictionary<NrbfClassShape, int> _metadata = [];
        private readonly Queue<(int Id, object Value)> _pending = new();
        private int _lastId;

        public void WriteStream(NrbfObject root)
        {
            var rootId = NextId();
            writer.Write(NrbfRecordType.SerializedStreamHeader);
            writer.Write(rootId);
            writer.Write(-1); // header id
            writer.Write(1); // major version
            writer.Write(0); // minor version
            WriteClass(root, rootId);
            while (_pending.TryDequeue(out var next))
            {
                if (next.Value is NrbfObject nested)
                    WriteClass(nested, next.Id);
                else
                    WriteArray((ArrayValue)next.Value, next.Id);
            }

            writer.Write(NrbfRecordType.MessageEnd);
        }

        private int NextId() => ++_lastId;

        private void WriteClass(NrbfObject value, int id)
        {
            var shape = value.Shape;
            if (_metadata.TryGetValue(shape, out var metadataId))
            {
                writer.Write(NrbfRecordType.ClassWithId);
                writer.Write(id);
                writer.Write(metadataId);
            }
            else
            {
                WriteClassMetadata(shape, id);
            }

            for (var i = 0; i < shape.Members.Count; i++)
                WriteMemberValue(shape.Members[i], value.Values[i]);
        }

        private void WriteClassMetadata(NrbfClassShape shape, int id)
        {
            var libraryId = EnsureLibrary(shape.Type.LibraryName);
            foreach (var member in shape.Members)
                EnsureLibrary(member.DeclaredType?.LibraryName);

            writer.Write(libraryId is null ? NrbfRecordType.SystemClassWithMembersAndTypes : NrbfRecordType.ClassWithMembersAndTypes);
            writer.Write(id);
            writer.Write(shape.Type.FullName);
            writer.Write(shape.Members.Count);
            foreach (var member in shape.Members)
                writer.Write(member.Name);
            foreach (var member in shape.Members)
                writer.Write(BinaryTypeOf(member));
            foreach (var member in shape.Members)
                WriteAdditionalTypeInfo(member);
            if (libraryId is { } library)
                writer.Write(library);
            _metadata.Add(shape, id);
        }

        private void WriteAdditionalTypeInfo(NrbfMemberShape member)
        {
            switch (member.Kind)
            {
                case NrbfMemberKind.Int32:
                    writer.Write(NrbfPrimitiveType.Int32);
                    break;
                case NrbfMemberKind.Boolean:
                    writer.Write(NrbfPrimitiveType.Boolean);
                    break;
                case NrbfMemberKind.Object or NrbfMemberKind.Array:
                    WriteClassTypeInfo(member.DeclaredType!.Value);
                    break;
            }
        }

        private void WriteClassTypeInfo(NrbfTypeName type)
        {
            writer.Write(type.FullName);
            if (type.LibraryName is { } library)
                writer.Write(_libraries[library]);
        }

        private void WriteMemberValue(NrbfMemberShape member, object? value)
        {
            switch (member.Kind)
            {
                case NrbfMemberKind.Int32:
                    writer.Write((int)value!);
                    break;
                case NrbfMemberKind.Boolean:
                    writer.Write((bool)value!);
                    break;
                case NrbfMemberKind.String when value is string text:
                    writer.Write(NrbfRecordType.BinaryObjectString);
                    writer.Write(NextId());
                    writer.Write(text);
                    break;
                case NrbfMemberKind.String:
                    writer.Write(NrbfRecordType.ObjectNull);
                    break;
                case NrbfMemberKind.Object when member.ClassShapes[0].IsValueType:
                    WriteClass((NrbfObject)value!, -NextId());
                    break;
                case NrbfMemberKind.Object:
                    WriteReference(value!);
                    break;
                case NrbfMemberKind.Array:
                    WriteReference(new ArrayValue(member.ClassShapes[0], (IReadOnlyList<NrbfObject>)value!));
                    break;
            }
        }

        private void WriteReference(object value)
        {
            var id = NextId();
            writer.Write(NrbfRecordType.MemberReference);
            writer.Write(id);
            _pending.Enqueue((id, value));
        }

        private void WriteArray(ArrayValue array, int id)
        {
            EnsureLibrary(array.ElementShape.Type.LibraryName);
            writer.Write(NrbfRecordType.BinaryArray);
            writer.Write(id);
            writer.Write((byte)0); // single-dimension array
            writer.Write(1); // rank
            writer.Write(array.Elements.Count);
            writer.Write(BinaryTypeOf(array.ElementShape.Type));
            WriteClassTypeInfo(array.ElementShape.Type);
            foreach (var element in array.Elements)
                WriteClass(element, -NextId());
        }

        private int? EnsureLibrary(string? libraryName)
        {
            if (libraryName is null)
                return null;
            if (_libraries.TryGetValue(libraryName, out var known))
                return known;
            var id = NextId();
            writer.Write(NrbfRecordType.BinaryLibrary);
            writer.Write(id);
            writer.Write(libraryName);
            _libraries.Add(libraryName, id);
            return id;
        }

        private static byte BinaryTypeOf(NrbfMemberShape member) => member.Kind switch
        {
            NrbfMemberKind.Int32 or NrbfMemberKind.Boolean => NrbfBinaryType.Primitive,
            NrbfMemberKind.String => NrbfBinaryType.String,
            _ => BinaryTypeOf(member.DeclaredType!.Value),
        };

        private static byte BinaryTypeOf(NrbfTypeName type) =>
            type.LibraryName is null ? NrbfBinaryType.SystemClass : NrbfBinaryType.Class;
    }

    private sealed record ArrayValue(NrbfClassShape ElementShape, IReadOnlyList<NrbfObject> Elements);
}
