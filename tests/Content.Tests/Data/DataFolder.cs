/*
 * Gives a test its own copy of the shipped data, so that it can break files without touching the
 * originals or other tests. The constructor copies the tree into a new temporary directory, Edit,
 * Write and Delete change single files in it, and Dispose removes it, so callers hold it in a
 * using declaration.
 */
using System.Text.Json.Nodes;
using Plumwick.Content.Data;

namespace Plumwick.Tests.Data;

/// <summary>A copy of the shipped data directory that a test may edit, removed afterwards.</summary>
internal sealed class DataFolder : IDisposable
{
    public DataFolder()
    {
        Directory = System.IO.Directory.CreateTempSubdirectory("plumwick-data-").FullName;
        foreach (var file in System.IO.Directory.GetFiles(CatalogLoader.DefaultDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Directory, Path.GetRelativePath(CatalogLoader.DefaultDirectory, file));
            // File.Copy does not create missing folders, so the subfolder has to exist first.
            System.IO.Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Directory { get; }

    /// <summary>
    /// Sets the value at <paramref name="path"/> (like "[2].levels[0].price" or "regular.Iron"; empty for the root)
    /// to the JSON <paramref name="json"/>, or removes it when that is null.
    /// </summary>
    public void Edit(string file, string path, string? json)
    {
        var full = Path.Combine(Directory, file);
        var root = JsonNode.Parse(File.ReadAllText(full));
        // The JSON text "null" also parses to a null node, so it removes the value just as a null
        // argument does.
        var value = json is null ? null : JsonNode.Parse(json);
        if (path.Length == 0)
        {
            File.WriteAllText(full, value!.ToJsonString());
            return;
        }

        // "[2].levels[0].price" becomes the steps "[2]", "levels", "[0]" and "price".
        var steps = path.Replace("[", ".[", StringComparison.Ordinal).Split('.', StringSplitOptions.RemoveEmptyEntries);
        var parent = steps[..^1].Aggregate(root!, (node, step) => Step(node, step)!);
        var last = steps[^1];
        if (last.StartsWith('['))
        {
            // Removing an element shifts the later ones down by one.
            var index = int.Parse(last[1..^1]);
            if (value is null)
                parent.AsArray().RemoveAt(index);
            else
                parent[index] = value;
        }
        else if (value is null)
        {
            parent.AsObject().Remove(last);
        }
        else
        {
            // Adds the property when it is absent, which is how tests plant misspelt names.
            parent[last] = value;
        }

        File.WriteAllText(full, root!.ToJsonString());
    }

    public void Write(string file, string text) => File.WriteAllText(Path.Combine(Directory, file), text);

    public void Delete(string file) => File.Delete(Path.Combine(Directory, file));

    public void Dispose() => System.IO.Directory.Delete(Directory, recursive: true);

    /// <summary>
    /// Brackets mark an array index; a bare number such as "9" is a property name.
    /// </summary>
    private static JsonNode? Step(JsonNode node, string step) => step.StartsWith('[') ? node[int.Parse(step[1..^1])] : node[step];
}
