/*
 * Checks the looping aim demo, in which a knob moves round a circle of points, throws, waits and
 * begins again. Tests read the aims and shots recorded by the puppet, the stick's direction and
 * the number of targets made.
 */
using System.Numerics;
using Plumwick.Tutorial;

namespace Plumwick.Tests.Tutorial;

public class TutorialCycleTests
{
    private const float Frame = 1f / 60;
    private const float Pause = 0.5f;

    /// <summary>
    /// With 30 points a step is 12 degrees and index 0 stands at one step, so index 20 is 21 × 12 =
    /// 252 degrees, index 10 is 132 and index 25 is 312.
    /// </summary>
    private static (DemoStage Stage, TutorialCycle Cycle) AimDemo(int pointsCount = 30, int startIndex = 20, int[]? moveValues = null)
    {
        var stage = new DemoStage(Frame);
        var cycle = stage.Runtime.CreateObject("Aim demo").AddComponent<TutorialCycle>();
        cycle.Entity = stage.Ball;
        cycle.Joystick = stage.Stick;
        cycle.EntityCreator = stage.Creator;
        cycle.PointsCount = pointsCount;
        cycle.StartIndex = startIndex;
        cycle.MoveValues = moveValues ?? [10, 25];
        cycle.Pause = Pause;
        return (stage, cycle);
    }

    [Fact]
    public void The_knob_sweeps_down_to_the_lowest_point_back_up_to_the_throw_point_throws_waits_and_starts_again()
    {
        var (stage, _) = AimDemo();
        var aims = stage.Puppet.Aims;
        var knob = new List<Vector2>();

        // The stick is read at each check of the condition, including one before the first aim;
        // the comparison below skips that reading.
        Assert.True(stage.Host.RunUntil(() => { knob.Add(stage.Stick.Direction); return stage.Puppet.Shots.Count == 1; }, 2000) >= 0);

        var angles = aims.Select(DemoStage.Degrees).ToList();
        Assert.Equal(252f, angles[0], 0.01f);
        int lowest = angles.IndexOf(angles.Min());
        Assert.Equal(132f, angles[lowest], 0.01f);
        // Down all the way, then up all the way: never back on the way.
        Assert.All(angles.Take(lowest).Zip(angles.Skip(1).Take(lowest)), pair => Assert.True(pair.Second <= pair.First + 1e-3f));
        Assert.All(angles.Skip(lowest).Zip(angles.Skip(lowest + 1)), pair => Assert.True(pair.Second >= pair.First - 1e-3f));
        // The last aim may fall a little short of the throw point, so it gets a wider tolerance
        // than the shot.
        Assert.Equal(312f, angles[^1], 1.5f);
        // A straight line between points 12 degrees apart dips to cos 6°, about 0.9945, which the
        // lower bound allows.
        Assert.All(aims, aim => Assert.InRange(aim.Length(), 0.99f, 1.0001f));
        Assert.Equal(aims, knob.Skip(1).Take(aims.Count));
        var shot = Assert.Single(stage.Puppet.Shots);
        Assert.Equal(312f, DemoStage.Degrees(shot), 0.01f);
        Assert.Equal(1f, shot.Length(), 1e-4f);

        // Moves the ball away so that its return to the start can be seen.
        stage.Puppet.Transform.Position += new Vector3(4, -1, 0);
        int waited = aims.Count;
        // Stops short of the pause's end by at least two frames, so rounding can't let the next
        // cycle begin.
        stage.Host.Step((int)(Pause / Frame) - 2);
        Assert.Equal(0, stage.Creator.Created);
        Assert.Equal(waited, aims.Count);

        Assert.True(stage.Host.RunUntil(() => aims.Count > waited, 10) >= 0);
        Assert.Equal(1, stage.Creator.Created);
        Assert.Equal(DemoStage.Start, stage.Puppet.Transform.Position);
        Assert.Equal(252f, DemoStage.Degrees(aims[waited]), 0.01f);
        Assert.Single(stage.Puppet.Shots);
    }

    [Fact]
    public void Seven_points_stand_at_whole_steps_of_fifty_one_degrees()
    {
        var (stage, cycle) = AimDemo(pointsCount: 7, startIndex: 4, moveValues: [2, 5]);
        stage.Host.Step();

        // 360 / 7 is about 51.4, cut to 51, so the seventh point ends at 357 and not at 360.
        Assert.Equal([51f, 102f, 153f, 204f, 255f, 306f, 357f], cycle.Points.Select(p => MathF.Round(DemoStage.Degrees(p), 3)));
        Assert.All(cycle.Points, p => Assert.Equal(1f, p.Length(), 1e-5f));
    }

    [Fact]
    public void Each_cycle_throws_once_and_makes_one_new_target()
    {
        var (stage, _) = AimDemo();
        Assert.True(stage.Host.RunUntil(() => stage.Creator.Created == 3, 3000) >= 0);
        // A target follows its throw after the pause, so at the third target the fourth throw is
        // still to come.
        Assert.Equal(3, stage.Puppet.Shots.Count);
    }
}
