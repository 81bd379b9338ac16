using System.Numerics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Plumwick.Engine.Physics;

/// <summary>
/// Turns the library's touching contacts into collider-pair events: enter on the first step two colliders touch, stay
/// on every later step, exit when they part or one is switched off. Events are queued and dispatched after the step.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<(int, int), ContactPair> _pairs = [];
    private readonly List<(int, int)> _ended = [];
    private readonly List<PendingEvent> _queue = [];
    private readonly ContactHandlers _handlers = new();
    private readonly Log _log;
    private int _stamp;

    public ContactTracker(Log log) => _log = log;

    /// <summary>Reads the touching contacts after a step and queues the events of every pair.</summary>
    public void Collect(World world)
    {
        _stamp++;
        foreach (var contact in world.ContactList)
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
            {
                _ended.Add(key);
                Queue(pair, ContactEventKind.Exit);
            }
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
        _handlers.Forget(collider.SceneObject);
        if (collider.AttachedRigidbody is { } body)
            _handlers.Forget(body.SceneObject);
        foreach (var (key, pair) in _pairs)
        {
            if (pair.A == collider || pair.B == collider)
            {
                _ended.Add(key);
                pair.Points.Clear();
                Queue(pair, ContactEventKind.Exit);
            }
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
    }

    private ContactPair PairOf(Collider2D a, Collider2D b, bool isTrigger)
    {
        if (a.Id > b.Id)
            (a, b) = (b, a);
        var key = (a.Id, b.Id);
        if (!_pairs.TryGetValue(key, out var pair))
        {
            pair = new ContactPair(a, b, isTrigger);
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
        if (pair.IsTrigger)
        {
            _queue.Add(new PendingEvent(pair.A, pair.B, kind, null));
            _queue.Add(new PendingEvent(pair.B, pair.A, kind, null));
            return;
        }
        // An exit ends the pair, so it gets records of its own; enter and stay refill the pair's two.
        var forA = kind == ContactEventKind.Exit ? new Collision2D(pair.B, pair.A) : pair.ForA;
        var forB = kind == ContactEventKind.Exit ? new Collision2D(pair.A, pair.B) : pair.ForB;
        _queue.Add(new PendingEvent(pair.A, pair.B, kind, forA.Refill(pair.Points, -1, pair.RelativeVelocity)));
        _queue.Add(new PendingEvent(pair.B, pair.A, kind, forB.Refill(pair.Points, 1, -pair.RelativeVelocity)));
    }

    private void Deliver(PendingEvent pending)
    {
        var receiver = pending.Receiver;
        if (receiver.IsDestroyed || !receiver.SceneObject.ActiveInHierarchy)
            return;
        DeliverTo(receiver.SceneObject, pending);
        var body = receiver.AttachedRigidbody;
        if (body is not null && body.SceneObject != receiver.SceneObject && body.SceneObject.ActiveInHierarchy)
            DeliverTo(body.SceneObject, pending);
    }

    private void DeliverTo(SceneObject target, PendingEvent pending)
    {
        foreach (var component in _handlers.Of(target))
        {
            if (component.IsDestroyed)
                continue;
            try
            {
                if (pending.Collision is null && component is ITriggerHandler2D trigger)
                    RaiseTrigger(trigger, pending.Kind, pending.Other);
                else if (pending.Collision is not null && component is ICollisionHandler2D collision)
                    RaiseCollision(collision, pending.Kind, pending.Collision);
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

    private sealed class ContactPair(Collider2D a, Collider2D b, bool isTrigger)
    {
        public Collider2D A { get; } = a;

        public Collider2D B { get; } = b;

        public bool IsTrigger { get; } = isTrigger;

        public bool IsNew { get; set; } = true;

        public int Stamp { get; set; }

        public List<ContactPoint2D> Points { get; } = [];

        public System.Numerics.Vector2 RelativeVelocity { get; set; }

        /// <summary>The record handed to A's handlers on enter and stay: B touching it.</summary>
        public Collision2D ForA { get; } = new(b, a);

        /// <summary>The record handed to B's handlers on enter and stay.</summary>
        public Collision2D ForB { get; } = new(a, b);
    }

    private readonly record struct PendingEvent(Collider2D Receiver, Collider2D Other, ContactEventKind Kind, Collision2D? Collision);
}
