/*
 * Builds a headless scene in which a land can be cut and its result read back. The constructor
 * makes the drawing template, the cut polygon and the land, then runs one frame. Tests then call
 * Impact, which queues hits and steps the host, and read the paths, area and drawings from the
 * live land.
 */
using System.Numerics;
using Plumwick.CutLand;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick.Tests.CutLand;

/// <summary>A headless scene with one land of the given paths, a 16-sided cut polygon of the given diameter and a drawing template.</summary>
internal sealed class LandFixture
{
    public LandFixture(float craterDiameter, params Vector2[][] paths)
    {
        var shapeTemplate = Runtime.CreateTemplate("land piece");
        shapeTemplate.AddComponent<SplineShape>();
        shapeTemplate.AddComponent<PolygonCollider2D>();

        var cut = Runtime.CreateObject("crater");
        cut.Transform.LocalScale = new Vector3(craterDiameter, craterDiameter, 1);
        Circle = cut.AddComponent<Circle>();
        Circle.Sides = 16;
        Circle.Collider = cut.AddComponent<PolygonCollider2D>();
        Circle.Collider.IsTrigger = true;

        var landObject = Runtime.CreateObject("land");
        // The land stays inactive until its paths, cut polygon and template are all set, so
        // activation finds them complete.
        landObject.SetActive(false);
        var collider = landObject.AddComponent<PolygonCollider2D>();
        collider.PathCount = paths.Length;
        for (int i = 0; i < paths.Length; i++)
            collider.SetPath(i, paths[i]);
        Land = landObject.AddComponent<Land>();
        Land.CircleCollider = Circle;
        Land.Shape = shapeTemplate.GetComponent<SplineShape>();
        landObject.SetActive(true);
        Host.Step();
    }

    public HeadlessHost Host { get; } = new(1f / 60);

    public EngineRuntime Runtime => Host.Runtime;

    public Circle Circle { get; }

    public Land Land { get; }

    /// <summary>
    /// Read anew from the collider on each access, so a result taken before a cut does not follow
    /// later ones.
    /// </summary>
    public Vector2[][] Paths => Enumerable.Range(0, Land.Collider.PathCount).Select(Land.Collider.GetPath).ToArray();

    /// <summary>
    /// Signed sum: counter-clockwise paths add area and clockwise ones subtract it.
    /// </summary>
    public double Area => Paths.Sum(p => PolygonMath.SignedArea(p));

    public IEnumerable<bool> DrawingsShown => Land.Renderer.CachedShapes.Select(s => s.SceneObject.ActiveSelf);

    /// <summary>Impacts at the given points in one frame, then runs that frame.</summary>
    public void Impact(params Vector2[] points)
    {
        foreach (var point in points)
            Land.ReactCollision(new Vector3(point, 0));
        Host.Step();
    }
}
