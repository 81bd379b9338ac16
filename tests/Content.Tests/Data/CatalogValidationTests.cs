/*
 * Breaks one thing at a time in a copy of the shipped data and checks that loading stops with a
 * CatalogException naming the file, the JSON path and the problem. The first theory edits single
 * values through DataFolder.Edit; the other tests need damage at file or text level, such as
 * cut-off JSON, a deleted file or a repeated key. Since the rest of the data stays valid, the
 * reported failure can be traced to the one edit. The rows lean on shipped values, so changing the
 * data can call for changes here.
 */
using Plumwick.Content.Composition;
using Plumwick.Content.Data;

namespace Plumwick.Tests.Data;

public class CatalogValidationTests
{
    /// <summary>
    /// A row gives the file, the path to edit, the new raw JSON (null removes the value), then the
    /// expected place and part of the problem. The place can lie in another file: removing country
    /// 5 is reported at the shop offer that still names it. Thresholds must rise strictly, so 90
    /// after 90 is refused. A battle with 3 enemies has 4 fighters, which makes place 9 impossible,
    /// and 2 names cannot serve 7 enemies.
    /// </summary>
    [Theory]
    [InlineData("duplicate country", "countries.json", "[1].country", "\"Australia\"", "countries.json $[1].country", "country Australia stands twice (first at $[0].country)")]
    [InlineData("duplicate hat", "hats.json", "[3].hat", "\"None\"", "hats.json $[3].hat", "hat None stands twice")]
    [InlineData("empty catalog", "emotions.json", "", "[]", "emotions.json $", "must not be empty")]
    [InlineData("empty shop", "shops.json", "weapons", "[]", "shops.json $.weapons", "must not be empty")]
    [InlineData("gap in upgrade rows", "weapons.json", "[0].levels[2].level", "4", "weapons.json $[0].levels[2].level", "is 4, expected 3")]
    [InlineData("rows not from level 1", "hats.json", "[1].levels[0].level", "0", "hats.json $[1].levels[0].level", "is 0, expected 1")]
    [InlineData("first threshold above 0", "leagues.json", "[0].threshold", "5", "leagues.json $[0].threshold", "the first threshold must be 0")]
    [InlineData("thresholds not ascending", "leagues.json", "[3].threshold", "90", "leagues.json $[3].threshold", "must be above the previous threshold 90")]
    [InlineData("league division falling", "leagues.json", "[4].division", "\"Iron\"", "leagues.json $[4].division", "must not fall below the previous league's Bronze")]
    [InlineData("regular levels without a division", "levels.json", "regular.Diamond", null, "levels.json $.regular", "Diamond missing")]
    [InlineData("tutorial levels without a division", "levels.json", "tutorial.Iron", null, "levels.json $.tutorial", "Iron missing")]
    [InlineData("shop without an Iron offer", "shops.json", "emotions", """[{"skin":"Evil","division":"Bronze","price":10}]""", "shops.json $.emotions", "needs at least one Iron offer")]
    [InlineData("unknown skin name", "hats.json", "[2].hat", "\"Sombrero\"", "hats.json $[2].hat", "'Sombrero' is not one of None, BaseballCap")]
    [InlineData("enum value by number", "countries.json", "[0].country", "\"3\"", "countries.json $[0].country", "'3' is not one of")]
    [InlineData("offer of a skin the catalog lacks", "countries.json", "[5]", null, "shops.json $.countries[17].skin", "Argentina is not in countries.json")]
    [InlineData("negative price", "shops.json", "hats[1].price", "-5", "shops.json $.hats[1].price", "must be at least 0")]
    [InlineData("fractional price", "shops.json", "hats[1].price", "9.5", "shops.json $.hats[1].price", "must be a whole number")]
    [InlineData("place that cannot happen", "levels.json", "regular.Iron.rewardsForPlaces.9", "5", "levels.json $.regular.Iron.rewardsForPlaces['9']", "is not a place of a battle with 3 enemies (1 to 4)")]
    [InlineData("misspelt property", "hats.json", "[0].prise", "3", "hats.json $[0].prise", "is not a known property")]
    [InlineData("missing property", "weapons.json", "[2].levels[1].damage", null, "weapons.json $[2].levels[1].damage", "is missing")]
    [InlineData("wrong kind of value", "weapons.json", "[2].particlePosition", "\"left\"", "weapons.json $[2].particlePosition", "must be an array of three numbers, not string")]
    [InlineData("missing colour", "colors.json", "Teal", null, "colors.json $", "Teal missing")]
    [InlineData("colour naming no bomb", "colors.json", "Red", "\"bombs/pink\"", "colors.json $.Red", "'bombs/pink' names no template")]
    [InlineData("arena naming no level file", "levels.json", "regular.Bronze.arena", "\"levels/nowhere\"", "levels.json $.regular.Bronze.arena", "'levels/nowhere' names no template")]
    [InlineData("enemy naming no ball", "levels.json", "tutorial.Iron.enemyTemplate", "\"balls/dragon\"", "levels.json $.tutorial.Iron.enemyTemplate", "'balls/dragon' names no template")]
    [InlineData("start skin the shop does not offer", "shops.json", "hats[0]", null, "startSkins.json $.hat", "None is not offered in its shop")]
    [InlineData("duplicate name", "names.json", "[1]", "\"Biscuit\"", "names.json $[1]", "name Biscuit stands twice")]
    [InlineData("too few names", "names.json", "", """["Ann","Bo"]""", "names.json $", "holds 2 names; the largest battle has 7 enemies")]
    public void A_broken_catalog_names_file_path_and_problem(string @case, string file, string edit, string? json, string location, string problem)
    {
        using var data = new DataFolder();
        data.Edit(file, edit, json);

        var failure = Assert.Throws<CatalogException>(() => CatalogLoader.Load(data.Directory));

        // The path is "$" when the fault concerns the whole document, as with an empty catalog.
        Assert.Equal(location, $"{failure.File} {failure.JsonPath}");
        // Contains lets a row quote only part of the text, for instance the start of a long list
        // of permitted names.
        Assert.Contains(problem, failure.Problem);
        // The message must be built from file, path and problem, so that it is enough on its own
        // in a log.
        Assert.Equal($"{location}: {failure.Problem}", failure.Message);
        _ = @case;
    }

