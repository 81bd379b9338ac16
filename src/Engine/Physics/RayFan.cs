using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Plumwick.Engine.Physics;

/// <summary>
/// The shape pieces near one ray origin, gathered by one search of the library's tree, so that a ring of short rays
/// from that origin is tested against only these pieces instead of walking the tree once per ray. A ray tests each
/// piece exactly as the library's own ray cast does.
/// </summary>
internal sealed class RayFan
{
    private readonly List<(Fixture Fixture, int Child)> _pieces = [];
    private readonly HashSet<Fixture> _seen = [];
    private readonly QueryReportFixtureDelegate _collect;
    private AABB _box;

    public RayFan() => _collect = Collect;

    /// <summary>Gathers every piece whose bounds meet the square of half-side <paramref name="reach"/> round <paramref name="origin"/> (physics units).</summary>
    public void Gather(World world, AetherVector2 origin, float reach)
    {
        _pieces.Clear();
        _seen.Clear();
        _box = new AABB(origin - new AetherVector2(reach), origin + new AetherVector2(reach));
        world.QueryAABB(_collect, ref _box);
    }

    /// <summary>
    /// Casts the ray from <paramref name="from"/> to <paramref name="to"/> (inside the gathered square) at every piece
    /// that <paramref name="accepts"/> and reports each hit as the library's ray cast would.
    /// </summary>
    public void Cast(AetherVector2 from, AetherVector2 to, Predicate<Fixture> accepts, RayCastReportFixtureDelegate report)
    {
        var input = new RayCastInput { Point1 = from, Point2 = to, MaxFraction = 1 };
        foreach (var (fixture, child) in _pieces)
        {
            if (!accepts(fixture) || !fixture.RayCast(out var output, ref input, child))
                continue;
            float fraction = output.Fraction;
            report(fixture, (1 - fraction) * from + fraction * to, output.Normal, fraction);
        }
    }

    // The tree reports a fixture once per piece it holds there but not which; each is taken once and sieved by bounds.
    private bool Collect(Fixture fixture)
    {
        if (!_seen.Add(fixture))
            return true;
        for (int child = 0; child < fixture.Shape.ChildCount; child++)
        {
            fixture.GetAABB(out var bounds, child);
            if (AABB.TestOverlap(ref bounds, ref _box))
                _pieces.Add((fixture, child));
        }
        return true;
    }
}
