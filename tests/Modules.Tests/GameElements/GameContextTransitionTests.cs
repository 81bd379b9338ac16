/*
 * Drives GameContext through its state changes and checks which ones it accepts, in what order it
 * tells its listeners, and what survives a refusal, an exception or a nested transition. The usual
 * evidence is a journal, a list of strings that the test hands to its context and elements, so one
 * list shows the order across all of them. ContextSteps brings a context to a starting state, runs
 * a transition by its name and records the raised events. Where setup also writes to the journal,
 * it is cleared just before the step under test.
 */
using GameElements;

namespace Plumwick.Tests.GameElements;

public class GameContextTransitionTests
{
    // The only allowed (state, transition) pairs and where they lead; everything else is refused.
    private static readonly Dictionary<(GameState, string), GameState> Allowed = new()
    {
        [(GameState.IDLE, "Init")] = GameState.INIT,
        [(GameState.INIT, "Ready")] = GameState.READY,
        [(GameState.READY, "Start")] = GameState.PLAY,
        [(GameState.PLAY, "Pause")] = GameState.PAUSE,
        [(GameState.PAUSE, "Resume")] = GameState.PLAY,
        [(GameState.PLAY, "Finish")] = GameState.FINISH,
        [(GameState.PAUSE, "Finish")] = GameState.FINISH,
    };

    /// <summary>
    /// Crosses the values of GameState with the six transition names. The states are read from the
    /// enum, so a newly added one joins the theory by itself and is expected to refuse all six
    /// until Allowed gets an entry for it. The names double as the words written to the journal and
    /// the event list, so a spelling changed here must change in Allowed, HookedContext and
    /// PhaseReader as well.
    /// </summary>
    public static TheoryData<GameState, string> EveryPair()
    {
        var data = new TheoryData<GameState, string>();
        foreach (var state in Enum.GetValues<GameState>())
        {
            foreach (var transition in new[] { "Init", "Ready", "Start", "Pause", "Resume", "Finish" })
                data.Add(state, transition);
        }
        return data;
    }

    /// <summary>
    /// For (PLAY, "Pause") the table gives PAUSE, so the journal must hold "hook Pause in PLAY" and
    /// then "Pause in PAUSE", with one "Pause" event. (IDLE, "Start") has no entry, so the state
    /// stays IDLE and both lists stay empty.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryPair))]
    public void Every_state_and_transition_moves_or_is_refused_without_a_trace(GameState from, string transition)
    {
        var journal = new List<string>();
        var context = new HookedContext(journal);
        context.RegisterElement(new PhaseReader(journal));
        ContextSteps.Reach(context, from);
        var raised = ContextSteps.RecordEvents(context);
        // Reaching the starting state ran real transitions, which left their own entries here. The
        // event recorder was attached only after that, so raised needs no clearing.
        journal.Clear();

        ContextSteps.Run(context, transition);

        if (Allowed.TryGetValue((from, transition), out var to))
        {
            Assert.Equal(to, context.State);
            Assert.Equal([$"hook {transition} in {from}", $"{transition} in {to}"], journal);
            Assert.Equal([transition], raised);
        }
        else
        {
            Assert.Equal(from, context.State);
            Assert.Empty(journal);
            Assert.Empty(raised);
        }
    }

    /// <summary>
    /// The early StartGame returns without throwing and leaves IDLE behind, so the same context can
    /// still go through init, ready and start.
    /// </summary>
    [Fact]
    public void A_refused_start_leaves_the_normal_sequence_working()
    {
        var context = new GameContext();
        context.StartGame();
        Assert.Equal(GameState.IDLE, context.State);

        context.InitGame();
        context.ReadyGame();
        context.StartGame();

        Assert.Equal(GameState.PLAY, context.State);
    }

    [Fact]
    public void Hook_sees_the_old_state_while_elements_and_handlers_see_the_new_one()
    {
        var seen = new List<string>();
        var context = new HookedContext(seen);
        context.RegisterElement(new StateReader(seen));
        // The handler reads State when the event fires, not when it subscribes, so the text shows
        // what a subscriber would see at that moment.
        context.OnGameInitialized += () => seen.Add($"event in {context.State}");

        context.InitGame();

        Assert.Equal(["hook Init in IDLE", "element in INIT", "event in INIT"], seen);
    }

