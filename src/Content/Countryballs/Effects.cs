/*
 * Builds the particle systems of a throw and a blast under a given scene object, without starting
 * them. Burst makes a one-shot system with shared defaults, and the public methods then override
 * what differs, so a changed default reaches each effect that does not set its own value. Smoke
 * and sparks hang under the fire's object, so the returned fire is the root of the whole blast.
 */
using Plumwick.Content.Art;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Countryballs;

/// <summary>The particle effects of a throw and a blast.</summary>
public static class Effects
{
    /// <summary>One puff of fire at the muzzle, played on every throw.</summary>
    public static ParticleSystem MuzzleFlash(EngineRuntime runtime, ArtLibrary art, SceneObject muzzle)
    {
        var flash = Burst(runtime, "Muzzle flash", muzzle, art.MuzzleFlash, new BurstLook(1, new(0f, 0f), new(0.7f, 0.8f), new(0.12f, 0.15f)));
        flash.Additive = true;
        return flash;
    }

    /// <summary>The blast: a fireball, smoke that rises and sparks that fall, all from one play.</summary>
    public static ParticleSystem Blast(EngineRuntime runtime, ArtLibrary art, SceneObject explosion)
    {
        var fire = Burst(runtime, "Fire", explosion, art.Explosion, new BurstLook(16, new(0.8f, 2.6f), new(0.5f, 0.95f), new(0.3f, 0.5f)));
        fire.EndSizeFactor = 1.7f;
        // Smoke lives longest, at most 0.55 seconds from a burst at time zero, which must stay
        // within ProjectileTemplates.BlastSeconds (0.9).
        var smoke = Burst(runtime, "Smoke", fire.SceneObject, art.Smoke, new BurstLook(7, new(0.3f, 0.9f), new(0.5f, 0.8f), new(0.45f, 0.55f)));
        smoke.SortingOrder = -1;
        smoke.Gravity = -1f;
        smoke.EndSizeFactor = 2.2f;
        smoke.StartColor = new Color(80, 80, 92, 210);
        // Same RGB as the start colour, so only the opacity changes as the smoke fades.
        smoke.EndColor = new Color(80, 80, 92, 0);
        var sparks = Burst(runtime, "Sparks", fire.SceneObject, art.Spark, new BurstLook(12, new(3f, 5f), new(0.12f, 0.24f), new(0.25f, 0.4f)));
        sparks.Additive = true;
        sparks.Gravity = 7f;
        sparks.StartColor = Color.FromHex("#FFE066");
        sparks.EndColor = Color.FromHex("#FF7A00").WithAlpha(0);
        return fire;
    }

    private static ParticleSystem Burst(EngineRuntime runtime, string name, SceneObject parent, Texture texture, BurstLook look)
    {
        var system = runtime.CreateObject(name, parent).AddComponent<ParticleSystem>();
        system.Looping = false;
        system.PlayOnEnable = false;
        system.Duration = 0.1f;
        system.Texture = texture;
        system.SortingLayer = SortingLayers.Effects;
        // The whole count leaves at time zero, so the short Duration does not thin it out.
        system.Bursts = [new ParticleBurst(0f, look.Count)];
        system.StartSpeed = look.Speed;
        system.StartSize = look.Size;
        system.StartLifetime = look.Lifetime;
        system.StartRotation = new FloatRange(0f, 360f);
        system.AngularVelocity = new FloatRange(-120f, 120f);
        system.ShapeRadius = 0.12f;
        // An effect that tints StartColor must set EndColor too, or it would shift towards white
        // while fading.
        system.EndColor = Color.White.WithAlpha(0);
        return system;
    }

    private readonly record struct BurstLook(int Count, FloatRange Speed, FloatRange Size, FloatRange Lifetime);
}
