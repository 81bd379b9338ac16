/*
 * Checks conditions that combine others by AND or OR, and countdown conditions that become true
 * after some time. Probes note their names when asked, which reveals where a composite stops.
 * Countdowns run on a dispatcher component and advance with the host's quarter-second frames, so
 * tests count frames instead of waiting.
 */
using Elementary;
using Plumwick.Engine;

namespace Plumwick.Tests.Elementary;

public class ConditionTests
{
    private readonly HeadlessHost host = new(frameSeconds: 0.25f);
    private readonly List<string> asked = [];

    // The mode, the answers in order, the composite's answer, the conditions asked.
    [Theory]
    [InlineData(ConditionComposite.Mode.AND, new bool[0], true, "")]
    [InlineData(ConditionComposite.Mode.OR, new bool[0], false, "")]
    [InlineData(ConditionComposite.Mode.AND, new[] { true, true }, true, "c0 c1")]
    [InlineData(ConditionComposite.Mode.AND, new[] { false, true }, false, "c0")]
    [InlineData(ConditionComposite.Mode.OR, new[] { true, false }, true, "c0")]
    [InlineData(ConditionComposite.Mode.OR, new[] { false, false }, false, "c0 c1")]
    [InlineData(ConditionComposite.Mode.OR, new[] { false, true, false }, true, "c0 c1")]
    public void A_composite_asks_in_order_up_to_the_deciding_answer(ConditionComposite.Mode mode, bool[] answers, bool expected, string expectedAsked)
    {
        var built = new ConditionComposite(mode, [.. answers.Select((a, i) => Asked($"c{i}", a))]);
        // Builds the same composite by adding conditions one at a time, to check that both ways of
        // building agree.
        var chained = new ConditionComposite().SetMode(mode);
        foreach (var (answer, i) in answers.Select((a, i) => (a, i)))
            chained.AddCondition(Asked($"c{i}", answer));

        Assert.Equal(expected, built.IsTrue());
        Assert.Equal(expectedAsked, string.Join(" ", asked));
        // Cleared so that the second composite is judged by its own questions. For OR with false,
        // true, false, each must ask c0 and c1 and leave c2 alone.
        asked.Clear();
        Assert.Equal(expected, chained.IsTrue());
        Assert.Equal(expectedAsked, string.Join(" ", asked));
    }

    [Fact]
    public void A_composite_copies_its_array_and_names_an_undefined_mode()
    {
        var flag = new Condition();
        ICondition[] conditions = [flag];
        var composite = new ConditionComposite(ConditionComposite.Mode.OR, conditions);
        // The replacement is true, so a false answer proves the composite kept its own copy of the
        // array. The copy still holds the same flag object, which is why SetTrue below is noticed.
        conditions[0] = new Condition(true);
        Assert.False(composite.IsTrue());
        flag.SetTrue(true);
        Assert.True(composite.IsTrue());

        // Setting an undefined mode succeeds; the error comes when the composite is evaluated.
        composite.SetMode((ConditionComposite.Mode)2);

        Assert.Equal("Mode is undefined 2", Assert.Throws<Exception>(() => composite.IsTrue()).Message);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 2)]
    public void A_countdown_runs_out_after_its_seconds_and_faster_for_each_extra_start(int starts, int frames)
    {
        var dispatcher = host.Runtime.CreateObject("dispatcher").AddComponent<Dispatcher>();
        var countdown = new ConditionCountdown(dispatcher, 1, startInstantly: true);
        // Counts from 1 because startInstantly was the first start. Each start takes 0.25 s off
        // per frame: one start uses up 1 s in four frames, two starts in two.
        for (int i = 1; i < starts; i++)
            countdown.StartCountdown();

        // Stops one frame short, to show that the condition does not become true early.
        host.Step(frames - 1);
        Assert.False(countdown.IsTrue());
        host.Step();

        Assert.True(countdown.IsTrue());
    }

    [Fact]
    public void A_countdown_holds_at_once_for_no_time_waits_for_its_start_and_stops_with_its_dispatcher()
    {
        var dispatcher = host.Runtime.CreateObject("dispatcher").AddComponent<Dispatcher>();
        Assert.True(new ConditionCountdown(dispatcher, 0, startInstantly: false).IsTrue());
        var idle = new ConditionCountdown(dispatcher, 0.5f, startInstantly: false);
        var stopped = new ConditionCountdown(dispatcher, 0.5f, startInstantly: true);
        host.Step();

        dispatcher.SceneObject.SetActive(false);
        // Four frames would be ample for the 0.25 s left, but the inactive dispatcher no longer
        // drives the countdown. The idle one was never started and keeps its full 0.5 s.
        host.Step(4);

        Assert.Equal((0.5f, 0.25f), (idle.RemainingSeconds, stopped.RemainingSeconds));
    }

    /// <summary>
    /// Records the name at the moment of asking, so a condition skipped by the composite leaves no
    /// trace.
    /// </summary>
    private ICondition Asked(string name, bool answer) => new Probe(() =>
    {
        asked.Add(name);
        return answer;
    });

    private sealed class Probe(Func<bool> answer) : ICondition
    {
        public bool IsTrue() => answer();
    }

    private sealed class Dispatcher : Component;
}
