/*
 * Checks the game data in the default directory as a whole: that it is complete, that its parts
 * refer to each other correctly, and that its prices and rewards keep the intended pace. Most
 * tests read one catalog set loaded once for the class; those that need templates or a sprite
 * source load their own. The balance tests replay the arithmetic of rewards and prices, so a
 * change to the JSON numbers alone can fail them. The assertion helpers at the end take plain
 * sequences and a label that names the offending skin.
 */
using System.Collections.Concurrent;
using Modules.Entities.Scripts;
using Plumwick.Content.Art;
using Plumwick.Content.Composition;
using Plumwick.Content.Data;
using Plumwick.CutLand;
using Plumwick.GameEntities;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.Data;

public class ShippedDataTests
{
    /// <summary>
    /// Shared by the tests, which only read it. If this load throws, every test of the class fails
    /// with a type initialization error, and the cause is in the inner exception.
    /// </summary>
    private static readonly GameCatalogs Catalogs = CatalogLoader.Load(CatalogLoader.DefaultDirectory);

    [Fact]
    public void Every_skin_of_every_category_is_in_its_catalog_and_offered_once_in_its_shop()
    {
        // None is filtered out because AssertCovered demands a skin and a shop offer for each key
        // it is given.
        AssertCovered(Enum.GetValues<Countries>().Where(country => country != Countries.None), Catalogs.Countries.Get, Catalogs.CountriesShop);
        AssertCovered(Enum.GetValues<EmotionTypes>(), Catalogs.Emotions.Get, Catalogs.EmotionsShop);
        AssertCovered(Enum.GetValues<HatTypes>(), Catalogs.Hats.Get, Catalogs.HatsShop);
        AssertCovered(Enum.GetValues<WeaponTypes>(), Catalogs.Weapons.Get, Catalogs.WeaponsShop);
    }

    [Fact]
    public void Names_colours_and_levels_are_all_there()
    {
        Assert.True(Catalogs.Names.Names.Count >= 60);
        // Both sides are in ascending order, so a missing key fails as surely as a surplus one.
        Assert.Equal(Enum.GetValues<EntityColor>(), Catalogs.Colors.Objects.Keys.Order());
        Assert.Equal(Enum.GetValues<Divisions>(), Catalogs.Levels.Levels.Keys.Order());
        Assert.Equal(Enum.GetValues<Divisions>(), Catalogs.TutorialLevels.Levels.Keys.Order());
    }

    [Fact]
    public void Levels_and_colours_refer_to_templates_that_copy_into_arenas_enemies_and_bombs()
    {
        var runtime = new Engine.EngineRuntime();
        // The shared catalogs were loaded without templates, so this test loads a set whose
        // prefabs are built in its own runtime.
        var catalogs = CatalogLoader.Load(CatalogLoader.DefaultDirectory, templates: new CatalogTemplates(runtime, new ArtLibrary(), CatalogLoader.DefaultDirectory));
        var level = catalogs.Levels.Levels[Divisions.Iron];

        var arena = runtime.Instantiate(level.Prefab.SceneObject);
        var enemy = runtime.Instantiate(level.EnemyData.Prefab.SceneObject);

        Assert.NotNull(arena.GetComponent<GameLevel>());
        Assert.NotEmpty(arena.GetComponentsInChildren<Land>());
        Assert.NotNull(enemy.GetComponent<VessaEntity>());
        var tutorial = catalogs.TutorialLevels.Levels[Divisions.Emerald].Prefab;
        // Iron and Emerald must share a single tutorial template, not two equal ones.
        Assert.Same(catalogs.TutorialLevels.Levels[Divisions.Iron].Prefab, tutorial);
        Assert.NotNull(tutorial.SceneObject.GetComponent<Plumwick.Tutorial.TutorialCyclesCreator>());
        Assert.Null(level.Prefab.SceneObject.GetComponent<Plumwick.Tutorial.TutorialCyclesCreator>());
        Assert.All(catalogs.Colors.Objects, pair => Assert.Equal("Bomb " + pair.Key, pair.Value.SceneObject.Name));
    }

    [Fact]
    public void Sprites_named_in_the_files_are_asked_of_the_sprite_source()
    {
        // The skin catalogs are read side by side, so the callback may be called from several
        // threads at once.
        var asked = new ConcurrentQueue<string>();

        CatalogLoader.Load(CatalogLoader.DefaultDirectory, name =>
        {
            asked.Enqueue(name);
            // Null stands for a sprite that is not there; the load has to finish regardless.
            return null;
        });

        Assert.Contains("flags/chad", asked);
        Assert.Contains("hats/baseball-cap", asked);
        Assert.Contains("shop/cell-emerald", asked);
        Assert.Contains("leagues/iron-1", asked);
    }

