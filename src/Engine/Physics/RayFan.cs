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

    // The pieces of the colliders the last query took, in gathered order: the rays of a fan share their mask. The
    // static ones by their place in the square, the moving ones copied.
    private readonly List<int> _takenStatics = [];
    private readonly List<RayPiece> _takenMoving = [];
    private int _takenMask;
    private bool _takenTriggers;
    private bool _takenSieved;

    // The shared start of the rays at each taken piece (see OffsetsFrom).
    private EdgeStart[] _offsets = [];
    private AetherVector2 _offsetsFrom;
    private bool _offsetsKept;

    // Each ray of the fan in progress: its path, its end in the frame of the body at hand (worked out for the body of
    // that stamp), the rays of a chain edge's wedge, and the nearest hit so far (the taken piece's place, or -1).
    private RayPath[] _paths = [];
    private AetherVector2[] _bodyEnds = [];
    private long[] _bodyEndsOf = [];
    private long _bodyEndsStamp;
    private int[] _wedge = [];
    private int[] _nearestPiece = [];
    private RayCastOutput[] _nearest = [];

    /// <summary>
    /// Gathers every piece whose tight bounds meet the square of half-side <paramref name="reach"/> round
    /// <paramref name="origin"/> (physics units): first the static ones, in the tree's order, then those of moving bodies.
    /// </summary>
    public void Gather(World world, StaticPieceRegions statics, MovingPieces moving, List<Rigidbody2D> bodies, AetherVector2 origin, float reach)
    {
        _takenSieved = false;
        _box = new AABB(origin - new AetherVector2(reach), origin + new AetherVector2(reach));
        _staticsMet.Clear();
        _statics = statics.Around(world, ref _box, _staticsMet);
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
        var taken = Taken(layerMask, withTriggers);
        for (int i = 0; i < taken.Length; i++)
        {
            ref var piece = ref taken[i];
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
    /// The nearest hit of each ray of a fan from <paramref name="from"/>, ray i ending at <paramref name="ends"/>[i] no
    /// further than <paramref name="reach"/> (world units) away (the rays <paramref name="directions"/> casts; the
    /// others miss), each answered as <see cref="Nearest"/> answers it and written into <paramref name="hits"/>[i] as
    /// the world's hit, a miss as none. A chain's edge is tested only at the rays whose directions lie within its ends'
    /// (see <see cref="FanDirections"/>) and not at all when it lies out of reach, every other piece at each ray whose
    /// path may meet it.
    /// </summary>
    public void NearestOfFan(AetherVector2 from, ReadOnlySpan<AetherVector2> ends, FanDirections directions, float reach, int layerMask, bool withTriggers, Span<RaycastHit2D> hits)
    {
        if (_paths.Length < ends.Length)
        {
            _paths = new RayPath[ends.Length];
            _bodyEnds = new AetherVector2[ends.Length];
            _bodyEndsOf = new long[ends.Length];
            _wedge = new int[ends.Length];
            _nearestPiece = new int[ends.Length];
            _nearest = new RayCastOutput[ends.Length];
        }
        _nearestPiece.AsSpan(0, ends.Length).Fill(-1);
        bool pathsMade = false;
        var taken = Taken(layerMask, withTriggers);
        Body? body = null;
        var placement = default(nkast.Aether.Physics2D.Common.Transform);
        AetherVector2 start = default;
        float slack = 0, limit = 0;
        for (int i = 0; i < taken.Length; i++)
        {
            ref var piece = ref taken[i];
            if (!piece.IsChainEdge)
            {
                // The rays' paths are needed only for pieces other than chain edges, which few fans meet.
                if (!pathsMade)
                {
                    for (int ray = 0; ray < ends.Length; ray++)
                        _paths[ray] = new RayPath(from, ends[ray]);
                    pathsMade = true;
                }
                for (int ray = 0; ray < ends.Length; ray++)
                {
                    if (directions.Casts(ray) && _paths[ray].MayHit(ref piece) && piece.RayCast(ref _paths[ray].Input, out var output))
                        Keep(ray, i, output);
                }
                continue;
            }
            if (piece.Fixture.Body != body)
            {
                // The rays' start in the frame of the edge's body, and their ends as its edges first need them.
                body = piece.Fixture.Body;
                body.GetTransform(out placement);
                start = ChainEdgeRay.ToBody(from, ref placement);
                _bodyEndsStamp++;
                slack = Slack(from, placement.p, PhysicsUnits.ToPhysics(reach));
                limit = PhysicsUnits.ToPhysics(reach) * (1 + 1e-4f) + 4 * slack;
            }
            var edgeStart = Complex.Multiply(piece.Edge.Start - start, ref placement.q);
            var edgeEnd = Complex.Multiply(piece.Edge.End - start, ref placement.q);
            if (OutOfReach(edgeStart, edgeEnd, limit))
                continue;
            int count = directions.Between(edgeStart, edgeEnd, slack, _wedge);
            float offset = piece.Edge.Offset(start);
            for (int w = 0; w < count; w++)
            {
                int ray = _wedge[w];
                if (_bodyEndsOf[ray] != _bodyEndsStamp)
                {
                    _bodyEnds[ray] = ChainEdgeRay.ToBody(ends[ray], ref placement);
                    _bodyEndsOf[ray] = _bodyEndsStamp;
                }
                if (piece.Edge.Cast(start, _bodyEnds[ray], offset, 1, out var output))
                    Keep(ray, i, output);
            }
        }
        for (int ray = 0; ray < ends.Length; ray++)
        {
            int nearest = _nearestPiece[ray];
            if (nearest < 0)
            {
                hits[ray] = default;
                continue;
            }
            ref var output = ref _nearest[ray];
            var point = RayPath.At(from, ends[ray], output.Fraction);
            hits[ray] = new RaycastHit2D(taken[nearest].Collider, PhysicsUnits.ToWorld(point), PhysicsUnits.ToWorld(output.Normal), output.Fraction * reach);
        }
    }

    // Of equally near hits the first piece's, as for a single ray.
    private void Keep(int ray, int piece, RayCastOutput output)
    {
        if (_nearestPiece[ray] < 0 || output.Fraction < _nearest[ray].Fraction)
        {
            _nearestPiece[ray] = piece;
            _nearest[ray] = output;
        }
    }

    // How far (physics units) a point worked out in a body's frame, or back from it, may lie from where it is: a few
    // hundred times the rounding of the largest coordinate in play.
    private static float Slack(AetherVector2 from, AetherVector2 bodyPlace, float reach) =>
        1e-5f * (1 + MathF.Abs(from.X) + MathF.Abs(from.Y) + MathF.Abs(bodyPlace.X) + MathF.Abs(bodyPlace.Y) + reach);

    // Whether every point of the edge from start to end (less the origin) lies further than the limit from the origin.
    private static bool OutOfReach(AetherVector2 start, AetherVector2 end, float limit)
    {
        float limitSquared = limit * limit;
        if (start.LengthSquared() <= limitSquared || end.LengthSquared() <= limitSquared)
            return false;
        var edge = end - start;
        float lengthSquared = edge.LengthSquared();
        // Where the line's point nearest the origin lies along the edge, times its length squared: past either end,
        // that end is the edge's nearest point.
        float along = -(start.X * edge.X + start.Y * edge.Y);
        if (along <= 0 || along >= lengthSquared)
            return true;
        float cross = start.X * end.Y - start.Y * end.X;
        return cross * cross > limitSquared * lengthSquared;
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
    private Span<EdgeStart> OffsetsFrom(AetherVector2 from, TakenPieces taken)
    {
        if (!_offsetsKept || from != _offsetsFrom)
        {
            if (_offsets.Length < taken.Length)
                _offsets = new EdgeStart[Math.Max(taken.Length, 2 * _offsets.Length)];
            // The start in the frame of a body, once for all the edges of one body in a row.
            Body? body = null;
            AetherVector2 start = default;
            for (int i = 0; i < taken.Length; i++)
            {
                ref var piece = ref taken[i];
                if (!piece.IsChainEdge)
                    continue;
                if (piece.Fixture.Body != body)
                {
                    body = piece.Fixture.Body;
                    body.GetTransform(out var placement);
                    start = ChainEdgeRay.ToBody(from, ref placement);
                }
                _offsets[i] = new EdgeStart(start, piece.Edge.Offset(start));
            }
            _offsetsFrom = from;
            _offsetsKept = true;
        }
        return _offsets.AsSpan(0, taken.Length);
    }

    // Sieved once per gathering and query kind: a collider's layer or trigger flag changes only through a sync, and a
    // sync that changes anything makes the pieces be gathered again.
    private TakenPieces Taken(int layerMask, bool withTriggers)
    {
        var square = CollectionsMarshal.AsSpan(_statics);
        if (!_takenSieved || layerMask != _takenMask || withTriggers != _takenTriggers)
        {
            _takenStatics.Clear();
            _takenMoving.Clear();
            // The pieces of one collider come in a row: it is asked once for them all.
            Collider2D? collider = null;
            bool takes = false;
            foreach (int i in _staticsMet)
            {
                if (square[i].Collider != collider)
                {
                    collider = square[i].Collider;
                    takes = PhysicsWorld2D.Takes(collider, layerMask, withTriggers);
                }
                if (takes)
                    _takenStatics.Add(i);
            }
            foreach (int entry in _near)
            {
                foreach (ref var piece in _moving!.PiecesOf(entry))
                {
                    if (AABB.TestOverlap(ref piece.Bounds, ref _box) && PhysicsWorld2D.Takes(piece.Collider, layerMask, withTriggers))
                        _takenMoving.Add(piece);
                }
            }
            _takenMask = layerMask;
            _takenTriggers = withTriggers;
            _takenSieved = true;
            _offsetsKept = false;
        }
        return new TakenPieces(square, CollectionsMarshal.AsSpan(_takenStatics), CollectionsMarshal.AsSpan(_takenMoving));
    }

    // The taken pieces in gathered order: the static ones where they are kept, then the moving ones.
    private readonly ref struct TakenPieces(Span<RayPiece> square, ReadOnlySpan<int> statics, Span<RayPiece> moving)
    {
        private readonly Span<RayPiece> _square = square;
        private readonly ReadOnlySpan<int> _statics = statics;
        private readonly Span<RayPiece> _moving = moving;

        public int Length => _statics.Length + _moving.Length;

        public ref RayPiece this[int i] => ref i < _statics.Length ? ref _square[_statics[i]] : ref _moving[i - _statics.Length];
    }

    private readonly record struct EdgeStart(AetherVector2 From, float Offset);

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
