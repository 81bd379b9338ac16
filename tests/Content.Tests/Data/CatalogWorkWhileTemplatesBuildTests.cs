/*
 * Checks the callback that CatalogLoader.Load runs while templates build: which start skins it
 * receives, which broken catalogs keep it from running, and where its exceptions go. The callbacks
 * write to captured locals, which the tests read once the load has returned or thrown.
 */
using Plumwick.Content.Data;

namespace Plumwick.Tests.Data;

public class CatalogWorkWhileTemplatesBuildTests
{
    [Fact]
    public void The_work_gets_the_start_skins_that_the_catalogs_hold()
    {
        using var data = new DataFolder();
        StartSkins? handed = null;

        var catalogs = CatalogLoader.Load(data.Directory, whileTemplatesBuild: start => handed = start);

        Assert.NotNull(handed);
        // Identity is demanded, so the callback must see the very entries the finished catalogs
        // hold, not equal copies.
        Assert.Same(catalogs.StartCountry, handed.Country);
        Assert.Same(catalogs.StartEmotion, handed.Emotion);
        Assert.Same(catalogs.StartHat, handed.Hat);
        Assert.Same(catalogs.StartWeapon, handed.Weapon);
    }

    /// <summary>
    /// The load fails in every row. Faults in hats or leagues stop it before the callback, while
    /// names that match no template come to light only after it has run.
    /// </summary>
    [Theory]
    [InlineData("hats.json", "[2].hat", "\"Sombrero\"", false)]
    [InlineData("leagues.json", "[0].threshold", "5", false)]
    [InlineData("levels.json", "regular.Bronze.arena", "\"levels/nowhere\"", true)]
    [InlineData("colors.json", "Red", "\"bombs/pink\"", true)]
    public void A_broken_catalog_fails_the_load_and_a_broken_skin_catalog_keeps_the_work_from_running(string file, string edit, string json, bool workRuns)
    {
        using var data = new DataFolder();
        data.Edit(file, edit, json);
        bool ran = false;

        var failure = Assert.Throws<CatalogException>(() => CatalogLoader.Load(data.Directory, whileTemplatesBuild: _ => ran = true));

        Assert.Equal(file, failure.File);
        Assert.Equal(workRuns, ran);
    }

    [Fact]
    public void What_the_work_throws_comes_out_of_the_load()
    {
        using var data = new DataFolder();

        // Assert.Throws wants the exact type, so an exception wrapped in an AggregateException
        // would fail here.
        var failure = Assert.Throws<IOException>(() => CatalogLoader.Load(data.Directory, whileTemplatesBuild: _ => throw new IOException("disk full")));

        Assert.Equal("disk full", failure.Message);
    }
}
