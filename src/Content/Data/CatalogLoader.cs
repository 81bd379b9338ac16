using Plumwick.Content.Composition;
using Plumwick.Engine.Rendering;
using Plumwick.GameEntities;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.Content.Data;

/// <summary>
/// Loads and checks the authored catalogs (JSON files of the data directory). Anything wrong stops the load with
/// a <see cref="CatalogException"/> naming the file, the JSON path and the problem; nothing half-loaded is returned.
/// </summary>
public static class CatalogLoader
{
    /// <summary>The data directory shipped beside the game.</summary>
    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>
    /// Loads every catalog from <paramref name="directory"/>; sprites named in the files come from
    /// <paramref name="sprites"/> (none when it is not given, as in headless tests), which is asked from several threads
    /// at once, as the skin catalogs are read side by side; templates from
    /// <paramref name="templates"/> (templates of their own runtime when it is not given). Work that needs only the
    /// start skins may be handed in as <paramref name="whileTemplatesBuild"/>: it runs on the calling thread once
    /// every catalog but the templated levels and bombs and the names (which wait for the levels) has been read, while
    /// the templates are still being built, and must not touch the runtime.
    /// </summary>
    public static GameCatalogs Load(string directory, Func<string, Sprite?>? sprites = null, CatalogTemplates? templates = null,
        Action<StartSkins>? whileTemplatesBuild = null)
    {
        var art = sprites ?? (_ => null);
        var shelf = templates ?? CatalogTemplates.Detached(directory);
        // The levels and the bombs are built as templates, most of the work; the skins and shops are read meanwhile.
        // Only the templates' thread touches the runtime.
        var templated = Apart(() => Templated(directory, shelf));
        try
        {
            return Load(directory, art, templated, whileTemplatesBuild ?? (_ => { }));
        }
        catch
        {
            // Nothing may still be building once the load has failed.
            Task.WaitAny(templated);
            throw;
        }
    }

    private static GameCatalogs Load(string directory, Func<string, Sprite?> art,
        Task<(LevelsDataCollection Regular, LevelsDataCollection Tutorial, GameObjectsColorsData Colors)> templated, Action<StartSkins> whileTemplatesBuild)
    {
        var (countries, emotions, hats, weapons) = Skins(directory, art);

        var shops = DataFile.Open(directory, "shops.json").Allow("countries", "emotions", "hats", "weapons", "cellBackgrounds");
        var countriesShop = ShopReader.Shop<Countries>(shops["countries"], "countries.json", countries.Get);
        var emotionsShop = ShopReader.Shop<EmotionTypes>(shops["emotions"], "emotions.json", emotions.Get);
        var hatsShop = ShopReader.Shop<HatTypes>(shops["hats"], "hats.json", hats.Get);
        var weaponsShop = ShopReader.Shop<WeaponTypes>(shops["weapons"], "weapons.json", weapons.Get);

        var start = DataFile.Open(directory, "startSkins.json").Allow("country", "emotion", "hat", "weapon");
        var startSkins = new StartSkins(
            ShopReader.StartSkin<Countries>(start["country"], "countries.json", countries.Get, countriesShop),
            ShopReader.StartSkin<EmotionTypes>(start["emotion"], "emotions.json", emotions.Get, emotionsShop),
            ShopReader.StartSkin<HatTypes>(start["hat"], "hats.json", hats.Get, hatsShop),
            ShopReader.StartSkin<WeaponTypes>(start["weapon"], "weapons.json", weapons.Get, weaponsShop));
        var leagues = ProgressReader.Leagues(DataFile.Open(directory, "leagues.json"), art);
        var cellBackgrounds = ShopReader.CellBackgrounds(shops["cellBackgrounds"], art);
        whileTemplatesBuild(startSkins);
        var (regularLevels, tutorialLevels, colors) = templated.GetAwaiter().GetResult();

        return new GameCatalogs
        {
            Countries = countries,
            Emotions = emotions,
            Hats = hats,
            Weapons = weapons,
            CountriesShop = countriesShop,
            EmotionsShop = emotionsShop,
            HatsShop = hatsShop,
            WeaponsShop = weaponsShop,
            CellBackgrounds = cellBackgrounds,
            StartCountry = startSkins.Country,
            StartEmotion = startSkins.Emotion,
            StartHat = startSkins.Hat,
            StartWeapon = startSkins.Weapon,
            Leagues = leagues,
            Levels = regularLevels,
            TutorialLevels = tutorialLevels,
            Names = Names(DataFile.Open(directory, "names.json"), LargestBattle(regularLevels, tutorialLevels)),
            Colors = colors,
        };
    }

    // The four skin catalogs are read side by side, three on threads of their own (the pool is busy drawing the
    // pictures); a broken one fails the load as it would read in turn, once none is still being read.
    private static (CountryballCollectionData, EmotionsCollectionData, HatsCollectionData, WeaponCollectionData) Skins(string directory, Func<string, Sprite?> art)
    {
        var emotions = Apart(() => SkinCatalogReader.Emotions(DataFile.Open(directory, "emotions.json"), art));
        var hats = Apart(() => SkinCatalogReader.Hats(DataFile.Open(directory, "hats.json"), art));
        var weapons = Apart(() => SkinCatalogReader.Weapons(DataFile.Open(directory, "weapons.json"), art));
        try
        {
            var countries = SkinCatalogReader.Countries(DataFile.Open(directory, "countries.json"), art);
            return (countries, emotions.GetAwaiter().GetResult(), hats.GetAwaiter().GetResult(), weapons.GetAwaiter().GetResult());
        }
        catch
        {
            Task.WaitAny(emotions);
            Task.WaitAny(hats);
            Task.WaitAny(weapons);
            throw;
        }
    }

    private static Task<T> Apart<T>(Func<T> read) =>
        Task.Factory.StartNew(read, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static (LevelsDataCollection Regular, LevelsDataCollection Tutorial, GameObjectsColorsData Colors) Templated(string directory, CatalogTemplates shelf)
    {
        var levels = DataFile.Open(directory, "levels.json").Allow("regular", "tutorial");
        var regular = ProgressReader.Levels(levels["regular"], shelf);
        var tutorial = ProgressReader.Levels(levels["tutorial"], shelf);
        var colors = DataRules.EveryValueOf<EntityColor, Bullet>(DataFile.Open(directory, "colors.json"), bomb => bomb.Template(shelf.Projectile));
        return (regular, tutorial, new GameObjectsColorsData(colors));
    }

    /// <summary>Enemy names, unique, at least one per enemy of the largest battle.</summary>
    private static NamesData Names(DataNode root, int enemies)
    {
        var names = root.Items().Select(item => (Key: item.Text(), Node: item)).ToList();
        DataRules.UniqueKeys(names, "name");
        return names.Count >= enemies
            ? new NamesData(names.Select(name => name.Key))
            : throw root.Problem($"holds {names.Count} names; the largest battle has {enemies} enemies, each needing its own");
    }

    private static int LargestBattle(params LevelsDataCollection[] collections) =>
        collections.SelectMany(collection => collection.Levels.Values).Max(level => level.EnemyData.Count);
}
