using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Content.Countryballs;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.Level;

namespace Plumwick.Content.Arena;

/// <summary>
/// The sea under the arena: a wavy surface over deep water, drawn over the land it swallows, with the death line a
/// little under its surface so a ball visibly dips before it is lost.
/// </summary>
public static class WaterBuilder
{
    /// <summary>Seconds of play before the water starts to rise.</summary>
    public const float StartPause = 20f;

    /// <summary>How fast the water rises, in units per second: about a ball's height every ten seconds.</summary>
    public const float RiseSpeed = 0.1f;

    private const float TileWidth = 4f;
    private const float Depth = 40f;
    private const float DeathLineDip = 0.4f;
    private static readonly Color Deep = Color.FromHex("#0B4F8A");

    /// <summary>
    /// Builds water from <paramref name="left"/> to <paramref name="right"/> with its surface at <paramref name="surface"/>
    /// under <paramref name="parent"/> (a level's template; none: a root of the scene); returns its lifecycle element.
    /// </summary>
    public static Water Build(EngineRuntime runtime, ArtLibrary art, float left, float right, float surface, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(art);
        var root = runtime.CreateObject("Water", parent);
        root.Transform.Position = new Vector3(0, surface, 0);
        var waves = Sprite.Create(art.Water, new Vector2(0.5f, 1f), art.Water.Width / TileWidth);
        int tiles = (int)MathF.Ceiling((right - left) / TileWidth);
        for (int i = 0; i < tiles; i++)
            Picture(runtime, root, "Waves", waves, new Vector2(left + (i + 0.5f) * TileWidth, 0));
        // One pixel of the waves' deepest blue, stretched over the rest of the depth.
        float deepHeight = Depth - TileWidth;
        var deepTexture = new Texture("Deep water", 1, 1, [Deep]);
        var deep = Picture(runtime, root, "Deep", Sprite.Create(deepTexture, new Vector2(0.5f, 1f), 1f / deepHeight), new Vector2((left + right) / 2, -TileWidth + 0.02f));
        deep.Transform.LocalScale = new Vector3((right - left) / deepHeight, 1, 1);

        var line = runtime.CreateObject("Death Line", root);
        line.Layer = GameLayers.Hazard;
        line.Transform.LocalPosition = new Vector3((left + right) / 2, -DeathLineDip - Depth / 2, 0);
        var box = line.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(right - left, Depth);
        box.IsTrigger = true;
        line.AddComponent<DeathLine>();

        var water = root.AddComponent<Water>();
        water.Rising = root.Transform;
        water.StartPause = StartPause;
        water.Speed = RiseSpeed;
        return water;
    }

    private static SpriteRenderer Picture(EngineRuntime runtime, SceneObject parent, string name, Sprite sprite, Vector2 at)
    {
        var tile = runtime.CreateObject(name, parent);
        tile.Transform.LocalPosition = new Vector3(at, 0);
        var renderer = tile.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayer = SortingLayers.Foreground;
        renderer.Color = Color.White.Fade(0.9f);
        return renderer;
    }
}
