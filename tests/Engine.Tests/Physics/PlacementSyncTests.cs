/*
 * Checks that raycasts and point overlaps answer from where the transforms stand at the moment of
 * asking, and that keeping up costs no more looks than the change needs. The tests share one
 * pattern: build a scene in a new PhysicsFixture, query it once so that the physics copy is up to
 * date, change something, then query again. Distances show whether the new place is met and empty
 * results show that the old one was given up. SyncedPlacements, read as a difference between two
 * moments, measures the work. Family builds the parent and child that several theories run with
 * the body in different places.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Physics;

/// <summary>The physics copy follows moved transforms, and only those, before every query.</summary>
public class PlacementSyncTests
{
    // A parent three units left of a box-shaped child that stands at the origin; the rows differ in where the body is.
    public static TheoryData<string, Func<PhysicsFixture, (Transform Parent, Collider2D Child)>> Families => new()
    {
        { "child collider on the parent's body", p => Family(p, bodyOn: "parent") },
        { "child collider with its own body", p => Family(p, bodyOn: "child") },
        { "static child collider", p => Family(p, bodyOn: "none") },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void A_moved_parent_carries_its_child_collider_before_the_next_query(string name, Func<PhysicsFixture, (Transform Parent, Collider2D Child)> make)
    {
        var physics = new PhysicsFixture();
        var (parent, child) = make(physics);
        // This query must come before the move. It makes the world take in the scene at its old
        // place, so the later answers depend on a second sync and not on the first one.
        Assert.True(physics.World.Raycast(new Vector2(0, -2), Vector2.UnitY, 3).Collider == child, $"{name}: before the move");

        parent.Position += new Vector3(0, 10, 0);

        // The box is 1 high and now centred on y = 10, so its lower edge is at 9.5: 1.5 from a
        // start at 8, and 11.5 from a start at -2. The long ray also crosses the old place, where
        // a box left behind would answer with 1.5 instead.
        var shortRay = physics.World.Raycast(new Vector2(0, 8), Vector2.UnitY, 3);
        var longRay = physics.World.Raycast(new Vector2(0, -2), Vector2.UnitY, 50);
        Assert.True(shortRay.Collider == child && MathF.Abs(shortRay.Distance - 1.5f) < 1e-3f, $"{name}: short ray {shortRay}");
        Assert.True(longRay.Collider == child && MathF.Abs(longRay.Distance - 11.5f) < 1e-3f, $"{name}: long ray {longRay}");
        Assert.Same(child, physics.World.OverlapPoint(new Vector2(0, 10)));
        Assert.Null(physics.World.OverlapPoint(Vector2.Zero));
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void A_turned_parent_swings_its_child_collider_round_it(string name, Func<PhysicsFixture, (Transform Parent, Collider2D Child)> make)
    {
        var physics = new PhysicsFixture();
        var (parent, child) = make(physics);
        // Settles the physics copy before the turn, and shows that the point checked again at the
        // end was occupied to begin with.
        Assert.Same(child, physics.World.OverlapPoint(Vector2.Zero));

        // A quarter turn about the parent at (-3, 0) brings the child from the origin to (-3, 3).
        parent.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

        Assert.True(physics.World.OverlapPoint(new Vector2(-3, 3)) == child, name);
        Assert.Null(physics.World.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void Queries_over_a_standing_scene_look_at_no_body_or_collider_again()
    {
        var physics = new PhysicsFixture();
        physics.Polygon("land", Vector2.Zero, [new Vector2(-20, -1), new Vector2(20, -1), new Vector2(20, 0), new Vector2(-20, 0)]);
        var balls = Enumerable.Range(0, 10).Select(i => physics.Ball($"ball {i}", new Vector2(i * 2 - 9, 3))).ToArray();
        // The first query takes in the newly built scene, so the count is read only after it. From
        // there on, any rise comes from later changes.
        physics.World.Raycast(Vector2.Zero, Vector2.UnitY, 2);
        int afterFirst = physics.World.SyncedPlacements;

        // Twenty rays and one point test with nothing moved between them must leave the counter
        // exactly where it was.
        for (int i = 0; i < 20; i++)
            physics.World.Raycast(new Vector2(i - 10, 1), -Vector2.UnitY, 2);
        physics.World.OverlapPoint(new Vector2(0, 3));
        Assert.Equal(afterFirst, physics.World.SyncedPlacements);

        // One ball moved: the next query looks at its body and its collider, not at the whole scene.
        balls[4].Transform.Position += new Vector3(0.5f, 0, 0);
        physics.World.Raycast(Vector2.Zero, Vector2.UnitY, 2);
        Assert.Equal(afterFirst + 2, physics.World.SyncedPlacements);

        // Moved many times before anyone asks: the next query costs no more than one look at everything.
        int beforeMany = physics.World.SyncedPlacements;
        // The 1000 moves go round the ten balls, 100 for each, so work done per move would show up
        // as a count far above the limit.
        for (int i = 0; i < 1000; i++)
            balls[i % balls.Length].Transform.Position += new Vector3(0.001f, 0, 0);
        physics.World.Raycast(Vector2.Zero, Vector2.UnitY, 2);
        // The upper bound is 2 * 10 + 1 = 21: a body and a collider for each ball, and one more
        // for the land. The lower bound of 1 makes sure that the moves were noticed at all.
        Assert.InRange(physics.World.SyncedPlacements - beforeMany, 1, 2 * balls.Length + 1);
    }

    /// <summary>
    /// Each row must leave the ball at (4, 0), since the test checks only that end point. The
    /// holder and the ball both start at the origin, so moving the holder to x = 4 takes the ball
    /// there too, and the long loop counts i down to 0 to finish at 4 + 0.
    /// </summary>
    public static TheoryData<string, Action<Rigidbody2D>> MovesBetweenQueries => new()
    {
        { "moved by its transform", b => b.Transform.Position = new Vector3(4, 0, 0) },
        { "moved with its parent", b => b.Transform.Parent!.Position = new Vector3(4, 0, 0) },
        { "moved away then back", b => { b.Transform.Position = new Vector3(9, 9, 0); b.Transform.Position = new Vector3(4, 0, 0); } },
        { "moved a thousand times", b => { for (int i = 1000; i >= 0; i--) b.Transform.Position = new Vector3(4 + i, 0, 0); } },
    };

    [Theory]
    [MemberData(nameof(MovesBetweenQueries))]
    public void A_transform_moved_between_two_queries_of_one_frame_is_seen_by_the_second(string name, Action<Rigidbody2D> move)
    {
        var physics = new PhysicsFixture();
        var holder = physics.Object("holder", Vector2.Zero);
        var ball = physics.Ball("ball", Vector2.Zero);
        ball.Transform.SetParent(holder.Transform);
        var collider = ball.SceneObject.GetComponent<CircleCollider2D>();
        Assert.True(physics.World.Raycast(new Vector2(-2, 0), Vector2.UnitX, 3).Collider == collider, name);

        move(ball);

        // This ray covers x from -2 to 1, and the moved ball begins at 3.5, so a hit could only
        // come from the old place. No step runs between the move and this query.
        Assert.False(physics.World.Raycast(new Vector2(-2, 0), Vector2.UnitX, 3).Hit, $"{name}: still met where it stood");
        var hit = physics.World.Raycast(new Vector2(2, 0), Vector2.UnitX, 3);
        Assert.True(hit.Collider == collider && MathF.Abs(hit.Distance - 1.5f) < 1e-3f, $"{name}: {hit}");
        Assert.Equal(new Vector2(4, 0), ball.Position);
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void A_child_collider_moved_to_another_branch_follows_that_branch_and_no_longer_its_old_parent(string name, Func<PhysicsFixture, (Transform Parent, Collider2D Child)> make)
    {
        var physics = new PhysicsFixture();
        var (oldParent, child) = make(physics);
        var top = physics.Object("top", new Vector2(5, 0));
        var holder = physics.Object("holder", new Vector2(5, 0));
        holder.Transform.SetParent(top.Transform);
        // The child has to keep its world position when it changes parent, which the next
        // assertion confirms. It now hangs two levels below top, so the later move has to reach it
        // through holder.
        child.Transform.SetParent(holder.Transform);
        Assert.True(physics.World.OverlapPoint(Vector2.Zero) == child, $"{name}: where it stood");

        // The two parents move one at a time with a query between them. If both moved by 10 before
        // the check, a child still tied to the old parent would end at the same point as one that
        // follows the new branch.
        oldParent.Position += new Vector3(0, 10, 0);
        Assert.True(physics.World.OverlapPoint(Vector2.Zero) == child, $"{name}: moved with its old parent");
        top.Transform.Position += new Vector3(0, 10, 0);

        Assert.True(physics.World.OverlapPoint(new Vector2(0, 10)) == child, $"{name}: left behind by its new branch");
        Assert.Null(physics.World.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void A_body_that_places_itself_leaves_nothing_to_the_next_sync_and_its_colliders_follow_at_once()
    {
        var physics = new PhysicsFixture();
        var (parent, child) = Family(physics, bodyOn: "parent");
        var body = parent.SceneObject.GetComponent<Rigidbody2D>()!;
        Assert.True(physics.World.Raycast(new Vector2(0, -2), Vector2.UnitY, 3).Collider == child, "before the turn");
        Assert.False(physics.World.Raycast(new Vector2(-5, 3), Vector2.UnitX, 3).Hit, "above the body before the turn");
        // Read after the first queries have synced the scene. Both the turn and the step are
        // measured against this one value at the end of the test.
        int before = physics.World.SyncedPlacements;

        // Turned a quarter round its own origin: the child swings from three right of it to three above it.
        body.Rotation = 90;

        // The body turns about (-3, 0), so the box ends centred on (-3, 3) with its left edge at
        // -3.5, which is 1.5 from the ray's start at -5.
        var turned = physics.World.Raycast(new Vector2(-5, 3), Vector2.UnitX, 3);
        Assert.True(turned.Collider == child && MathF.Abs(turned.Distance - 1.5f) < 1e-3f, $"after the turn: {turned}");
        Assert.False(physics.World.Raycast(new Vector2(0, -2), Vector2.UnitY, 3).Hit, "still met where it stood before the turn");

        // Copied back after a step: the next queries see it where the step left it.
        body.Velocity = new Vector2(0, 50);
        physics.Host.Step();
        var moved = physics.World.Raycast(new Vector2(-5, parent.Position.Y + 3), Vector2.UnitX, 3);
        // The check for more than 0.5 matters because that is half the box's height. Having risen
        // further than that, a box left at its height before the step would be missed by this ray.
        Assert.True(parent.Position.Y > 0.5f && moved.Collider == child, $"after the step: {moved} at {parent.Position}");
        Assert.Equal(before, physics.World.SyncedPlacements);
    }

    // A body that stands still is not copied back again; moved by hand it must still end each step where it was put.
    public static TheoryData<string, Action<Rigidbody2D>> HandMoves => new()
    {
        { "its transform moved", b => b.Transform.Position = new Vector3(4, 2, 0) },
        { "moved through the body", b => b.Position = new Vector2(4, 2) },
        { "its parent moved", b => b.Transform.Parent!.Position = new Vector3(4, 2, 0) },
        { "tipped out of the plane where it stands", b => b.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0, 0.5f, 0) },
    };

    [Theory]
    [MemberData(nameof(HandMoves))]
    public void A_body_at_rest_moved_by_hand_is_copied_back_where_it_was_put(string name, Action<Rigidbody2D> move)
    {
        var physics = new PhysicsFixture();
        var holder = physics.Object("holder", Vector2.Zero);
        var ball = physics.Ball("ball", Vector2.Zero);
        ball.Transform.SetParent(holder.Transform);
        // Without gravity and with no velocity the ball stays put through the first three steps,
        // and with sleeping off it is standing still rather than asleep when the move comes.
        ball.GravityScale = 0;
        ball.SleepingAllowed = false;
        physics.Host.Step(3);

        move(ball);
        // The expected place is read back after the move because the rows differ: three end at (4,
        // 2), while the tipped one stays at the origin.
        var put = ball.Transform.Position;
        physics.Host.Step(3);
        Assert.True(Vector3.Distance(put, ball.Transform.Position) < 1e-5f, $"{name}: at {ball.Transform.Position}, put at {put}");
        var rotation = ball.Transform.Rotation;
        // For the tipped row, X starts well away from zero, so this passes only if the steps wrote
        // back a rotation about Z alone.
        Assert.True(Math.Abs(rotation.X) < 1e-6f && Math.Abs(rotation.Y) < 1e-6f, $"{name}: rotation {rotation} is not a turn about the depth axis");
        Assert.True(physics.World.Raycast(new Vector2(put.X - 5, put.Y), Vector2.UnitX, 10).Collider?.AttachedRigidbody == ball, $"{name}: not met where it was put");

        ball.Velocity = new Vector2(0, 5);
        // A single step at speed 5 must add 5 * FixedDeltaTime to the height, counted from the put
        // position. A body that still simulated from its old place would land elsewhere.
        physics.Host.Step();
        Assert.True(Math.Abs(ball.Transform.Position.Y - put.Y - 5 * Time.FixedDeltaTime) < 1e-4f, $"{name}: did not move on from where it was put: {ball.Transform.Position}");
    }

    private static (Transform Parent, Collider2D Child) Family(PhysicsFixture physics, string bodyOn)
    {
        var parent = physics.Object("parent", new Vector2(-3, 0));
        var child = physics.Object("child", Vector2.Zero);
        child.Transform.SetParent(parent.Transform);
        // Any other value of bodyOn adds no body, which gives the static family. The bodies are
        // kinematic, so gravity does not pull them away during a step.
        if (bodyOn == "parent")
            parent.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        else if (bodyOn == "child")
            child.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = child.AddComponent<BoxCollider2D>();
        // A side of 1 puts the edges 0.5 from the centre, and the distances of 1.5 and 11.5
        // expected by the tests rest on that.
        box.Size = new Vector2(1, 1);
        return (parent.Transform, box);
    }
}
