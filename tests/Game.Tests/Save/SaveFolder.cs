using Plumwick.Save;

namespace Plumwick.Tests.Save;

/// <summary>A temporary data directory with a save system over it, removed afterwards.</summary>
internal sealed class SaveFolder : IDisposable
{
    public SaveFolder()
    {
        Directory = System.IO.Directory.CreateTempSubdirectory("plumwick-save-").FullName;
        Saves = new SaveSystem(Directory, FileNamesContainer.ForGameFiles());
    }

    public string Directory { get; }

    public SaveSystem Saves { get; }

    public string[] Files => System.IO.Directory.GetFiles(Directory);

    public void Dispose() => System.IO.Directory.Delete(Directory, recursive: true);
}
