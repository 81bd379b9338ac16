/*
 * Checks state machines, composite states and coroutine states by the order in which they enter,
 * exit and announce. Recording states write to one shared journal, and the machine helper adds a
 * "changed" entry for each announced switch, so a single joined string shows the whole sequence.
 * Machines, composites and coroutine states are themselves states, which lets the tests nest them.
 * Several tests clear the journal after their setup so that only the step in question is compared.
 */
using System.Collections;
using Elementary;
using Plumwick.Engine;

namespace Plumwick.Tests.Elementary;

public class StateTests
{
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);
    private readonly List<string> journal = [];

    /// <summary>
    /// Public because a public test method takes it as a parameter, and C# rejects a less
    /// accessible parameter type there.
    /// </summary>
    public enum Phase
    {
        A,
        B,
        C,
    }

    /// <summary>
    /// A machine not yet entered has nothing to exit, but the switch still enters it. Switching to
    /// the current key is no shortcut: A is exited and entered again.
    /// </summary>
    [Theory]
    [InlineData(false, Phase.B, "enter B | changed B")]
    [InlineData(true, Phase.B, "exit A | enter B | changed B")]
    [InlineData(true, Phase.A, "exit A | enter A | changed A")]
    public void A_switch_exits_the_current_state_enters_the_new_one_and_then_announces_it(bool entered, Phase target, string expected)
    {
        var machine = Machine(Phase.A, (Phase.A, Recording("A")), (Phase.B, Recording("B")));
        if (entered)
            machine.Enter();
        journal.Clear();

        machine.SwitchState(target);

        Assert.Equal(expected, Journal());
        Assert.Equal((target, true), (machine.CurrentState, machine.IsEntered));
    }

    [Fact]
    public void Exit_then_enter_returns_to_the_last_state_switched_to_without_announcing()
    {
        var machine = Machine(Phase.A, (Phase.A, Recording("A")), (Phase.B, Recording("B")));
        machine.Enter();
        machine.SwitchState(Phase.B);
        journal.Clear();

        // The repeated Exit and Enter must both be silent. Enter goes to B and not to the first
        // key, because the switch changed the current one, and "changed" is missing because only
        // SwitchState announces.
        machine.Exit();
        machine.Exit();
        machine.Enter();
        machine.Enter();

        Assert.Equal("exit B | enter B", Journal());
        Assert.Equal(Phase.B, machine.CurrentState);
    }

    [Fact]
    public void Enabling_enters_once_and_disabling_exits_when_the_machine_is_set_to()
    {
        var machine = Machine(Phase.A, (Phase.A, Recording("A")));
        // Switched off first, so both flags are set before the enabling that is tested.
        machine.SceneObject.SetActive(false);
        machine.enterOnEnable = true;
        machine.exitOnDisable = true;

        machine.SceneObject.SetActive(true);
        // The object is already on, so this must not enter a second time.
        machine.SceneObject.SetActive(true);
        // Disables the component only, with its object still active; that alone has to cause the
        // exit.
        machine.Enabled = false;

        Assert.Equal("enter A | exit A", Journal());
    }

    [Fact]
    public void A_later_row_with_the_same_key_wins()
    {
        var machine = Machine(Phase.A, (Phase.A, Recording("first")), (Phase.A, Recording("second")));

        machine.Enter();

        Assert.Equal("enter second", Journal());
    }

    [Fact]
    public void An_unknown_key_fails_after_the_exit_and_leaves_the_key_and_the_event_alone()
    {
        var machine = Machine(Phase.A, (Phase.A, Recording("A")));
        machine.Enter();

        // The exit happens before the key lookup fails. Afterwards A has been exited, while the
        // machine still reports key A and entered.
        Assert.Throws<KeyNotFoundException>(() => machine.SwitchState(Phase.C));

        Assert.Equal("enter A | exit A", Journal());
        Assert.Equal((Phase.A, true), (machine.CurrentState, machine.IsEntered));
    }

    [Fact]
    public void Machines_nest_in_a_composite_that_enters_and_exits_in_the_same_order()
    {
        var inner = Machine(Phase.B, (Phase.B, Recording("inner B")));
        // The parts exit in array order, X, inner, Y, and not in reverse. The inner machine takes
        // part as an ordinary state, so being entered and exited by the composite adds no
        // "changed" entry.
        var outer = Machine(Phase.A, (Phase.A, Composite(Recording("X"), inner, Recording("Y"))), (Phase.C, Recording("C")));

        outer.Enter();
        outer.SwitchState(Phase.C);

        Assert.Equal("enter X | enter inner B | enter Y | exit X | exit inner B | exit Y | enter C | changed C", Journal());
        Assert.False(inner.IsEntered);
    }

    [Fact]
    public void A_routine_state_runs_while_entered_and_is_stopped_on_exit()
    {
        var state = host.Runtime.CreateObject("ticker").AddComponent<Ticker>();
        state.Ticks = 10;
        state.Journal = journal;

        state.Enter();
        // Enter runs the routine up to its first yield, which gives one tick at once, and two
        // frames give two more. Ticks is 10, so it is the exit that keeps the next three frames
        // silent.
        host.Step(2);
        state.Exit();
        host.Step(3);

        Assert.Equal("tick | tick | tick", Journal());
    }

    [Fact]
    public void A_routine_that_ended_by_itself_starts_again_only_after_an_exit()
    {
        var state = host.Runtime.CreateObject("ticker").AddComponent<Ticker>();
        state.Ticks = 1;
        state.Journal = journal;
        state.Enter();
        // With one tick allowed, the routine ticks inside Enter and ends by itself on the
        // following frame.
        host.Step(2);

        // The state still counts as entered although its routine is over, so this call must not
        // start it again.
        state.Enter();
        host.Step();
        Assert.Equal("tick", Journal());
        state.Exit();
        state.Enter();

        Assert.Equal("tick | tick", Journal());
    }

    [Fact]
    public void A_copy_of_a_template_switches_between_its_own_states()
    {
        var template = host.Runtime.CreateTemplate("brain");
        var machine = template.AddComponent<PhaseMachine>();
        var state = template.AddComponent<RecordingState>();
        state.Name = "template";
        // The row refers to the template's state. The copy has to point at its own state, or the
        // entry would land in the template state's private list and the shared journal would stay
        // empty.
        machine.states = [new PhaseMachine.StateInfo(Phase.A, state)];

        var copy = host.Runtime.Instantiate(template);
        var copiedState = copy.GetComponent<RecordingState>()!;
        copiedState.Name = "copy";
        copiedState.Journal = journal;
        copy.GetComponent<PhaseMachine>()!.Enter();

        Assert.Equal("enter copy", Journal());
    }

    private string Journal() => string.Join(" | ", journal);

    private PhaseMachine Machine(Phase first, params (Phase Key, State State)[] rows)
    {
        var machine = host.Runtime.CreateObject("machine").AddComponent<PhaseMachine>();
        machine.mode = first;
        machine.states = [.. rows.Select(r => new PhaseMachine.StateInfo(r.Key, r.State))];
        // Key and rows are set first, so that the after-load step finds them in place.
        machine.SceneObject.RunAfterLoad();
        machine.OnStateChanged += key => journal.Add($"changed {key}");
        return machine;
    }

    private StateComposite Composite(params State[] parts)
    {
        var composite = host.Runtime.CreateObject("composite").AddComponent<StateComposite>();
        composite.stateComponents = parts;
        return composite;
    }

    private RecordingState Recording(string name)
    {
        var state = host.Runtime.CreateObject(name).AddComponent<RecordingState>();
        state.Name = name;
        state.Journal = journal;
        return state;
    }

    private sealed class PhaseMachine : StateMachine<Phase>;

    private sealed class RecordingState : State
    {
        public string Name { get; set; } = "";

        /// <summary>
        /// A state that is never given the shared journal writes to a list of its own, where the
        /// test does not see it.
        /// </summary>
        public List<string> Journal { get; set; } = [];

        public override void Enter() => Journal.Add($"enter {Name}");

        public override void Exit() => Journal.Add($"exit {Name}");
    }

    private sealed class Ticker : StateCoroutine
    {
        public int Ticks { get; set; }

        public List<string> Journal { get; set; } = [];

        protected override IEnumerator Do()
        {
            for (int i = 0; i < Ticks; i++)
            {
                Journal.Add("tick");
                // Yielding after each tick spreads them over frames: the first falls inside Enter,
                // and the routine ends one frame after the last.
                yield return Wait.NextFrame;
            }
        }
    }
}
