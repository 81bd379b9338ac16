/*
 * Turns a sound's name into a finished audio clip by running a small recipe of synthesiser voices.
 * Make looks the name up in Recipes, runs the function found there and wraps its samples at the
 * synthesiser's rate. A recipe creates its own SoundSynth with a fixed length and seed, mixes
 * voices in with Add and scales the mix with Finish, so no samples are shared between sounds.
 * Nothing is cached here; SoundLibrary keeps the clips.
 */
using Plumwick.Engine.Audio;
using static Plumwick.Content.Sound.SoundSynth;

namespace Plumwick.Content.Sound;

/// <summary>
/// The game's nine sounds, synthesised: one recipe per audio source of the sound list, named after it.
/// </summary>
public static class SoundRecipes
{
    /// <summary>The sounds, in the order of the sound list.</summary>
    public static IReadOnlyList<string> Names { get; } =
        ["BackgroundMusic", "EnemyDeath", "Shoot", "Hit", "FallInWater", "UpgradeButtonSound", "BuyButtonSound", "WinSound", "ReloadSound"];

    /// <summary>
    /// Keys must match Names exactly, case included, or Make throws for the missing one. The values
    /// are functions, so no sound is computed until it is asked for.
    /// </summary>
    private static readonly Dictionary<string, Func<float[]>> Recipes = new(StringComparer.Ordinal)
    {
        ["BackgroundMusic"] = Music,
        ["EnemyDeath"] = () =>
        {
            var s = new SoundSynth(0.6f, 2);
            // Glides are exponential: 700 to 140 Hz passes about 313 Hz halfway. The sine falls by
            // the same ratio and stays an octave below.
            s.Add(Wave.Square, 0f, 0.45f, 700f, 140f, 0.5f, decay: 0.25f);
            s.Add(Wave.Sine, 0f, 0.45f, 350f, 70f, 0.5f, decay: 0.3f);
            s.Add(Wave.Noise, 0f, 0.12f, 3000f, 800f, 0.4f, decay: 0.05f);
            return s.Finish();
        },
        ["Shoot"] = () =>
        {
            var s = new SoundSynth(0.25f, 3);
            // An attack of 0.002 s, about 44 samples, starts the shot more sharply than the
            // default 0.005 s.
            s.Add(Wave.Noise, 0f, 0.2f, 5000f, 900f, 0.7f, attack: 0.002f, decay: 0.04f);
            s.Add(Wave.Sine, 0f, 0.2f, 320f, 70f, 0.8f, attack: 0.002f, decay: 0.07f);
            return s.Finish();
        },
        ["Hit"] = () =>
        {
            var s = new SoundSynth(0.9f, 4);
            s.Add(Wave.Noise, 0f, 0.85f, 2500f, 150f, 0.9f, attack: 0.003f, decay: 0.22f);
            s.Add(Wave.Sine, 0f, 0.7f, 140f, 38f, 1f, attack: 0.003f, decay: 0.25f);
            s.Add(Wave.Noise, 0.03f, 0.3f, 7000f, 3000f, 0.25f, decay: 0.06f);
            return s.Finish(0.85f);
        },
        ["FallInWater"] = () =>
        {
            var s = new SoundSynth(0.9f, 5);
            s.Add(Wave.Noise, 0f, 0.7f, 1800f, 400f, 0.8f, attack: 0.03f, decay: 0.18f);
            for (int i = 0; i < 9; i++)
            {
                // Noise and Random draw from one seeded source, so moving the noise voice or
                // changing its length alters every bubble. The last bubble ends by 0.74 s, inside
                // the 0.9 s buffer.
                float pitch = 500f + s.Random() * 700f;
                s.Add(Wave.Sine, 0.08f + i * 0.07f + s.Random() * 0.03f, 0.07f, pitch, pitch * 1.8f, 0.25f, decay: 0.03f);
            }
            return s.Finish();
        },
        ["UpgradeButtonSound"] = () =>
        {
            var s = new SoundSynth(0.7f, 6);
            float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f];
            for (int i = 0; i < notes.Length; i++)
            {
                s.Add(Wave.Triangle, i * 0.08f, 0.3f, notes[i], notes[i], 0.6f, decay: 0.12f);
                s.Add(Wave.Square, i * 0.08f, 0.2f, notes[i] * 2f, notes[i] * 2f, 0.12f, decay: 0.06f);
            }
            // Starts one 0.08 s step after the fourth note, continuing the run's rhythm.
            s.Add(Wave.Sine, 0.32f, 0.35f, 2093f, 2637f, 0.2f, decay: 0.1f);
            return s.Finish();
        },
        ["BuyButtonSound"] = () =>
        {
            var s = new SoundSynth(0.45f, 7);
            s.Add(Wave.Square, 0f, 0.09f, 987.77f, 987.77f, 0.5f, decay: 0.08f);
            // Enters 0.01 s before the first note ends, leaving no gap between them.
            s.Add(Wave.Square, 0.08f, 0.35f, 1318.5f, 1318.5f, 0.5f, decay: 0.12f);
            s.Add(Wave.Sine, 0.08f, 0.35f, 2637f, 2637f, 0.2f, decay: 0.1f);
            return s.Finish();
        },
        ["WinSound"] = () =>
        {
            var s = new SoundSynth(1.6f, 8);
            float[] run = [523.25f, 659.25f, 783.99f, 1046.5f];
            for (int i = 0; i < run.Length; i++)
                s.Add(Wave.Square, i * 0.11f, 0.16f, run[i], run[i], 0.35f, decay: 0.1f);
            // The run's notes return together as a chord at 0.46 s, just before the last one ends
            // at 0.49 s. Eight voices overlap here, and Finish brings their sum down to the peak.
            foreach (float note in run)
            {
                s.Add(Wave.Saw, 0.46f, 1.1f, note, note, 0.22f, attack: 0.02f, decay: 0.5f);
                s.Add(Wave.Triangle, 0.46f, 1.1f, note / 2f, note / 2f, 0.25f, attack: 0.02f, decay: 0.5f);
            }
            return s.Finish();
        },
        ["ReloadSound"] = () =>
        {
            var s = new SoundSynth(0.3f, 9);
            s.Add(Wave.Noise, 0f, 0.04f, 9000f, 6000f, 0.7f, attack: 0.001f, decay: 0.01f);
            s.Add(Wave.Sine, 0f, 0.05f, 1800f, 1200f, 0.4f, attack: 0.001f, decay: 0.015f);
            // The second click, 0.14 s after the first, is pitched lower.
            s.Add(Wave.Noise, 0.14f, 0.05f, 7000f, 4000f, 0.8f, attack: 0.001f, decay: 0.012f);
            s.Add(Wave.Sine, 0.14f, 0.06f, 900f, 600f, 0.5f, attack: 0.001f, decay: 0.02f);
            return s.Finish();
        },
    };

    /// <summary>Synthesises the sound <paramref name="name"/> (one of <see cref="Names"/>).</summary>
    /// <exception cref="ArgumentException">No such sound.</exception>
    public static AudioClip Make(string name)
    {
        if (!Recipes.TryGetValue(name, out var recipe))
            throw new ArgumentException($"There is no sound recipe '{name}'.", nameof(name));
        // The recipe runs anew on each call, so every clip gets its own sample array.
        return new AudioClip(name, SampleRate, recipe());
    }

    // A cheerful loop of four bars (C, A minor, F, G) at 120 beats a minute: bass, chords, a tune and drums.
    private static float[] Music()
    {
        const float Beat = 0.5f;
        // Sixteen beats of 0.5 s make an 8 s loop.
        var s = new SoundSynth(16 * Beat, 10);
        // One row per bar, root first, because the bass plays chord[0] an octave down.
        float[][] chords = [[261.63f, 329.63f, 392f], [220f, 261.63f, 329.63f], [174.61f, 220f, 261.63f], [196f, 246.94f, 293.66f]];
        // One note per beat, 16 in all: bar 2, beat 1 reads index 9, which is 523.25 Hz.
        float[] melody = [659.25f, 783.99f, 880f, 783.99f, 659.25f, 587.33f, 523.25f, 587.33f, 659.25f, 523.25f, 440f, 523.25f, 587.33f, 659.25f, 587.33f, 493.88f];
        for (int bar = 0; bar < 4; bar++)
        {
            float barStart = bar * 4 * Beat;
            var chord = chords[bar];
            for (int beat = 0; beat < 4; beat++)
            {
                // The last beat starts at 7.5 s and its longest voices end at 7.95 s, so the
                // buffer's end cuts nothing off.
                float t = barStart + beat * Beat;
                s.Add(Wave.Triangle, t, Beat * 0.9f, chord[0] / 2f, chord[0] / 2f, 0.55f, decay: 0.3f);
                foreach (float note in chord)
                    s.Add(Wave.Square, t + Beat / 2f, Beat * 0.4f, note, note, 0.06f, decay: 0.12f);
                // The drum hits harder on beats 0 and 2; the noise tick below falls half a beat
                // later.
                s.Add(Wave.Sine, t, 0.15f, 150f, 45f, beat % 2 == 0 ? 0.7f : 0.35f, attack: 0.002f, decay: 0.06f);
                s.Add(Wave.Noise, t + Beat / 2f, 0.05f, 9000f, 7000f, 0.12f, attack: 0.001f, decay: 0.015f);
                float tune = melody[bar * 4 + beat];
                s.Add(Wave.Triangle, t, Beat * 0.8f, tune, tune, 0.3f, attack: 0.01f, decay: 0.25f);
            }
        }
        // A peak of 0.7 is the lowest of the nine, against the default 0.8.
        return s.Finish(0.7f);
    }
}
