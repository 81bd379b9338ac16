/*
 * Ties the art catalogs to the game's enums: each list of names must match its enum's names in
 * content and order, so a member added or moved without its picture fails here. The last test
 * checks that loading the catalogs stays lazy, and builds its own ArtLibrary because it needs
 * pictures that no other test has touched.
 */
using Plumwick.Content.Art;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Data;
using Plumwick.Enums;

namespace Plumwick.Tests;

public class ArtCoverageTests
{
    private static readonly ArtLibrary Art = new();

    [Fact]
    public void Every_country_but_none_has_its_flag_in_list_order()
    {
        var countries = Enum.GetValues<Countries>().Where(c => c != Countries.None).ToArray();

        Assert.Equal(countries.Select(c => c.ToString()), FlagArt.Countries);
        Assert.All(countries, c => Assert.NotNull(Art.Flag(c)));
    }

    [Fact]
    public void Every_emotion_hat_weapon_colour_and_division_has_its_picture()
    {
        Assert.Equal(Enum.GetNames<EmotionTypes>(), FaceArt.Emotions);
        // Of the enums compared here only the hats have a None member to leave out, as it stands
        // for no picture.
        Assert.Equal(Enum.GetNames<HatTypes>().Where(h => h != nameof(HatTypes.None)), HatArt.Hats);
        Assert.Equal(Enum.GetNames<WeaponTypes>(), WeaponArt.Weapons);
        Assert.Equal(Enum.GetNames<EntityColor>(), BombArt.Colors);
        Assert.Equal(Enum.GetNames<Divisions>(), BackgroundArt.Divisions);
        Assert.NotNull(Art.Bomb(EntityColor.Teal));
        Assert.NotNull(Art.Background(Divisions.Emerald));
    }

    [Fact]
    public void The_none_entries_have_no_picture_and_say_so()
    {
        Assert.Throws<ArgumentException>(() => Art.Flag(Countries.None));
        Assert.Throws<ArgumentException>(() => Art.Hat(HatTypes.None));
    }

    // Start-up makes a sprite of every skin, league picture and bomb the catalogs name; painting them all is what made
    // the first frame late.
    [Fact]
    public void Loading_the_catalogs_paints_no_skin_until_its_pixels_are_needed()
    {
        var art = new ArtLibrary();
        CatalogLoader.Load(CatalogLoader.DefaultDirectory, SkinSprites.From(art));

        // Collects the textures without reading a pixel, with league gear for each division at
        // ranks 1 to MaxRank.
        var skins = FlagArt.Countries.Select(art.Flag).Concat(FaceArt.Emotions.Select(art.Face))
            .Concat(HatArt.Hats.Select(art.Hat)).Concat(WeaponArt.Weapons.Select(art.Weapon))
            .Concat(BackgroundArt.Divisions.Select(art.Background))
            .Concat(BackgroundArt.Divisions.SelectMany(d => Enumerable.Range(1, LeagueArt.MaxRank).Select(rank => art.LeagueGear(d, rank))))
            .Concat(BombArt.Colors.Select(art.Bomb)).ToArray();

        Assert.All(skins, skin => Assert.False(skin.IsPainted, skin.Name));
        // IsBlank has to look at the pixels, which sets off the painting. The next line asks for
        // the flag again and must get the same, now painted, texture.
        Assert.False(art.Flag("Germany").IsBlank());
        Assert.True(art.Flag("Germany").IsPainted);
    }
}
