using System.Runtime.InteropServices;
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

    private Entry[] _entries = [];

    // Each entry's square, so that a fan runs through them eight at a time without touching the rest.
    private readonly BoundsBySide _reaches = new();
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
        _reaches.AddMeeting(ref box, _count, near);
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
            _reaches.Reserve(bodies.Count);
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
        // Entries past the count let go of the bodies they held.
        for (int i = _count; i < _entries.Length && _entries[i].Owner is not null; i++)
            _entries[i].Release();
        _known = true;
    }

    private void SetReach(int entry, Reach reach) => _reaches.Set(entry, reach.MinX, reach.MinY, reach.MaxX, reach.MaxY);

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
