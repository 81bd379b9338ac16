using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Gallery;

/// <summary>
/// The art review screen: every flag on a countryball, the faces, hats and weapons spread over them, the bombs of all
/// team colours circling with their trails, explosions and muzzle flashes, over a background, land and water.
/// </summary>
public static class GalleryScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Gallery";

    /// <summary>Written to the log once the gallery has been built.</summary>
    public const string ReadyMessage = "Gallery ready";

    private const int Columns = 12;
    private const float Spacing = 1.5f;
    private const float BallPixelsPerUnit = 256f;

    /// <summary>Half the height the gallery's camera shows, in world units.</summary>
    public const float CameraSize = VirtualScreen.Height / 200f;

    /// <summary>Where the ball of the <paramref name="index"/>th country stands in the world.</summary>
    public static Vector2 BallPosition(int index) =>
        new((index % Columns - (Columns - 1) / 2f) * Spacing, 3.3f - index / Columns * 1.85f);

    /// <summary>Registers the scene; the art is drawn when the scene is built.</summary>
    public static void Register(EngineRuntime runtime, ArtLibrary art) =>
        runtime.Scenes.Register(Name, _ => Build(runtime, art));

    private static void Build(EngineRuntime runtime, ArtLibrary art)
    {
        art.DrawAll();
        var camera = runtime.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = CameraSize;
        AddScenery(runtime, art, "Emerald");
        var faces = FaceArt.Emotions.Append(FaceArt.Closed).ToArray();
        var hats = HatArt.Hats.Prepend("None").ToArray();
        for (int i = 0; i < FlagArt.Countries.Count; i++)
        {
            AddBall(runtime, art, BallPosition(i), FlagArt.Countries[i], faces[i % faces.Length], hats[i % hats.Length], WeaponArt.Weapons[i % WeaponArt.Weapons.Count]);
        }
        for (int i = 0; i < BombArt.Colors.Count; i++)
            AddBomb(runtime, art, new Vector2((i - 4) * 1.55f - 1.5f, -2.3f), BombArt.Colors[i], i);
        AddExplosion(runtime, art, new Vector2(6.6f, -2.3f));
        AddMuzzleFlash(runtime, art, new Vector2(8.2f, -2.3f));
        runtime.Log.Info(ReadyMessage);
    }

    /// <summary>
    /// A countryball at <paramref name="position"/>: the ball's material shows the flag and the face, with the hat
    /// ("None": no hat) and the weapon as sprites on child objects.
    /// </summary>
    public static SceneObject AddBall(EngineRuntime runtime, ArtLibrary art, Vector2 position, string country, string face, string hat, string weapon)
    {
        var ball = runtime.CreateObject("Ball " + country);
        ball.Transform.Position = new Vector3(position, 0);
        var body = ball.AddComponent<SpriteRenderer>();
        body.Sprite = Sprite.Create(art.BallMask, BallPixelsPerUnit);
        body.SharedMaterial = CountryballMaterial.Create(art.Flag(country), art.Face(face));
        body.SortingLayer = SortingLayers.Characters;
        if (hat != "None")
        {
            var hatRenderer = AddSprite(runtime, "Hat " + hat, art.Hat(hat), new Vector3(0, 0.31f, 0), SortingLayers.Characters, 1, ball, new Vector2(0.5f, 0f), BallPixelsPerUnit);
            hatRenderer.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1);
        }
        var gun = AddSprite(runtime, "Weapon " + weapon, art.Weapon(weapon), new Vector3(0.3f, -0.3f, 0), SortingLayers.Characters, 2, ball, new Vector2(0.4f, 0.4f), BallPixelsPerUnit);
        gun.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        return ball;
    }

    private static void AddBomb(EngineRuntime runtime, ArtLibrary art, Vector2 centre, string color, int index)
    {
        var bomb = AddSprite(runtime, "Bomb " + color, art.Bomb(color), new Vector3(centre, 0), SortingLayers.Effects, 1, pixelsPerUnit: 160f);
        var orbit = bomb.SceneObject.AddComponent<GalleryOrbit>();
        orbit.Centre = centre;
        orbit.Phase = index * 0.7f;
        var trail = bomb.SceneObject.AddComponent<TrailRenderer>();
        trail.SortingLayer = SortingLayers.Effects;
        trail.StartWidth = 0.32f;
        trail.Lifetime = 0.5f;
        trail.StartColor = BombArt.TrailColor(color);
        trail.EndColor = BombArt.TrailColor(color).WithAlpha(0);
    }

    private static void AddExplosion(EngineRuntime runtime, ArtLibrary art, Vector2 position)
    {
        var blast = Particles(runtime, "Explosion", position, art.Explosion, burst: 14, speed: new FloatRange(0.6f, 2.2f), size: new FloatRange(0.35f, 0.7f), lifetime: new FloatRange(0.35f, 0.6f));
        blast.EndSizeFactor = 1.6f;
        blast.EndColor = Color.White.WithAlpha(0);
        var smoke = Particles(runtime, "Smoke", position, art.Smoke, burst: 6, speed: new FloatRange(0.2f, 0.7f), size: new FloatRange(0.4f, 0.6f), lifetime: new FloatRange(0.6f, 0.9f), parent: blast.SceneObject);
        smoke.SortingOrder = -1;
        smoke.Gravity = -0.8f;
        smoke.StartColor = new Color(90, 90, 100, 200);
        smoke.EndColor = new Color(90, 90, 100, 0);
        smoke.EndSizeFactor = 2f;
        var sparks = Particles(runtime, "Sparks", position, art.Spark, burst: 10, speed: new FloatRange(2.5f, 4f), size: new FloatRange(0.12f, 0.22f), lifetime: new FloatRange(0.25f, 0.45f), parent: blast.SceneObject);
        sparks.Additive = true;
        sparks.Gravity = 6f;
        sparks.StartColor = Color.FromHex("#FFE066");
        sparks.EndColor = Color.FromHex("#FF7A00").WithAlpha(0);
        blast.Play();
    }

    private static void AddMuzzleFlash(EngineRuntime runtime, ArtLibrary art, Vector2 position)
    {
        var flash = Particles(runtime, "Muzzle flash", position, art.MuzzleFlash, burst: 1, speed: FloatRange.Constant(0f), size: FloatRange.Constant(1.1f), lifetime: FloatRange.Constant(0.2f));
        flash.Duration = 0.5f;
        flash.EndColor = Color.White.WithAlpha(0);
        flash.Additive = true;
        flash.Play();
    }

    private static ParticleSystem Particles(EngineRuntime runtime, string name, Vector2 position, Texture texture, int burst,
        FloatRange speed, FloatRange size, FloatRange lifetime, SceneObject? parent = null)
    {
        var particles = runtime.CreateObject(name, parent);
        particles.Transform.Position = new Vector3(position, 0);
        var system = particles.AddComponent<ParticleSystem>();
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

    /// <summary>The background of <paramref name="division"/> filling the view, and a strip of land with grass between water.</summary>
    public static void AddScenery(EngineRuntime runtime, ArtLibrary art, string division)
    {
        var background = art.Background(division);
        AddSprite(runtime, "Background", background, new Vector3(0, 0, 5), SortingLayers.Background, pixelsPerUnit: background.Width / (2f * CameraSize * VirtualScreen.Aspect));
        const float Top = -3.2f;
        const float Bottom = -5.6f;
        const float Left = -9.8f;
        const float Right = 9.8f;
        var water = runtime.CreateObject("Water").AddComponent<MeshRenderer>();
        water.SortingLayer = SortingLayers.Water;
        water.Texture = art.Water;
        water.Mesh = Quad(new Vector2(Left, Bottom), new Vector2(Right, Top - 0.6f), new Vector2((Right - Left) / 2.56f, 1f));
        var land = runtime.CreateObject("Land").AddComponent<MeshRenderer>();
        land.SortingLayer = SortingLayers.Land;
        land.Texture = art.LandFill;
        land.Mesh = Quad(new Vector2(Left + 1.5f, Bottom), new Vector2(Right - 1.5f, Top), new Vector2((Right - Left - 3f) / 2.56f, (Top - Bottom) / 2.56f));
        var grass = runtime.CreateObject("Grass").AddComponent<MeshRenderer>();
        grass.SortingLayer = SortingLayers.Land;
        grass.SortingOrder = 1;
        grass.Texture = art.GrassEdge;
        grass.Mesh = Quad(new Vector2(Left + 1.5f, Top - 0.45f), new Vector2(Right - 1.5f, Top + 0.19f), new Vector2((Right - Left - 3f) / 2.56f, 1f));
    }

    // A rectangle from min to max whose texture repeats `repeats` times across and down (row 0 of the texture at the top).
    private static Mesh Quad(Vector2 min, Vector2 max, Vector2 repeats) => new(
        [new(min.X, min.Y), new(max.X, min.Y), new(max.X, max.Y), new(min.X, max.Y)],
        [new(0, repeats.Y), new(repeats.X, repeats.Y), new(repeats.X, 0), new(0, 0)],
        [0, 1, 2, 0, 2, 3]);

    private static SpriteRenderer AddSprite(EngineRuntime runtime, string name, Texture texture, Vector3 localPosition, int layer,
        int order = 0, SceneObject? parent = null, Vector2? pivot = null, float pixelsPerUnit = 100f)
    {
        var sceneObject = runtime.CreateObject(name, parent);
        sceneObject.Transform.LocalPosition = localPosition;
        var renderer = sceneObject.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(texture, pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit);
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        return renderer;
    }
}