    [Fact]
    public void The_worked_order_calls_each_phase_in_registration_order_and_catches_up_a_late_element()
    {
        var journal = new List<string>();
        var context = new GameContext();
        context.RegisterElement(new InitFinish("A", journal));
        context.RegisterElement(new ListGroup(new StartOnly("B", journal), new InitStart("C", journal)));
        context.RegisterElement(new PauseResume("D", journal));

        context.InitGame();
        context.ReadyGame();
        context.StartGame();
        // B has no init, so the group adds only C to the first phase. The second phase follows the
        // group's own order, B before C. ListGroup also takes part in init but only counts the
        // call, so it leaves no entry.
        Assert.Equal(["A.Init", "C.Init", "B.Start", "C.Start"], journal);

        journal.Clear();
        // In PLAY the init and start phases are already past, so registration itself must deliver
        // both, in that order and before it returns.
        context.RegisterElement(new InitStart("E", journal));
        Assert.Equal(["E.Init", "E.Start"], journal);

        journal.Clear();
        context.PauseGame();
        context.ResumeGame();
        context.FinishGame();
        Assert.Equal(["D.Pause", "D.Resume", "A.Finish"], journal);
    }

    [Fact]
    public void An_exception_in_a_phase_reaches_the_caller_keeps_the_new_state_and_skips_the_rest()
    {
        var journal = new List<string>();
        var context = new GameContext();
        var raised = ContextSteps.RecordEvents(context);
        // AllPhases writes "A.Init" before it runs this callback, so the journal is not empty
        // after the throw. That is why the check below looks for the absence of "B.Init" alone.
        context.RegisterElement(new AllPhases("A", journal) { DuringInit = _ => throw new InvalidOperationException("broken") });
        context.RegisterElement(new AllPhases("B", journal));

        var thrown = Assert.Throws<InvalidOperationException>(context.InitGame);

        Assert.Equal("broken", thrown.Message);
        Assert.Equal(GameState.INIT, context.State);
        Assert.DoesNotContain("B.Init", journal);
        // The event comes after the elements have been called, so an exception from one of them
        // leaves the method before anything is raised.
        Assert.Empty(raised);
    }

    [Fact]
    public void A_transition_started_inside_a_phase_does_not_disturb_the_outer_run()
    {
        // A removes B and moves the context on from inside its init: the ready run sees the registry without B,
        // while the init run still walks its own snapshot, so B and C each get exactly one init.
        var journal = new List<string>();
        var context = new GameContext();
        // Created before A because A's callback captures it; registration order is still A, B, C.
        var b = new AllPhases("B", journal);
        var a = new AllPhases("A", journal)
        {
            DuringInit = c =>
            {
                c.UnregisterElement(b);
                c.ReadyGame();
            },
        };
        context.RegisterElement(a);
        context.RegisterElement(b);
        context.RegisterElement(new AllPhases("C", journal));
        // Drops what registration wrote, so the expected list starts with the init run.
        journal.Clear();

        context.InitGame();

        // A's init removes B and runs the ready phase to its end, giving "B.Detach", "A.Ready" and
        // "C.Ready". Only then does the init loop go on to B and C, so C is readied before it is
        // initialised and B is initialised after its detach. The final READY shows that the outer
        // run does not put the state back to INIT.
        Assert.Equal(["A.Init", "B.Detach", "A.Ready", "C.Ready", "B.Init", "C.Init"], journal);
        Assert.Equal(GameState.READY, context.State);
    }

    /// <summary>Notes each hook with the state it saw.</summary>
    private sealed class HookedContext(List<string> journal) : GameContext
    {
        protected override void OnInitGame() => Note("Init");

        protected override void OnReadyGame() => Note("Ready");

        protected override void OnStartGame() => Note("Start");

        protected override void OnPauseGame() => Note("Pause");

        protected override void OnResumeGame() => Note("Resume");

        protected override void OnFinishGame() => Note("Finish");

        /// <summary>
        /// State is read inside the hook, before the context moves on. The "hook" prefix keeps
        /// these entries apart from those PhaseReader writes to the same journal.
        /// </summary>
        private void Note(string transition) => journal.Add($"hook {transition} in {State}");
    }

    private sealed class StateReader(List<string> seen) : IGameInitElement
    {
        public void InitGame(IGameContext context) => seen.Add($"element in {context.State}");
    }

    /// <summary>Notes every phase call with the state the context shows during it.</summary>
    private sealed class PhaseReader(List<string> journal) : IGameInitElement, IGameReadyElement, IGameStartElement,
        IGamePauseElement, IGameResumeElement, IGameFinishElement
    {
        public void InitGame(IGameContext context) => Note("Init", context);

        public void ReadyGame(IGameContext context) => Note("Ready", context);

        public void StartGame(IGameContext context) => Note("Start", context);

        public void PauseGame(IGameContext context) => Note("Pause", context);

        public void ResumeGame(IGameContext context) => Note("Resume", context);

        public void FinishGame(IGameContext context) => Note("Finish", context);

        private void Note(string phase, IGameContext context) => journal.Add($"{phase} in {context.State}");
    }
}
