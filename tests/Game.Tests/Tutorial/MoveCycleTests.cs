/*
 * Checks the timing of the looping walk demo by counting the puppet's steps. The walk lasts 0.5
 * seconds and the rest 1 second, which at 0.125 seconds a frame is four frames and about eight.
 */
using System.Numerics;
using Plumwick.TutorialScene;

namespace Plumwick.Tests.Tutorial;

public class MoveCycleTests
{
    // Eighths of a second add up exactly, so the walk's frames can be counted.
    private const float Frame = 0.125f;

    [Fact]
    public void The_ball_walks_right_for_its_time_rests_with_the_knob_held_and_walks_again_from_its_start()
    {
        var stage = new DemoStage(Frame);
        var demo = stage.Runtime.CreateObject("Move demo").AddComponent<MoveCycle>();
        demo.Entity = stage.Ball;
        demo.Joystick = stage.Stick;
        demo.MoveTime = 0.5f;
        demo.Pause = 1f;

        stage.Host.Step(4);
        Assert.Equal(4, stage.Puppet.Steps);
        Assert.Equal(DemoStage.Start + new Vector3(0.5f, 0, 0), stage.Puppet.Transform.Position);
        Assert.Equal(new Vector2(1, 0), stage.Stick.Direction);

        // Six frames are 0.75 seconds, still inside the pause, so the ball stands while the stick
        // keeps pointing right.
        stage.Host.Step(6);
        Assert.Equal(4, stage.Puppet.Steps);
        Assert.Equal(new Vector2(1, 0), stage.Stick.Direction);

        Assert.True(stage.Host.RunUntil(() => stage.Puppet.Steps == 5, 4) >= 0);
        // One frame from the start, 0.125; without the return to the start it would be at 0.625.
        Assert.Equal(DemoStage.Start + new Vector3(Frame, 0, 0), stage.Puppet.Transform.Position);
        stage.Host.Step(3);
        Assert.Equal(8, stage.Puppet.Steps);
        Assert.Equal(DemoStage.Start + new Vector3(0.5f, 0, 0), stage.Puppet.Transform.Position);
    }
}
