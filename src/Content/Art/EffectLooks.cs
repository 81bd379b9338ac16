using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>
/// The authored looks of the battle's effects, put on a given object (a template's or a scene's): the explosion (fiery
/// puffs with smoke and sparks on child objects), the muzzle flash, and a bomb's trail in its team colour. The
/// particle systems are one-shot and do not play by themselves: the game plays them.
/// </summary>
public static class EffectLooks
{
    /// <summary>Makes <paramref name="target"/> an explosion; returns the system to play (with its children).</summary>
    public static ParticleSystem AddExplosion(SceneObject target, ArtLibrary art)
    {
        var blast = Particles(target, art.Explosion, burst: 14, new FloatRange(0.6f, 2.2f), new FloatRange(0.35f, 0.7f), new FloatRange(0.35f, 0.6f));
        blast.EndSizeFactor = 1.6f;
        blast.EndColor = Color.White.WithAlpha(0);
        var smoke = Particles(target.Runtime.CreateObject("Smoke", target), art.Smoke, burst: 6, new FloatRange(0.2f, 0.7f), new FloatRange(0.4f, 0.6f), new FloatRange(0.6f, 0.9f));
        smoke.SortingOrder = -1;
        smoke.Gravity = -0.8f;
        smoke.StartColor = new Color(90, 90, 100, 200);
        smoke.EndColor = new Color(90, 90, 100, 0);
        smoke.EndSizeFactor = 2f;
        var sparks = Particles(target.Runtime.CreateObject("Sparks", target), art.Spark, burst: 10, new FloatRange(2.5f, 4f), new FloatRange(0.12f, 0.22f), new FloatRange(0.25f, 0.45f));
        sparks.Additive = true;
        sparks.Gravity = 6f;
        sparks.StartColor = Color.FromHex("#FFE066");
        sparks.EndColor = Color.FromHex("#FF7A00").WithAlpha(0);
        return blast;
    }

    /// <summary>Makes <paramref name="target"/> a muzzle flash pointing along its +x; returns the system to play.</summary>
    public static ParticleSystem AddMuzzleFlash(SceneObject target, ArtLibrary art)
    {
        var flash = Particles(target, art.MuzzleFlash, burst: 1, FloatRange.Constant(0f), FloatRange.Constant(1.1f), FloatRange.Constant(0.2f));
        flash.StartRotation = FloatRange.Constant(0f);
        flash.AngularVelocity = FloatRange.Constant(0f);
        flash.ShapeRadius = 0f;
        flash.Duration = 0.5f;
        flash.EndColor = Color.White.WithAlpha(0);
        flash.Additive = true;
        return flash;
    }

    /// <summary>Gives <paramref name="bomb"/> a trail of its team colour <paramref name="color"/> (a name of the game's colour list).</summary>
    public static TrailRenderer AddBombTrail(SceneObject bomb, string color)
    {
        var trail = bomb.AddComponent<TrailRenderer>();
        trail.SortingLayer = SortingLayers.Effects;
        trail.StartWidth = 0.32f;
        trail.Lifetime = 0.5f;
        trail.StartColor = BombArt.TrailColor(color);
        trail.EndColor = BombArt.TrailColor(color).WithAlpha(0);
        return trail;
    }

    private static ParticleSystem Particles(SceneObject target, Texture texture, int burst, FloatRange speed, FloatRange size, FloatRange lifetime)
    {
        var system = target.AddComponent<ParticleSystem>();
        system.Looping = false;
        system.SortingLayer = SortingLayers.Effects;
        system.SortingOrder = 5;
        system.Texture = texture;
        system.Duration = 1.2f;
        system.Bursts = [new ParticleBurst(0f, burst)];
        system.StartSpeed = speed;
        system.StartSize = size;
        system.StartLifetime = lifetime;
        system.StartRotation = new FloatRange(0f, 360f);
        system.AngularVelocity = new FloatRange(-90f, 90f);
        system.ShapeRadius = 0.15f;
        return system;
    }
}
