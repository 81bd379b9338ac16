/*
 * Checks the order and timing of component callbacks, using recorders that append "label.moment"
 * to a shared list. Tests step a headless host by hand and compare the list with the expected
 * sequence, often clearing it first so that only one settled frame remains. The rest covers
 * exceptions in callbacks, the number of physics steps per frame and a frozen time scale. xUnit
 * creates the class anew for each case, so the host and the list start empty.
 */
using Plumwick.Engine;

namespace Plumwick.Tests.Core;

public class ComponentMomentTests
{
    /// <summary>
    /// A frame of 0.02 seconds is as long as one physics step, so a settled frame contains exactly
    /// one.
    /// </summary>
    private readonly HeadlessHost _host = new(0.02f);
    private readonly List<string> _calls = [];

    /// <summary>
    /// Adds a recorder that is not connected to _calls, used for the throwing components. The label
    /// becomes the object's name, which the logged error context shows.
    /// </summary>
    private Recorder Add(string label, SceneObject? on = null)
    {
        var recorder = (on ?? _host.Runtime.CreateObject(label)).AddComponent<Recorder>();
        return recorder;
    }

    [Fact]
    public void A_component_goes_through_its_moments_in_the_documented_order()
    {
        var sceneObject = _host.Runtime.CreateObject("a");
        // Calls and Label are set before the component is added, because Created and Enabled
        // already run inside AddComponent.
        var recorder = new Recorder { Calls = _calls, Label = "a" };
        sceneObject.AddComponent(recorder);
        _host.Step();
        sceneObject.SetActive(false);
        _host.Runtime.Destroy(sceneObject);
        _host.Step();

        // No physics step is listed although the frame is long enough for one: physics runs before
        // the frame callbacks, and the component has not had its first frame by then.
        Assert.Equal(
            ["a.Created", "a.Enabled", "a.FirstFrame", "a.Frame", "a.AfterFrame", "a.Disabled", "a.Destroyed"],
            _calls);
    }

    [Fact]
    public void Execution_order_comes_before_creation_order()
    {
        // The late recorder is created first, so creation order alone would put it ahead.
        var late = _host.Runtime.CreateObject("late");
        late.AddComponent(new Recorder { Calls = _calls, Label = "late" });
        var early = _host.Runtime.CreateObject("early");
        early.AddComponent(new EarlyRecorder { Calls = _calls, Label = "early" });
        _host.Step();
        // The first step contains the start-up moments; clearing them leaves one ordinary frame to
        // compare.
        _calls.Clear();
        _host.Step();

        // Each phase runs through both components before the next phase begins.
        Assert.Equal(["early.PhysicsStep", "late.PhysicsStep", "early.Frame", "late.Frame", "early.AfterFrame", "late.AfterFrame"], _calls);
    }

