/*
 * Checks when routines run: in which frame a step resumes for each kind of wait, and what stops a
 * routine. Steps is the routine many tests share; it logs entries such as "step1@2", the step and
 * the frame it ran in, so the expected lists read as a timetable. The shared host advances 0.1
 * seconds a frame and only when Step is called, so frame 0 is the time before the first Step.
 * Owner supplies a live component to start routines on.
 */
using System.Collections;
using Plumwick.Engine;

namespace Plumwick.Tests.Core;

public class RoutineTests
{
    private readonly HeadlessHost _host = new(0.1f);
    private readonly List<string> _log = [];

    private Recorder Owner(string name = "owner")
    {
        var recorder = new Recorder();
        _host.Runtime.CreateObject(name).AddComponent(recorder);
        return recorder;
    }

    /// <summary>
    /// Yields the same wait object count times, not a new one each time, and logs the end only
    /// after the last wait is over. A null wait means the next frame.
    /// </summary>
    private IEnumerator Steps(object? wait, int count = 2)
    {
        for (int i = 0; i < count; i++)
        {
            _log.Add($"step{i}@{_host.Runtime.Time.FrameCount}");
            yield return wait;
        }
        _log.Add($"end@{_host.Runtime.Time.FrameCount}");
    }

    [Fact]
    public void The_first_step_runs_inside_StartRoutine()
    {
        Owner().StartRoutine(Steps(null));

        Assert.Equal(["step0@0"], _log);
    }

    [Fact]
    public void A_next_frame_wait_started_during_a_frame_resumes_in_the_following_frame()
    {
        var owner = Owner();
        owner.OnFrameAction = self =>
        {
            // Started from within frame 1, the routine takes its first step there at once and must
            // not be resumed again before frame 2.
            if (self.Time.FrameCount == 1)
                self.StartRoutine(Steps(null));
        };
        _host.Step(3);

        Assert.Equal(["step0@1", "step1@2", "end@3"], _log);
    }

