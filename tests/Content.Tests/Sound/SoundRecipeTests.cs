/*
 * Checks the generated sounds for level, length and looping, and the library for returning the
 * same clip on repeated requests.
 */
using Plumwick.Content.Sound;

namespace Plumwick.Tests;

public class SoundRecipeTests
{
    public static TheoryData<string> Names() => new(SoundRecipes.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_sound_is_audible_finite_and_within_range(string name)
    {
        var clip = SoundRecipes.Make(name);
        var samples = clip.Samples.ToArray();

        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        // The peak is taken from absolute values, so a strong negative swing counts as well.
        Assert.True(samples.Max(MathF.Abs) > 0.5f, $"{name} is nearly silent.");
        Assert.InRange(clip.Length, 0.1f, 20f);
    }

    [Fact]
    public void The_music_loops_without_a_click()
    {
        var music = SoundRecipes.Make("BackgroundMusic").Samples;

        // In a loop the first sample follows the last, so a large step between them would be heard
        // as a click.
        Assert.True(MathF.Abs(music[^1] - music[0]) < 0.05f, $"end {music[^1]} against start {music[0]}");
        Assert.Equal(8f, SoundRecipes.Make("BackgroundMusic").Length, 2);
    }

    [Fact]
    public void The_library_keeps_one_clip_per_sound()
    {
        var library = new SoundLibrary();

        // Same compares references, so generating an equal clip again would fail.
        Assert.Same(library.Get("Shoot"), library.Get("Shoot"));
        Assert.Equal(9, library.MakeAll().Count);
    }
}
