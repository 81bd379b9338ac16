using Plumwick.Content.Art;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Other;
using Plumwick.ScriptableObjects;

namespace Plumwick.Content.Countryballs;

/// <summary>
/// The bombs of every team colour, their explosion with its particles, and the battle's bomb pools: what the battle's
/// set-up holds before anything shoots.
/// </summary>
public static class ProjectileTemplates
{
    /// <summary>Bombs per colour: enough for every ball of a colour to empty its hand at once.</summary>
    public const int BombsPerColour = 12;

    /// <summary>Radius of the blast that reaches balls; the crater is 2.6 across, the blast a little wider.</summary>
    public const float BlastRadius = 1.5f;

    /// <summary>Seconds a blast is shown; its particles are gone by then.</summary>
    public const float BlastSeconds = 0.9f;

    private const float BombRadius = 0.2f;

    /// <summary>The explosion every bomb makes a fresh copy of for each throw.</summary>
    public static BombExplosion Explosion(EngineRuntime runtime, ArtLibrary art)
    {
        var template = runtime.CreateTemplate("Explosion");
        template.Layer = GameLayers.Blast;
        var trigger = template.AddComponent<CircleCollider2D>();
        trigger.Radius = BlastRadius;
        trigger.IsTrigger = true;
        trigger.Enabled = false;
        var explosion = template.AddComponent<BombExplosion>();
        explosion.Collider = trigger;
        explosion.ExistTime = BlastSeconds;
        explosion.ParticleSystem = Effects.Blast(runtime, art, template);
        return explosion;
    }

    /// <summary>The bomb of one colour: its picture, a body that falls, a collider, its torque and its trail.</summary>
    public static Bullet Bomb(EngineRuntime runtime, ArtLibrary art, EntityColor color, BombExplosion explosion)
    {
        string name = color.ToString();
        var template = runtime.CreateTemplate("Bomb " + name);
        template.Layer = GameLayers.Bomb;
        var bullet = template.AddComponent<Bullet>();
        var body = template.AddComponent<Rigidbody2D>();
        body.SleepingAllowed = false;
        template.AddComponent<CircleCollider2D>().Radius = BombRadius;
        var picture = template.AddComponent<SpriteRenderer>();
        picture.Sprite = Sprite.Create(art.Bomb(name), BallArt.BombPixelsPerUnit);
        picture.SortingLayer = SortingLayers.Effects;
        picture.SortingOrder = 1;
        bullet.Rigidbody2D = body;
        bullet.SpriteRenderer = picture;
        bullet.ExplosionTemplate = explosion;
        template.AddComponent<BulletTorque>();
        var trail = template.AddComponent<BulletTrail>();
        trail.TrailTemplate = Trail(runtime, name);
        trail.TrailParent = template.Transform;
        return bullet;
    }

    /// <summary>The battle's pools, one per colour of <paramref name="colors"/> with that colour's bomb template, filled at once.</summary>
    public static BulletsFactoryCollection Pools(EngineRuntime runtime, GameObjectsColorsData colors, SceneObject? parent = null)
    {
        var pool = runtime.CreateTemplate("Bomb pool").AddComponent<BulletFactory>();
        pool.Capacity = BombsPerColour;
        var collection = runtime.CreateObject("Bombs", parent).AddComponent<BulletsFactoryCollection>();
        collection.GameObjectsColorsData = colors;
        collection.Template = pool;
        collection.Initialize();
        return collection;
    }

    /// <summary>Every team colour with its bomb, all sharing one explosion, for scenes that have no colours catalog.</summary>
    public static GameObjectsColorsData AllColors(EngineRuntime runtime, ArtLibrary art)
    {
        var explosion = Explosion(runtime, art);
        return new(Enum.GetValues<EntityColor>().ToDictionary(color => color, color => Bomb(runtime, art, color, explosion)));
    }

    private static SceneObject Trail(EngineRuntime runtime, string color)
    {
        var template = runtime.CreateTemplate("Trail " + color);
        AddTrail(template, color);
        return template;
    }

    /// <summary>A bomb's trail in its team's colour, fading to nothing at its tail.</summary>
    public static TrailRenderer AddTrail(SceneObject target, string color)
    {
        var trail = target.AddComponent<TrailRenderer>();
        trail.SortingLayer = SortingLayers.Effects;
        trail.Lifetime = 0.35f;
        trail.StartWidth = 0.3f;
        trail.EndWidth = 0.04f;
        trail.StartColor = BombArt.TrailColor(color);
        trail.EndColor = BombArt.TrailColor(color).WithAlpha(0);
        return trail;
    }
}