    /// <summary>
    /// At 0.1 seconds a frame, 0.25 seconds are passed in the third frame, at 0.3. Half speed
    /// counts 0.05 a frame, so it takes five.
    /// </summary>
    public static TheoryData<string, float, float, string[]> Waits => new()
    {
        { "zero scaled seconds still take one frame", 0f, 1f, ["step0@0", "end@1"] },
        { "scaled seconds", 0.25f, 1f, ["step0@0", "end@3"] },
        { "scaled seconds at half speed", 0.25f, 0.5f, ["step0@0", "end@5"] },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Scaled_second_waits_follow_scaled_time(string name, float seconds, float timeScale, string[] expected)
    {
        Assert.NotNull(name);
        _host.Runtime.Time.TimeScale = timeScale;
        Owner().StartRoutine(Steps(Wait.Seconds(seconds), 1));
        _host.Step(6);

        Assert.Equal(expected, _log);
    }

    [Fact]
    public void A_seconds_wait_yielded_again_counts_from_each_yield_like_a_fresh_one()
    {
        // Routines that wait the same time over and over keep one wait; it must time exactly as a new one each time.
        Owner().StartRoutine(Steps(Wait.Seconds(0.25f), 3));
        _host.Step(12);

        // Each wait takes three frames of its own. If the 0.05 seconds left over from the first
        // were carried on, the second would end at frame 5 and not 6.
        Assert.Equal(["step0@0", "step1@3", "step2@6", "end@9"], _log);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits_but_not_unscaled_ones()
    {
        _host.Runtime.Time.TimeScale = 0;
        var owner = Owner();
        var scaled = owner.StartRoutine(Steps(Wait.Seconds(0.1f), 1));
        var unscaled = owner.StartRoutine(Steps(Wait.SecondsUnscaled(0.1f), 1));
        _host.Step(5);

        Assert.True(scaled.IsRunning);
        Assert.False(unscaled.IsRunning);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_the_frame_is_rendered()
    {
        var calls = new List<string>();
        _host.Runtime.AddSystem(new RenderProbe(calls));
        Owner().StartRoutine(EndOfFrameRoutine(calls));
        _host.Step();

        Assert.Equal(["render", "resumed"], calls);
    }

    private static IEnumerator EndOfFrameRoutine(List<string> calls)
    {
        yield return Wait.EndOfFrame;
        calls.Add("resumed");
    }

    [Fact]
    public void Physics_waits_resume_after_each_physics_step()
    {
        var host = new HeadlessHost(0.05f);
        var owner = new Recorder();
        host.Runtime.CreateObject("o").AddComponent(owner);
        int resumed = 0;
        owner.StartRoutine(CountPhysicsSteps(() => resumed++));
        host.Step(2);

        // Two frames of 0.05 seconds make 0.1 seconds, and five resumes in that time fit physics
        // steps of 0.02 seconds: two in the first frame and three in the second, with the rest
        // carried over.
        Assert.Equal(5, resumed);
    }

    private static IEnumerator CountPhysicsSteps(Action onStep)
    {
        while (true)
        {
            // Waits before it counts, so the run inside StartRoutine adds nothing to the count.
            yield return Wait.PhysicsStep;
            onStep();
        }
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines_but_disabling_the_component_does_not()
    {
        var disabled = Owner("disabled");
        var deactivated = Owner("deactivated");
        // A hundred steps cannot run out in the one frame below, so a routine that is no longer
        // running was stopped.
        var keeps = disabled.StartRoutine(Steps(null, 100));
        var stops = deactivated.StartRoutine(Steps(null, 100));
        disabled.Enabled = false;
        deactivated.SceneObject.SetActive(false);
        _host.Step();

        Assert.True(keeps.IsRunning);
        Assert.False(stops.IsRunning);
    }

    [Fact]
    public void Stopping_by_handle_ends_the_routine_and_a_second_stop_is_harmless()
    {
        var owner = Owner();
        var routine = owner.StartRoutine(Steps(null, 100));
        owner.StopRoutine(routine);
        owner.StopRoutine(routine);
        _host.Step(3);

        Assert.False(routine.IsRunning);
        Assert.Equal(["step0@0"], _log);
    }

    [Fact]
    public void A_routine_runs_on_the_component_it_was_started_on()
    {
        var starter = Owner("starter");
        var runner = Owner("runner");
        var routine = runner.StartRoutine(Steps(null, 100));
        starter.SceneObject.SetActive(false);
        _host.Step();
        Assert.True(routine.IsRunning);

        runner.SceneObject.SetActive(false);
        Assert.False(routine.IsRunning);
        Assert.Same(runner, routine.Owner);
    }

    [Fact]
    public void Nested_routines_and_waits_on_handles_continue_when_the_inner_work_ends()
    {
        var owner = Owner();
        var inner = owner.StartRoutine(Steps(null, 2));
        owner.StartRoutine(Outer(inner));
        _host.Step(5);

        // The inner routine ends in frame 2, and the outer one goes on in that same frame and
        // takes the first step of its nested routine there. That one ends in frame 3, and so does
        // the outer.
        Assert.Equal(["step0@0", "outer-start@0", "step1@1", "end@2", "step0@2", "end@3", "outer-end@3"], _log);
    }

    private IEnumerator Outer(Routine inner)
    {
        _log.Add($"outer-start@{_host.Runtime.Time.FrameCount}");
        // Waits on a routine that runs on its own; the next line yields a bare enumerator, which
        // then runs as part of this routine.
        yield return inner;
        yield return Steps(null, 1);
        _log.Add($"outer-end@{_host.Runtime.Time.FrameCount}");
    }

    [Fact]
    public void Routines_nested_three_deep_return_to_each_outer_one_where_it_yielded()
    {
        // Calling an iterator method runs none of its body, so nothing is logged until
        // StartRoutine takes the first step.
        Owner().StartRoutine(Level("outer", Level("middle", Steps(null, 1))));
        _host.Step(4);

        Assert.Equal(["outer-in@0", "middle-in@0", "step0@0", "end@1", "middle-out@1", "outer-out@2"], _log);
    }

    private IEnumerator Level(string name, IEnumerator inner)
    {
        _log.Add($"{name}-in@{_host.Runtime.Time.FrameCount}");
        yield return inner;
        _log.Add($"{name}-out@{_host.Runtime.Time.FrameCount}");
        // This last wait keeps a level from ending right after its "out" entry, which is why
        // outer-out comes a frame after middle-out.
        yield return null;
    }

    [Fact]
    public void Until_waits_check_their_condition_from_the_next_frame_on()
    {
        bool ready = true;
        var routine = Owner().StartRoutine(Steps(Wait.Until(() => ready), 1));
        Assert.True(routine.IsRunning);
        _host.Step();

        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_stopped()
    {
        var sink = new MemoryLogSink();
        _host.Runtime.Log.AddSink(sink);
        var routine = Owner("faulty").StartRoutine(Throwing());
        _host.Step(2);

        Assert.False(routine.IsRunning);
        Assert.Contains(sink.Entries, e => e.Level == LogLevel.Error && e.Context == "faulty/Recorder");
    }

    private static IEnumerator Throwing()
    {
        // Puts the throw in a later frame, so it comes up while the host steps and not inside
        // StartRoutine.
        yield return null;
        throw new InvalidOperationException("broken routine");
    }
}
