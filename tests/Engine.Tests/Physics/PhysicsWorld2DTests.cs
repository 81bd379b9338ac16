/*
 * Exercises the physics world through what a game would see of it: contact and trigger events, ray
 * casts and overlap queries, body settings, and how a polygon reuses its fixtures. Each test
 * builds its own PhysicsFixture, so no bodies or kept query results pass from one test to another.
 * A test places its objects, moves time on with Step or RunUntil where it needs to, and then reads
 * transforms, ContactRecorder lists or hits. BallJustTouchingGround gives the contact tests a
 * common start, and LongGround supplies the outline for the tests of long paths.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Physics;

public class PhysicsWorld2DTests
{
    /// <summary>
    /// Runs counter-clockwise from -1 to 1 on both axes, so it covers the same area as the 2 by 2
    /// box and its left side stands at x = -1.
    /// </summary>
    private static readonly Vector2[] Square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    [Fact]
    public void A_ball_dropped_on_a_box_comes_to_rest_on_its_top()
    {
        var physics = new PhysicsFixture();
        physics.Box("ground", new Vector2(0, -0.5f), new Vector2(10, 1));
        var ball = physics.Ball("ball", new Vector2(0, 2));
        physics.Host.Step(150);
        // The ground is 1 high and centred at y = -0.5, so its top is y = 0 and a ball of radius
        // 0.5 rests with its centre at 0.5.
        Assert.Equal(0.5f, ball.Transform.Position.Y, 1);
        Assert.True(ball.Velocity.Length() < 0.05f, $"velocity {ball.Velocity}");
    }

    [Fact]
    public void Collision_events_carry_the_other_collider_points_normals_and_relative_velocity()
    {
        var (physics, _, recorder) = BallJustTouchingGround();
        Assert.Equal(["enter ground"], recorder.Events);
        var enter = recorder.Collisions[0];
        Assert.Equal("enter ground", recorder.Events[0]);
        Assert.NotEmpty(enter.Contacts);
        // Seen from the ball, the normal points up, away from the ground and towards the object
        // that hears the event.
        Assert.All(enter.Contacts, c => Assert.Equal(1, c.Normal.Y, 2));
        // The relative velocity is the other side's less the ball's own: the ground stands still
        // and the ball falls, so 0 minus a negative speed comes out above zero.
        Assert.True(enter.RelativeVelocity.Y > 0, $"relative velocity {enter.RelativeVelocity}");
        physics.Host.Step(3);
        // The step of the first touch gives only the enter; each of the three steps after it gives
        // one stay.
        Assert.Equal(["enter ground", "stay ground", "stay ground", "stay ground"], recorder.Events);
    }

    // The listeners of an object are picked once; one added while a contact lasts must hear the very next step.
    [Fact]
    public void A_handler_added_during_a_contact_hears_the_next_steps_events()
    {
        var (physics, ball, first) = BallJustTouchingGround();
        var second = ball.SceneObject.AddComponent<ContactRecorder>();
        physics.Host.Step(2);
        Assert.Equal(["enter ground", "stay ground", "stay ground"], first.Events);
        // The late recorder gets no enter made up for it: the contact began before it was there,
        // so its list starts with a stay.
        Assert.Equal(["stay ground", "stay ground"], second.Events);
    }

    // A pair that parted is handed on to the next two colliders that touch: its records must name them, and the new
    // pair must begin with an enter.
    [Fact]
    public void A_ball_moved_from_the_ground_to_a_shelf_hears_exit_ground_then_enter_shelf()
    {
        var (physics, ball, recorder) = BallJustTouchingGround();
        // The shelf spans x from 19 to 21 with its top at y = 0, well clear of the ground, which
        // ends at x = 5, so the ball cannot touch both.
        var shelf = physics.Box("shelf", new Vector2(20, -0.5f), new Vector2(2, 1)).SceneObject.AddComponent<ContactRecorder>();
        var heard = new List<string>();
        // Events names the collider on the far side and OtherCollider is the recorder's own side,
        // so a record with its sides swapped would show here. Reading the last entries works
        // because the recorder stores them before it raises OnEvent.
        recorder.OnEvent = _ => heard.Add($"{recorder.Events[^1]} as {recorder.Collisions[^1].OtherCollider.SceneObject.Name}");
        ball.Position = new Vector2(20, 1);
        physics.Host.RunUntil(() => shelf.Events.Count > 0, 100);
        // The run stopped on the step of the enter; one more step is needed for the first stay.
        physics.Host.Step();
        Assert.Equal(["exit ground as ball", "enter shelf as ball", "stay shelf as ball"], heard);
        Assert.Equal(["enter ball", "stay ball"], shelf.Events);
        Assert.NotEmpty(recorder.Collisions[^1].Contacts);
    }

    // An exit names the pair that parted and no longer touches anywhere, however it parted.
    [Theory]
    [InlineData("lifted off", false)]
    [InlineData("switched off", true)]
    public void An_exit_carries_no_contact_points(string name, bool switchedOff)
    {
        var (physics, ball, _) = BallJustTouchingGround();
        // The helper does not hand back the ground, so it is found by a point at its centre, (0,
        // -0.5).
        var ground = physics.World.OverlapPoint(new Vector2(0, -0.5f))!.SceneObject.AddComponent<ContactRecorder>();
        physics.Host.Step(2);
        var pointsAtExit = new List<int>();
        ground.OnEvent = kind =>
        {
            if (kind == "exit")
                pointsAtExit.Add(ground.Collisions[^1].Contacts.Count);
        };
        // Lifting the ball parts the pair by distance, while deactivating it ends the contact with
        // the ball still in place. The recorder sits on the ground, which stays active and so
        // hears the exit either way.
        if (switchedOff)
            ball.SceneObject.SetActive(false);
        else
            ball.Position = new Vector2(0, 5);
        physics.Host.Step(2);
        // The pattern asks for one exit with no points: a missing exit, a second one or a leftover
        // point each fail it.
        Assert.True(pointsAtExit is [0], $"{name}: points at each exit: {string.Join(", ", pointsAtExit)}");
    }

    // The ground hears its stay first and switches the ball's collider off: the ball's stay of that step, still
    // waiting, carries the touch of the step, and each side's exit then carries none.
    [Fact]
    public void A_stay_heard_after_its_pair_was_switched_off_in_the_same_step_carries_the_touch()
    {
        var (physics, ball, recorder) = BallJustTouchingGround();
        var ground = physics.World.OverlapPoint(new Vector2(0, -0.5f))!.SceneObject.AddComponent<ContactRecorder>();
        physics.Host.Step();
        var collider = ball.SceneObject.GetComponent<CircleCollider2D>()!;
        // Assigned before Hear adds its own callbacks. Delegates run in the order they were added,
        // so the collider is already off when the ground's stay is written down with its number of
        // points.
        ground.OnEvent = kind =>
        {
            if (kind == "stay")
                collider.Enabled = false;
        };
        var heard = new List<string>();
        // Adds to OnEvent rather than setting it, since a plain assignment would drop the callback
        // that switches the collider off.
        void Hear(ContactRecorder who, string name) =>
            who.OnEvent += kind => heard.Add($"{name} {kind} with {who.Collisions[^1].Contacts.Count} points");
        Hear(recorder, "ball");
        Hear(ground, "ground");

        physics.Host.Step();

        Assert.Equal(4, heard.Count);
        // Keeps the first two words of each entry, so that \"ground stay with 1 points\" becomes
        // \"ground stay\" and the order is checked apart from the number of points, which may
        // vary.
        Assert.Equal(["ground stay", "ball stay", "ground exit", "ball exit"], heard.Select(h => string.Join(' ', h.Split(' ').Take(2))));
        Assert.All(heard.Take(2), h => Assert.DoesNotContain("with 0 points", h));
        Assert.All(heard.Skip(2), h => Assert.EndsWith("with 0 points", h));
    }

    // A ball dropped on the ground, stepped until its recorder hears the first touch.
    private static (PhysicsFixture Physics, Rigidbody2D Ball, ContactRecorder Recorder) BallJustTouchingGround()
    {
        var physics = new PhysicsFixture();
        physics.Box("ground", new Vector2(0, -0.5f), new Vector2(10, 1));
        var ball = physics.Ball("ball", new Vector2(0, 1));
        var recorder = ball.SceneObject.AddComponent<ContactRecorder>();
        // Stops at the step of the first touch, so callers start with a recorder that holds the
        // enter and no stay. The ball's lower edge begins 0.5 above the ground.
        physics.Host.RunUntil(() => recorder.Events.Count > 0, 100);
        return (physics, ball, recorder);
    }

    /// <summary>
    /// Each shape holds the point (0, -0.5), has its left edge at x = -1 on the line y = 0 and its
    /// lowest points at y = -1, so the two theories can expect the same numbers of all. The notch
    /// of the concave polygon comes down only to y = 0.2 and so stays clear of both rays.
    /// </summary>
    public static TheoryData<string, Func<PhysicsFixture, Collider2D>> Shapes => new()
    {
        { "circle", p => { var c = p.Object("shape", Vector2.Zero).AddComponent<CircleCollider2D>(); c.Radius = 1; return c; } },
        { "box", p => p.Box("shape", Vector2.Zero, new Vector2(2, 2)) },
        { "convex polygon", p => p.Polygon("shape", Vector2.Zero, Square) },
        { "concave polygon", p => p.Polygon("shape", Vector2.Zero, new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(0, 0.2f), new(-1, 1) }) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_ray_starting_inside_a_collider_hits_it_at_its_origin_with_the_reversed_direction(string name, Func<PhysicsFixture, Collider2D> make)
    {
        var physics = new PhysicsFixture();
        var shape = make(physics);
        var hit = physics.World.Raycast(new Vector2(0, -0.5f), new Vector2(0, 2));
        Assert.True(hit.Collider == shape, name);
        Assert.Equal(new Vector2(0, -0.5f), hit.Point);
        // The direction was given with length 2, so this also shows that the normal is the reverse
        // of the direction made a unit vector.
        Assert.Equal(new Vector2(0, -1), hit.Normal);
        Assert.Equal(0, hit.Distance);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_ray_from_outside_hits_the_outline_and_point_tests_see_a_solid_area(string name, Func<PhysicsFixture, Collider2D> make)
    {
        var physics = new PhysicsFixture();
        var shape = make(physics);
        var hit = physics.World.Raycast(new Vector2(-5, 0), Vector2.UnitX);
        Assert.True(hit.Collider == shape, name);
        Assert.Equal(-1, hit.Point.X, 2);
        Assert.Equal(new Vector2(-1, 0), hit.Normal);
        Assert.Same(shape, physics.World.OverlapPoint(new Vector2(0, -0.5f)));
        Assert.Null(physics.World.OverlapPoint(new Vector2(3, 3)));
        // A point inside the solid area is its own closest point; the next check starts below the
        // shape and must land on its lowest edge.
        Assert.Equal(new Vector2(0, -0.5f), shape.ClosestPoint(new Vector2(0, -0.5f)));
        Assert.Equal(-1, shape.ClosestPoint(new Vector2(0, -3)).Y, 3);
    }

    /// <summary>
    /// Each change leaves nothing for a ray from the origin to meet. The two moves by 10 put the
    /// square between x = 9 and 11, past the reach of 5, and layer 5 is not in the mask for layer
    /// 0.
    /// </summary>
    public static TheoryData<string, Action<PolygonCollider2D>> ChangesBetweenRays => new()
    {
        { "moved away", p => p.Transform.Position = new Vector3(10, 0, 0) },
        { "path replaced", p => p.SetPath(0, Square.Select(q => q + new Vector2(10, 0)).ToArray()) },
        { "switched off", p => p.Enabled = false },
        { "layer left the mask", p => p.SceneObject.Layer = 5 },
    };

    // Rays from one origin share the test of whether they start inside; a change between two of them must show.
    [Theory]
    [MemberData(nameof(ChangesBetweenRays))]
    public void A_change_between_two_rays_from_one_origin_is_seen_by_the_second(string name, Action<PolygonCollider2D> change)
    {
        var physics = new PhysicsFixture();
        var land = physics.Polygon("land", Vector2.Zero, Square);
        var mask = PhysicsLayers.Mask(0);
        // This ray starts inside the land and must hit, which makes sure there is an earlier
        // answer that the second ray could wrongly repeat.
        Assert.True(physics.World.Raycast(Vector2.Zero, Vector2.UnitX, 5, mask).Collider == land, name);
        change(land);
        var hit = physics.World.Raycast(Vector2.Zero, Vector2.UnitY, 5, mask);
        Assert.False(hit.Hit, $"{name}: {hit.Collider?.SceneObject.Name} at {hit.Point}");
    }

    // Short rays from one origin are tested against the pieces gathered round it; they must meet what a long ray
    // through the whole world meets within the same reach, including a ray longer than the first of the ring.
    [Fact]
    public void A_ring_of_short_rays_meets_what_long_rays_meet_within_their_reach()
    {
        var physics = new PhysicsFixture();
        physics.Polygon("land", Vector2.Zero, Enumerable.Range(0, 300).Select(i => new Vector2(MathF.Cos(MathF.Tau * i / 300), MathF.Sin(MathF.Tau * i / 300)) * 5).ToArray());
        physics.Ball("ball", new Vector2(1.2f, 6.3f), 0.5f);
        physics.Box("crate", new Vector2(-1, 6.5f), new Vector2(0.8f, 0.8f));
        // The origin is 0.6 above the land's top, about 0.89 from the ball and about 0.78 from the
        // crate's nearest corner, so all three lie within the shorter reach of 1.5.
        var origin = new Vector2(0, 5.6f);
        for (int i = 0; i < 48; i++)
        {
            // Directions repeat after 24 rays, so the second half goes round the same ring again
            // with a reach of 3, longer than any ray cast before it by this loop's short casts.
            float reach = i < 24 ? 1.5f : 3f;
            var direction = new Vector2(MathF.Sin(MathF.Tau * i / 24), MathF.Cos(MathF.Tau * i / 24));
            var shortRay = physics.World.Raycast(origin, direction, reach);
            var longRay = physics.World.Raycast(origin, direction, 50);
            // The long ray goes 50 far, so what it meets counts only up to the short ray's reach;
            // beyond that the short ray must report no hit at all.
            bool withinReach = longRay.Hit && longRay.Distance <= reach;
            Assert.True(withinReach == shortRay.Hit, $"ray {i}: {shortRay.Collider?.SceneObject.Name} against {longRay.Collider?.SceneObject.Name} at {longRay.Distance}");
            if (withinReach)
            {
                Assert.Same(longRay.Collider, shortRay.Collider);
                // The two rays end at different places, so their points may differ by rounding and
                // are compared with a small allowance instead of exactly.
                Assert.True(Vector2.Distance(longRay.Point, shortRay.Point) < 1e-4f, $"ray {i}: {shortRay.Point} against {longRay.Point}");
                Assert.True(Vector2.Distance(longRay.Normal, shortRay.Normal) < 1e-4f, $"ray {i}: normal {shortRay.Normal} against {longRay.Normal}");
            }
        }
    }

    // A fan is one look-up for many rays; each of its answers must be the single ray's, wherever the origin stands.
    [Theory]
    [InlineData("in the air above the land", 0f, 5.6f, 1.5f)]
    [InlineData("on the outline", 0f, 5f, 1.5f)]
    [InlineData("inside the land", 0f, 3f, 1.5f)]
    [InlineData("inside the ball", 1.2f, 6.3f, 1.5f)]
    [InlineData("between the ball and the crate", 0.2f, 6.4f, 1.5f)]
    [InlineData("inside the trigger", -3f, 6.5f, 1.5f)]
    [InlineData("with rays longer than the gathered reach", 0f, 5.6f, 8f)]
    public void A_fan_of_rays_answers_each_ray_as_a_single_ray_does(string name, float x, float y, float reach)
    {
        var physics = new PhysicsFixture();
        physics.Polygon("land", Vector2.Zero, Enumerable.Range(0, 300).Select(i => new Vector2(MathF.Cos(MathF.Tau * i / 300), MathF.Sin(MathF.Tau * i / 300)) * 5).ToArray());
        physics.Ball("ball", new Vector2(1.2f, 6.3f), 0.5f);
        physics.Box("crate", new Vector2(-1, 6.5f), new Vector2(0.8f, 0.8f));
        // From the zone's centre the crate's side is 1.6 away and the land more than 2, both past
        // the reach of 1.5. In that case any hit has to come from the trigger that holds the
        // origin.
        physics.Box("zone", new Vector2(-3, 6.5f), new Vector2(1, 1), trigger: true);
        var origin = new Vector2(x, y);
        // The factor gives the directions lengths of 1, 2 and 3 in turn, so an answer that let the
        // length of a direction change the reach would not match.
        var directions = Enumerable.Range(0, 36).Select(i => new Vector2(MathF.Sin(MathF.Tau * i / 36), MathF.Cos(MathF.Tau * i / 36)) * (1 + i % 3)).ToArray();
        // Copied into an array before the single rays are cast, so that no later query can alter
        // the answers being compared.
        var fan = physics.World.RaycastFan(origin, directions, reach).ToArray();
        Assert.Equal(directions.Length, fan.Length);
        Assert.True(fan.Any(h => h.Hit), name);
        for (int i = 0; i < directions.Length; i++)
        {
            var single = physics.World.Raycast(origin, directions[i], reach);
            // Compared with no allowance: a fan and a single ray have the same origin, direction
            // and reach, and must agree exactly.
            Assert.True(single == fan[i], $"{name}, ray {i}: {fan[i]} against {single}");
        }
    }

    // A fan keeps the unit directions of the last ring it was given; a ring of no rays, a ring of as many other
    // directions, one of them of no length, and a ring of a count that does not fill the fan's blocks of rays must be
    // answered as their own single rays.
    [Fact]
    public void Fans_of_different_directions_cast_in_turn_answer_each_ray_as_a_single_ray_does()
    {
        var physics = new PhysicsFixture();
        physics.Polygon("land", Vector2.Zero, Enumerable.Range(0, 300).Select(i => new Vector2(MathF.Cos(MathF.Tau * i / 300), MathF.Sin(MathF.Tau * i / 300)) * 5).ToArray());
        var origin = new Vector2(0.3f, 5.4f);
        Vector2[] down = [new(0, -1), new(0.5f, -1), new(-0.5f, -1), new(1, 0)];
        // As many rays as in down, so the count alone cannot tell the two rings apart. The first
        // points the same way as down's first but has another length and a negative zero.
        Vector2[] turned = [new(-0f, -2), new(0.25f, -0.5f), Vector2.Zero, new(-1, -0.2f)];
        var odd = Enumerable.Range(0, 7).Select(i => new Vector2(MathF.Sin(MathF.Tau * i / 7), MathF.Cos(MathF.Tau * i / 7))).ToArray();
        // The empty ring comes first, and its inner loop has nothing to compare, so it only has to
        // be accepted. Casting down again at the end checks that going back to an earlier ring is
        // noticed too.
        foreach (var directions in new[] { [], down, turned, odd, down })
        {
            var fan = physics.World.RaycastFan(origin, directions, 1.5f).ToArray();
            for (int i = 0; i < directions.Length; i++)
            {
                var single = physics.World.Raycast(origin, directions[i], 1.5f);
                Assert.True(single == fan[i], $"ray {directions[i]}: {fan[i]} against {single}");
            }
        }
    }

    // Short rays look among pieces gathered by their bounds; a body's bounds must be those of where it stands now.
    [Theory]
    [InlineData("moved by code")]
    [InlineData("fallen")]
    public void Short_rays_meet_a_body_where_it_stands_now(string name)
    {
        var physics = new PhysicsFixture();
        var ball = physics.Ball("ball", new Vector2(0, 5), 0.5f);
        // No step follows the move by code, so the rays have to find the ball at its new place
        // before the simulation has run again.
        if (name == "moved by code")
            ball.Position = new Vector2(3, 0);
        else
            physics.Host.Step(30);
        var centre = ball.Position;
        // Starts 1 to the left of the centre; the ball's radius is 0.5, so the ray meets it after
        // 0.5.
        var fromBeside = physics.World.Raycast(centre - new Vector2(1, 0), Vector2.UnitX, 1.5f);
        var fromInside = physics.World.Raycast(centre, Vector2.UnitX, 1.5f);
        Assert.True(fromBeside.Collider == ball.SceneObject.GetComponent<CircleCollider2D>(), $"{name}: from beside {fromBeside}");
        Assert.Equal(0.5f, fromBeside.Distance, 3);
        Assert.True(fromInside.Collider == ball.SceneObject.GetComponent<CircleCollider2D>() && fromInside.Distance == 0, $"{name}: from inside {fromInside}");
    }

    // Short rays pass a body by on how far its fixtures reach from its origin; a body whose fixture grew reaches further.
    [Fact]
    public void Short_rays_meet_a_ball_that_grew_at_its_new_size()
    {
        var physics = new PhysicsFixture();
        var ball = physics.Ball("ball", new Vector2(0, 1.2f), 0.2f);
        ball.GravityScale = 0;
        // The ball's lower edge is at 1.2 - 0.2 = 1, out of reach of 0.75. This miss comes first
        // so that the world has dealt with the ball at its small size; at radius 0.6 the edge
        // comes down to 0.6.
        Assert.False(physics.World.Raycast(Vector2.Zero, Vector2.UnitY, 0.75f).Hit);
        ball.SceneObject.GetComponent<CircleCollider2D>()!.Radius = 0.6f;
        var hit = physics.World.Raycast(Vector2.Zero, Vector2.UnitY, 0.75f);
        Assert.True(hit.Hit && MathF.Abs(hit.Distance - 0.6f) < 1e-4f, $"after growing: {hit}");
    }

    [Fact]
    public void Ray_casts_and_overlaps_skip_layers_outside_the_mask_and_the_ignore_layer_by_default()
    {
        var physics = new PhysicsFixture();
        physics.Box("near", new Vector2(2, 0), Vector2.One, layer: PhysicsLayers.IgnoreRaycast);
        physics.Box("middle", new Vector2(4, 0), Vector2.One, layer: 5);
        physics.Box("far", new Vector2(6, 0), Vector2.One, layer: 0);
        var origin = Vector2.Zero;
        // The boxes are 1 wide, so their near sides stand at x = 1.5, 3.5 and 5.5. With no mask
        // given the ray passes the nearest, which is on the IgnoreRaycast layer.
        Assert.Equal("middle", physics.World.Raycast(origin, Vector2.UnitX).Collider!.SceneObject.Name);
        Assert.Equal("far", physics.World.Raycast(origin, Vector2.UnitX, layerMask: PhysicsLayers.Mask(0)).Collider!.SceneObject.Name);
        Assert.Equal("near", physics.World.Raycast(origin, Vector2.UnitX, layerMask: PhysicsLayers.AllLayers).Collider!.SceneObject.Name);
        // The order matters here: all hits must come back from nearest to farthest.
        Assert.Equal(["near", "middle", "far"], physics.World.RaycastAll(origin, Vector2.UnitX, layerMask: PhysicsLayers.AllLayers).Select(h => h.Collider!.SceneObject.Name));
        // The layer matches, but a reach of 3 ends before the middle box begins at 3.5.
        Assert.False(physics.World.Raycast(origin, Vector2.UnitX, 3, PhysicsLayers.Mask(5)).Hit);
        var buffer = new Collider2D[4];
        // The circle's centre is 0.5 above the middle box's top, within its radius of 0.6, and the
        // other two boxes are farther off than that.
        Assert.Equal(1, physics.World.OverlapCircle(new Vector2(4, 1), 0.6f, buffer, PhysicsLayers.Mask(5)));
        Assert.Empty(physics.World.OverlapCircleAll(new Vector2(4, 1), 0.6f, PhysicsLayers.Mask(0)));
    }

    [Theory]
    [InlineData("triggers hit", true, "zone")]
    [InlineData("triggers skipped", false, "wall")]
    public void Whether_queries_report_triggers_is_a_world_setting(string name, bool hitTriggers, string expected)
    {
        var physics = new PhysicsFixture();
        physics.Box("zone", new Vector2(2, 0), Vector2.One, trigger: true);
        physics.Box("wall", new Vector2(4, 0), Vector2.One);
        physics.World.QueriesHitTriggers = hitTriggers;
        Assert.True(expected == physics.World.Raycast(Vector2.Zero, Vector2.UnitX).Collider?.SceneObject.Name, name);
        // Overlap tests follow the same setting as rays; the point is the zone's centre, which the
        // wall does not cover.
        Assert.Equal(hitTriggers, physics.World.OverlapPoint(new Vector2(2, 0)) is not null);
    }

    [Fact]
    public void Layers_that_the_matrix_keeps_apart_pass_through_each_other()
    {
        var physics = new PhysicsFixture();
        physics.World.CollisionMatrix.SetCollides(0, 8, false);
        physics.Box("ground", new Vector2(0, -0.5f), new Vector2(10, 1), layer: 8);
        var ball = physics.Ball("ball", new Vector2(0, 1));
        physics.Host.Step(60);
        // The ground fills y from -1 to 0, so a centre below -1 means the ball fell right through;
        // had they collided, it would rest near 0.5.
        Assert.True(ball.Transform.Position.Y < -1, $"ball at {ball.Transform.Position}");
    }

    [Fact]
    public void Triggers_report_enter_stay_and_exit_to_both_sides_and_exit_when_deactivated()
    {
        var physics = new PhysicsFixture();
        var zone = physics.Box("zone", Vector2.Zero, new Vector2(2, 2), trigger: true);
        var zoneEvents = zone.SceneObject.AddComponent<ContactRecorder>();
        var ball = physics.Ball("ball", new Vector2(-3, 0));
        ball.GravityScale = 0;
        ball.Velocity = new Vector2(5, 0);
        var ballEvents = ball.SceneObject.AddComponent<ContactRecorder>();
        // Two events are the enter and the stay of the step after it. The ball starts 1.5 short of
        // touching the zone and moves towards it at 5.
        physics.Host.RunUntil(() => zoneEvents.Events.Count >= 2, 100);
        Assert.Equal(["enter ball", "stay ball"], zoneEvents.Events);
        Assert.Equal(["enter zone", "stay zone"], ballEvents.Events);
        // Passing into a trigger must not push or slow the ball, so the velocity is still exactly
        // what was set.
        Assert.Equal(new Vector2(5, 0), ball.Velocity);
        physics.Host.RunUntil(() => zoneEvents.Events[^1] == "exit ball", 100);

        ball.Velocity = new Vector2(-5, 0);
        physics.Host.RunUntil(() => zoneEvents.Events[^1] == "stay ball", 100);
        ball.SceneObject.SetActive(false);
        // Counted once the ball is inactive: the steps that follow must tell the zone of the exit
        // and add nothing to the ball's list.
        int before = ballEvents.Events.Count;
        physics.Host.Step(2);
        Assert.Equal("exit ball", zoneEvents.Events[^1]);
        Assert.Equal(before, ballEvents.Events.Count);
    }

    [Fact]
    public void A_handler_that_deactivates_a_body_during_dispatch_drops_its_later_events_and_ends_its_contacts()
    {
        var physics = new PhysicsFixture();
        var zone = physics.Box("zone", Vector2.Zero, new Vector2(4, 4), trigger: true);
        var zoneEvents = zone.SceneObject.AddComponent<ContactRecorder>();
        var ball = physics.Ball("ball", Vector2.Zero);
        ball.GravityScale = 0;
        var ballEvents = ball.SceneObject.AddComponent<ContactRecorder>();
        // The zone hears its enter first and deactivates the ball while the ball's own enter still
        // waits, which is why the ball's list has to stay empty.
        zoneEvents.OnEvent = kind =>
        {
            if (kind == "enter")
                ball.SceneObject.SetActive(false);
        };
        physics.Host.Step(3);
        Assert.Equal(["enter ball", "exit ball"], zoneEvents.Events);
        Assert.Empty(ballEvents.Events);

        ball.SceneObject.SetActive(true);
        // Cleared so that the enter brought by reactivating the ball does not deactivate it again;
        // the stay after it could then never come.
        zoneEvents.OnEvent = null;
        physics.Host.Step(2);
        Assert.Equal(["enter ball", "exit ball", "enter ball", "stay ball"], zoneEvents.Events);
    }

    [Fact]
    public void A_body_that_is_not_simulated_stops_touches_nothing_and_keeps_its_velocity()
    {
        var physics = new PhysicsFixture();
        var ball = physics.Ball("ball", Vector2.Zero);
        ball.GravityScale = 0;
        ball.Velocity = new Vector2(2, 0);
        ball.Simulated = false;
        physics.Host.Step(10);
        Assert.Equal(0, ball.Transform.Position.X);
        ball.Simulated = true;
        Assert.Equal(new Vector2(2, 0), ball.Velocity);
        physics.Host.Step(10);
        // The speed of 2 over ten steps gives 0.4, which puts one step at 0.02. Only the ten steps
        // after the body was switched on again count.
        Assert.Equal(0.4f, ball.Transform.Position.X, 3);
    }

    [Fact]
    public void Freezing_rotation_zeroes_the_spin_and_ignores_angular_impulses()
    {
        var physics = new PhysicsFixture();
        var ball = physics.Ball("ball", Vector2.Zero);
        ball.GravityScale = 0;
        ball.AddAngularImpulse(1);
        physics.Host.Step();
        // Shows that the impulse does spin a free ball, so the zero after freezing is owed to the
        // freeze.
        Assert.NotEqual(0, ball.AngularVelocity);
        ball.FreezeRotation = true;
        Assert.Equal(0, ball.AngularVelocity);
        ball.AddAngularImpulse(1);
        // Freezing stops impulses from turning the body but not code that sets the angle, which is
        // in degrees.
        ball.Rotation = 90;
        physics.Host.Step(5);
        Assert.Equal(90, ball.Rotation, 3);
        // After a quarter turn the transform's right axis points along y, so its X is 0: the angle
        // has reached the transform as well as the body.
        Assert.Equal(0, ball.Transform.Right.X, 3);
    }

    // A step copies the body's turn into the transform; one that leaves the body unturned may leave a flat turn alone.
    [Theory]
    [InlineData("spinning", false, 0f, 0f)]
    [InlineData("frozen and turned by code", true, 0f, 0f)]
    [InlineData("frozen and tipped out of the plane by code", true, 40f, 0f)]
    [InlineData("frozen and flipped by code", true, 0f, 180f)]
    public void After_a_step_the_transform_holds_the_bodys_turn_about_the_depth_axis(string name, bool frozen, float tip, float flip)
    {
        var physics = new PhysicsFixture();
        var ball = physics.Ball("ball", Vector2.Zero);
        ball.GravityScale = 0;
        ball.FreezeRotation = frozen;
        ball.Rotation = 30;
        // Written to the transform and not the body: yaw and pitch take it out of the plane, and
        // the roll of 30 degrees is the part that lies in it.
        if (frozen)
            ball.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(flip * PhysicsUnits.DegreesToRadians, tip * PhysicsUnits.DegreesToRadians, 30 * PhysicsUnits.DegreesToRadians);
        else
            ball.AngularVelocity = 90;
        // A frozen body must keep the angle it has now, read after the transform was changed. The
        // spinning one turns at 90 degrees a second for ten steps of 0.02, from 30 to 48.
        float expected = frozen ? ball.Rotation : 30 + 90 * 10 * Plumwick.Engine.Time.FixedDeltaTime;
        physics.Host.Step(10);
        Assert.True(Math.Abs(ball.Rotation - expected) < 0.5f, $"{name}: turned {ball.Rotation}, expected {expected}");
        var rotation = ball.Transform.Rotation;
        // A turn about the depth axis alone has a quaternion with X and Y at zero, so any tip or
        // flip left in the transform would show in one of them.
        Assert.True(Math.Abs(rotation.X) < 1e-6f && Math.Abs(rotation.Y) < 1e-6f, $"{name}: rotation {rotation} is not a turn about the depth axis");
    }

    [Fact]
    public void An_impulse_changes_the_velocity_by_impulse_over_mass()
    {
        var physics = new PhysicsFixture();
        var ball = physics.Ball("ball", Vector2.Zero);
        ball.GravityScale = 0;
        ball.Mass = 2;
        physics.Host.Step();
        ball.AddImpulse(new Vector2(4, 0));
        // Read with no step in between, since an impulse changes the velocity at once: 4 / 2 = 2.
        Assert.Equal(2, ball.Velocity.X, 4);
    }

    [Fact]
    public void A_polygon_rebuilt_from_new_paths_is_seen_by_the_next_steps_contacts_and_rays()
    {
        var physics = new PhysicsFixture();
        Vector2[] wide = [new(-5, -1), new(5, -1), new(5, 0), new(-5, 0)];
        var land = physics.Polygon("land", Vector2.Zero, wide, [new(20, 20), new(21, 20), new(21, 21)]);
        var ball = physics.Ball("ball", new Vector2(0, 0.5f));
        // Kept awake, so that 20 steps of resting cannot put the ball to sleep before the ground
        // under it is taken away.
        ball.SleepingAllowed = false;
        var ballEvents = ball.SceneObject.AddComponent<ContactRecorder>();
        physics.Host.Step(20);
        Assert.Equal(0.5f, ball.Transform.Position.Y, 1);
        Assert.True(physics.World.Raycast(new Vector2(1, 3), -Vector2.UnitY).Hit);

        // A crater under the ball: the path is replaced and the second path is untouched.
        land.SetPath(0, [new(-5, -1), new(-2, -1), new(-2, 0), new(-5, 0)]);
        // The new path ends at x = -2, so the ray down at x = 1 must miss straight after SetPath,
        // before any step has run.
        Assert.False(physics.World.Raycast(new Vector2(1, 3), -Vector2.UnitY, 10).Hit);
        physics.Host.Step(2);
        Assert.Equal("exit land", ballEvents.Events[^1]);
        physics.Host.Step(30);
        Assert.True(ball.Transform.Position.Y < -1, $"ball at {ball.Transform.Position}");
        // Lies inside the triangle of the second path, which must still answer after the first was
        // replaced.
        Assert.Same(land, physics.World.OverlapPoint(new Vector2(20.8f, 20.5f)));
    }

    [Fact]
    public void A_concave_trigger_reports_a_body_wholly_inside_it()
    {
        var physics = new PhysicsFixture();
        // The nearest edge is the bottom one, 2 away from the centre of a ball of radius 0.2. The
        // ball touches no part of the outline, so the events can come only from the area inside
        // it.
        var zone = physics.Polygon("zone", Vector2.Zero, new Vector2[] { new(-4, -4), new(4, -4), new(4, 4), new(0, 1), new(-4, 4) });
        zone.IsTrigger = true;
        var zoneEvents = zone.SceneObject.AddComponent<ContactRecorder>();
        var ball = physics.Ball("ball", new Vector2(0, -2), radius: 0.2f);
        ball.GravityScale = 0;
        physics.Host.Step(3);
        Assert.Equal(["enter ball", "stay ball", "stay ball"], zoneEvents.Events);
    }

    /// <summary>
    /// Two bottom corners, then points - 2 points along y = 0 from x = 30 to x = -30, running
    /// counter-clockwise. With 300 points the top ones are 60 / 297, about 0.2, apart. It takes at
    /// least 4 points, as 3 would divide zero by zero.
    /// </summary>
    private static Vector2[] LongGround(int points)
    {
        var ring = new List<Vector2> { new(-30, -2), new(30, -2) };
        for (int i = 0; i < points - 2; i++)
            ring.Add(new Vector2(30 - 60f * i / (points - 3), 0));
        return ring.ToArray();
    }

    [Fact]
    public void Changing_a_stretch_of_a_long_path_or_reordering_paths_makes_fixtures_only_for_what_is_new()
    {
        var physics = new PhysicsFixture();
        var ground = LongGround(300);
        var small = new Vector2[] { new(50, 0), new(51, 0), new(51, 1), new(50.5f, 0.4f), new(50, 1) };
        var land = physics.Polygon("land", Vector2.Zero, ground, small);
        physics.Host.Step();
        // FixturesMade is a running total, so the tests below compare differences from a count
        // taken before the change.
        int first = land.FixturesMade;
        Assert.True(first > 6, $"a long path is split into runs, {first} fixtures");

        var dented = (Vector2[])ground.Clone();
        for (int i = 150; i < 155; i++)
            dented[i] -= new Vector2(0, 0.3f);
        // The fixtures are noted before the path changes, so that those made for it can be told
        // apart by identity.
        var before = land.Fixtures.ToHashSet();
        land.SetPath(0, dented);
        physics.Host.Step();
        Assert.InRange(land.FixturesMade - first, 1, 4);
        // The dent moves six edges; what is made again holds them and little of the outline around them.
        int edgesMade = land.Fixtures.Where(f => !before.Contains(f)).Sum(f => f.Shape.ChildCount);
        Assert.InRange(edgesMade, 6, 16);

        int second = land.FixturesMade;
        // For a moment both paths are the small one and the long outline belongs to neither. No
        // step comes between the two calls, and the fixtures of the long path must outlast that
        // moment for the total to stay the same.
        land.SetPath(0, small);
        land.SetPath(1, dented);
        physics.Host.Step();
        Assert.Equal(second, land.FixturesMade);
        // Inside the ground below the dent, which goes down only to -0.3, so the swapped path
        // still counts as solid.
        Assert.Same(land, physics.World.OverlapPoint(new Vector2(0, -1)));
    }

    // Runs share their end points: 155 lies inside a run whose neighbours both join to it; moved, 152 starts a run.
    [Theory]
    [InlineData(150)]
    [InlineData(152)]
    [InlineData(155)]
    public void A_run_beside_a_moved_point_keeps_its_fixture_and_joins_the_new_neighbour(int moved)
    {
        var physics = new PhysicsFixture();
        var ground = LongGround(300);
        var land = physics.Polygon("land", Vector2.Zero, ground);
        physics.Host.Step();
        int first = land.FixturesMade;

        var dented = (Vector2[])ground.Clone();
        dented[moved] -= new Vector2(0, 0.3f);
        land.SetPath(0, dented);
        physics.Host.Step();

        // The moved point's run is made again (two when the point now starts a run); its neighbours are kept.
        Assert.InRange(land.FixturesMade - first, 1, 2);
        foreach (var chain in land.Fixtures.Select(f => f.Shape).OfType<ChainShape>())
        {
            // Finds where the run begins by exact comparison, which works because no two points of
            // the path are equal and ToWorld leaves the coordinates as they are.
            int start = Array.IndexOf(dented, ToWorld(chain.Vertices[0]));
            int end = start + chain.Vertices.Count - 1;
            // The points before and after a run are what joins it to its neighbours. The remainder
            // wraps round the closed path: for a run that starts at 0 of 300 points, the one
            // before it is 299.
            Assert.Equal(dented[(start + dented.Length - 1) % dented.Length], ToWorld(chain.PrevVertex));
            Assert.Equal(dented[(end + 1) % dented.Length], ToWorld(chain.NextVertex));
        }
    }

    private static Vector2 ToWorld(nkast.Aether.Physics2D.Common.Vector2 point) => new(point.X, point.Y);

    [Fact]
    public void A_ball_rolls_smoothly_across_the_runs_of_a_long_path()
    {
        var physics = new PhysicsFixture();
        physics.Polygon("land", Vector2.Zero, LongGround(300));
        var ball = physics.Ball("ball", new Vector2(-20, 0.5f));
        ball.SleepingAllowed = false;
        ball.Velocity = new Vector2(6, 0);
        float bump = 0;
        for (int i = 0; i < 200; i++)
        {
            physics.Host.Step();
            // Keeps the largest departure from the resting height over all steps, up or down, so a
            // single hop in the middle of the roll is not missed.
            bump = Math.Max(bump, Math.Abs(ball.Transform.Position.Y - 0.5f));
        }
        // Sliding turns into rolling at two thirds of the speed; a snag at a run's end would stop or lift it.
        Assert.True(ball.Transform.Position.X > -5, $"ball at {ball.Transform.Position}");
        Assert.True(bump < 0.02f, $"the ball left the ground by {bump}");
    }
}
