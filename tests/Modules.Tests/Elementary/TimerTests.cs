/*
 * Checks the components that count time: forward and reverse timers, countdowns, a stopwatch and a
 * periodic ticker. Handlers write each event to a journal, the host is stepped by whole frames,
 * and the tests compare the exact sequence and the remaining or elapsed time. The Timer helper
 * prepares the two timers with a fixed duration. Rules that hold for all six kinds, such as what a
 * switched-off object does, run once per kind through Probe, which gives them one common shape.
 */
using Elementary;
using Plumwick.Elementary;
using Plumwick.Engine;

namespace Plumwick.Tests.Elementary;

public class TimerTests
{
    /// <summary>
    /// Frames last 0.02 s, and the expected times below are multiples of that.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.02f);
    private readonly List<string> journal = [];

    [Fact]
    public void The_worked_count_finishes_in_the_frame_that_reaches_the_duration()
    {
        var timer = Timer<TimerBehaviour>(duration: 0.05f);

        timer.Play();
        // Started is raised inside Play, before a frame has passed.
        Assert.Equal(["Started"], journal);
        host.Step(2);
        Assert.Equal(["Started", "Changed 0.02", "Changed 0.04"], journal);
        Assert.True(timer.IsPlaying);
        host.Step();

        // With a duration of 0.05, two frames reach 0.04 and the third reaches 0.06. The last
        // change is announced before the finish, and IsPlaying is already false when Finished
        // arrives.
        Assert.Equal(["Started", "Changed 0.02", "Changed 0.04", "Changed 0.06", "Finished (playing False)"], journal);
        // The time is not cut back to the duration: 0.06 / 0.05 = 1.2.
        Assert.Equal(1.2f, timer.Progress, 3);
        host.Step(3);
        Assert.Equal(5, journal.Count);
    }

    [Fact]
    public void Play_on_a_finished_timer_finishes_inside_the_call()
    {
        var timer = Timer<TimerBehaviour>(duration: 0.02f);
        timer.Play();
        host.Step();
        journal.Clear();

        // The time still stands at the duration, because Play does not reset it. The timer
        // therefore finishes without a frame and without a Changed entry.
        timer.Play();

        Assert.Equal(["Started", "Finished (playing False)"], journal);
    }

    [Theory]
    [InlineData(typeof(TimerBehaviour))]
    [InlineData(typeof(ReverseTimerBehaviour))]
    public void A_duration_of_zero_starts_and_finishes_at_once(Type kind)
    {
        // The cast gives both branches a common type, as neither timer class converts to the
        // other.
        var timer = kind == typeof(TimerBehaviour) ? (DurationTimerBehaviour)Timer<TimerBehaviour>(0) : Timer<ReverseTimerBehaviour>(0);

        timer.Play();

        Assert.Equal(["Started", "Finished (playing False)"], journal);
    }

    [Fact]
    public void Play_while_playing_and_stop_while_idle_do_nothing()
    {
        var timer = Timer<TimerBehaviour>(duration: 1);
        timer.Stop();
        timer.Play();
        host.Step(2);

        // Must neither announce a start nor add a second count: the next frame still brings one
        // step, from 0.04 to 0.06.
        timer.Play();
        host.Step();

        Assert.Equal(["Started", "Changed 0.02", "Changed 0.04", "Changed 0.06"], journal);
    }

    [Fact]
    public void Stop_cancels_and_play_continues_from_where_the_timer_stood()
    {
        var timer = Timer<TimerBehaviour>(duration: 1);
        timer.Play();
        host.Step(2);

        timer.Stop();
        // This frame passes while stopped and must not count, so playing on goes from 0.04
        // straight to 0.06.
        host.Step();
        timer.Play();
        host.Step();

        Assert.Equal(["Started", "Changed 0.02", "Changed 0.04", "Canceled", "Started", "Changed 0.06"], journal);
    }

    [Fact]
    public void Reset_while_playing_counts_a_full_duration_again()
    {
        var timer = Timer<TimerBehaviour>(duration: 0.05f);
        timer.Play();
        host.Step(2);

        // Resetting does not stop the timer. No second Started appears, and the count takes three
        // more frames from zero.
        timer.ResetTime();
        host.RunUntil(() => !timer.IsPlaying, maxFrames: 10);

        Assert.Equal(["Started", "Changed 0.02", "Changed 0.04", "Reset", "Changed 0.02", "Changed 0.04", "Changed 0.06", "Finished (playing False)"], journal);
    }

