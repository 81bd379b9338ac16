using Plumwick.Engine.Serialization;

namespace Plumwick.Save;

/// <summary>
/// How one record type is laid out in its file, and the way between the record and that layout. A record may drop
/// entries it cannot use (a value a newer or edited file holds) instead of refusing the whole file; it says which.
/// </summary>
internal sealed class SaveRecordFormat<T>
    where T : SaveData
{
    private readonly Func<T, object?[]> _values;
    private readonly Func<NrbfObject, ICollection<string>, T> _read;

    /// <summary>A format whose records keep everything or refuse the file.</summary>
    public SaveRecordFormat(NrbfClassShape shape, Func<T, object?[]> values, Func<NrbfObject, T> read)
        : this(shape, values, (record, _) => read(record))
    {
    }

    /// <summary>A format whose records may drop entries, noting each in the collection they are given.</summary>
    public SaveRecordFormat(NrbfClassShape shape, Func<T, object?[]> values, Func<NrbfObject, ICollection<string>, T> read)
    {
        Shape = shape;
        _values = values;
        _read = read;
    }

    public NrbfClassShape Shape { get; }

    public NrbfObject ToNrbf(T record) => new(Shape, _values(record));

    /// <summary>Builds the record, noting in <paramref name="dropped"/> what it left out; content it refuses throws <see cref="InvalidDataException"/>.</summary>
    public T FromNrbf(NrbfObject record, ICollection<string> dropped) => _read(record, dropped);
}
