using System.Collections.Concurrent;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.Content.Art;

/// <summary>
/// Every picture of the game, drawn on first request and kept: flags, faces, hats, weapons and bombs by name, and the
/// world's textures. One library serves a whole run; drawing is deterministic, so two libraries draw the same pixels.
/// The skins (flags, faces, hats, weapons), the leagues' backgrounds and emblems and the bombs that the catalogs name
/// are painted only once their pixels are needed: start-up makes a sprite of each, and a screen shows only a few. With a disk cache, what an earlier run painted is
/// read back instead of painted again.
/// </summary>
public sealed class ArtLibrary
{
    // Start-up asks from more than one thread: the catalogs' sprites and the templates' pictures are made side by side.
    private readonly ConcurrentDictionary<string, Lazy<Texture>> _cache = new(StringComparer.Ordinal);
    private readonly ArtCache? _disk;

    /// <summary>A library that paints everything itself, or reads back what <paramref name="disk"/> kept.</summary>
    public ArtLibrary(ArtCache? disk = null) => _disk = disk;

    /// <summary>The flag of a country (by its name in the game's country list).</summary>
    public Texture Flag(string country) =>
        GetLazy("flag/" + country, FlagArt.Name(country), SkinSize, SkinSize, () => FlagArt.Draw(country, SkinSize));

    /// <summary>The face of an emotion (by its name in the game's emotion list).</summary>
    public Texture Face(string emotion) =>
        GetLazy("face/" + emotion, FaceArt.Name(emotion), SkinSize, SkinSize, () => FaceArt.Draw(emotion, SkinSize));

    /// <summary>The closed eyes shown while a ball blinks.</summary>
    public Texture ClosedEyes => Face(FaceArt.Closed);

    /// <summary>The picture of a hat (by its name in the game's hat list; "None" has none).</summary>
    public Texture Hat(string hat) =>
        GetLazy("hat/" + hat, HatArt.Name(hat), SkinSize, (int)(SkinSize * HatArt.Aspect), () => HatArt.Draw(hat, SkinSize));

    /// <summary>The picture of a weapon (by its name in the game's weapon list).</summary>
    public Texture Weapon(string weapon) =>
        GetLazy("weapon/" + weapon, WeaponArt.Name(weapon), SkinSize, (int)(SkinSize * WeaponArt.Aspect), () => WeaponArt.Draw(weapon, SkinSize));

    /// <summary>The bomb of a team colour (by its name in the game's colour list).</summary>
    public Texture Bomb(string color) =>
        GetLazy("bomb/" + color, BombArt.Name(color), BombArt.Size, BombArt.Size, () => BombArt.Draw(color));

    /// <summary>The background of a division (by its name).</summary>
    public Texture Background(string division) =>
        GetLazy("background/" + division, BackgroundArt.Name(division), BackgroundArt.Width, BackgroundArt.Height, () => BackgroundArt.Draw(division));

    /// <summary>The emblem of a league (by its division's name and its rank).</summary>
    public Texture LeagueGear(string division, int rank) =>
        GetLazy($"league/{division}/{rank}", LeagueArt.Name(division, rank), LeagueArt.Size, LeagueArt.Size, () => LeagueArt.DrawGear(division, rank));

    /// <summary>The flag of <paramref name="country"/>; <see cref="Countries.None"/> has none (an argument error).</summary>
    public Texture Flag(Countries country) => Flag(country.ToString());

    /// <summary>The face of <paramref name="emotion"/>.</summary>
    public Texture Face(EmotionTypes emotion) => Face(emotion.ToString());

    /// <summary>The picture of <paramref name="hat"/>; <see cref="HatTypes.None"/> has none (an argument error).</summary>
    public Texture Hat(HatTypes hat) => Hat(hat.ToString());

    /// <summary>The picture of <paramref name="weapon"/>.</summary>
    public Texture Weapon(WeaponTypes weapon) => Weapon(weapon.ToString());

    /// <summary>The bomb of the team colour <paramref name="color"/>.</summary>
    public Texture Bomb(EntityColor color) => Bomb(color.ToString());

