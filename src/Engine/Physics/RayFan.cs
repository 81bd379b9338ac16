using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Plumwick.Engine.Physics;

/// <summary>
/// The shape pieces near one ray origin, so that a ring of short rays from that origin is tested against only these
/// pieces instead of walking the library's tree once per ray. The static pieces come from the squares kept round
/// earlier origins (<see cref="StaticPieceRegions"/>), those of moving bodies from the ones kept for every fan until
/// a body moves (<see cref="MovingPieces"/>): the same pieces the tree itself would report. A ray tests each piece
/// whose bounds its own bounds meet exactly as the library's own ray cast does.
/// </summary>
internal sealed class RayFan
{
    // A ray's or a point's bounds are widened by this much (physics units) before they are matched with a piece's,
    // so that no rounding of either drops a piece the library would hit or that holds the point.
    private const float BoundsMargin = 1e-3f;

    // What was gathered: of the static pieces of the square kept round the origin, those whose bounds meet the box (by
    // their place in the square), and the moving bodies' entries near it. Both are read where they are kept, not
    // copied: the square and the entries stay as they are until the scene changes, and any change makes the pieces be
    // gathered again.
    private List<RayPiece> _statics = [];
    private readonly List<int> _staticsMet = [];
    private MovingPieces? _moving;
    private readonly List<int> _near = [];
    private AABB _box;

    // The pieces of the colliders the last query took, in gathered order: the rays of a fan share their mask.
    private readonly List<RayPiece> _taken = [];
    private int _takenMask;
    private bool _takenTriggers;
    private bool _takenSieved;

    // The shared start of the rays at each taken piece (see OffsetsFrom).
    private EdgeStart[] _offsets = [];
    private AetherVector2 _offsetsFrom;
    private bool _offsetsKept;

    // Each ray of the fan in progress: its path, its end in the frame of the body at hand, and a chain edge's wedge.
    private RayPath[] _paths = [];
    private AetherVector2[] _bodyEnds = [];
    private int[] _wedge = [];

    /// <summary>
    /// Gathers every piece whose tight bounds meet the square of half-side <paramref name="reach"/> round
    /// <paramref name="origin"/> (physics units): first the static ones, in the tree's order, then those of moving bodies.
    /// </summary>
    public void Gather(World world, StaticPieceRegions statics, MovingPieces moving, List<Rigidbody2D> bodies, AetherVector2 origin, float reach)
    {
        _takenSieved = false;
        _box = new AABB(origin - new AetherVector2(reach), origin + new AetherVector2(reach));
        _statics = statics.Around(world, ref _box);
        _staticsMet.Clear();
        var square = CollectionsMarshal.AsSpan(_statics);
        for (int i = 0; i < square.Length; i++)
        {
            if (AABB.TestOverlap(ref square[i].Bounds, ref _box))
                _staticsMet.Add(i);
        }
        _moving = moving;
        _near.Clear();
        moving.Near(bodies, ref _box, _near);
    }

