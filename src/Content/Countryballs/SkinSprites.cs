using Plumwick.Content.Art;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Countryballs;

/// <summary>
/// The sprites the skin catalogs name ("flags/new-zealand", "hats/crown", ...), drawn from the art and laid out for a
/// ball one unit across. Names outside the four skin folders are left to their own sources.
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
            _ => null,
        };
    }

    // Catalog names are the art's names in lower case with hyphens between words.
    private static string ArtName(IReadOnlyList<string> names, string key)
    {
        string folded = key.Replace("-", "", StringComparison.Ordinal);
        return names.FirstOrDefault(n => string.Equals(n, folded, StringComparison.OrdinalIgnoreCase))
            ?? throw new ArgumentException($"There is no art named '{key}'.", nameof(key));
    }
}