    /// <summary>The background of <paramref name="division"/>.</summary>
    public Texture Background(Divisions division) => Background(division.ToString());

    /// <summary>The land's repeating fill.</summary>
    public Texture LandFill => Get("land fill", () => TerrainArt.DrawLandFill());

    /// <summary>The grass strip along the land's outline.</summary>
    public Texture GrassEdge => Get("grass edge", () => TerrainArt.DrawGrassEdge());

    /// <summary>The water.</summary>
    public Texture Water => Get("water", () => TerrainArt.DrawWater());

    /// <summary>The explosion's fiery puff.</summary>
    public Texture Explosion => Get("explosion", () => EffectArt.DrawExplosion());

    /// <summary>A puff of smoke.</summary>
    public Texture Smoke => Get("smoke", () => EffectArt.DrawSmoke());

    /// <summary>A spark.</summary>
    public Texture Spark => Get("spark", () => EffectArt.DrawSpark());

    /// <summary>The flash at a weapon's muzzle.</summary>
    public Texture MuzzleFlash => Get("muzzle flash", () => EffectArt.DrawMuzzleFlash());

    /// <summary>The countryball's round mask, painted by the ball shader.</summary>
    public Texture BallMask => Get("ball mask", () => EffectArt.DrawBallMask());

    /// <summary>The crate that bombs bounce off.</summary>
    public Texture Crate => Get("crate", () => ArenaArt.DrawCrate());

    /// <summary>A piece of the arena's scenery, one of <see cref="ArenaArt.Scenery"/>.</summary>
    public Texture Scenery(string name) => Get("scenery/" + name, () => ArenaArt.DrawScenery(name));

    /// <summary>The post that marks the arena's edge.</summary>
    public Texture EdgePost => Get("edge post", () => ArenaArt.DrawEdgePost());

    /// <summary>Draws everything at once (start-up, the gallery, the art checks) and returns it all.</summary>
    public IReadOnlyList<Texture> DrawAll()
    {
        var all = new List<Texture>();
        all.AddRange(FlagArt.Countries.Select(Flag));
        all.AddRange(FaceArt.Emotions.Select(Face));
        all.Add(ClosedEyes);
        all.AddRange(HatArt.Hats.Select(Hat));
        all.AddRange(WeaponArt.Weapons.Select(Weapon));
        all.AddRange(BombArt.Colors.Select(Bomb));
        all.AddRange(BackgroundArt.Divisions.Select(Background));
        all.AddRange(BackgroundArt.Divisions.SelectMany(d => Enumerable.Range(1, LeagueArt.MaxRank).Select(rank => LeagueGear(d, rank))));
        all.AddRange(WorldPictures().Select(picture => picture()));
        return all;
    }

    /// <summary>
    /// Draws (or reads back) on worker threads the pictures the arenas and the bombs' effects are built from, so that
    /// the templates built meanwhile find them made; the skins stay unpainted until their pixels are needed.
    /// </summary>
    public Task DrawWorldAhead() => Task.Run(() => Parallel.ForEach(WorldPictures(), picture => picture()));

    private IEnumerable<Func<Texture>> WorldPictures()
    {
        Func<Texture>[] effects = [() => LandFill, () => GrassEdge, () => Water, () => Explosion, () => Smoke, () => Spark, () => MuzzleFlash, () => BallMask];
        return [.. effects, () => Crate, () => EdgePost, .. ArenaArt.Scenery.Select(name => (Func<Texture>)(() => Scenery(name)))];
    }

    private const int SkinSize = 256;

    private Texture GetLazy(string key, string name, int width, int height, Func<Texture> draw) =>
        Kept(key, () => new Texture(name, width, height, () => Paint(key, draw)));

    private Texture Get(string key, Func<Texture> draw) => Kept(key, () => Paint(key, draw));

    private Texture Paint(string key, Func<Texture> draw) => _disk is null ? draw() : _disk.GetOrPaint(key, draw);

    private Texture Kept(string key, Func<Texture> make) =>
        (_cache.TryGetValue(key, out var kept) ? kept : _cache.GetOrAdd(key, new Lazy<Texture>(make))).Value;
}
