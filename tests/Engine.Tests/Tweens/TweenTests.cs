/*
 * Drives tweens and sequences through a headless host, stepping whole frames and reading the
 * target's transform or a log of callbacks after them. The test framework creates a new instance
 * of the class for each test, so each gets its own host and clock. Most tweens are set to a linear
 * ease, so that an expected value is simply the share of the duration that has passed.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Tweens;

namespace Plumwick.Tests.Tweens;

public class TweenTests
{
    // Quarter-second frames keep every sampled time an exact binary fraction.
    private readonly HeadlessHost _host = new(0.25f);

    private Transform NewTransform() => _host.Runtime.CreateObject("Target").Transform;

    [Fact]
    public void A_tween_reaches_its_end_after_its_duration_and_completes_once()
    {
        var target = NewTransform();
        int completions = 0;
        target.LocalMoveXTo(8f, 1f).WithEase(Ease.Linear).OnComplete(() => completions++);

        // Two frames are 0.5 s, half of the way to 8. The next four run to 1.5 s, past the end, so
        // a tween that kept completing would count more than once.
        _host.Step(2);
        Assert.Equal(4f, target.LocalPosition.X, 4);
        _host.Step(4);
        Assert.Equal(8f, target.LocalPosition.X, 4);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_tween_starts_from_the_value_the_target_has_at_its_first_frame()
    {
        var target = NewTransform();
        target.LocalMoveXTo(10f, 1f).WithEase(Ease.Linear);
        // Moved after the tween was made but before its first frame. Halfway from 6 to 10 is 8; a
        // start taken at creation would give 5.
        target.LocalPosition = new Vector3(6f, 0f, 0f);

        _host.Step(2);

        Assert.Equal(8f, target.LocalPosition.X, 4);
    }

    /// <summary>
    /// At 1.25 s the second round is a quarter done: a restart stands at 2.5, while back and forth
    /// has come down from 10 to 7.5. At 2.5 s the third round runs forward in both types, so both
    /// give 5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.25f, 2.5f)]
    [InlineData(LoopType.Restart, 2.5f, 5f)]
    [InlineData(LoopType.YoYo, 1.25f, 7.5f)]
    [InlineData(LoopType.YoYo, 2.5f, 5f)]
    [InlineData(LoopType.YoYo, 1.75f, 2.5f)]
    public void Loops_restart_from_the_start_or_play_back_and_forth(LoopType type, float seconds, float expected)
    {
        var target = NewTransform();
        target.LocalMoveXTo(10f, 1f).WithEase(Ease.Linear).Loop(3, type);

        _host.AdvanceSeconds(seconds);

        Assert.Equal(expected, target.LocalPosition.X, 4);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 10f)]
    [InlineData(LoopType.YoYo, 2, 0f)]
    [InlineData(LoopType.YoYo, 3, 10f)]
    public void A_looping_tween_completes_after_its_last_round_at_that_round_s_end(LoopType type, int rounds, float expected)
    {
        var target = NewTransform();
        var tween = target.LocalMoveXTo(10f, 1f).WithEase(Ease.Linear).Loop(rounds, type);

        // Runs half a second past the last round to show that the value stays put. An even number
        // of back and forth rounds ends at the start, 0, and an odd number at 10.
        _host.AdvanceSeconds(rounds + 0.5f);

        Assert.True(tween.IsComplete);
        Assert.Equal(expected, target.LocalPosition.X, 4);
    }

    [Fact]
    public void An_endless_loop_never_completes()
    {
        var target = NewTransform();
        var tween = target.LocalMoveXTo(10f, 0.5f).Loop(-1, LoopType.YoYo);

        // A count of -1 means no end: 30 s at 0.5 s a round is 60 rounds.
        _host.AdvanceSeconds(30f);

        Assert.True(tween.IsActive);
        Assert.False(tween.IsComplete);
    }

    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Kill_leaves_the_value_or_completes_it(bool complete, float expected, int completions)
    {
        var target = NewTransform();
        int completed = 0;
        var tween = target.LocalMoveXTo(10f, 1f).WithEase(Ease.Linear).OnComplete(() => completed++);
        _host.Step(2);

        tween.Kill(complete);
        // The second call must do nothing, or the completing case would count two completions. The
        // four frames after it would carry a tween still alive from 5 to 10.
        tween.Kill(complete);
        _host.Step(4);

        Assert.Equal(expected, target.LocalPosition.X, 4);
        Assert.Equal(completions, completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Time_scale_0_freezes_scaled_tweens_but_not_unscaled_ones()
    {
        var scaled = NewTransform();
        var unscaled = NewTransform();
        scaled.LocalMoveXTo(10f, 1f).WithEase(Ease.Linear);
        unscaled.LocalMoveXTo(10f, 1f).WithEase(Ease.Linear).Unscaled();
        // Set after both tweens were made, so the scale is taken from the clock as frames pass,
        // not stored at creation.
        _host.Runtime.Time.TimeScale = 0f;

        _host.Step(2);

        Assert.Equal(0f, scaled.LocalPosition.X, 4);
        Assert.Equal(5f, unscaled.LocalPosition.X, 4);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_order_each_from_where_the_last_left_off()
    {
        var target = NewTransform();
        var log = new List<string>();
        var sequence = Tween.CreateSequence(_host.Runtime)
            .AppendCallback(() => log.Add("start"))
            .Append(target.ScaleTo(2f, 0.5f).WithEase(Ease.Linear))
            .AppendCallback(() => log.Add($"grown {target.LocalScale.X}"))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add("rested"))
            .Append(target.ScaleTo(1f, 0.5f).WithEase(Ease.Linear));
        sequence.OnComplete(() => log.Add("done"));

        // At 0.75 s the growth, over at 0.5 s, and its callback are done and the rest is halfway.
        // Two more frames reach 1.25 s, midway through shrinking from 2 to 1, which gives 1.5. The
        // last frame ends the sequence at 1.5 s.
        _host.Step(3);
        Assert.Equal(["start", "grown 2"], log);
        _host.Step(2);
        Assert.Equal(1.5f, target.LocalScale.X, 4);
        _host.Step(1);

        Assert.Equal(["start", "grown 2", "rested", "done"], log);
        Assert.Equal(1f, target.LocalScale.X, 4);
    }

    [Fact]
    public void Killing_a_sequence_with_completing_finishes_every_step_left_in_order()
    {
        var target = NewTransform();
        var log = new List<string>();
        var sequence = Tween.CreateSequence(_host.Runtime)
            .Append(target.LocalMoveXTo(4f, 1f))
            .AppendCallback(() => log.Add("moved"))
            .Append(target.LocalMoveYTo(3f, 1f));
        sequence.OnComplete(() => log.Add("done"));
        _host.Step(1);

        // At 0.25 s only the first move has begun. Completing must still carry out the callback
        // and the second move, which never had a frame, and report the sequence done last.
        sequence.Kill(complete: true);

        Assert.Equal(new Vector3(4f, 3f, 0f), target.LocalPosition);
        Assert.Equal(["moved", "done"], log);
    }

    [Fact]
    public void Rotation_beyond_360_turns_the_whole_way_and_shortest_takes_the_short_way()
    {
        var full = NewTransform();
        var shortWay = NewTransform();
        shortWay.LocalEulerAngles = new Vector3(0f, 0f, 10f);
        full.LocalRotateTo(new Vector3(0f, 0f, 360f), 1f, RotateMode.Beyond360).WithEase(Ease.Linear);
        shortWay.LocalRotateTo(new Vector3(0f, 0f, 350f), 1f).WithEase(Ease.Linear);

        // Half of a full turn is 180. The short way from 10 to 350 is 20 degrees back through 0,
        // so its middle is 0, where the long way would also show 180. Rounding may read as just
        // under 360, so both sides of 0 are accepted.
        _host.Step(2);

        Assert.Equal(180f, full.LocalEulerAngles.Z, 2);
        float angle = shortWay.LocalEulerAngles.Z;
        Assert.True(angle < 1e-3f || angle > 360f - 1e-3f, $"expected 0 degrees, got {angle}");
    }

    [Fact]
    public void Any_float_can_be_tweened_through_a_getter_and_setter()
    {
        float value = 2f;
        Tween.Float(_host.Runtime, () => value, v => value = v, 4f, 1f).WithEase(Ease.Linear);

        _host.Step(2);

        Assert.Equal(3f, value, 4);
    }

    /// <summary>
    /// Each action only sets a tween up and no frame is stepped, so the refusal must come from the
    /// call itself.
    /// </summary>
    public static TheoryData<string, Action<Transform>> RefusedArguments => new()
    {
        { "not-a-number end", t => t.LocalMoveXTo(float.NaN, 1f) },
        { "infinite end", t => t.ScaleTo(new Vector3(float.PositiveInfinity), 1f) },
        { "negative duration", t => t.LocalMoveXTo(1f, -0.1f) },
        { "infinite duration", t => t.LocalMoveXTo(1f, float.PositiveInfinity) },
        { "zero loops", t => t.LocalMoveXTo(1f, 1f).Loop(0) },
        { "negative interval", t => Tween.CreateSequence(t.SceneObject.Runtime).AppendInterval(-1f) },
    };

    [Theory]
    [MemberData(nameof(RefusedArguments))]
    public void Bad_arguments_are_refused(string name, Action<Transform> start)
    {
        // The name only labels the case in the results.
        Assert.NotNull(name);
        Assert.Throws<ArgumentOutOfRangeException>(() => start(NewTransform()));
    }

    [Fact]
    public void A_tween_of_a_destroyed_object_stops_without_completing()
    {
        var target = NewTransform();
        bool completed = false;
        var tween = target.LocalMoveXTo(10f, 1f).OnComplete(() => completed = true);
        _host.Step(1);

        _host.Runtime.Destroy(target.SceneObject);
        // Two more seconds pass, well beyond the 1 s duration, so a tween that had outlived its
        // object would have completed by now.
        _host.Step(8);

        Assert.True(tween.IsKilled);
        Assert.False(completed);
    }

    [Fact]
    public void An_exception_from_a_callback_is_logged_and_ends_only_that_tween()
    {
        var sink = new MemoryLogSink();
        _host.Runtime.Log.AddSink(sink);
        var broken = NewTransform();
        var healthy = NewTransform();
        var tween = broken.LocalMoveXTo(1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        healthy.LocalMoveXTo(1f, 1f).WithEase(Ease.Linear);

        // Both tweens run in the same frames, so the healthy one reaches 1 only if the exception
        // does not cut the update short.
        _host.Step(4);

        Assert.True(tween.IsKilled);
        Assert.Equal(1f, healthy.LocalPosition.X, 4);
        Assert.Contains(sink.Entries, e => e.Message.Contains("boom"));
    }

    [Fact]
    public void A_zero_duration_tween_sets_its_end_value_in_its_first_frame()
    {
        var target = NewTransform();
        bool completed = false;
        target.ScaleTo(0f, 0f).OnComplete(() => completed = true);

        // One frame must both set the value and complete. Zero is a valid duration, unlike the
        // negative one refused above.
        _host.Step();

        Assert.Equal(Vector3.Zero, target.LocalScale);
        Assert.True(completed);
    }
}
