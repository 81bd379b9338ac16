using Plumwick.Content.Art;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Countryballs;

/// <summary>
/// The sprites the catalogs name ("flags/new-zealand", "hats/crown", ...), drawn from the art and laid out for a
/// ball one unit across, and the league pictures ("leagues/iron-background", "leagues/iron-2"). Names outside these
/// folders are left to their own sources.
/// </summary>
public static class SkinSprites
{
    /// <summary>A sprite source for the catalog loader.</summary>
    public static Func<string, Sprite?> From(ArtLibrary art) => name => Find(art, name);

    private static Sprite? Find(ArtLibrary art, string name)
    {
        int slash = name.IndexOf('/', StringComparison.Ordinal);
        if (slash < 0)
            return null;
        string key = name[(slash + 1)..];
        return name[..slash] switch
        {
            "flags" => Sprite.Create(art.Flag(ArtName(FlagArt.Countries, key))),
            "faces" => Sprite.Create(art.Face(ArtName(FaceArt.Emotions, key))),
            "hats" when key == "none" => null,
            "hats" => BallArt.Hat(art.Hat(ArtName(HatArt.Hats, key))),
            "weapons" => BallArt.Weapon(art.Weapon(ArtName(WeaponArt.Weapons, key))),
            "leagues" => League(art, key),
            _ => null,
        };
    }

    // "iron-background" is the division's scenery, "iron-2" its emblem at rank 2.
    private static Sprite League(ArtLibrary art, string key)
    {
        int dash = key.LastIndexOf('-');
        string division = ArtName(BackgroundArt.Divisions, dash < 0 ? key : key[..dash]);
        string part = dash < 0 ? "" : key[(dash + 1)..];
        if (part == "background")
            return Sprite.Create(art.Background(division));
        return int.TryParse(part, out int rank) && rank is >= 1 and <= LeagueArt.MaxRank
            ? Sprite.Create(art.LeagueGear(division, rank))
            : throw new ArgumentException($"There is no league picture named '{key}'.", nameof(key));
    }

    // Catalog names are the art's names in lower case with hyphens between words.
    private static string ArtName(IReadOnlyList<string> names, string key)
    {
        string folded = key.Replace("-", "", StringComparison.Ordinal);
        return names.FirstOrDefault(n => string.Equals(n, folded, StringComparison.OrdinalIgnoreCase))
            ?? throw new ArgumentException($"There is no art named '{key}'.", nameof(key));
    }
}
