using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Content.Countryballs;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.Level;

namespace Plumwick.Content.Arena;

/// <summary>
/// What stands on the arena's land: crates that bombs bounce off and shove (shown together in some battles), and
/// scenery that an explosion blows away.
/// </summary>
public static class FieldObjectsBuilder
{
    /// <summary>Percent of battles that have the crates.</summary>
    public const float CrateChance = 60f;

    /// <summary>Width and height of a crate, in world units.</summary>
    public const float CrateSize = 1.1f;

    private const float CrateSpeed = 3f;

    // Height of each piece of scenery in world units: a ball is one unit across.
    private static readonly Dictionary<string, float> ScenerySizes = new(StringComparer.Ordinal)
    {
        ["Bush"] = 1.4f,
        ["Flowers"] = 1.1f,
        ["Tree"] = 2.6f,
    };

    /// <summary>Builds crates standing at <paramref name="feet"/> under <paramref name="parent"/>; returns the element that shows them or not.</summary>
    public static IndestructibleCreator Crates(EngineRuntime runtime, ArtLibrary art, IEnumerable<Vector2> feet, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(art);
        var creator = runtime.CreateObject("Crates", parent).AddComponent<IndestructibleCreator>();
        creator.Chance = CrateChance;
        var sprite = Sprite.Create(art.Crate, art.Crate.Width / CrateSize);
        foreach (var foot in feet)
        {
            var crate = runtime.CreateObject("Crate", creator.SceneObject);
            crate.Layer = GameLayers.Item;
            crate.Transform.Position = new Vector3(foot + new Vector2(0, CrateSize / 2), 0);
            var body = crate.AddComponent<Rigidbody2D>();
            crate.AddComponent<BoxCollider2D>().Size = new Vector2(CrateSize);
            var renderer = crate.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingLayer = SortingLayers.Default;
            var item = crate.AddComponent<IndestructibleItem>();
            item.Rigidbody = body;
            item.Force = CrateSpeed;
            creator.Items.Add(item);
        }
        return creator;
    }

    /// <summary>Builds scenery under <paramref name="parent"/>: each piece of <see cref="ArenaArt.Scenery"/> by name, standing at its foot.</summary>
    public static void Scenery(EngineRuntime runtime, ArtLibrary art, IEnumerable<(string Piece, Vector2 Foot)> pieces, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(art);
        foreach (var (piece, foot) in pieces)
        {
            var texture = art.Scenery(piece);
            float size = ScenerySizes[piece];
            var scenery = runtime.CreateObject(piece, parent);
            scenery.Layer = GameLayers.Scenery;
            scenery.Transform.Position = new Vector3(foot + new Vector2(0, size / 2 - 0.08f), 0);
            var renderer = scenery.AddComponent<SpriteRenderer>();
            renderer.Sprite = Sprite.Create(texture, texture.Width / size);
            renderer.SortingLayer = SortingLayers.Land;
            renderer.SortingOrder = 10;
            // Explosions have no body, so the scenery holds one of its own (weightless) to meet them.
            scenery.AddComponent<Rigidbody2D>().GravityScale = 0;
            var area = scenery.AddComponent<BoxCollider2D>();
            area.Size = new Vector2(size * 0.7f);
            area.IsTrigger = true;
            scenery.AddComponent<Decoration>();
        }
    }
}
