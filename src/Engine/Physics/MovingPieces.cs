using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Plumwick.Engine.Physics;

/// <summary>
/// The moving bodies as the short rays of a step meet them, shared by every fan cast until something moves: each
/// body's reach round where it stands, and, once a fan comes near it, its pieces with their bounds there. A step moves
/// every body, so all are looked at again after it (<see cref="Forget"/>); a push of one body refreshes that body
/// alone (<see cref="Moved"/>). The pieces are those a look at each body where it stands would give, in the same order.
/// </summary>
internal sealed class MovingPieces
{
    // As wide as a fan's own margin round a piece's bounds, so the two agree on which bodies are near.
    private const float BoundsMargin = 1e-3f;

    private const int Block = 8;

    private Entry[] _entries = [];

    // Each entry's square, apart and by side, so that a fan runs through them eight at a time without touching the
    // rest; the places past the last entry hold no number, which no square meets.
    private float[] _minX = [];
    private float[] _minY = [];
    private float[] _maxX = [];
    private float[] _maxY = [];
    private int _count;
    private bool _known;

    /// <summary>Forgets every body's place and pieces: they are looked at again by the next fan.</summary>
    public void Forget() => _known = false;

    /// <summary>Refreshes the place of one body that moved (its pieces are made again when a fan comes near it).</summary>
    public void Moved(Rigidbody2D rigidbody)
    {
        if (!_known)
            return;
        for (int i = 0; i < _count; i++)
        {
            if (_entries[i].Owner != rigidbody)
                continue;
            if (rigidbody.Body is { BodyType: not BodyType.Static } body)
                SetReach(i, _entries[i].Place(body, rigidbody.PieceReach));
            else
                Forget();
            return;
        }
        // A body that was not moving before: the order of the bodies must be looked at again.
        Forget();
    }

    /// <summary>
    /// Adds to <paramref name="near"/>, in the bodies' order, the entries of the moving bodies among
    /// <paramref name="bodies"/> whose reach meets <paramref name="box"/>: their pieces (<see cref="PiecesOf"/>) whose
    /// tight bounds meet the box are those a look at every body would give, each body's fixtures and children in theirs.
    /// </summary>
    public void Near(List<Rigidbody2D> bodies, ref AABB box, List<int> near)
    {
        if (!_known)
            Know(bodies);
        var lowX = Vector256.Create(box.LowerBound.X);
        var lowY = Vector256.Create(box.LowerBound.Y);
        var highX = Vector256.Create(box.UpperBound.X);
        var highY = Vector256.Create(box.UpperBound.Y);
        for (int block = 0; block < _count; block += Block)
        {
            var meets = Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref _minX[0], (nuint)block), highX) &
                Vector256.GreaterThanOrEqual(Vector256.LoadUnsafe(ref _maxX[0], (nuint)block), lowX) &
                Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref _minY[0], (nuint)block), highY) &
                Vector256.GreaterThanOrEqual(Vector256.LoadUnsafe(ref _maxY[0], (nuint)block), lowY);
            for (uint met = meets.ExtractMostSignificantBits(); met != 0; met &= met - 1)
                near.Add(block + BitOperations.TrailingZeroCount(met));
        }
    }

    /// <summary>
    /// The pieces of entry <paramref name="entry"/> (one of <see cref="Near"/>'s) where its body stands, valid until
    /// the bodies are forgotten or that body moves.
    /// </summary>
    public Span<RayPiece> PiecesOf(int entry) => CollectionsMarshal.AsSpan(_entries[entry].Pieces());

    private void Know(List<Rigidbody2D> bodies)
    {
        if (_entries.Length < bodies.Count)
        {
            Array.Resize(ref _entries, bodies.Count);
            int places = (bodies.Count + Block - 1) / Block * Block;
            _minX = new float[places];
            _minY = new float[places];
            _maxX = new float[places];
            _maxY = new float[places];
        }
        _count = 0;
        foreach (var rigidbody in CollectionsMarshal.AsSpan(bodies))
        {
            if (rigidbody.Body is not { BodyType: not BodyType.Static } body)
                continue;
            ref var entry = ref _entries[_count];
            entry.Owner = rigidbody;
            SetReach(_count++, entry.Place(body, rigidbody.PieceReach));
        }
        for (int i = _count; i < _minX.Length; i++)
            SetReach(i, new Reach(float.NaN, float.NaN, float.NaN, float.NaN));
        // Entries past the count let go of the bodies they held.
        for (int i = _count; i < _entries.Length && _entries[i].Owner is not null; i++)
            _entries[i].Release();
        _known = true;
    }

    private void SetReach(int entry, Reach reach)
    {
        _minX[entry] = reach.MinX;
        _minY[entry] = reach.MinY;
        _maxX[entry] = reach.MaxX;
        _maxY[entry] = reach.MaxY;
    }

    // The square a body's fixtures cannot leave however it is turned.
    private readonly record struct Reach(float MinX, float MinY, float MaxX, float MaxY);

    // One moving body and its pieces where it stands.
    private struct Entry
    {
        public Rigidbody2D? Owner;
        private Body? _body;
        private List<RayPiece>? _pieces;
        private bool _made;

        public Reach Place(Body body, float reach)
        {
            _body = body;
            _made = false;
            var position = body.Position;
            float margin = reach * 1e-5f + BoundsMargin;
            return new Reach(position.X - reach - margin, position.Y - reach - margin, position.X + reach + margin, position.Y + reach + margin);
        }

        // Keeps the list for the next body to stand here, but nothing of the last one.
        public void Release()
        {
            Owner = null;
            _body = null;
            _pieces?.Clear();
            _made = false;
        }

        // Every child of every fixture in the tree, with its tight bounds where the body stands now.
        public List<RayPiece> Pieces()
        {
            _pieces ??= [];
            if (_made)
                return _pieces;
            _pieces.Clear();
            var fixtures = _body!.FixtureList;
            for (int f = 0; f < fixtures.Count; f++)
            {
                var fixture = fixtures[f];
                for (int p = 0; p < fixture.ProxyCount; p++)
                {
                    if (RayPiece.TryOf(fixture.Proxies[p], out var piece))
                        _pieces.Add(piece);
                }
            }
            _made = true;
            return _pieces;
        }
    }
}
