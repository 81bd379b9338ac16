/*
 * Checks on a headless host that an explosion emits from its particle systems and then ends, and
 * that a bomb's trail is tinted by its team name.
 */
using Plumwick.Content.Art;
using Plumwick.Content.Countryballs;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests;

public class EffectsTests
{
    private static readonly ArtLibrary Art = new();

    [Fact]
    public void An_explosion_template_copy_plays_once_with_its_smoke_and_sparks()
    {
        var host = new HeadlessHost(seed: 3);
        var template = host.Runtime.CreateTemplate("Explosion");
        Effects.Blast(host.Runtime, Art, template);

        var copy = host.Runtime.Instantiate(template);
        var blast = copy.GetComponentInChildren<ParticleSystem>()!;
        // Only the first system found is played, yet three must emit, so playing it has to carry
        // over to the smoke and sparks. The single step gives them time to emit.
        blast.Play();
        host.Step();

        var parts = copy.GetComponentsInChildren<ParticleSystem>();
        Assert.Equal(3, parts.Length);
        Assert.All(parts, p => Assert.True(p.ParticleCount > 0, $"{p.SceneObject.Name} emitted nothing."));
        Assert.Same(Art.Explosion, blast.Texture);
        // The wait has to outlast the longest of the three effects.
        host.AdvanceSeconds(2.5f);
        Assert.All(parts, p => Assert.False(p.IsPlaying, $"{p.SceneObject.Name} is still playing."));
    }

    [Fact]
    public void A_bomb_trail_takes_its_team_colour()
    {
        var host = new HeadlessHost();
        var bomb = host.Runtime.CreateObject("Bomb");

        var trail = ProjectileTemplates.AddTrail(bomb, "Red");

        Assert.Equal(BombArt.TrailColor("Red"), trail.StartColor);
        // The trail fades out to full transparency at its end.
        Assert.Equal(0, trail.EndColor.A);
        Assert.NotEqual(BombArt.TrailColor("Blue"), trail.StartColor);
    }
}
