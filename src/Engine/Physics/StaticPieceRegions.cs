using System.Numerics;
using System.Runtime.Intrinsics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Plumwick.Engine.Physics;

/// <summary>
/// The pieces of static bodies (the land) round the places short rays are cast from, kept from frame to frame: a ball
/// casts its ground rays every frame from a little further along, and a square a little wider than its rays' holds
/// every static piece they can meet for many frames, so the library's tree is searched only when a ball walks out of
/// its square or the static pieces change (<see cref="Invalidate"/>: a fixture added to or removed from a static
/// body, a static body moved, removed, switched on or off, or a body's type changed).
/// </summary>
internal sealed class StaticPieceRegions
{
    // As many squares as there are balls casting in a busy battle, and a few more (a whole number of blocks of eight);
    // the one used least lately goes.
    private const int Capacity = 32;

    // How far (physics units) a square reaches beyond the one first asked for: a ball walks about a thirtieth of this
    // a frame. A search of the tree costs as much as a few dozen fans from a square it filled, and picking out the
    // pieces a fan meets costs little more in a wider square, so a square serves a ball for thirty frames (a third of
    // the width served it for ten, and cost 15% more a fan).
    private const float Slack = 3f;

    // Room for the pieces of a square from the start: a ball's square holds two or three dozen of the land's edges,
    // and a list that grew only when a square first held more left its old arrays behind all through a battle's first
    // minutes, each square in turn (about 130 KB kept for all the squares instead).
    private const int TypicalPieces = 48;

    private readonly Region[] _regions = new Region[Capacity];

    // Each square's bounds by side, its version and when it was used last, apart, so that a look for the square
    // holding a box runs through them alone, eight at a time.
    private readonly float[] _squareMinX = new float[Capacity];
    private readonly float[] _squareMinY = new float[Capacity];
    private readonly float[] _squareMaxX = new float[Capacity];
    private readonly float[] _squareMaxY = new float[Capacity];
    private readonly int[] _squareVersions = new int[Capacity];
    private readonly long[] _lastUses = new long[Capacity];
    private readonly BroadPhaseQueryCallback _collect;
    private IBroadPhase? _broadPhase;
    private Region? _filling;
    private int _version;
    private long _uses;

    public StaticPieceRegions()
    {
        _collect = Collect;
        for (int i = 0; i < Capacity; i++)
        {
            _regions[i] = new Region();
            _squareVersions[i] = -1;
        }
    }

    /// <summary>How many times the library's tree was searched for a square, for checking that a walk reuses its squares.</summary>
    public int Gathers { get; private set; }

    /// <summary>Forgets every square: the static pieces changed.</summary>
    public void Invalidate() => _version++;

    /// <summary>
    /// The static pieces whose tight bounds meet a square holding <paramref name="box"/>, in the order the library's
    /// tree gave them, with the places among them of those whose bounds meet the box itself written into
    /// <paramref name="meeting"/>; a piece is kept only while its body stands where it stood (see <see cref="Invalidate"/>).
    /// </summary>
    public List<RayPiece> Around(World world, ref AABB box, List<int> meeting)
    {
        var region = Holding(ref box);
        if (region is null)
        {
            int spare = 0;
            for (int i = 1; i < Capacity; i++)
            {
                if (Staleness(i) > Staleness(spare))
                    spare = i;
            }
            region = _regions[spare];
            Gather(world, spare, ref box);
        }
        region.Meeting(ref box, meeting);
        return region.Pieces;
    }

    // The first square of this version that holds the box, now used.
    private Region? Holding(ref AABB box)
    {
        var lowX = Vector256.Create(box.LowerBound.X);
        var lowY = Vector256.Create(box.LowerBound.Y);
        var highX = Vector256.Create(box.UpperBound.X);
        var highY = Vector256.Create(box.UpperBound.Y);
        var version = Vector256.Create(_version);
        for (int block = 0; block < Capacity; block += Vector256<float>.Count)
        {
            var holds = Vector256.Equals(Vector256.LoadUnsafe(ref _squareVersions[0], (nuint)block), version).AsSingle() &
                Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref _squareMinX[0], (nuint)block), lowX) &
                Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref _squareMinY[0], (nuint)block), lowY) &
                Vector256.GreaterThanOrEqual(Vector256.LoadUnsafe(ref _squareMaxX[0], (nuint)block), highX) &
                Vector256.GreaterThanOrEqual(Vector256.LoadUnsafe(ref _squareMaxY[0], (nuint)block), highY);
            uint held = holds.ExtractMostSignificantBits();
            if (held != 0)
            {
                int square = block + BitOperations.TrailingZeroCount(held);
                _lastUses[square] = ++_uses;
                return _regions[square];
            }
        }
        return null;
    }

    // A square of an older version is free; of the others, the one used least lately.
    private long Staleness(int square) => _squareVersions[square] == _version ? -_lastUses[square] : long.MaxValue;

    private void Gather(World world, int square, ref AABB box)
    {
        Gathers++;
        var region = _regions[square];
        region.Pieces.Clear();
        region.Box = new AABB(box.LowerBound - new AetherVector2(Slack), box.UpperBound + new AetherVector2(Slack));
        _squareMinX[square] = region.Box.LowerBound.X;
        _squareMinY[square] = region.Box.LowerBound.Y;
        _squareMaxX[square] = region.Box.UpperBound.X;
        _squareMaxY[square] = region.Box.UpperBound.Y;
        _squareVersions[square] = _version;
        _lastUses[square] = ++_uses;
        _filling = region;
        _broadPhase = world.ContactManager.BroadPhase;
        _broadPhase.Query(_collect, ref region.Box);
        _broadPhase = null;
        _filling = null;
        region.KeepBounds();
    }

    private bool Collect(int proxyId)
    {
        var proxy = _broadPhase!.GetProxy(proxyId);
        if (proxy.Fixture.Body.BodyType == BodyType.Static && RayPiece.TryOf(proxy, out var piece) && AABB.TestOverlap(ref piece.Bounds, ref _filling!.Box))
            _filling.Pieces.Add(piece);
        return true;
    }

    private sealed class Region
    {
        public readonly List<RayPiece> Pieces = new(TypicalPieces);
        public AABB Box;

        // The pieces' bounds, so that those meeting a box are picked out eight at a time.
        private readonly BoundsBySide _bounds = new(TypicalPieces);

        public void KeepBounds()
        {
            _bounds.Reserve(Pieces.Count);
            for (int i = 0; i < Pieces.Count; i++)
            {
                var bounds = Pieces[i].Bounds;
                _bounds.Set(i, bounds.LowerBound.X, bounds.LowerBound.Y, bounds.UpperBound.X, bounds.UpperBound.Y);
            }
        }

        // The places of the pieces whose bounds meet the box, as the library's own test tells it.
        public void Meeting(ref AABB box, List<int> meeting) => _bounds.AddMeeting(ref box, Pieces.Count, meeting);
    }
}