    [Fact]
    public void A_file_that_is_not_json_names_the_line()
    {
        using var data = new DataFolder();
        data.Write("leagues.json", "[\n  { \"threshold\": 0,\n");

        var failure = Assert.Throws<CatalogException>(() => CatalogLoader.Load(data.Directory));

        Assert.Equal("leagues.json", failure.File);
        Assert.StartsWith("is not valid JSON at line 3", failure.Problem);
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        using var data = new DataFolder();
        data.Delete("names.json");

        var failure = Assert.Throws<CatalogException>(() => CatalogLoader.Load(data.Directory));

        // Nothing could be read, so the path is the bare root.
        Assert.Equal(("names.json", "$"), (failure.File, failure.JsonPath));
        Assert.StartsWith("cannot be read", failure.Problem);
    }

    /// <summary>
    /// The repeated key is inserted as text, because a JsonObject holds one value per key and
    /// DataFolder.Edit could not produce it. The search text must match the shipped file to the
    /// letter: with another amount for moneyForKills, IndexOf would give -1 and the slice would
    /// throw.
    /// </summary>
    [Theory]
    [InlineData("levels.json", "\"moneyForKills\": 10,", "$.regular.Iron.moneyForKills", "moneyForKills")]
    [InlineData("pages.json", "\"privacyPolicy\":", "$.privacyPolicy", "privacyPolicy")]
    public void A_key_that_stands_twice_is_refused_with_its_file_place_and_name(string file, string first, string location, string key)
    {
        using var data = new DataFolder();
        var path = Path.Combine(data.Directory, file);
        var text = File.ReadAllText(path);
        var at = text.IndexOf(first, StringComparison.Ordinal);
        // Takes the key with its value up to the end of the line, so the property has to fit on
        // one line.
        var line = text[at..text.IndexOf('\n', at)];
        // The copy goes in before the original. Trimming and then adding the comma leaves exactly
        // one, whether or not the original line ended in one.
        File.WriteAllText(path, text.Insert(at, line.TrimEnd(',') + ",\n"));

        // The two loaders return different types, so the cast gives the conditional a common one.
        // The pages file has its own loader.
        var failure = Assert.Throws<CatalogException>(() => file == "pages.json" ? ExternalPages.Load(data.Directory) : (object)CatalogLoader.Load(data.Directory));

        Assert.Equal((file, location), (failure.File, failure.JsonPath));
        Assert.Contains($"the key '{key}' stands twice", failure.Problem);
    }
}
