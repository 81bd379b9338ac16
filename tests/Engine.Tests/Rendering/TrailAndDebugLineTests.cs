/*
 * Checks two things that fade with time: the points a moving trail leaves behind and the debug
 * lines drawn through the render world. The tests set positions or draw lines between frames, then
 * step the host, which is when trails add points and old entries expire. Each test has its own
 * host, so no points or lines carry over.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class TrailAndDebugLineTests
{
    [Fact]
    public void A_trail_leaves_points_as_it_moves_and_forgets_old_ones()
    {
        var host = new HeadlessHost();
        var trail = host.Runtime.CreateObject("bomb").AddComponent<TrailRenderer>();
        trail.Lifetime = 0.25f;
        trail.MinVertexDistance = 0.1f;

        for (int frame = 0; frame < 10; frame++)
        {
            // Moved before the step, because the step samples the position. Each move of 0.2
            // exceeds the 0.1 minimum, so each frame leaves a point, the first at the origin
            // included.
            trail.Transform.Position = new Vector3(frame * 0.2f, 0, 0);
            host.Step();
        }
        Assert.Equal(10, trail.Points.Count);
        // The newest point is last in the list: frame 9 * 0.2 is 1.8.
        Assert.Equal(1.8f, trail.Points[^1].Position.X, 4);

        host.AdvanceSeconds(0.3f);
        // One point remains although the trail has stood still for longer than its lifetime.
        Assert.Single(trail.Points);
    }

    [Fact]
    public void A_trail_does_not_leave_points_closer_than_the_minimum()
    {
        var host = new HeadlessHost();
        var trail = host.Runtime.CreateObject("bomb").AddComponent<TrailRenderer>();
        trail.MinVertexDistance = 1f;

        trail.Transform.Position = new Vector3(0.5f, 0, 0);
        host.Step();
        // The two stops are 0.4 apart, less than the minimum of 1, so the second frame adds
        // nothing.
        trail.Transform.Position = new Vector3(0.9f, 0, 0);
        host.Step();

        Assert.Single(trail.Points);
    }

    [Fact]
    public void A_trail_starts_empty_each_time_it_is_enabled()
    {
        var host = new HeadlessHost();
        var trail = host.Runtime.CreateObject("bomb").AddComponent<TrailRenderer>();
        // This step gives the trail a point to lose. There is none after the object is switched
        // back on, since it would leave a new point.
        host.Step();

        trail.SceneObject.SetActive(false);
        trail.SceneObject.SetActive(true);

        Assert.Empty(trail.Points);
    }

    [Fact]
    public void Debug_lines_last_their_duration_and_a_zero_duration_lasts_one_frame()
    {
        var host = new HeadlessHost();
        var world = RenderWorld.Of(host.Runtime);
        host.Step();
        world.DrawLine(Vector3.Zero, Vector3.UnitX, Color.White);
        world.DrawLine(Vector3.Zero, Vector3.UnitY, new Color(255, 0, 0), durationSeconds: 0.5f);

        Assert.Equal(2, world.CurrentDebugLines().Count);
        // One step ends the line drawn with the default duration and leaves the red one, which has
        // most of its 0.5 seconds to go.
        host.Step();
        Assert.Equal(new Color(255, 0, 0), Assert.Single(world.CurrentDebugLines()).Color);
        host.AdvanceSeconds(0.5f);
        Assert.Empty(world.CurrentDebugLines());
    }

    [Fact]
    public void A_negative_debug_line_duration_is_refused()
    {
        var world = RenderWorld.Of(new HeadlessHost().Runtime);

        // Zero is the lowest duration accepted; it means one frame.
        Assert.Throws<ArgumentOutOfRangeException>(() => world.DrawLine(Vector3.Zero, Vector3.One, Color.White, -1f));
    }
}
