using System.Numerics;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Plumwick.Engine.Physics;

/// <summary>
/// Turns the library's touching contacts into collider-pair events: enter on the first step two colliders touch, stay
/// on every later step, exit when they part or one is switched off. Events are queued and dispatched after the step.
/// A pair that parted is kept, once its exits are delivered, for the next two colliders that touch: bombs land and
/// leave all battle long, and a steady battle makes no garbage.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<long, ContactPair> _pairs = [];
    private readonly List<long> _ended = [];
    private readonly List<ContactPair> _parted = [];
    private readonly Stack<ContactPair> _spare = new();
    private readonly List<PendingEvent> _queue = [];
    private readonly ContactHandlers _handlers = new();
    private readonly Log _log;
    private int _stamp;

    public ContactTracker(Log log) => _log = log;

    /// <summary>Reads the touching contacts after a step and queues the events of every pair.</summary>
    public void Collect(World world)
    {
        _stamp++;
        // Walked by its links: the list's enumerator is handed out as an interface, a new object every step.
        var head = world.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled)
                continue;
            if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b || a == b)
                continue;
            var pair = PairOf(a, b, contact.FixtureA.IsSensor || contact.FixtureB.IsSensor);
            if (pair.Stamp != _stamp)
            {
                pair.Stamp = _stamp;
                pair.Points.Clear();
                pair.RelativeVelocity = VelocityOf(pair.B) - VelocityOf(pair.A);
            }
            if (!pair.IsTrigger)
                AddPoints(pair, contact, flip: pair.A != a);
        }
        foreach (var (key, pair) in _pairs)
        {
            if (pair.Stamp != _stamp)
                End(key, pair);
            else
            {
                Queue(pair, pair.IsNew ? ContactEventKind.Enter : ContactEventKind.Stay);
                pair.IsNew = false;
            }
        }
        foreach (var key in _ended)
            _pairs.Remove(key);
        _ended.Clear();
    }

    /// <summary>Ends every pair of a collider that is being switched off; the exits go out with the next dispatch.</summary>
    public void Forget(Collider2D collider)
    {
        foreach (var (key, pair) in _pairs)
        {
            if (pair.A == collider || pair.B == collider)
                End(key, pair);
        }
        foreach (var key in _ended)
            _pairs.Remove(key);
        _ended.Clear();
    }

    /// <summary>
    /// Delivers the queued events in order. Handlers may switch colliders off (their exits join this batch) or create
    /// and move bodies; an event whose receiving object is no longer active by its turn is dropped.
    /// </summary>
    public void Dispatch()
    {
        for (int i = 0; i < _queue.Count; i++)
            Deliver(_queue[i]);
        _queue.Clear();
        foreach (var pair in _parted)
            _spare.Push(pair);
        _parted.Clear();
    }

    // The pair's exits are queued; the pair itself is handed on only after they are delivered, and keeps its points
    // till then for a stay of it that may still be waiting in the queue.
    private void End(long key, ContactPair pair)
    {
        _ended.Add(key);
        Queue(pair, ContactEventKind.Exit);
        _parted.Add(pair);
    }

    private ContactPair PairOf(Collider2D a, Collider2D b, bool isTrigger)
    {
        if (a.Id > b.Id)
            (a, b) = (b, a);
        long key = ((long)a.Id << 32) | (uint)b.Id;
        if (!_pairs.TryGetValue(key, out var pair))
        {
            pair = _spare.Count > 0 ? _spare.Pop() : new ContactPair();
            pair.Begin(a, b, isTrigger);
            _pairs.Add(key, pair);
        }
        return pair;
    }

    private static void AddPoints(ContactPair pair, nkast.Aether.Physics2D.Dynamics.Contacts.Contact contact, bool flip)
    {
        contact.GetWorldManifold(out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
        var towardsB = PhysicsUnits.ToWorld(normal) * (flip ? -1 : 1);
        for (int i = 0; i < contact.Manifold.PointCount; i++)
            pair.Points.Add(new ContactPoint2D(PhysicsUnits.ToWorld(points[i]), towardsB));
    }

    private static System.Numerics.Vector2 VelocityOf(Collider2D collider) =>
        collider.AttachedRigidbody?.VelocityBeforeStep ?? System.Numerics.Vector2.Zero;

    private void Queue(ContactPair pair, ContactEventKind kind)
    {
        _queue.Add(new PendingEvent(pair, false, kind));
        _queue.Add(new PendingEvent(pair, true, kind));
    }

    private void Deliver(PendingEvent pending)
    {
        var receiver = pending.Receiver;
        if (receiver.IsDestroyed || !receiver.SceneObject.ActiveInHierarchy)
            return;
        var heard = pending.Heard;
        // A collision's record is filled for the first handler that hears it: most pairs, a ball and the land it walks,
        // are heard by none.
        bool filled = false;
        DeliverTo(receiver.SceneObject, heard.OnObject, pending, ref filled);
        var body = receiver.AttachedRigidbody;
        if (body is not null && body.SceneObject != receiver.SceneObject && body.SceneObject.ActiveInHierarchy)
            DeliverTo(body.SceneObject, heard.OnBody, pending, ref filled);
    }

    private void DeliverTo(SceneObject target, KeptHandlers kept, PendingEvent pending, ref bool filled)
    {
        var pair = pending.Pair;
        foreach (var component in kept.Of(target, _handlers))
        {
            if (component.IsDestroyed)
                continue;
            try
            {
                if (pair.IsTrigger && component is ITriggerHandler2D trigger)
                    RaiseTrigger(trigger, pending.Kind, pending.Other);
                else if (!pair.IsTrigger && component is ICollisionHandler2D collision)
                {
                    if (!filled)
                    {
                        pending.Fill();
                        filled = true;
                    }
                    RaiseCollision(collision, pending.Kind, pending.Record);
                }
            }
            catch (Exception exception)
            {
                _log.Exception(exception, component);
            }
        }
    }

    private static void RaiseTrigger(ITriggerHandler2D handler, ContactEventKind kind, Collider2D other)
    {
        switch (kind)
        {
            case ContactEventKind.Enter:
                handler.OnTriggerEnter(other);
                break;
            case ContactEventKind.Stay:
                handler.OnTriggerStay(other);
                break;
            default:
                handler.OnTriggerExit(other);
                break;
        }
    }

    private static void RaiseCollision(ICollisionHandler2D handler, ContactEventKind kind, Collision2D collision)
    {
        switch (kind)
        {
            case ContactEventKind.Enter:
                handler.OnCollisionEnter(collision);
                break;
            case ContactEventKind.Stay:
                handler.OnCollisionStay(collision);
                break;
            default:
                handler.OnCollisionExit(collision);
                break;
        }
    }

    private sealed class ContactPair
    {
        public Collider2D A { get; private set; } = null!;

        public Collider2D B { get; private set; } = null!;

        public bool IsTrigger { get; private set; }

        public bool IsNew { get; set; }

        public int Stamp { get; set; }

        public List<ContactPoint2D> Points { get; } = [];

        public System.Numerics.Vector2 RelativeVelocity { get; set; }

        /// <summary>The record handed to A's handlers on enter and stay: B touching it.</summary>
        public Collision2D ForA { get; } = new();

        /// <summary>The record handed to B's handlers on enter and stay.</summary>
        public Collision2D ForB { get; } = new();

        /// <summary>The records handed out on exit.</summary>
        public Collision2D EndForA { get; } = new();

        public Collision2D EndForB { get; } = new();

        /// <summary>Who hears the events of A: the handlers on its object and on its body's, kept from event to event.</summary>
        public Receivers HeardByA { get; } = new();

        public Receivers HeardByB { get; } = new();

        /// <summary>Makes the pair, new or handed on, the fresh pair of <paramref name="a"/> and <paramref name="b"/>.</summary>
        public void Begin(Collider2D a, Collider2D b, bool isTrigger)
        {
            A = a;
            B = b;
            IsTrigger = isTrigger;
            IsNew = true;
            Stamp = 0;
            Points.Clear();
            RelativeVelocity = default;
            ForA.Retarget(b, a);
            ForB.Retarget(a, b);
            EndForA.Retarget(b, a);
            EndForB.Retarget(a, b);
            HeardByA.Forget();
            HeardByB.Forget();
        }
    }

    // The handlers a receiving collider's events go to, on its own object and on its body's.
    private sealed class Receivers
    {
        public KeptHandlers OnObject { get; } = new();

        public KeptHandlers OnBody { get; } = new();

        public void Forget()
        {
            OnObject.Forget();
            OnBody.Forget();
        }
    }

    // The handlers of one object as the cache picked them at its components' version: a pair's events go to the same
    // objects step after step, asked of the cache again only when their components change.
    private sealed class KeptHandlers
    {
        private SceneObject? _target;
        private int _version;
        private Component[] _handlers = [];

        public Component[] Of(SceneObject target, ContactHandlers handlers)
        {
            if (_target != target || _version != target.ComponentsVersion)
            {
                _handlers = handlers.Of(target);
                _target = target;
                _version = target.ComponentsVersion;
            }
            return _handlers;
        }

        public void Forget()
        {
            _target = null;
            _handlers = [];
        }
    }

    // One side's event of a pair. The pair keeps its colliders, points and velocity until its events are delivered.
    private readonly record struct PendingEvent(ContactPair Pair, bool ToB, ContactEventKind Kind)
    {
        public Collider2D Receiver => ToB ? Pair.B : Pair.A;

        public Collider2D Other => ToB ? Pair.A : Pair.B;

        public Receivers Heard => ToB ? Pair.HeardByB : Pair.HeardByA;

        // An exit has records of its own, touching nowhere: a stay of the same pair may still be waiting in the queue.
        public Collision2D Record => Kind == ContactEventKind.Exit ? (ToB ? Pair.EndForB : Pair.EndForA) : ToB ? Pair.ForB : Pair.ForA;

        public void Fill() => Record.Refill(
            Kind == ContactEventKind.Exit ? [] : CollectionsMarshal.AsSpan(Pair.Points),
            ToB ? 1 : -1,
            ToB ? -Pair.RelativeVelocity : Pair.RelativeVelocity);
    }
}
