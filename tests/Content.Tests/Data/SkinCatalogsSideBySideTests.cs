using Plumwick.Content.Data;

namespace Plumwick.Tests.Data;

/// <summary>The skin catalogs are read side by side; what a broken one tells must not depend on which finished first.</summary>
public class SkinCatalogsSideBySideTests
{
    [Theory]
    [InlineData("countries.json", "weapons.json")]
    [InlineData("emotions.json", "hats.json")]
    [InlineData("hats.json", "weapons.json")]
    public void Of_two_broken_skin_catalogs_the_load_names_the_one_read_first_in_turn(string first, string second)
    {
        using var data = new DataFolder();
        data.Edit(first, "[0].name", "7");
        data.Edit(second, "[0].name", "7");

        for (int load = 0; load < 5; load++)
        {
            var failure = Assert.Throws<CatalogException>(() => CatalogLoader.Load(data.Directory));

            Assert.Equal(first, failure.File);
        }
    }
}
