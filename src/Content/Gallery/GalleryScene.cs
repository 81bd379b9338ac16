using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Content.Countryballs;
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
            CountryballLooks.AddBall(runtime, art, BallPosition(i), FlagArt.Countries[i], faces[i % faces.Length], hats[i % hats.Length], WeaponArt.Weapons[i % WeaponArt.Weapons.Count]);
        }
        for (int i = 0; i < BombArt.Colors.Count; i++)
            AddBomb(runtime, art, new Vector2((i - 4) * 1.55f - 1.5f, -2.3f), BombArt.Colors[i], i);
        AddExplosion(runtime, art, new Vector2(6.6f, -2.3f));
        AddMuzzleFlash(runtime, art, new Vector2(8.2f, -2.3f));
        runtime.Log.Info(ReadyMessage);
    }

    private static void AddBomb(EngineRuntime runtime, ArtLibrary art, Vector2 centre, string color, int index)
    {
        var bomb = SpriteObjects.Add(runtime, "Bomb " + color, art.Bomb(color), new Vector3(centre, 0), SortingLayers.Effects, 1, pixelsPerUnit: 160f);
        var orbit = bomb.SceneObject.AddComponent<GalleryOrbit>();
        orbit.Centre = centre;
        orbit.Phase = index * 0.7f;
        ProjectileTemplates.AddTrail(bomb.SceneObject, color);
    }

    // The gallery plays its one-shot effects over and over, each system on its own cycle.
    private static void AddExplosion(EngineRuntime runtime, ArtLibrary art, Vector2 position) =>
        PlayLooping(Effects.Blast(runtime, art, EffectObject(runtime, "Explosion", position)));

    private static void AddMuzzleFlash(EngineRuntime runtime, ArtLibrary art, Vector2 position) =>
        PlayLooping(Effects.MuzzleFlash(runtime, art, EffectObject(runtime, "Muzzle flash", position)));

    private static SceneObject EffectObject(EngineRuntime runtime, string name, Vector2 position)
    {
        var effect = runtime.CreateObject(name);
        effect.Transform.Position = new Vector3(position, 0);
        return effect;
    }

    private static void PlayLooping(ParticleSystem system)
    {
        foreach (var part in system.SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            part.Looping = true;
        system.Play();
    }

    /// <summary>The background of <paramref name="division"/> filling the view, and a strip of land with grass between water.</summary>
    public static void AddScenery(EngineRuntime runtime, ArtLibrary art, string division)
    {
        var background = art.Background(division);
        SpriteObjects.Add(runtime, "Background", background, new Vector3(0, 0, 5), SortingLayers.Background, pixelsPerUnit: background.Width / (2f * CameraSize * VirtualScreen.Aspect));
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
}
