using Plumwick.Engine;
using Plumwick.Engine.Platform;
using Plumwick.Engine.Serialization;

namespace Plumwick.Save;

/// <summary>
/// Loads and saves one record per file in a data directory. Every load reads the file again and returns a new
/// object; every save replaces the whole file at once, so an interrupted save leaves the previous file whole.
/// </summary>
public sealed class SaveSystem
{
    private readonly string _directory;
    private readonly FileNamesContainer _fileNames;
    private readonly Log _log;
    private readonly Dictionary<Type, Func<SaveData>> _defaults = [];
    // Every load and save names its file: the path is made once per type and file name, not every time.
    private readonly Dictionary<Type, (string FileName, string Path)> _paths = [];
    // The list a load notes dropped entries in, taken while in use so that a load meanwhile makes its own.
    private List<string>? _spareDropped = [];

    /// <summary>
    /// A save system over <paramref name="directory"/> (created by the first save when missing) with the given file
    /// names; damaged files met by <see cref="LoadOrCreate{T}"/> are reported to <paramref name="log"/>.
    /// </summary>
    public SaveSystem(string directory, FileNamesContainer fileNames, Log? log = null)
    {
        _directory = directory.TrimEnd(Path.DirectorySeparatorChar);
        _fileNames = fileNames;
        _log = log ?? new Log();
    }

    /// <summary>Raised after every save with the record type that was written.</summary>
    public event Action<Type>? Saved;

    /// <summary>The directory the files are kept in.</summary>
    public string Directory => _directory;

    /// <summary>
    /// The record in T's file, or null when there is no file (none is created). Entries the record cannot use (a skin
    /// this game does not know) are dropped and logged; the original file is then kept aside and replaced by what was
    /// kept, so it is kept aside once.
    /// </summary>
    /// <exception cref="UnreadableFileException">
    /// Something stands at T's path but does not hold a readable T (a damaged file, a directory, a pipe).
    /// </exception>
    /// <exception cref="SaveWriteException">Entries were dropped and the cleaned file could not be written.</exception>
    public T? LoadData<T>()
        where T : SaveData
    {
        var path = PathOf<T>();
        var format = SaveRecordFormats.Get<T>();
        var dropped = Interlocked.Exchange(ref _spareDropped, null) ?? [];
        dropped.Clear();
        var record = NrbfFile.Read(path, format.Shape, static (nrbf, load) => load.Format.FromNrbf(nrbf, load.Dropped), (Format: format, Dropped: dropped));
        if (record is null || dropped.Count == 0)
        {
            _spareDropped = dropped;
            return record;
        }
        var aside = Guarded(path, () => AtomicFile.KeepAside(path));
        foreach (var entry in dropped)
            _log.Error($"'{path}' held {entry}; it was dropped and the rest kept.");
        _log.Error($"The original '{path}' was kept as '{aside}'.");
        SaveData(record);
        return record;
    }

    /// <summary>Sets the record a new player starts with, which <see cref="LoadOrCreate{T}()"/> writes where T's file is missing or damaged.</summary>
    public void SetDefaults<T>(Func<T> defaults)
        where T : SaveData => _defaults[typeof(T)] = defaults;

    /// <summary>
    /// <see cref="LoadOrCreate{T}(Func{T})"/> with the defaults set for T: the load every scene part uses for its own
    /// copy of a record.
    /// </summary>
    /// <exception cref="InvalidOperationException">No defaults were set for T.</exception>
    public T LoadOrCreate<T>()
        where T : SaveData =>
        _defaults.TryGetValue(typeof(T), out var defaults)
            ? LoadOrCreate(() => (T)defaults())
            : throw new InvalidOperationException($"No starting values are set for {typeof(T).Name}, so a missing file cannot be recreated.");

    /// <summary>
    /// The one safe load of a record: the record in T's file; when there is none, <paramref name="defaults"/> saved at
    /// once; when the file cannot be read, it is kept aside as <c>name.broken-UTCTIME</c>, logged, and replaced by
    /// <paramref name="defaults"/> in the same way. Each call returns a new, independent object.
    /// </summary>
    /// <exception cref="SaveWriteException">The defaults could not be written, or the damaged file not moved aside.</exception>
    public T LoadOrCreate<T>(Func<T> defaults)
        where T : SaveData
    {
        T? record;
        try
        {
            record = LoadData<T>();
        }
        catch (UnreadableFileException exception)
        {
            var aside = Guarded(exception.FilePath, () => AtomicFile.KeepAside(exception.FilePath));
            _log.Error($"{exception.Message}. It was kept as '{aside}' and a new one with the starting values replaces it.");
            record = null;
        }
        if (record is not null)
            return record;
        record = defaults();
        SaveData(record);
        return record;
    }

    /// <summary>Writes <paramref name="saveData"/> as the whole content of T's file, creating it when missing.</summary>
    /// <exception cref="SaveWriteException">The file could not be written; the old file, if any, is unchanged.</exception>
    public void SaveData<T>(T saveData)
        where T : SaveData
    {
        var path = PathOf<T>();
        Guarded(path, () =>
        {
            NrbfFile.Write(path, SaveRecordFormats.Get<T>().ToNrbf(saveData));
            return path;
        });
        Saved?.Invoke(typeof(T));
    }

    /// <summary>The file that holds records of type T.</summary>
    public string PathOf<T>()
        where T : SaveData
    {
        var fileName = _fileNames.GetFileName(typeof(T));
        lock (_paths)
        {
            if (!_paths.TryGetValue(typeof(T), out var known) || !ReferenceEquals(known.FileName, fileName))
                _paths[typeof(T)] = known = (fileName, _directory + fileName);
            return known.Path;
        }
    }

    private string Guarded(string path, Func<string> write)
    {
        try
        {
            return write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SaveWriteException(_directory, Path.GetFileName(path), failure.Message, failure);
        }
    }
}
