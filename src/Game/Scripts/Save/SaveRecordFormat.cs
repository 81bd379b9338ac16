using Plumwick.Engine.Serialization;

namespace Plumwick.Save;

/// <summary>How one record type is laid out in its file, and the way between the record and that layout.</summary>
internal sealed class SaveRecordFormat<T>(NrbfClassShape shape, Func<T, object?[]> values, Func<NrbfObject, T> read)
    where T : SaveData
{
    public NrbfClassShape Shape { get; } = shape;

    public NrbfObject ToNrbf(T record) => new(Shape, values(record));

    /// <summary>Builds the record; content it refuses throws <see cref="InvalidDataException"/>.</summary>
    public T FromNrbf(NrbfObject record) => read(record);
}
