/*
 * Checks how an audio source starts, loops, mutes, stops and limits its volume, without needing a
 * sound device. Each test gets its own headless host and source from MakeSource, moves time by
 * hand and reads the source's state. The half-second clip is shared by the tests, and their
 * timings are chosen around its length.
 */
using Plumwick.Engine;
using Plumwick.Engine.Audio;

namespace Plumwick.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// 500 samples at 1000 per second last 0.5 seconds.
    /// </summary>
    private static readonly AudioClip HalfSecond = new("shot", 1000, new float[500]);

    [Fact]
    public void A_clip_plays_to_its_end_and_stops()
    {
        var (host, source) = MakeSource();

        source.Play();
        host.AdvanceSeconds(0.4f);
        Assert.True(source.IsPlaying);
        // The total is now 0.6 seconds, past the clip's end at 0.5.
        host.AdvanceSeconds(0.2f);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_starts_again_from_the_beginning()
    {
        var (host, source) = MakeSource();
        source.Play();
        host.AdvanceSeconds(0.3f);

        // The source is still playing at about 0.3 seconds; a second Play rewinds it and counts as
        // another start.
        source.Play();

        Assert.Equal(0f, source.PlaybackPosition);
        Assert.Equal(2, source.StartCount);
    }

    [Fact]
    public void A_loop_keeps_playing()
    {
        var (host, source) = MakeSource();
        source.Loop = true;

        source.Play();
        // Two seconds are four clip lengths, so the position must have wrapped to stay within the
        // clip.
        host.AdvanceSeconds(2f);

        Assert.True(source.IsPlaying);
        Assert.InRange(source.PlaybackPosition, 0f, HalfSecond.Length);
    }

    [Fact]
    public void A_muted_source_keeps_playing_silently()
    {
        var (host, source) = MakeSource();
        source.Volume = 0.8f;
        source.Play();

        // Muting changes only the effective volume. Volume keeps 0.8, which returns when the mute
        // is lifted.
        source.Mute = true;
        host.AdvanceSeconds(0.2f);

        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.EffectiveVolume);
        source.Mute = false;
        Assert.Equal(0.8f, source.EffectiveVolume);
    }

    [Fact]
    public void Playing_ignores_time_scale_and_stop_ends_it()
    {
        var (host, source) = MakeSource();
        // With a time scale of zero the position can only advance on unscaled time.
        host.Runtime.Time.TimeScale = 0f;
        source.Play();

        host.AdvanceSeconds(0.25f);
        Assert.InRange(source.PlaybackPosition, 0.2f, 0.3f);

        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Disabling_a_source_stops_it_and_a_disabled_source_does_not_start()
    {
        var (_, source) = MakeSource();
        source.Play();

        source.Enabled = false;
        Assert.False(source.IsPlaying);
        // Play on a disabled source is ignored without an exception, and the source must not be
        // listed among the world's sources either.
        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Empty(AudioWorld.Of(source.Runtime).Sources);
    }

    /// <summary>
    /// NaN needs its own handling, because Math.Clamp would return it unchanged.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_kept_within_zero_and_one(float set, float expected)
    {
        var (_, source) = MakeSource();

        source.Volume = set;

        Assert.Equal(expected, source.Volume);
    }

    private static (HeadlessHost Host, AudioSource Source) MakeSource()
    {
        var host = new HeadlessHost();
        var source = host.Runtime.CreateObject("sounds").AddComponent<AudioSource>();
        source.Clip = HalfSecond;
        return (host, source);
    }
}