    [Fact]
    public void A_reverse_timer_restarts_from_the_full_duration_on_every_play()
    {
        var timer = Timer<ReverseTimerBehaviour>(duration: 0.1f);
        timer.Play();
        host.Step(2);
        timer.Stop();
        // 0.1 less two frames of 0.02.
        Assert.Equal(0.06f, timer.CurrentTime, 4);

        timer.Play();
        host.Step();

        // Had Play continued from 0.06, this would be 0.04. It began again at 0.1, and Progress is
        // the share of time left, 0.08 / 0.1.
        Assert.Equal(0.08f, timer.CurrentTime, 4);
        Assert.Equal(0.8f, timer.Progress, 4);
    }

    [Fact]
    public void Progress_writes_announce_while_time_writes_are_only_bounded()
    {
        var timer = Timer<TimerBehaviour>(duration: 4);

        // Progress is bounded to 1, which puts the time at the full 4 seconds, and this write is
        // announced.
        timer.Progress = 1.5f;
        Assert.Equal((4f, "Changed 4"), (timer.CurrentTime, journal.Single()));

        timer.CurrentTime = 6;
        timer.CurrentTime = -1;
        Assert.Equal(0f, timer.CurrentTime);
        // Still the single entry from the Progress write, so neither write to CurrentTime was
        // announced.
        Assert.Single(journal);
    }

    [Fact]
    public void At_time_scale_zero_a_playing_timer_stands_still_but_still_announces()
    {
        var timer = Timer<TimerBehaviour>(duration: 1);
        // Each frame now adds zero time, but the timer still announces each of them.
        host.Runtime.Time.TimeScale = 0;
        timer.Play();

        host.Step(3);

        Assert.Equal(["Started", "Changed 0", "Changed 0", "Changed 0"], journal);
    }

    [Fact]
    public void A_countdown_behaviour_with_the_defaults_ends_at_once_until_it_is_reset()
    {
        var countdown = host.Runtime.CreateObject("countdown").AddComponent<CountdownBehaviour>();
        countdown.OnStarted += () => journal.Add("Started");
        countdown.OnEnded += () => journal.Add("Ended");
        countdown.OnReset += () => journal.Add("Reset");

        // A new countdown has no time left, so it starts and ends inside this call. ResetTime then
        // fills it from the default duration.
        countdown.Play();
        countdown.ResetTime();
        countdown.Play();
        host.AdvanceSeconds(4.9f);
        Assert.True(countdown.IsPlaying);
        // 4.9 elapsed seconds make 0.98 of the default 5. Progress here is the share already
        // elapsed, unlike that of the reverse timer.
        Assert.Equal(0.98f, countdown.Progress, 2);
        // About 0.1 s is left, some five frames, and the limit keeps a countdown that never ends
        // from hanging the test.
        host.RunUntil(() => !countdown.IsPlaying, maxFrames: 10);

        Assert.Equal(["Started", "Ended", "Reset", "Started", "Ended"], journal);
    }

    [Fact]
    public void A_countdown_counts_on_the_component_it_was_given()
    {
        var runner = host.Runtime.CreateObject("runner").AddComponent<Holder>();
        // 0.04 s is two frames. The third frame and the Stop after the end must add nothing to the
        // journal.
        var countdown = new Countdown(runner, 0.04f);
        countdown.OnTimeChanged += () => journal.Add($"Left {countdown.RemainingTime:0.##}");
        countdown.OnEnded += () => journal.Add("Ended");
        countdown.OnStopped += () => journal.Add("Stopped");

        countdown.Play();
        host.Step(3);
        countdown.Stop();

        Assert.Equal(["Left 0.02", "Left 0", "Ended"], journal);
        Assert.Throws<ArgumentNullException>(() => new Countdown(null!, 1));
    }

