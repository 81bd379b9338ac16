using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Physics;

/// <summary>The handlers picked per object are kept while it lives and let go of once it is destroyed.</summary>
public sealed class ContactHandlersTests
{
    // A pooled bomb is switched off and on all battle long: it is heard each time, by handlers added while it was off too.
    [Fact]
    public void An_object_switched_off_and_on_again_is_heard_by_the_handlers_it_has_then()
    {
        var physics = new PhysicsFixture();
        physics.Box("zone", Vector2.Zero, new Vector2(4, 4), trigger: true);
        var ball = physics.Ball("ball", Vector2.Zero);
        ball.GravityScale = 0;
        var first = ball.SceneObject.AddComponent<ContactRecorder>();
        physics.Host.Step(2);
        ball.SceneObject.SetActive(false);
        physics.Host.Step();
        var second = ball.SceneObject.AddComponent<ContactRecorder>();
        ball.SceneObject.SetActive(true);
        physics.Host.Step(2);
        Assert.Equal(["enter zone", "stay zone", "enter zone", "stay zone"], first.Events);
        Assert.Equal(["enter zone", "stay zone"], second.Events);
    }

    // A long battle destroys thousands of explosions and balls: the cache holds at most twice the living ones.
    [Fact]
    public void Destroyed_objects_are_let_go_of_as_new_ones_are_picked()
    {
        var physics = new PhysicsFixture();
        var handlers = new ContactHandlers();
        var living = new List<SceneObject>();
        for (int i = 0; i < 1000; i++)
        {
            var listener = Listener(physics, i);
            Assert.Single(handlers.Of(listener));
            if (i % 10 == 0)
                living.Add(listener);
            else
                physics.Runtime.Destroy(listener);
            physics.Host.Step();
        }
        Assert.InRange(handlers.Count, living.Count, 2 * living.Count);
        Assert.All(living, listener => Assert.Single(handlers.Of(listener)));
    }

    // A pair touches step after step; a handler added to, or taken from, an object that hears the pair (the
    // collider's own, or the body's above it) hears from the very next step, or no longer.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Handlers_added_or_taken_away_during_a_long_touch_are_heard_from_the_next_step(bool onTheBody, bool solid)
    {
        var physics = new PhysicsFixture();
        physics.Box("ground", Vector2.Zero, new Vector2(8, 1), trigger: !solid);
        var body = physics.Object("body", new Vector2(0, 0.9f)).AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        var part = physics.Runtime.CreateObject("part", body.SceneObject);
        part.AddComponent<CircleCollider2D>().Radius = 0.5f;
        var listener = onTheBody ? body.SceneObject : part;
        var first = listener.AddComponent<ContactRecorder>();
        physics.Host.Step(2);

        var second = listener.AddComponent<ContactRecorder>();
        physics.Host.Step();
        listener.RemoveComponent(first);
        physics.Host.Step();

        Assert.Equal(["enter ground", "stay ground", "stay ground"], first.Events);
        Assert.Equal(["stay ground", "stay ground"], second.Events);
        if (solid)
            Assert.All(second.Collisions, collision => Assert.NotEmpty(collision.Contacts));
    }

    private static SceneObject Listener(PhysicsFixture physics, int i)
    {
        var listener = physics.Runtime.CreateObject($"listener {i}");
        listener.AddComponent<ContactRecorder>();
        return listener;
    }

}
