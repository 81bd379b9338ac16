/*
 * Tests sphere overlap queries of the 3D physics world: reach, box orientation, layers, triggers,
 * buffer size and moved colliders. A test places colliders in a headless runtime, then calls
 * OverlapSphere, which writes what it finds into a caller's array and returns the count. Most
 * tests share the results field for that, and Found cuts the filled part out of it, so it must be
 * read before the next query overwrites it. xUnit makes a new instance for each test case, so
 * neither host nor buffer carries anything over.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Physics3D;

namespace Plumwick.Tests.Physics3D;

public class PhysicsWorld3DTests
{
    private readonly HeadlessHost host = new();
    private readonly Collider3D?[] results = new Collider3D?[8];

    public static TheoryData<string, float, bool> Reaches() => new()
    {
        // A unit sphere at the origin, a query at (3, 0, 0).
        { "sphere beyond reach", 1.9f, false },
        { "sphere just touching", 2f, true },
        { "sphere overlapping", 2.5f, true },
    };

    [Theory]
    [MemberData(nameof(Reaches))]
    public void A_sphere_is_found_once_the_query_reaches_its_surface(string _, float radius, bool found)
    {
        Sphere("ball", Vector3.Zero, 1);

        // The sphere's surface is 2 from the query point, so 1.9 falls short, and 2 shows that
        // mere touching counts.
        Assert.Equal(found ? 1 : 0, World.OverlapSphere(new Vector3(3, 0, 0), radius, results));
    }

    /// <summary>
    /// Flat, the radii 1.4 and 1.6 straddle the gap of 1.5. Turned, 1.05 and 1.15 straddle 1.086; a
    /// test that ignored the turn would miss at 1.15.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.4f, false)]
    [InlineData(0f, 1.6f, true)]
    [InlineData(45f, 1.05f, false)]
    [InlineData(45f, 1.15f, true)]
    public void A_box_is_tested_along_its_own_turned_and_scaled_axes(float turnDegrees, float radius, bool found)
    {
        // A 2 x 2 x 2 box (unit box scaled by 2); turned 45 degrees about z, its corner rises to 1.414,
        // within 1.086 of the query point where the flat top stays 1.5 away.
        var box = host.Runtime.CreateObject("crate");
        box.Transform.LocalScale = new Vector3(2);
        box.Transform.LocalEulerAngles = new Vector3(0, 0, turnDegrees);
        box.AddComponent<BoxCollider3D>();

        Assert.Equal(found ? 1 : 0, World.OverlapSphere(new Vector3(0, 2.5f, 0), radius, results));
    }

    [Fact]
    public void The_query_keeps_to_its_layers_and_its_trigger_setting()
    {
        var solid = Sphere("solid", Vector3.Zero, 1);
        var trigger = Sphere("trigger", Vector3.Zero, 1);
        trigger.IsTrigger = true;
        var elsewhere = Sphere("elsewhere", Vector3.Zero, 1);
        // The layer changes after the collider was added, so the query has to go by the present
        // layer.
        elsewhere.SceneObject.Layer = 5;
        int defaultLayer = PhysicsLayers.Mask(0);

        // The lists are compared in order, so colliders must come back in the order they were
        // created.
        Assert.Equal([solid, trigger], Found(World.OverlapSphere(Vector3.Zero, 1, results, defaultLayer)));
        Assert.Equal([solid], Found(World.OverlapSphere(Vector3.Zero, 1, results, defaultLayer, QueryTriggerInteraction.Ignore)));
        // The world's setting decides only when the call leaves the trigger argument out; the
        // explicit Collide below still finds the trigger.
        World.QueriesHitTriggers = false;
        Assert.Equal([solid], Found(World.OverlapSphere(Vector3.Zero, 1, results, defaultLayer)));
        Assert.Equal([solid, trigger], Found(World.OverlapSphere(Vector3.Zero, 1, results, defaultLayer, QueryTriggerInteraction.Collide)));
        Assert.Equal([elsewhere], Found(World.OverlapSphere(Vector3.Zero, 1, results, PhysicsLayers.Mask(5))));
        Assert.Equal(0, World.OverlapSphere(Vector3.Zero, 1, results, layerMask: 0));
    }

    [Fact]
    public void A_full_buffer_ends_the_query_and_disabled_or_inactive_colliders_are_not_found()
    {
        // Centres run from x = 0 to 1.1 and the reach is 1 + 1 = 2, so all twelve overlap and only
        // the eight slots limit the count.
        var spheres = Enumerable.Range(0, 12).Select(i => Sphere($"s{i}", new Vector3(i * 0.1f, 0, 0), 1)).ToArray();
        Assert.Equal(8, World.OverlapSphere(Vector3.Zero, 1, results));

        spheres[0].Enabled = false;
        spheres[1].SceneObject.SetActive(false);
        spheres[2].SceneObject.SetActive(false);
        spheres[2].SceneObject.SetActive(true);
        // Twenty slots leave room for all, so the 10 below comes from 12 less the disabled and the
        // inactive sphere; the one switched off and on again counts.
        var few = new Collider3D?[20];

        Assert.Equal(10, World.OverlapSphere(Vector3.Zero, 1, few));
        Assert.DoesNotContain(spheres[0], few);
        Assert.DoesNotContain(spheres[1], few);
        // A negative radius finds nothing, though enabled spheres still cover the origin.
        Assert.Equal(0, World.OverlapSphere(Vector3.Zero, -1, few));
    }

    [Fact]
    public void A_moved_sphere_is_found_where_it_now_stands()
    {
        var ball = Sphere("ball", Vector3.Zero, 0.5f);
        ball.Center = new Vector3(0, 1, 0);
        ball.Transform.Position = new Vector3(10, 0, 0);

        Assert.Equal(0, World.OverlapSphere(Vector3.Zero, 1, results));
        // Centre and position add up to (10, 1, 0), 1 away and within 0.6 + 0.5. Were the centre
        // ignored, the distance would be 2 and the query would miss.
        Assert.Equal(1, World.OverlapSphere(new Vector3(10, 2, 0), 0.6f, results));
    }

    private PhysicsWorld3D World => PhysicsWorld3D.For(host.Runtime);

    private SphereCollider3D Sphere(string name, Vector3 position, float radius)
    {
        var sceneObject = host.Runtime.CreateObject(name);
        sceneObject.Transform.Position = position;
        var sphere = sceneObject.AddComponent<SphereCollider3D>();
        sphere.Radius = radius;
        return sphere;
    }

    private Collider3D?[] Found(int count) => results[..count];
}
