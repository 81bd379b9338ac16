/*
 * Checks the catalogues of skins and shop offers: lookup by key, random draws, draws limited by
 * division, and the display names of divisions. The random tests use a seeded generator, so they
 * repeat exactly, and gather the draws in a set to see which entries can come up at all.
 */
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.MenuScene;
using Plumwick.ScriptableObjects;
using Plumwick.StringFields;

namespace Plumwick.Tests.Catalogs;

public class SkinCatalogTests
{
    /// <summary>
    /// Large enough that no entry is missed by bad luck: with 37 entries, each is expected about
    /// 135 times.
    /// </summary>
    private const int Draws = 5000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(37)]
    public void GetRandom_draws_every_entry_the_last_included(int count)
    {
        // Each entry gets its own country value, so the number of distinct countries drawn equals
        // the number of entries reached.
        var catalog = new CountryballCollectionData(Enumerable.Range(0, count).Select(value => new CountryballData((Countries)value)));
        var random = new EngineRandom(11);

        var drawn = Enumerable.Range(0, Draws).Select(_ => catalog.GetRandom(random).Country).ToHashSet();

        Assert.Equal(count, drawn.Count);
    }

    [Fact]
    public void GetRandom_of_an_empty_catalog_fails_clearly()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => new EmotionsCollectionData([]).GetRandom(new EngineRandom(1)));

        Assert.Contains("EmotionsCollectionData", failure.Message);
    }

    [Fact]
    public void Get_finds_the_first_entry_of_a_key_or_nothing()
    {
        // Two entries share the Fez key, and the reference comparison tells them apart. The Crown
        // in front shows that the key is searched for and the first entry is not simply returned.
        var early = new HatData(HatTypes.Fez, default, []);
        var catalog = new HatsCollectionData([new HatData(HatTypes.Crown, default, []), early, new HatData(HatTypes.Fez, default, [])]);

        Assert.Same(early, catalog.Get(HatTypes.Fez));
        Assert.Null(catalog.Get(HatTypes.Cowboy));
    }

    [Fact]
    public void GetRandomData_draws_only_and_every_offer_at_or_below_the_limit()
    {
        var iron = new[] { new WeaponData(WeaponTypes.LightGun1, default, []), new WeaponData(WeaponTypes.LightGun2, default, []) };
        // The Iron offers stand between dearer divisions, so a draw that only looked at the start
        // of the list would miss the second one. Comparing sets catches both a missing and a
        // forbidden offer.
        var shop = new ShopDataCollection([
            new ShopData(iron[0], Divisions.Iron, 10),
            new ShopData(new WeaponData(WeaponTypes.LightGun3, default, []), Divisions.Bronze, 50),
            new ShopData(iron[1], Divisions.Iron, 20),
            new ShopData(new WeaponData(WeaponTypes.LightGun4, default, []), Divisions.Emerald, 500),
        ]);
        var random = new EngineRandom(5);

        var drawn = Enumerable.Range(0, Draws).Select(_ => shop.GetRandomData(Divisions.Iron, random)).ToHashSet();

        Assert.Equal(iron.ToHashSet<SkinData>(), drawn);
    }

    [Fact]
    public void GetRandomData_with_no_offer_low_enough_fails_instead_of_drawing_forever()
    {
        // The single offer is above the limit, so a draw that retried until it found a match would
        // never return.
        var shop = new ShopDataCollection([new ShopData(new EmotionData(EmotionTypes.Evil), Divisions.Diamond, 10)]);

        var failure = Assert.Throws<InvalidOperationException>(() => shop.GetRandomData(Divisions.Bronze, new EngineRandom(1)));

        Assert.Equal("No offer in this shop is sold at or below Bronze.", failure.Message);
    }

    [Theory]
    [InlineData(Divisions.Iron, "Iron")]
    [InlineData(Divisions.Bronze, "Bronze")]
    [InlineData(Divisions.Platinum, "Platinum")]
    [InlineData(Divisions.Diamond, "Diamond")]
    [InlineData(Divisions.Emerald, "Emerald")]
    public void Each_division_has_its_display_name(Divisions division, string name)
    {
        Assert.Equal(name, DivisionsNames.GetDivisionName(division));
    }

    [Fact]
    public void A_value_outside_the_divisions_has_no_name()
    {
        // The cast makes a value with no named division; adding a division with the value 5 would
        // break this test.
        var failure = Assert.Throws<ArgumentOutOfRangeException>(() => DivisionsNames.GetDivisionName((Divisions)5));

        Assert.Equal("division", failure.ParamName);
        Assert.Equal((Divisions)5, failure.ActualValue);
    }
}
