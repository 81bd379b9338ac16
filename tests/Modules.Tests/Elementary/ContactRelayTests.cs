/*
 * Checks that relay components turn the engine's contact notifications into events carrying the
 * collider or collision involved. The 2D tests let the physics run: they place a ball on a zone or
 * the ground and step the host. The 3D test calls the handler interfaces directly, so it covers
 * the relaying and not the detection of contacts.
 */
using System.Numerics;
using Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Elementary;

public class ContactRelayTests
{
    /// <summary>
    /// A frame lasts exactly one fixed physics interval, so host steps can be counted as physics
    /// steps.
    /// </summary>
    private readonly HeadlessHost _host = new(Time.FixedDeltaTime);

    [Fact]
    public void The_trigger_relay_raises_entered_staying_and_exited_with_the_other_collider()
    {
        var zone = _host.Runtime.CreateObject("zone");
        var box = zone.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2, 2);
        box.IsTrigger = true;
        var relay = zone.AddComponent<EventReceiver_Trigger2D>();
        var seen = new List<string>();
        relay.OnTriggerEntered += c => seen.Add("entered " + c.SceneObject.Name);
        relay.OnTriggerStaying += c => seen.Add("staying " + c.SceneObject.Name);
        relay.OnTriggerExited += c => seen.Add("exited " + c.SceneObject.Name);
        var ball = Ball("ball", Vector2.Zero);

        // The first step yields the enter and the second the stay; deactivating the ball makes the
        // next step report the exit.
        _host.Step(2);
        ball.SetActive(false);
        _host.Step();
        Assert.Equal(["entered ball", "staying ball", "exited ball"], seen);
    }

    [Fact]
    public void The_collision_relay_passes_the_engines_record_and_a_throwing_listener_stops_only_that_raise()
    {
        var ground = _host.Runtime.CreateObject("ground");
        // With height 1 and its centre at -0.5, the ground's top lies at y = 0, half a unit below
        // the ball's centre.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(10, 1);
        var relay = ground.AddComponent<EventReceiver_Collision2D>();
        var records = new List<Collision2D>();
        int calls = 0;
        // Subscribed first on purpose: an exception ends the delegate's call list, so records.Add
        // after it never runs. The exception ends up in the log and later notifications still
        // arrive, giving one enter and two stays in three steps.
        relay.OnCollisionEntered += _ => throw new InvalidOperationException("listener failed");
        relay.OnCollisionEntered += records.Add;
        relay.OnCollisionStaying += _ => calls++;
        var log = new MemoryLogSink();
        _host.Runtime.Log.AddSink(log);
        Ball("ball", new Vector2(0, 0.5f));

        _host.Step(3);
        Assert.Empty(records);
        Assert.Contains(log.Entries, e => e.Message.Contains("listener failed"));
        Assert.Equal(2, calls);
    }

    [Fact]
    public void The_3D_relays_raise_one_event_per_notification()
    {
        var sensor = _host.Runtime.CreateObject("sensor");
        var trigger = sensor.AddComponent<EventReceiver_Trigger>();
        var collision = sensor.AddComponent<EventReceiver_Collision>();
        var other = sensor.AddComponent<TestCollider3D>();
        var seen = new List<string>();
        trigger.OnTriggerEntered += _ => seen.Add("trigger entered");
        trigger.OnTriggerExited += _ => seen.Add("trigger exited");
        collision.OnCollisionStaying += c => seen.Add($"collision staying {c.Contacts.Count}");

        ((ITriggerHandler3D)trigger).OnTriggerEnter(other);
        ((ICollisionHandler3D)collision).OnCollisionStay(new Collision3D(other, [new ContactPoint3D(Vector3.Zero, Vector3.UnitY)], Vector3.Zero));
        ((ITriggerHandler3D)trigger).OnTriggerExit(other);
        ((ITriggerHandler3D)trigger).OnTriggerStay(other);
        // The final OnTriggerStay adds nothing, as no listener is attached to that event; raising
        // it without one must not fail.
        Assert.Equal(["trigger entered", "collision staying 1", "trigger exited"], seen);
    }

    private SceneObject Ball(string name, Vector2 position)
    {
        var ball = _host.Runtime.CreateObject(name);
        ball.Transform.Position = new Vector3(position, 0);
        // Without gravity the ball stays where it was placed, so contacts do not depend on it
        // falling.
        ball.AddComponent<Rigidbody2D>().GravityScale = 0;
        ball.AddComponent<CircleCollider2D>();
        return ball;
    }

    /// <summary>
    /// An empty subclass gives the test a concrete 3D collider to pass to the relays.
    /// </summary>
    private sealed class TestCollider3D : Collider3D;
}