    [Fact]
    public void A_stopwatch_counts_until_stopped()
    {
        var stopwatch = host.Runtime.CreateObject("stopwatch").AddComponent<StopwatchBehaviour>();
        stopwatch.OnCanceled += () => journal.Add("Canceled");

        stopwatch.Play();
        host.Step(100);
        stopwatch.Stop();
        // Already stopped, so no second Canceled is expected.
        stopwatch.Stop();

        Assert.Equal(2f, stopwatch.CurrentTime, 3);
        Assert.Equal(["Canceled"], journal);
        stopwatch.CurrentTime = -5;
        Assert.Equal(0f, stopwatch.CurrentTime);
    }

    [Fact]
    public void A_period_ticks_once_per_period_and_stops_once()
    {
        // Quarter-second frames keep the clock exact, so the ticks land on whole periods after Play.
        host.FrameSeconds = 0.25f;
        var period = host.Runtime.CreateObject("period").AddComponent<PeriodBehaviour>();
        var ticks = new List<double>();
        period.OnPeriodEvent += () => ticks.Add(host.Runtime.Time.TimeSinceStart);
        period.OnStarted += () => journal.Add($"Started (active {period.IsActive})");
        period.OnStoped += () => journal.Add("Stoped");
        // Moves the clock to 0.25 before Play. Ticks at 1.25, 2.25 and 3.25 then show that the
        // default period of one second is measured from Play and not from the start of the clock.
        host.Step();

        period.Play();
        period.Play();
        host.AdvanceSeconds(3f);
        period.Stop();
        period.Stop();
        // Eight frames are two seconds, enough for two further ticks if stopping had failed.
        host.Step(8);

        Assert.Equal([1.25, 2.25, 3.25], ticks);
        Assert.Equal(["Started (active True)", "Stoped"], journal);
    }

