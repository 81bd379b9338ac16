/*
 * Holds the fixed skins, offers, leagues and badges that the shop tests share, so that expected
 * prices and stats can be traced to one place. Skins are gathered into collections by kind, and
 * the offers pair skins with a division and a purchase price. The league thresholds turn a score
 * into the division that decides which offers are unlocked. Changing a number here changes
 * expectations in several test classes.
 */
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.MenuScene;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.Shop;

/// <summary>A small catalog of every skin kind with the shops that sell them, priced to make each case plain.</summary>
internal static class ShopCatalog
{
    /// <summary>
    /// Static fields are initialized in the order they are written. This one must precede the
    /// skins, the skins their collections and the offers, or the later ones would capture null.
    /// </summary>
    public static readonly Sprite Picture = Sprite.Create(new Texture("skin", 1, 1));

    /// <summary>
    /// Hat rows read level, cost of reaching that level, health and move speed. The first row costs
    /// 0 because the price of buying a skin stands in the offers, not here.
    /// </summary>
    public static readonly HatData None = new(HatTypes.None, default, [new(1, 0, 100, 5f)], Picture);

    /// <summary>Four levels: upgrades cost 120, 250 and 450.</summary>
    public static readonly HatData Cap = new(HatTypes.BaseballCap, default,
        [new(1, 0, 105, 5.3f), new(2, 120, 111, 5.4f), new(3, 250, 117, 5.5f), new(4, 450, 117, 5.6f)], Picture);

    /// <summary>
    /// The second row costs 200, the same as the hat's offer price, so a test that sees 200 must
    /// also look at whether it is a purchase or an upgrade.
    /// </summary>
    public static readonly HatData Cowboy = new(HatTypes.Cowboy, default, [new(1, 0, 110, 5f), new(2, 200, 120, 5f)], Picture);

    /// <summary>
    /// A single row means the hat is at its top level once owned, so no upgrade is offered.
    /// </summary>
    public static readonly HatData Fez = new(HatTypes.Fez, default, [new(1, 0, 115, 5f)], Picture);

    public static readonly HatData Crown = new(HatTypes.Crown, default, [new(1, 0, 150, 6f)], Picture);

    /// <summary>A hat the art has no picture for: the shop leaves it out.</summary>
    public static readonly HatData Unpictured = new(HatTypes.Birthday, default, [new(1, 0, 100, 5f)]);

    /// <summary>
    /// Weapon rows begin with level and cost, followed by damage, bullet count and reload speed.
    /// From row 1 to row 2 the bullets do not change, which gives the stats test a value without a
    /// gain.
    /// </summary>
    public static readonly WeaponData Launcher = new(WeaponTypes.RocketLauncher, default,
        [new(1, 0, 25, 3, 2f, 12), new(2, 120, 28, 3, 1.88f, 12), new(3, 250, 31, 4, 1.75f, 13)], Picture);

    public static readonly WeaponData Gun = new(WeaponTypes.LightGun1, default,
        [new(1, 0, 20, 4, 1.5f, 10), new(2, 180, 24, 5, 1.4f, 10)], Picture);

    /// <summary>
    /// One row, so buying it leads straight to the top face.
    /// </summary>
    public static readonly WeaponData Sniper = new(WeaponTypes.LightSniperRifle, default, [new(1, 0, 60, 1, 3f, 20)], Picture);

    /// <summary>
    /// The Enums prefix is needed because this class has a field named Countries, which would
    /// otherwise hide the enum of that name.
    /// </summary>
    public static readonly CountryballData Usa = new(Enums.Countries.USA, Picture);
    public static readonly CountryballData Canada = new(Enums.Countries.Canada, Picture);
    public static readonly CountryballData Chad = new(Enums.Countries.Chad, Picture);

    public static readonly EmotionData Default = new(EmotionTypes.Default, Picture);
    public static readonly EmotionData Angry = new(EmotionTypes.Angry, Picture);
    public static readonly EmotionData Evil = new(EmotionTypes.Evil, Picture);

    /// <summary>
    /// Includes the hat without a picture, so the shop has to leave it out itself instead of never
    /// meeting it.
    /// </summary>
    public static readonly HatsCollectionData Hats = new([None, Cap, Cowboy, Fez, Crown, Unpictured]);
    public static readonly WeaponCollectionData Weapons = new([Launcher, Gun, Sniper]);
    public static readonly CountryballCollectionData Countries = new([Usa, Canada, Chad]);
    public static readonly EmotionsCollectionData Emotions = new([Default, Angry, Evil]);

    /// <summary>One shared list of offers, as the four shops may share one; listed out of division order on purpose.</summary>
    public static readonly ShopDataCollection Offers = new(
    [
        new ShopData(Crown, Divisions.Platinum, 900),
        new ShopData(None, Divisions.Iron, 0),
        new ShopData(Fez, Divisions.Bronze, 350),
        new ShopData(Cap, Divisions.Iron, 150),
        new ShopData(Unpictured, Divisions.Iron, 50),
        new ShopData(Cowboy, Divisions.Iron, 200),
        new ShopData(Launcher, Divisions.Iron, 0),
        new ShopData(Sniper, Divisions.Bronze, 600),
        new ShopData(Gun, Divisions.Iron, 250),
        new ShopData(Usa, Divisions.Iron, 0),
        new ShopData(Chad, Divisions.Diamond, 800),
        new ShopData(Canada, Divisions.Iron, 150),
        new ShopData(Default, Divisions.Iron, 0),
        new ShopData(Angry, Divisions.Iron, 100),
        new ShopData(Evil, Divisions.Bronze, 300),
    ]);

    /// <summary>Iron from 0, Bronze from 100, Platinum from 200, Diamond from 300, Emerald from 400 points.</summary>
    public static readonly LeagueDataCollection Leagues = new(
    [
        new(0, new League(1, Divisions.Iron)),
        new(100, new League(1, Divisions.Bronze)),
        new(200, new League(1, Divisions.Platinum)),
        new(300, new League(1, Divisions.Diamond)),
        new(400, new League(1, Divisions.Emerald)),
    ]);

    /// <summary>
    /// Built from the enum's values, so a new division gets a badge without an edit here. The
    /// lambda states a nullable return type to make the dictionary's value type Sprite? and not
    /// Sprite.
    /// </summary>
    public static readonly DivisionsBackgrounds Badges = new(Enum.GetValues<Divisions>().ToDictionary(d => d, Sprite? (d) => Sprite.Create(new Texture(d.ToString(), 1, 1))));
}
