/*
 * Checks the loader of the external page addresses: the shipped file must load, and a broken or
 * missing one must raise a CatalogException that names the place and the problem. The failing
 * cases work on a DataFolder copy, leaving the shipped file untouched.
 */
using Plumwick.Content.Composition;
using Plumwick.Content.Data;

namespace Plumwick.Tests.Data;

public class ExternalPagesTests
{
    [Fact]
    public void The_shipped_pages_load()
    {
        var pages = ExternalPages.Load(CatalogLoader.DefaultDirectory);

        // Only the scheme is checked, so the addresses can change freely.
        Assert.StartsWith("https://", pages.PrivacyPolicy);
        Assert.StartsWith("https://", pages.StoreRating);
    }

    /// <summary>
    /// A row replaces the whole file, unlike the catalog tests that edit one value. A fault in one
    /// address is reported at its property, while a wrong root or unreadable JSON is reported at
    /// "$".
    /// </summary>
    [Theory]
    [InlineData("missing address", """{"privacyPolicy":"https://a.example/p"}""", "$.storeRating", "is missing")]
    [InlineData("blank address", """{"privacyPolicy":" ","storeRating":"https://a.example/r"}""", "$.privacyPolicy", "must not be empty")]
    [InlineData("address not a text", """{"privacyPolicy":5,"storeRating":"https://a.example/r"}""", "$.privacyPolicy", "must be a string, not number")]
    [InlineData("misspelt property", """{"privacyPolicy":"https://a.example/p","storeRatings":"https://a.example/r"}""", "$.storeRatings", "is not a known property")]
    [InlineData("root not an object", "null", "$", "must be an object, not null")]
    [InlineData("not JSON", "{ \"privacyPolicy\": ", "$", "is not valid JSON")]
    public void A_broken_pages_file_names_the_place_and_the_problem(string @case, string text, string path, string problem)
    {
        using var data = new DataFolder();
        data.Write(ExternalPages.FileName, text);

        var failure = Assert.Throws<CatalogException>(() => ExternalPages.Load(data.Directory));

        Assert.Equal((ExternalPages.FileName, path), (failure.File, failure.JsonPath));
        Assert.StartsWith(problem, failure.Problem);
        _ = @case;
    }

    [Fact]
    public void A_missing_pages_file_is_named()
    {
        using var data = new DataFolder();
        data.Delete(ExternalPages.FileName);

        var failure = Assert.Throws<CatalogException>(() => ExternalPages.Load(data.Directory));

        Assert.Equal(ExternalPages.FileName, failure.File);
        // Only the start of the problem is fixed here; the details after it are left open.
        Assert.StartsWith("cannot be read", failure.Problem);
    }
}