    /// <summary>
    /// These names are the ones Probe.For switches on. It treats an unknown name as "period", so a
    /// new kind needs a case there as well.
    /// </summary>
    public static TheoryData<string> Kinds => ["timer", "reverse timer", "countdown behaviour", "countdown", "stopwatch", "period"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_count_on_a_deactivated_object_stops_silently_and_plays_again_after_revival(string kind)
    {
        var sceneObject = host.Runtime.CreateObject(kind);
        var probe = Probe.For(kind, sceneObject, journal);
        probe.Play();
        host.Step(2);

        sceneObject.SetActive(false);
        host.Step(2);
        // Copied because the journal is cleared before the second Play.
        var whileOff = journal.ToList();
        Assert.False(probe.IsPlaying());

        sceneObject.SetActive(true);
        journal.Clear();
        probe.Play();
        // 60 frames are 1.2 s, longer than the 0.5 s counts and the 0.1 s period of the probes, so
        // a tick is due for each kind.
        host.Step(60);

        // Matches the "Stopped" entry of the probes: switching the object off ends the count
        // without a stop event.
        Assert.DoesNotContain(whileOff, e => e.StartsWith("Stop"));
        Assert.Equal("Started", journal[0]);
        Assert.Contains("Tick", journal);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Play_on_a_switched_off_object_is_refused_with_a_warning_and_announces_no_start(string kind)
    {
        var logged = new MemoryLogSink();
        host.Runtime.Log.AddSink(logged);
        var sceneObject = host.Runtime.CreateObject(kind);
        var probe = Probe.For(kind, sceneObject, journal);
        sceneObject.SetActive(false);

        probe.Play();
        // Gives a start that was only postponed the chance to show up in the journal.
        host.Step(3);

        Assert.Empty(journal);
        Assert.False(probe.IsPlaying());
        Assert.Contains(logged.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("is switched off", StringComparison.Ordinal));
        sceneObject.SetActive(true);
        // The refused call must leave nothing behind that blocks a later one.
        probe.Play();
        Assert.True(probe.IsPlaying());
        Assert.Equal("Started", journal[0]);
    }

    [Fact]
    public void Disabling_only_the_timer_component_keeps_it_counting()
    {
        var timer = Timer<TimerBehaviour>(duration: 1);
        timer.Play();

        // The object stays active. Only switching off the object ends a count, not disabling the
        // component.
        timer.Enabled = false;
        host.Step();

        Assert.True(timer.IsPlaying);
        Assert.Equal(["Started", "Changed 0.02"], journal);
    }

    [Fact]
    public void Each_copy_of_a_countdown_template_counts_its_own_authored_times()
    {
        var template = host.Runtime.CreateTemplate("clock");
        var authored = template.AddComponent<CountdownBehaviour>();
        authored.Duration = 2;
        authored.RemainingTime = 1;

        var first = host.Runtime.Instantiate(template).GetComponent<CountdownBehaviour>()!;
        var second = host.Runtime.Instantiate(template).GetComponent<CountdownBehaviour>()!;
        first.Play();
        host.Step(10);

        Assert.Equal(0.8f, first.RemainingTime, 4);
        Assert.Equal((2f, 1f), (second.Duration, second.RemainingTime));
        // Ten frames took 0.2 s from the first copy, while the template keeps its authored second.
        Assert.Equal(1f, authored.RemainingTime);
    }

    private T Timer<T>(float duration) where T : DurationTimerBehaviour, new()
    {
        var timer = host.Runtime.CreateObject(typeof(T).Name).AddComponent<T>();
        timer.Duration = duration;
        if (timer is ReverseTimerBehaviour)
            timer.ResetTime();
        timer.OnStarted += () => journal.Add("Started");
        timer.OnTimeChanged += () => journal.Add($"Changed {timer.CurrentTime:0.##}");
        timer.OnCanceled += () => journal.Add("Canceled");
        // Reads IsPlaying during the raise, so the entry shows whether the timer was already idle
        // by then.
        timer.OnFinished += () => journal.Add($"Finished (playing {timer.IsPlaying})");
        timer.OnReset += () => journal.Add("Reset");
        journal.Clear();
        return timer;
    }

    /// <summary>
    /// An empty component, needed only because a plain Countdown has to be given one to run on.
    /// </summary>
    private sealed class Holder : Component;

    /// <summary>One shape over the six kinds: play, whether it plays, and "Started"/"Tick"/"Stop..." in the journal.</summary>
    private sealed record Probe(Action Play, Func<bool> IsPlaying)
    {
        public static Probe For(string kind, SceneObject on, List<string> journal)
        {
            void Started() => journal.Add("Started");
            void Tick() => journal.Add("Tick");
            void Stopped() => journal.Add("Stopped");
            switch (kind)
            {
                case "timer":
                case "reverse timer":
                    DurationTimerBehaviour timer = kind == "timer" ? on.AddComponent<TimerBehaviour>() : on.AddComponent<ReverseTimerBehaviour>();
                    timer.Duration = 0.5f;
                    timer.OnStarted += Started;
                    timer.OnTimeChanged += Tick;
                    timer.OnCanceled += Stopped;
                    return new Probe(timer.Play, () => timer.IsPlaying);
                case "countdown behaviour":
                    var behaviour = on.AddComponent<CountdownBehaviour>();
                    // Sets the remaining time directly, since a new countdown has none and would
                    // end inside Play.
                    behaviour.RemainingTime = 0.5f;
                    behaviour.OnStarted += Started;
                    behaviour.OnTimeChanged += Tick;
                    behaviour.OnStopped += Stopped;
                    return new Probe(behaviour.Play, () => behaviour.IsPlaying);
                case "countdown":
                    var countdown = new Countdown(on.AddComponent<Holder>(), 0.5f);
                    countdown.OnStarted += Started;
                    countdown.OnTimeChanged += Tick;
                    countdown.OnStopped += Stopped;
                    return new Probe(countdown.Play, () => countdown.IsPlaying);
                case "stopwatch":
                    var stopwatch = on.AddComponent<StopwatchBehaviour>();
                    stopwatch.OnStarted += Started;
                    stopwatch.OnTimeChanged += Tick;
                    stopwatch.OnCanceled += Stopped;
                    return new Probe(stopwatch.Play, () => stopwatch.IsPlaying);
                default:
                    var period = on.AddComponent<PeriodBehaviour>();
                    // A tick is due every five frames, well within the frames the revival test
                    // runs.
                    period.Period = 0.1f;
                    period.OnStarted += Started;
                    period.OnPeriodEvent += Tick;
                    period.OnStoped += Stopped;
                    // This kind reports its running state as IsActive, which the probe passes on
                    // as IsPlaying.
                    return new Probe(period.Play, () => period.IsActive);
            }
        }
    }
}
