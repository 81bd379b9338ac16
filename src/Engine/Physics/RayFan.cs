using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Plumwick.Engine.Physics;

/// <summary>
/// The shape pieces near one ray origin, gathered by one search of the library's tree, so that a ring of short rays
/// from that origin is tested against only these pieces instead of walking the tree once per ray. A ray tests each
/// piece whose bounds its own bounds meet exactly as the library's own ray cast does.
/// </summary>
internal sealed class RayFan
{
    // A ray's or a point's bounds are widened by this much (physics units) before they are matched with a piece's,
    // so that no rounding of either drops a piece the library would hit or that holds the point.
    private const float BoundsMargin = 1e-3f;

    private readonly List<Piece> _pieces = [];
    private readonly BroadPhaseQueryCallback _collect;
    private IBroadPhase? _broadPhase;
    private AABB _box;

    public RayFan() => _collect = Collect;

    /// <summary>Gathers every piece whose bounds meet the square of half-side <paramref name="reach"/> round <paramref name="origin"/> (physics units).</summary>
    public void Gather(World world, AetherVector2 origin, float reach)
    {
        _pieces.Clear();
        _box = new AABB(origin - new AetherVector2(reach), origin + new AetherVector2(reach));
        _broadPhase = world.ContactManager.BroadPhase;
        _broadPhase.Query(_collect, ref _box);
        _broadPhase = null;
    }

    /// <summary>
    /// Casts the ray from <paramref name="from"/> to <paramref name="to"/> (inside the gathered square) at every piece
    /// of a collider the query takes (<see cref="PhysicsWorld2D.Takes"/>) and reports each hit as the library's ray
    /// cast would.
    /// </summary>
    public void Cast(AetherVector2 from, AetherVector2 to, int layerMask, bool withTriggers, RayCastReportFixtureDelegate report)
    {
        var ray = new RayPath(from, to);
        foreach (ref var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            if (ray.MayHit(ref piece, layerMask, withTriggers) && piece.RayCast(ref ray.Input, out var output))
                report(piece.Fixture, ray.At(output.Fraction), output.Normal, output.Fraction);
        }
    }

    /// <summary>
    /// The nearest hit of the ray from <paramref name="from"/> to <paramref name="to"/> among the pieces of colliders
    /// the query takes, as the library's ray cast finds it; of equally near hits the first piece's. False for a miss.
    /// </summary>
    public bool Nearest(AetherVector2 from, AetherVector2 to, int layerMask, bool withTriggers, [NotNullWhen(true)] out Collider2D? collider, out AetherVector2 point, out RayCastOutput nearest)
    {
        var ray = new RayPath(from, to);
        collider = null;
        nearest = default;
        foreach (ref var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            if (!ray.MayHit(ref piece, layerMask, withTriggers) || !piece.RayCast(ref ray.Input, out var output))
                continue;
            if (collider is null || output.Fraction < nearest.Fraction)
            {
                collider = piece.Collider;
                nearest = output;
            }
        }
        point = ray.At(nearest.Fraction);
        return collider is not null;
    }

    /// <summary>Adds to <paramref name="colliders"/>, once each, the colliders of the pieces whose bounds hold <paramref name="point"/>.</summary>
    public void CollidersAt(AetherVector2 point, List<Collider2D> colliders)
    {
        var around = new AABB(point - new AetherVector2(BoundsMargin), point + new AetherVector2(BoundsMargin));
        foreach (ref var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            if (AABB.TestOverlap(ref piece.Bounds, ref around) && !colliders.Contains(piece.Collider))
                colliders.Add(piece.Collider);
        }
    }

    // The tree reports each piece (a fixture's child) whose loose bounds meet the square; its tight bounds where its
    // body stands now decide (the bounds a fixture keeps are those of where its body was made).
    private bool Collect(int proxyId)
    {
        var proxy = _broadPhase!.GetProxy(proxyId);
        var fixture = proxy.Fixture;
        if (fixture.Tag is not Collider2D collider)
            return true;
        fixture.Body.GetTransform(out var placement);
        fixture.Shape.ComputeAABB(out var bounds, ref placement, proxy.ChildIndex);
        if (AABB.TestOverlap(ref bounds, ref _box))
            _pieces.Add(new Piece(fixture, proxy.ChildIndex, collider, bounds));
        return true;
    }

    // One ray as the pieces are sieved for it: its bounds, and the normal of its line for telling a box it passes by.
    private struct RayPath
    {
        public RayCastInput Input;
        private AABB _bounds;
        private readonly AetherVector2 _across;
        private readonly float _acrossMargin;

        public RayPath(AetherVector2 from, AetherVector2 to)
        {
            Input = new RayCastInput { Point1 = from, Point2 = to, MaxFraction = 1 };
            _bounds = new AABB(
                new AetherVector2(MathF.Min(from.X, to.X) - BoundsMargin, MathF.Min(from.Y, to.Y) - BoundsMargin),
                new AetherVector2(MathF.Max(from.X, to.X) + BoundsMargin, MathF.Max(from.Y, to.Y) + BoundsMargin));
            _across = new AetherVector2(from.Y - to.Y, to.X - from.X);
            _acrossMargin = BoundsMargin * _across.Length();
        }

        public readonly AetherVector2 At(float fraction) => (1 - fraction) * Input.Point1 + fraction * Input.Point2;

        // The piece's bounds meet the ray's and do not lie wholly to one side of its line, and the query takes it.
        public bool MayHit(ref Piece piece, int layerMask, bool withTriggers)
        {
            if (!AABB.TestOverlap(ref piece.Bounds, ref _bounds))
                return false;
            var half = piece.Bounds.Extents;
            var centre = piece.Bounds.Center - Input.Point1;
            float offset = _across.X * centre.X + _across.Y * centre.Y;
            float spread = MathF.Abs(_across.X) * half.X + MathF.Abs(_across.Y) * half.Y;
            return MathF.Abs(offset) <= spread + _acrossMargin && PhysicsWorld2D.Takes(piece.Collider, layerMask, withTriggers);
        }
    }

    // A piece of a chain is answered by the edge test of our own, from the chain's points.
    private struct Piece(Fixture fixture, int child, Collider2D collider, AABB bounds)
    {
        public readonly Fixture Fixture = fixture;
        public readonly int Child = child;
        public readonly Collider2D Collider = collider;
        public AABB Bounds = bounds;
        private readonly Vertices? _chain = (fixture.Shape as ChainShape)?.Vertices;

        public readonly bool RayCast(ref RayCastInput input, out RayCastOutput output)
        {
            if (_chain is null)
                return Fixture.RayCast(out output, ref input, Child);
            Fixture.Body.GetTransform(out var placement);
            int next = Child + 1 == _chain.Count ? 0 : Child + 1;
            return ChainEdgeRay.Cast(_chain[Child], _chain[next], ref input, ref placement, out output);
        }
    }
}
