/*
 * Checks the action types: observables that run handlers and subscribers, composites that fan out
 * one call, and behaviours that start animations or particles. The order of calls is observed
 * through a shared journal, to which small Act handlers append words that are later joined and
 * compared. Animation tests step a host whose frame lasts a quarter of a second, so progress can
 * be worked out by hand.
 */
using System.Numerics;
using Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Animation;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Elementary;

public class ActionTests
{
    private readonly HeadlessHost host = new(frameSeconds: 0.25f);
    /// <summary>
    /// xUnit creates a new class instance for each test, so the journal starts empty every time.
    /// </summary>
    private readonly List<string> journal = [];

    [Fact]
    public void An_observable_runs_the_listed_handlers_in_order_then_its_subscribers()
    {
        var observable = new ActionObservable();
        var h1 = Recorded("H1");
        observable.AddHandler(h1);
        observable.AddHandler(Recorded("H2"));
        observable.AddHandler(h1);
        observable.OnEvent += () => journal.Add("S");

        observable.InvokeEvent();
        // h1 is listed twice and one call removes its first entry: H1 H2 H1 becomes H2 H1.
        // Removing the last entry would leave H1 H2, and removing both would leave H2.
        observable.RemoveHandler(h1);
        observable.InvokeEvent();

        Assert.Equal("H1 H2 H1 S H2 H1 S", Journal());
    }

    [Fact]
    public void A_handler_added_while_the_list_runs_waits_for_the_next_invocation()
    {
        var observable = new ActionObservable<int>();
        var late = new Act<int>(value => journal.Add($"late {value}"));
        observable.AddHandler(new Act<int>(value =>
        {
            journal.Add($"first {value}");
            // Adds late again on every run. During the second invocation the list grows to two
            // late entries, yet "late 2" appears once, because the entry added during that run has
            // to wait.
            observable.AddHandler(late);
        }));
        observable.OnEvent += value => journal.Add($"S {value}");

        observable.InvokeEvent(1);
        journal.Add("|");
        observable.InvokeEvent(2);

        Assert.Equal("first 1 S 1 | first 2 late 2 S 2", Journal());
    }

    [Fact]
    public void An_empty_handler_slot_stops_the_run_where_it_stands()
    {
        var observable = new ActionObservable();
        observable.AddHandler(Recorded("H1"));
        // The empty slot is accepted when added and fails on invocation. H1 at index 0 has run by
        // then; H3 and the subscriber are not reached.
        observable.AddHandler(null);
        observable.AddHandler(Recorded("H3"));
        observable.OnEvent += () => journal.Add("S");

        Assert.Contains("index 1", Assert.Throws<InvalidOperationException>(observable.InvokeEvent).Message);
        Assert.Equal("H1", Journal());
    }

    [Fact]
    public void A_composite_passes_one_value_to_each_action_of_the_array_it_keeps()
    {
        IAction<string>?[] actions = [new Act<string>(v => journal.Add($"a {v}")), null];
        var composite = new ActionComposite<string>(actions);
        // Filled after construction and still run, which shows that the composite keeps the
        // caller's array instead of copying it.
        actions[1] = new Act<string>(v => journal.Add($"b {v}"));

        composite.Do("x");
        new ActionComposite<string>().Do("nothing");

        Assert.Equal("a x b x", Journal());
    }

    [Fact]
    public void Playing_an_animation_starts_the_state_where_asked_and_moves_the_object_as_it_plays()
    {
        var target = host.Runtime.CreateObject("door");
        var animator = target.AddComponent<Animator>();
        // Open lasts 2 seconds and maps normalized time t to X = 4t. Starting at 0.25 gives X = 1
        // at once; two frames add 0.5 s, so t = 0.5 and X = 2. Eight more frames would pass the
        // end, but a state that does not loop holds at t = 1, X = 4.
        animator.States =
        [
            new AnimatorState("Idle", 0, 1, Loops: true),
            new AnimatorState("Open", 0, 2, Loops: false, (transform, t) => transform.LocalPosition = new Vector3(t * 4, 0, 0)),
        ];
        var action = target.AddComponent<ActionBehaviour_PlayAnimation>();
        action.animator = animator;
        action.animationName = "Open";
        action.normalizedTime = 0.25f;

        action.Do();
        Assert.Equal(("Open", 1f), (animator.CurrentStateName(0), target.Transform.LocalPosition.X));
        host.Step(2);
        Assert.Equal(2f, target.Transform.LocalPosition.X, 4);
        host.Step(8);

        Assert.Equal((1f, 4f), (animator.NormalizedTime(0), target.Transform.LocalPosition.X));
    }

    [Fact]
    public void Playing_a_state_the_animator_lacks_is_a_warning_and_changes_nothing()
    {
        var sink = new MemoryLogSink();
        host.Runtime.Log.AddSink(sink);
        var target = host.Runtime.CreateObject("door");
        var animator = target.AddComponent<Animator>();
        // The state exists on layer 1 while the action asks for layer 0, so a matching name on
        // another layer is not enough.
        animator.States = [new AnimatorState("Open", 1, 1, Loops: false)];
        var action = target.AddComponent<ActionBehaviour_PlayAnimation>();
        action.animator = animator;
        action.animationName = "Open";
        action.layerIndex = 0;

        action.Do();

        Assert.Null(animator.CurrentStateName(0));
        Assert.Null(animator.CurrentStateName(1));
        Assert.Equal(LogLevel.Warning, Assert.Single(sink.Entries).Level);
    }

    [Fact]
    public void Playing_particles_starts_each_system_with_its_children()
    {
        var first = host.Runtime.CreateObject("sparks").AddComponent<ParticleSystem>();
        var child = host.Runtime.CreateObject("embers", first.SceneObject).AddComponent<ParticleSystem>();
        var second = host.Runtime.CreateObject("smoke").AddComponent<ParticleSystem>();
        var action = host.Runtime.CreateObject("fx").AddComponent<ActionBehaviour_PlayParticles>();
        // The child is left out of the list, so it can be emitting afterwards only because its
        // parent was started.
        action.particleSystems = [first, second];

        action.Do();

        Assert.Equal([true, true, true], new[] { first, child, second }.Select(p => p.IsEmitting));
    }

    private string Journal() => string.Join(" ", journal);

    /// <summary>
    /// The name is written when the handler runs, not when it is created.
    /// </summary>
    private Act Recorded(string name) => new(() => journal.Add(name));

    private sealed class Act(Action body) : IAction
    {
        public void Do() => body();
    }

    private sealed class Act<T>(Action<T> body) : IAction<T>
    {
        public void Do(T arg) => body(arg);
    }
}
