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

    /// <summary>A save system over <paramref name="directory"/> (created by the first save when missing) with the given file names.</summary>
    public SaveSystem(string directory, FileNamesContainer fileNames)
    {
        _directory = directory.TrimEnd(Path.DirectorySeparatorChar);
        _fileNames = fileNames;
    }

    /// <summary>The record in T's file, or null when there is no file (none is created).</summary>
    /// <exception cref="UnreadableFileException">The file exists but does not hold a readable T.</exception>
    public T? LoadData<T>()
        where T : SaveData
    {
        var path = PathOf<T>();
        var format = SaveRecordFormats.Get<T>();
        return NrbfFile.Read(path, format.Shape, format.FromNrbf);
    }

    /// <summary>Writes <paramref name="saveData"/> as the whole content of T's file, creating it when missing.</summary>
    public void SaveData<T>(T saveData)
        where T : SaveData
    {
        var path = PathOf<T>();
        NrbfFile.Write(path, SaveRecordFormats.Get<T>().ToNrbf(saveData));
    }

    /// <summary>The file that holds records of type T.</summary>
    public string PathOf<T>()
        where T : SaveData => _directory + _fileNames.GetFileName(typeof(T));
}
