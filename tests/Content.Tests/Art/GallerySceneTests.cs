/*
 * Loads the gallery scene headless and checks, from the renderers the render world would draw,
 * that each picture is on show. Flags and faces are read from the materials of the sprites that
 * use the countryball shader, while hats, weapons and bombs are matched as sprite textures. The
 * scene and the checks use the same ArtLibrary, so that both speak of the same texture objects.
 */
using Plumwick.StringFields;
using Plumwick.Content.Art;
using Plumwick.Content.Gallery;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests;

public class GallerySceneTests
{
    [Fact]
    public void The_gallery_puts_every_flag_face_hat_weapon_and_bomb_on_show()
    {
        var host = new HeadlessHost();
        var art = new ArtLibrary();
        GalleryScene.Register(host.Runtime, art);
        host.Runtime.Scenes.LoadNow(GalleryScene.Name);
        // The last two checks need trail points and live particles, which have to appear within
        // these frames.
        host.Step(5);

        var sprites = RenderWorld.Of(host.Runtime).SortedRenderers().OfType<SpriteRenderer>().ToArray();
        var balls = sprites.Where(s => s.SharedMaterial?.Shader == CountryballMaterial.Shader).ToArray();
        var shown = sprites.Select(s => s.Sprite?.Texture).ToHashSet();
        var flags = balls.Select(b => b.SharedMaterial!.GetTexture(CountryballMaterialFieldsNames.Flag)).ToHashSet();
        var faces = balls.Select(b => b.SharedMaterial!.GetTexture(CountryballMaterialFieldsNames.Emoji)).ToHashSet();

        Assert.Equal(FlagArt.Countries.Count, balls.Length);
        Assert.True(flags.SetEquals(FlagArt.Countries.Select(art.Flag)));
        // Set equality allows a face to repeat but not to be missing or extra; the closed eyes
        // count as one more face beyond the emotions.
        Assert.True(faces.SetEquals(FaceArt.Emotions.Select(art.Face).Append(art.ClosedEyes)));
        Assert.All(HatArt.Hats.Select(art.Hat), hat => Assert.Contains(hat, shown));
        Assert.All(WeaponArt.Weapons.Select(art.Weapon), weapon => Assert.Contains(weapon, shown));
        Assert.All(BombArt.Colors.Select(art.Bomb), bomb => Assert.Contains(bomb, shown));
        Assert.Equal(BombArt.Colors.Count, RenderWorld.Of(host.Runtime).SortedRenderers().OfType<TrailRenderer>().Count(t => t.Points.Count > 0));
        Assert.Contains(RenderWorld.Of(host.Runtime).SortedRenderers().OfType<ParticleSystem>(), p => p.ParticleCount > 0);
    }
}
