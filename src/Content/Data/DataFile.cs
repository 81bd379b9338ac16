/*
 * Reads a whole JSON file, refuses repeated keys and returns the root node. Syntax errors and
 * failed reads leave as CatalogException, so callers get the file and place with them.
 */
using System.Text.Json;

namespace Plumwick.Content.Data;

/// <summary>Opens one authored JSON file of the data directory as a <see cref="DataNode"/> at its root.</summary>
internal static class DataFile
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, MaxDepth = 16 };

    public static DataNode Open(string directory, string file)
    {
        var path = Path.Combine(directory, file);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path), Options);
            // Nodes keep reading their element after the document is disposed on return, hence the
            // clone.
            var root = new DataNode(file, "$", document.RootElement.Clone());
            root.RefuseDuplicateKeys();
            return root;
        }
        catch (JsonException failure)
        {
            var where = failure.LineNumber is { } line ? $" at line {line + 1}, column {failure.BytePositionInLine + 1}" : "";
            throw new CatalogException(file, failure.Path ?? "$", $"is not valid JSON{where}", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new CatalogException(file, "$", $"cannot be read: {failure.Message}", failure);
        }
    }
}