    [Fact]
    public void Components_of_one_execution_order_run_in_creation_order_not_by_object()
    {
        var zulu = _host.Runtime.CreateObject("zulu");
        zulu.AddComponent(new Recorder { Calls = _calls, Label = "first" });
        var alpha = _host.Runtime.CreateObject("alpha");
        alpha.AddComponent(new Recorder { Calls = _calls, Label = "second" });
        // The third recorder goes back onto the first object. Running object by object would give
        // first, third, second, and sorting by name would put second in front.
        zulu.AddComponent(new Recorder { Calls = _calls, Label = "third" });
        _host.Step();
        _calls.Clear();
        _host.Step();

        // The dot in the suffix matters: it leaves out AfterFrame, which also ends in "Frame".
        Assert.Equal(["first.Frame", "second.Frame", "third.Frame"], _calls.Where(call => call.EndsWith(".Frame", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_component_added_during_a_frame_starts_with_its_first_frame_in_the_next_one()
    {
        var host = new HeadlessHost(1f / 60);
        var spawner = host.Runtime.CreateObject("spawner");
        spawner.AddComponent(new Recorder
        {
            Calls = _calls,
            Label = "s",
            OnFrameAction = self =>
            {
                // The condition holds in the first frame only, so one component is added. Had it
                // also run in that frame, two steps would have recorded new.Frame twice.
                if (self.Time.FrameCount == 1)
                    self.SceneObject.AddComponent(new Recorder { Calls = _calls, Label = "new" });
            },
        });
        host.Step(2);

        var newCalls = _calls.Where(c => c.StartsWith("new.", StringComparison.Ordinal)).ToList();
        Assert.Equal(["new.Created", "new.Enabled", "new.FirstFrame", "new.Frame", "new.AfterFrame"], newCalls);
    }

    [Fact]
    public void Disabling_a_component_stops_its_frames_but_keeps_its_object_active()
    {
        var recorder = new Recorder { Calls = _calls, Label = "r" };
        _host.Runtime.CreateObject("r").AddComponent(recorder);
        _host.Step();
        // The step before this has used up the start-up moments, and the clear after it drops the
        // Disabled call, so a later entry could only come from a frame that should not run.
        recorder.Enabled = false;
        _calls.Clear();
        _host.Step(3);

        Assert.Empty(_calls);
        Assert.True(recorder.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_whole_subtree_once()
    {
        var parent = _host.Runtime.CreateObject("p");
        var child = _host.Runtime.CreateObject("c", parent);
        child.AddComponent(new Recorder { Calls = _calls, Label = "c" });
        // Disabled is recorded here. Switching off the parent must not repeat it, and switching
        // the child on again enables nothing while the parent is inactive.
        child.SetActive(false);
        parent.SetActive(false);
        child.SetActive(true);

        Assert.Equal(["c.Created", "c.Enabled", "c.Disabled"], _calls);
        Assert.False(child.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void An_exception_in_a_callback_is_logged_with_the_object_and_the_frame_goes_on(int throwersInARow)
    {
        var sink = new MemoryLogSink();
        _host.Runtime.Log.AddSink(sink);
        // Throwers stand before and after the recording component, so the frame has to continue
        // past one failure, past several in a row and past one at the end.
        for (int i = 0; i < throwersInARow; i++)
            Add($"thrower{i}").OnFrameAction = _ => throw new InvalidOperationException("boom");
        var after = new Recorder { Calls = _calls, Label = "after" };
        _host.Runtime.CreateObject("after").AddComponent(after);
        Add("last thrower").OnFrameAction = _ => throw new InvalidOperationException("boom");
        _host.Step();

        Assert.Contains("after.Frame", _calls);
        var errors = sink.Entries.Where(e => e.Level == LogLevel.Error).ToList();
        Assert.All(errors, e => Assert.Contains("boom", e.Message));
        // The context is the object's name and the component's type, and the errors appear in the
        // order the components run.
        Assert.Equal([.. Enumerable.Range(0, throwersInARow).Select(i => $"thrower{i}/Recorder"), "last thrower/Recorder"],
            errors.Select(e => e.Context));
    }

    /// <summary>
    /// Steps are 0.02 seconds long and unused time carries over: 1/60 is too short for one, and two
    /// frames of 0.05 make 0.1, or five steps. A stall of 5 seconds would need 250 but is cut to
    /// 16.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 1, 0)]
    [InlineData(0.02f, 1, 1)]
    [InlineData(0.05f, 2, 5)]
    [InlineData(5f, 1, 16)]
    public void Physics_steps_follow_scaled_time_and_a_stall_is_capped(float frameSeconds, int frames, int expectedSteps)
    {
        var host = new HeadlessHost(frameSeconds);
        host.Runtime.AddSystem(new PhysicsProbe(_calls));
        host.Step(frames);

        Assert.Equal(expectedSteps, _calls.Count);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_time_and_physics_but_not_unscaled_time()
    {
        var recorder = new Recorder { Calls = _calls };
        _host.Runtime.CreateObject("r").AddComponent(recorder);
        // The scale is set before the first step, so no scaled time has passed at all. Ten frames
        // of 0.02 still add 0.2 seconds of unscaled time.
        _host.Runtime.Time.TimeScale = 0;
        _host.Step(10);

        Assert.Equal(0, _host.Runtime.Time.TimeSinceStart);
        Assert.Equal(0.2, _host.Runtime.Time.UnscaledTimeSinceStart, 5);
        Assert.DoesNotContain(_calls, c => c.EndsWith(".PhysicsStep", StringComparison.Ordinal));
    }
}
