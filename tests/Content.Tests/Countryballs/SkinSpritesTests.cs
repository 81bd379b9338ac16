/*
 * Checks the link between skin catalogs and drawn art in both directions: the shipped catalogs
 * must find a distinct picture for their skins, and a name without art must be refused.
 * SkinSprites.From turns an art library into a lookup by name, which CatalogLoader.Load calls
 * while it reads sprites.
 */
using Plumwick.Content.Art;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Data;
using Plumwick.Enums;
using Plumwick.Tests.Data;

namespace Plumwick.Tests.Countryballs;

public sealed class SkinSpritesTests
{
    [Fact]
    public void Every_skin_of_the_shipped_catalogs_gets_its_own_picture_and_no_hat_has_none()
    {
        var catalogs = CatalogLoader.Load(CatalogLoader.DefaultDirectory, SkinSprites.From(new ArtLibrary()));

        // None is left out for countries and hats only; emotions and weapons must have a picture
        // for their whole enum.
        var pictures = Enum.GetValues<Countries>().Where(c => c != Countries.None).Select(c => catalogs.Countries.Get(c)!.Sprite)
            .Concat(Enum.GetValues<EmotionTypes>().Select(e => catalogs.Emotions.Get(e)!.Sprite))
            .Concat(Enum.GetValues<WeaponTypes>().Select(w => catalogs.Weapons.Get(w)!.Sprite))
            .Concat(Enum.GetValues<HatTypes>().Where(h => h != HatTypes.None).Select(h => catalogs.Hats.Get(h)!.Sprite))
            .ToList();

        Assert.All(pictures, Assert.NotNull);
        // Two skins sharing one texture would make the distinct count smaller than the list.
        Assert.Equal(pictures.Count, pictures.Select(p => p!.Texture).Distinct().Count());
        Assert.Null(catalogs.Hats.Get(HatTypes.None)!.Sprite);
    }

    [Fact]
    public void A_name_without_art_is_refused_with_the_name()
    {
        var error = Assert.Throws<ArgumentException>(() => SkinSprites.From(new ArtLibrary())("flags/atlantis"));

        Assert.Contains("atlantis", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("flag", "countries.json", "[0].sprite", "flags/atlantis", "countries.json $[0].sprite")]
    [InlineData("hat", "hats.json", "[1].sprite", "hats/sombrero", "hats.json $[1].sprite")]
    public void A_catalog_naming_a_picture_the_art_lacks_names_the_file_and_the_place(string @case, string file, string path, string sprite, string location)
    {
        using var data = new DataFolder();
        data.Edit(file, path, $"\"{sprite}\"");

        // The lookup's ArgumentException must surface as a CatalogException that adds the file and
        // the JSON path.
        var failure = Assert.Throws<CatalogException>(() => CatalogLoader.Load(data.Directory, SkinSprites.From(new ArtLibrary())));

        Assert.Equal(location, $"{failure.File} {failure.JsonPath}");
        Assert.Equal($"'{sprite}' names no picture", failure.Problem);
        // The discard counts as a use of the parameter, which only labels the row.
        _ = @case;
    }
}
