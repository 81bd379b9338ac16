using Plumwick.Content.Data;

namespace Plumwick.Content.Composition;

/// <summary>The addresses the game opens in the browser, read from the data directory's pages.json.</summary>
public sealed record ExternalPages(string PrivacyPolicy, string StoreRating)
{
    /// <summary>The file the addresses are authored in.</summary>
    public const string FileName = "pages.json";

    /// <summary>Reads the pages file of <paramref name="directory"/>; anything wrong throws a <see cref="CatalogException"/>.</summary>
    public static ExternalPages Load(string directory)
    {
        var pages = DataFile.Open(directory, FileName).Allow("privacyPolicy", "storeRating");
        return new ExternalPages(pages["privacyPolicy"].Text(), pages["storeRating"].Text());
    }
}
