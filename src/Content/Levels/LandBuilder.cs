/*
 * Creates the scene objects for a level's lands. Build makes one drawing template, then for each
 * layout an object with a polygon collider, a Land component and a crater child from Crater. The
 * template's shape is shared by all the lands of one call, while each land owns its crater. A land
 * is activated only after everything it refers to has been set.
 */
using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.CutLand;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Shapes;

namespace Plumwick.Content.Levels;

/// <summary>
/// Builds a level's land objects: for each, a land with its outlines, a 16-sided crater polygon (a trigger on the layer
/// rays skip) and a drawing template with the earth fill and the grass edge.
/// </summary>
public static class LandBuilder
{
    /// <summary>World diameter of a crater.</summary>
    public const float CraterDiameter = 2.6f;

    private const int CraterSides = 16;
    private const float FillTileSize = 6f;
    private const float EdgeWidth = 4.5f;

    /// <summary>Makes the land objects of <paramref name="level"/> under <paramref name="parent"/> (null: scene roots).</summary>
    public static IReadOnlyList<Land> Build(EngineRuntime runtime, LevelLayout level, ArtLibrary art, SceneObject? parent = null)
    {
        var piece = DrawingTemplate(runtime, art);
        var lands = new List<Land>();
        foreach (var layout in level.Lands)
        {
            var landObject = runtime.CreateObject(layout.Name, parent);
            // Held inactive while its parts are put together, so the object does not go live
            // before the outlines, Shape and CircleCollider are in place.
            landObject.SetActive(false);
            landObject.Transform.Position = new Vector3(layout.Position, 0);
            var collider = landObject.AddComponent<PolygonCollider2D>();
            // The number of paths is set before the loop fills them by index, one path for each
            // closed outline of the layout.
            collider.PathCount = layout.Paths.Count;
            for (int i = 0; i < layout.Paths.Count; i++)
                collider.SetPath(i, layout.Paths[i]);
            var land = landObject.AddComponent<Land>();
            land.Shape = piece;
            land.CircleCollider = Crater(runtime, landObject);
            landObject.SetActive(true);
            lands.Add(land);
        }
        return lands;
    }

    private static Circle Crater(EngineRuntime runtime, SceneObject land)
    {
        var crater = runtime.CreateObject(land.Name + " crater", land);
        crater.Layer = PhysicsLayers.IgnoreRaycast;
        // The world size comes from this scale, with Z left at 1. As a child of the land, the
        // crater would also take on any scale given to the land.
        crater.Transform.LocalScale = new Vector3(CraterDiameter, CraterDiameter, 1);
        // Starts 1000 units below the land's own origin, far from the outlines, until something
        // moves it.
        crater.Transform.LocalPosition = new Vector3(0, -1000, 0);
        var collider = crater.AddComponent<PolygonCollider2D>();
        collider.IsTrigger = true;
        var circle = crater.AddComponent<Circle>();
        circle.Sides = CraterSides;
        circle.Collider = collider;
        return circle;
    }

    private static SplineShape DrawingTemplate(EngineRuntime runtime, ArtLibrary art)
    {
        var template = runtime.CreateTemplate("Land piece");
        var shape = template.AddComponent<SplineShape>();
        shape.FillTileSize = FillTileSize;
        shape.EdgeWidth = EdgeWidth;
        // Keeps the grass texture's proportions: a fifth of the edge width, 0.9, times width over
        // height, so a 256 by 64 texture would give 3.6. Multiplying from the left keeps the sum
        // in floating point; brackets round the two sizes could cut the ratio to a whole number.
        shape.EdgeTextureLength = EdgeWidth * 0.2f * art.GrassEdge.Width / art.GrassEdge.Height;
        var renderer = template.AddComponent<SplineShapeRenderer>();
        renderer.FillTexture = art.LandFill;
        renderer.EdgeTexture = art.GrassEdge;
        renderer.SortingLayer = SortingLayers.Land;
        template.AddComponent<PolygonCollider2D>();
        // Returning the shape is enough to reach the whole template, as the renderer and the
        // collider sit on the same object.
        return shape;
    }
}