    /// <summary>
    /// Casts the ray from <paramref name="from"/> to <paramref name="to"/> (inside the gathered square) at every piece
    /// of a collider the query takes (<see cref="PhysicsWorld2D.Takes"/>) and reports each hit as the library's ray
    /// cast would.
    /// </summary>
    public void Cast(AetherVector2 from, AetherVector2 to, int layerMask, bool withTriggers, RayCastReportFixtureDelegate report)
    {
        var ray = new RayPath(from, to);
        foreach (ref var piece in Taken(layerMask, withTriggers))
        {
            if (ray.MayHit(ref piece) && piece.RayCast(ref ray.Input, out var output))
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
        var taken = Taken(layerMask, withTriggers);
        var offsets = OffsetsFrom(from, taken);
        Body? body = null;
        AetherVector2 end = default;
        for (int i = 0; i < taken.Length; i++)
        {
            ref var piece = ref taken[i];
            if (!ray.MayHit(ref piece))
                continue;
            RayCastOutput output;
            if (piece.IsChainEdge)
            {
                // The ray's end in the frame of the edge's body, once for all the edges of one body in a row.
                if (piece.Fixture.Body != body)
                {
                    body = piece.Fixture.Body;
                    body.GetTransform(out var placement);
                    end = ChainEdgeRay.ToBody(to, ref placement);
                }
                if (!piece.Edge.Cast(offsets[i].From, end, offsets[i].Offset, ray.Input.MaxFraction, out output))
                    continue;
            }
            else if (!piece.RayCast(ref ray.Input, out output))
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

    /// <summary>
    /// The nearest hit of each ray of a fan from <paramref name="from"/>, ray i ending at <paramref name="ends"/>[i] (the
    /// rays of <paramref name="order"/> only; the others are left a miss), each answered as <see cref="Nearest"/>
    /// answers it. A chain's edge is tested only at the rays whose directions lie within its ends' (see
    /// <see cref="RingOrder"/>), every other piece at each ray whose path may meet it.
    /// </summary>
    public void NearestOfFan(AetherVector2 from, ReadOnlySpan<AetherVector2> ends, RingOrder order, int layerMask, bool withTriggers, Span<FanHit> hits)
    {
        if (_paths.Length < ends.Length)
        {
            _paths = new RayPath[ends.Length];
            _bodyEnds = new AetherVector2[ends.Length];
            _wedge = new int[ends.Length];
        }
        hits.Clear();
        bool pathsMade = false;
        var taken = Taken(layerMask, withTriggers);
        var offsets = OffsetsFrom(from, taken);
        Body? body = null;
        var placement = default(nkast.Aether.Physics2D.Common.Transform);
        for (int i = 0; i < taken.Length; i++)
        {
            ref var piece = ref taken[i];
            if (!piece.IsChainEdge)
            {
                // The rays' paths are needed only for pieces other than chain edges, which few fans meet.
                if (!pathsMade)
                {
                    for (int k = 0; k < order.Count; k++)
                        _paths[order.Ray(k)] = new RayPath(from, ends[order.Ray(k)]);
                    pathsMade = true;
                }
                for (int k = 0; k < order.Count; k++)
                {
                    int ray = order.Ray(k);
                    if (_paths[ray].MayHit(ref piece) && piece.RayCast(ref _paths[ray].Input, out var output))
                        Keep(ref hits[ray], piece.Collider, output);
                }
                continue;
            }
            if (piece.Fixture.Body != body)
            {
                // The rays' ends in the frame of the edge's body, once for all the edges of one body in a row.
                body = piece.Fixture.Body;
                body.GetTransform(out placement);
                for (int k = 0; k < order.Count; k++)
                {
                    int ray = order.Ray(k);
                    _bodyEnds[ray] = ChainEdgeRay.ToBody(ends[ray], ref placement);
                }
            }
            var start = offsets[i].From;
            int count = order.Between(
                Complex.Multiply(piece.Edge.Start - start, ref placement.q),
                Complex.Multiply(piece.Edge.End - start, ref placement.q), _wedge);
            for (int w = 0; w < count; w++)
            {
                int ray = order.Ray(_wedge[w]);
                if (piece.Edge.Cast(start, _bodyEnds[ray], offsets[i].Offset, 1, out var output))
                    Keep(ref hits[ray], piece.Collider, output);
            }
        }
        for (int k = 0; k < order.Count; k++)
        {
            int ray = order.Ray(k);
            if (hits[ray].Collider is not null)
                hits[ray].Point = RayPath.At(from, ends[ray], hits[ray].Output.Fraction);
        }
    }

    // Of equally near hits the first piece's, as for a single ray.
    private static void Keep(ref FanHit hit, Collider2D collider, RayCastOutput output)
    {
        if (hit.Collider is null || output.Fraction < hit.Output.Fraction)
        {
            hit.Collider = collider;
            hit.Output = output;
        }
    }

    /// <summary>Adds to <paramref name="colliders"/>, once each, the colliders of the pieces whose bounds hold <paramref name="point"/>.</summary>
    public void CollidersAt(AetherVector2 point, List<Collider2D> colliders)
    {
        var around = new AABB(point - new AetherVector2(BoundsMargin), point + new AetherVector2(BoundsMargin));
        var square = CollectionsMarshal.AsSpan(_statics);
        foreach (int i in CollectionsMarshal.AsSpan(_staticsMet))
            AddIfHolds(ref square[i], ref around, colliders);
        foreach (int entry in CollectionsMarshal.AsSpan(_near))
        {
            foreach (ref var piece in _moving!.PiecesOf(entry))
            {
                if (AABB.TestOverlap(ref piece.Bounds, ref _box))
                    AddIfHolds(ref piece, ref around, colliders);
            }
        }
    }

    /// <summary>Whether <paramref name="collider"/> is among <paramref name="colliders"/> (the same object, not an equal one).</summary>
    public static bool Includes(List<Collider2D> colliders, Collider2D collider)
    {
        foreach (var held in CollectionsMarshal.AsSpan(colliders))
        {
            if (ReferenceEquals(held, collider))
                return true;
        }
        return false;
    }

    // A piece gathered (its bounds meet the box) whose bounds hold the point adds its collider, once. The pieces of
    // one collider come in a row, so a piece of the collider added last is passed by at once.
    private static void AddIfHolds(ref RayPiece piece, ref AABB around, List<Collider2D> colliders)
    {
        int count = colliders.Count;
        if (count > 0 && ReferenceEquals(colliders[count - 1], piece.Collider))
            return;
        if (AABB.TestOverlap(ref piece.Bounds, ref around) && !Includes(colliders, piece.Collider))
            colliders.Add(piece.Collider);
    }

    // What the rays of a fan share at each chain edge taken: their start in the edge's body's frame and its line's
    // offset from it, worked out for the first ray and kept while the rays start there.
    private Span<EdgeStart> OffsetsFrom(AetherVector2 from, Span<RayPiece> taken)
    {
        if (!_offsetsKept || from != _offsetsFrom)
        {
            if (_offsets.Length < taken.Length)
                _offsets = new EdgeStart[Math.Max(taken.Length, 2 * _offsets.Length)];
            for (int i = 0; i < taken.Length; i++)
            {
                ref var piece = ref taken[i];
                if (!piece.IsChainEdge)
                    continue;
                piece.Fixture.Body.GetTransform(out var placement);
                var start = ChainEdgeRay.ToBody(from, ref placement);
                _offsets[i] = new EdgeStart(start, piece.Edge.Offset(start));
            }
            _offsetsFrom = from;
            _offsetsKept = true;
        }
        return _offsets.AsSpan(0, taken.Length);
    }

    // Sieved once per gathering and query kind: a collider's layer or trigger flag changes only through a sync, and a
    // sync that changes anything makes the pieces be gathered again.
    private Span<RayPiece> Taken(int layerMask, bool withTriggers)
    {
        if (!_takenSieved || layerMask != _takenMask || withTriggers != _takenTriggers)
        {
            _taken.Clear();
            var square = CollectionsMarshal.AsSpan(_statics);
            foreach (int i in _staticsMet)
                TakeIf(ref square[i], layerMask, withTriggers);
            foreach (int entry in _near)
            {
                foreach (ref var piece in _moving!.PiecesOf(entry))
                {
                    if (AABB.TestOverlap(ref piece.Bounds, ref _box))
                        TakeIf(ref piece, layerMask, withTriggers);
                }
            }
            _takenMask = layerMask;
            _takenTriggers = withTriggers;
            _takenSieved = true;
            _offsetsKept = false;
        }
        return CollectionsMarshal.AsSpan(_taken);
    }

    private void TakeIf(ref RayPiece piece, int layerMask, bool withTriggers)
    {
        if (PhysicsWorld2D.Takes(piece.Collider, layerMask, withTriggers))
            _taken.Add(piece);
    }

    private readonly record struct EdgeStart(AetherVector2 From, float Offset);

    /// <summary>One ray's nearest hit in a fan: a null collider for a miss.</summary>
    internal struct FanHit
    {
        public Collider2D? Collider;
        public RayCastOutput Output;
        public AetherVector2 Point;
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
            // The margin times the normal's length, or a little more: the sum of its sides is never less.
            _acrossMargin = BoundsMargin * (MathF.Abs(_across.X) + MathF.Abs(_across.Y));
        }

        public readonly AetherVector2 At(float fraction) => At(Input.Point1, Input.Point2, fraction);

        public static AetherVector2 At(AetherVector2 from, AetherVector2 to, float fraction) => (1 - fraction) * from + fraction * to;

        // The piece's bounds meet the ray's and do not lie wholly to one side of its line.
        public bool MayHit(ref RayPiece piece)
        {
            if (!AABB.TestOverlap(ref piece.Bounds, ref _bounds))
                return false;
            var centre = piece.Centre - Input.Point1;
            float offset = _across.X * centre.X + _across.Y * centre.Y;
            float spread = MathF.Abs(_across.X) * piece.Half.X + MathF.Abs(_across.Y) * piece.Half.Y;
            return MathF.Abs(offset) <= spread + _acrossMargin;
        }
    }
}
