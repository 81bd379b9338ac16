using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick.Tests.Prototypes;

/// <summary>A deformable land: a 10 x 2 slab whose outline has a point every half unit, starting at the top's middle.</summary>
internal static class LandRig
{
    public static spriteShapeCollider Land(HeadlessHost host, Vector2 position, bool isSplit = false)
    {
        var crater = host.Runtime.CreateTemplate("crater");
        var craterCollider = crater.AddComponent<PolygonCollider2D>();
        craterCollider.IsTrigger = true;
        craterCollider.CreatePrimitive(16, Vector2.One, Vector2.Zero);
        var land = host.Runtime.CreateObject("land");
        land.Transform.Position = new Vector3(position, 0);
        var shape = land.AddComponent<SplineShape>();
        land.AddComponent<SplineShapeRenderer>();
        var outline = Slab();
        foreach (var point in outline)
            shape.Spline.InsertPointAt(shape.Spline.Count, new Vector3(point, 0));
        land.AddComponent<PolygonCollider2D>().Points = [.. outline];
        var deformable = land.AddComponent<spriteShapeCollider>();
        deformable.colliderPrefab = crater;
        deformable.isSplit = isSplit;
        host.Step();
        return deformable;
    }

    /// <summary>Counterclockwise from (0, 1): along the top to the left, down, along the bottom, up and back.</summary>
    public static List<Vector2> Slab()
    {
        var ring = new List<Vector2>();
        for (float x = 0; x > -5; x -= 0.5f)
            ring.Add(new Vector2(x, 1));
        for (float x = -5; x < 5; x += 0.5f)
            ring.Add(new Vector2(x, -1));
        for (float x = 5; x > 0; x -= 0.5f)
            ring.Add(new Vector2(x, 1));
        return ring;
    }

    /// <summary>True when no two edges of the ring cross or touch, apart from neighbours sharing their corner.</summary>
    public static bool IsSimpleRing(IReadOnlyList<Vector2> ring)
    {
        int n = ring.Count;
        for (int i = 0; i < n; i++)
        {
            for (int j = i + 1; j < n; j++)
            {
                bool neighbours = j == i + 1 || (i == 0 && j == n - 1);
                if (!neighbours && utility.linecast(ring[i], ring[(i + 1) % n], ring[j], ring[(j + 1) % n], out _))
                    return false;
            }
        }
        return n >= 3;
    }

    /// <summary>Twice the signed area: positive for a counterclockwise ring.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> ring)
    {
        float sum = 0;
        for (int i = 0; i < ring.Count; i++)
            sum += utility.Cross(ring[i], ring[(i + 1) % ring.Count]);
        return sum;
    }
}
