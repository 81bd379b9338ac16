using System.Text.Json;

namespace Plumwick.Content.Composition;

/// <summary>The addresses the game opens in the browser, read from data/pages.json.</summary>
public sealed record ExternalPages(string PrivacyPolicy, string StoreRating)
{
    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    /// <summary>Reads the pages file; a missing field or a file that is not JSON names the file and the problem.</summary>
    public static ExternalPages Load(string path)
    {
        try
        {
            var pages = JsonSerializer.Deserialize<ExternalPages>(File.ReadAllText(path), Options);
            if (pages is null || string.IsNullOrWhiteSpace(pages.PrivacyPolicy) || string.IsNullOrWhiteSpace(pages.StoreRating))
                throw new InvalidDataException($"{path}: both \"privacyPolicy\" and \"storeRating\" must be given.");
            return pages;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }
}