    [Fact]
    public void The_first_upgrade_of_the_start_weapon_takes_two_to_three_ordinary_battles()
    {
        var start = (WeaponData)Catalogs.StartWeapon.StartData;
        var iron = Catalogs.Levels.Levels[Divisions.Iron];
        var ordinaryBattle = iron.RewardsForPlaces[2] + iron.MoneyForKills;

        // The cast keeps the fraction: with whole numbers a price of 390 against 100 a battle
        // would give 3 and pass, while the true 3.9 fails. Row 1 holds the price of the first
        // upgrade.
        Assert.InRange(start.WeaponStats[1].Price / (double)ordinaryBattle, 2, 3);
    }

    [Fact]
    public void Climbing_to_the_top_league_at_a_steady_second_place_takes_an_evening_of_battles()
    {
        // Taken as the highest threshold, which relies on the leagues being listed by rising
        // score.
        var top = Catalogs.Leagues.LeagueScores.Keys.Last();
        int scores = 0, battles = 0;
        // The cap of 1000 ends the loop if a league pays nothing; the range below then fails
        // instead of the test hanging.
        while (scores < top && battles < 1000)
        {
            // Looked up again for each battle, because the division, and with it the pay, changes
            // as the score climbs.
            var level = Catalogs.Levels.Levels[Catalogs.Leagues.Get(scores).Division];
            scores += level.ScoresForPlaces[2] + level.ScoresForKills;
            battles++;
        }

        Assert.InRange(battles, 40, 120);
    }

    [Fact]
    public void Upgrading_never_makes_a_hat_or_weapon_worse_and_always_costs_more()
    {
        foreach (var hat in Enum.GetValues<HatTypes>().Select(type => Catalogs.Hats.Get(type)!))
        {
            // The first row is left out because only the later rows are upgrades, and it need not
            // fit the rising prices.
            AssertRising(hat.HatCharacteristics.Skip(1).Select(row => row.Price), $"{hat.HatType} prices");
            AssertNotFalling(hat.HatCharacteristics.Select(row => (double)row.Health), $"{hat.HatType} health");
            AssertNotFalling(hat.HatCharacteristics.Select(row => (double)row.MoveSpeed), $"{hat.HatType} speed");
        }

        foreach (var weapon in Enum.GetValues<WeaponTypes>().Select(type => Catalogs.Weapons.Get(type)!))
        {
            AssertRising(weapon.WeaponStats.Skip(1).Select(row => row.Price), $"{weapon.WeaponType} prices");
            AssertNotFalling(weapon.WeaponStats.Select(row => (double)row.Damage), $"{weapon.WeaponType} damage");
            AssertNotFalling(weapon.WeaponStats.Select(row => (double)row.BulletsCount), $"{weapon.WeaponType} bombs");
            AssertNotFalling(weapon.WeaponStats.Select(row => (double)row.ShootForce), $"{weapon.WeaponType} force");
            // A shorter reload is better, so the sign is turned: going from 2 to 1.5 becomes -2 to
            // -1.5, which does not fall.
            AssertNotFalling(weapon.WeaponStats.Select(row => -(double)row.ReloadSpeed), $"{weapon.WeaponType} reload time");
        }
    }

    private static void AssertCovered<TKey>(IEnumerable<TKey> keys, Func<TKey, SkinData?> find, ShopDataCollection shop)
        where TKey : struct, Enum
    {
        foreach (var key in keys)
        {
            var skin = find(key);
            Assert.NotNull(skin);
            // Fails on no offer as well as on two, so a skin can neither be missing from the shop
            // nor be sold twice.
            Assert.Single(shop.Datas, offer => offer.SkinData == skin);
        }
    }

    private static void AssertRising(IEnumerable<int> values, string what)
    {
        var list = values.ToList();
        // Pairs each value with its successor: 100, 200, 200 gives (100,200) and (200,200), and
        // the second pair fails. A list of one value or none passes.
        Assert.True(list.Zip(list.Skip(1)).All(pair => pair.Second > pair.First), what);
    }

    private static void AssertNotFalling(IEnumerable<double> values, string what)
    {
        var list = values.ToList();
        // Equal neighbours are allowed here, so an upgrade may leave a single trait unchanged.
        Assert.True(list.Zip(list.Skip(1)).All(pair => pair.Second >= pair.First), what);
    }
}
