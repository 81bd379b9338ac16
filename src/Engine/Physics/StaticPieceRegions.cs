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
    // As many squares as there are balls casting in a busy battle, and a few more; the one used least lately goes.
    private const int Capacity = 32;

    // How far (physics units) a square reaches beyond the one first asked for: a ball walks about a tenth of this a frame.
    private const float Slack = 1f;

    // Room for the pieces of a square from the start: a ball's square holds a dozen or two of the land's edges, and a
    // list that grew only when a square first held more left its old arrays behind all through a battle's first
    // minutes, each square in turn (about 90 KB kept for all the squares instead).
    private const int TypicalPieces = 32;

    private readonly Region[] _regions = new Region[Capacity];
    private readonly BroadPhaseQueryCallback _collect;
    private IBroadPhase? _broadPhase;
    private Region? _filling;
    private int _version;
    private long _uses;

    public StaticPieceRegions()
    {
        _collect = Collect;
        for (int i = 0; i < Capacity; i++)
            _regions[i] = new Region();
    }

    /// <summary>How many times the library's tree was searched for a square, for checking that a walk reuses its squares.</summary>
    public int Gathers { get; private set; }

    /// <summary>Forgets every square: the static pieces changed.</summary>
    public void Invalidate() => _version++;

    /// <summary>
    /// The static pieces whose tight bounds meet a square holding <paramref name="box"/>, in the order the library's
    /// tree gave them; a piece is kept only while its body stands where it stood (see <see cref="Invalidate"/>).
    /// </summary>
    public List<RayPiece> Around(World world, ref AABB box)
    {
        foreach (var region in _regions)
        {
            if (region.Version == _version && region.Holds(ref box))
            {
                region.LastUse = ++_uses;
                return region.Pieces;
            }
        }
        var spare = _regions[0];
        foreach (var region in _regions)
        {
            if (region.Staleness(_version) > spare.Staleness(_version))
                spare = region;
        }
        Gather(world, spare, ref box);
        return spare.Pieces;
    }

    private void Gather(World world, Region region, ref AABB box)
    {
        Gathers++;
        region.Pieces.Clear();
        region.Box = new AABB(box.LowerBound - new AetherVector2(Slack), box.UpperBound + new AetherVector2(Slack));
        region.Version = _version;
        region.LastUse = ++_uses;
        _filling = region;
        _broadPhase = world.ContactManager.BroadPhase;
        _broadPhase.Query(_collect, ref region.Box);
        _broadPhase = null;
        _filling = null;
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
        public int Version = -1;
        public long LastUse;

        // A square of an older version is free; of the others, the one used least lately.
        public long Staleness(int version) => Version == version ? -LastUse : long.MaxValue;

        public bool Holds(ref AABB box) =>
            Box.LowerBound.X <= box.LowerBound.X && Box.LowerBound.Y <= box.LowerBound.Y &&
            Box.UpperBound.X >= box.UpperBound.X && Box.UpperBound.Y >= box.UpperBound.Y;
    }
}
