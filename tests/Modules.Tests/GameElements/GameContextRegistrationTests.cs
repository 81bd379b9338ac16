/*
 * Checks how a GameContext takes in and lets go of elements, groups and services, and which phase
 * calls the elements get as a result. The test elements write their name and phase into a journal
 * list, which each test compares as a whole, so missing, repeated and misplaced calls all fail.
 * Some tests clear the journal after the setup to leave out the first attach calls.
 */
using GameElements;
using Plumwick.Engine;

namespace Plumwick.Tests.GameElements;

public class GameContextRegistrationTests
{
    [Theory]
    [InlineData(GameState.IDLE, new[] { "Attach" })]
    [InlineData(GameState.INIT, new[] { "Attach", "Init" })]
    [InlineData(GameState.READY, new[] { "Attach", "Init", "Ready" })]
    [InlineData(GameState.PLAY, new[] { "Attach", "Init", "Ready", "Start" })]
    [InlineData(GameState.PAUSE, new[] { "Attach", "Init", "Ready", "Start", "Pause" })]
    [InlineData(GameState.FINISH, new[] { "Attach" })]
    public void A_late_element_catches_up_with_the_state_in_order(GameState state, string[] expected)
    {
        var journal = new List<string>();
        var context = new GameContext();
        // The context reaches the state while still empty, so the journal holds only what
        // registration itself triggers. For PAUSE that is Attach, Init, Ready, Start and Pause;
        // for FINISH it is Attach alone.
        ContextSteps.Reach(context, state);

        context.RegisterElement(new AllPhases("L", journal));

        Assert.Equal(expected.Select(phase => $"L.{phase}"), journal);
    }

    [Fact]
    public void An_element_registered_during_the_init_run_gets_init_once()
    {
        var journal = new List<string>();
        var context = new GameContext();
        var late = new AllPhases("L", journal);
        // A registers L from within its own init call, while the context is still working through
        // its elements. L must get Init either from catching up or from the running pass, but not
        // from both.
        context.RegisterElement(new AllPhases("A", journal) { DuringInit = c => c.RegisterElement(late) });
        journal.Clear();

        context.InitGame();

        Assert.Equal(["A.Init", "L.Attach", "L.Init"], journal);
    }

    [Fact]
    public void A_group_adds_its_leaves_depth_first_and_attaches_only_after_all_are_in()
    {
        var journal = new List<string>();
        var context = new GameContext();
        var a = new AllPhases("A", journal);
        var b = new AllPhases("B", journal);
        var c = new AllPhases("C", journal);
        var inner = new ListGroup(b, null, c);
        // B sits in the inner group and again directly in the outer one. Flattening gives A, B, C:
        // the null is skipped and the second B adds nothing.
        var outer = new ListGroup(a, inner, b);

        context.RegisterElement(outer);
        context.InitGame();

        Assert.Equal(["A.Attach", "B.Attach", "C.Attach", "A.Init", "B.Init", "C.Init"], journal);
        // Groups are only unpacked for their leaves; neither group may receive an init call
        // itself.
        Assert.Equal(0, outer.InitCalls + inner.InitCalls);
    }

    [Fact]
    public void Registering_a_group_with_an_element_already_in_adds_and_attaches_only_the_new_one()
    {
        var journal = new List<string>();
        var context = new GameContext();
        var a = new AllPhases("A", journal);
        context.RegisterElement(a);
        context.RegisterElement(new StartOnly("X", journal));
        journal.Clear();

        // A is already in, so it is not attached again, and it keeps its place ahead of B in the
        // init run.
        context.RegisterElement(new ListGroup(a, new AllPhases("B", journal)));
        context.InitGame();

        Assert.Equal(["B.Attach", "A.Init", "B.Init"], journal);
    }

    [Theory]
    [InlineData("inside itself")]
    [InlineData("through another group")]
    public void A_group_that_contains_itself_is_skipped_with_an_error_instead_of_recursing(string loop)
    {
        var journal = new List<string>();
        var (log, sink) = NewLog();
        var context = new GameContext(log);
        var top = new ListGroup(new AllPhases("A", journal));
        // Either top is put into itself, or a second group holds top and is put into top, which
        // makes a loop of two. Members are added afterwards because top must exist before anything
        // can refer to it.
        var second = loop == "inside itself" ? top : new ListGroup(top);
        top.Members.Add(second);
        top.Members.Add(new AllPhases("B", journal));

        context.RegisterElement(top);
        context.InitGame();
        context.UnregisterElement(top);

        Assert.Equal(["A.Attach", "B.Attach", "A.Init", "B.Init", "A.Detach", "B.Detach"], journal);
        // Registering and unregistering each walk the group and report the loop once, which makes
        // two. InitGame adds no error, as it works on the leaves already taken in.
        Assert.Equal(2, sink.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains("contains itself")));
    }

    [Fact]
    public void The_same_group_twice_side_by_side_is_not_a_loop()
    {
        var journal = new List<string>();
        var (log, sink) = NewLog();
        var context = new GameContext(log);
        var shared = new ListGroup(new AllPhases("A", journal));

        // Only a group met again inside itself counts as a loop. Here the first visit is over when
        // the second starts, and the second finds A already registered, so A is attached once.
        context.RegisterElement(new ListGroup(shared, shared));

        Assert.Equal(["A.Attach"], journal);
        Assert.Empty(sink.Entries);
    }

    [Fact]
    public void A_failing_group_keeps_what_it_added_but_activates_none_of_it()
    {
        var journal = new List<string>();
        var context = new GameContext();
        context.InitGame();

        // A is added before the group throws. The context is already in INIT, yet A gets neither
        // Attach nor the catch-up Init, because activation comes after the whole group has been
        // read.
        Assert.Throws<InvalidOperationException>(() => context.RegisterElement(new FailingGroup(new AllPhases("A", journal))));
        Assert.Empty(journal);

        context.ReadyGame();
        // A stayed in the context, so it takes part from the next transition on, without having
        // had Attach or Init.
        Assert.Equal(["A.Ready"], journal);
    }

    [Fact]
    public void Unregistering_detaches_even_an_element_that_was_never_registered_and_stops_its_phases()
    {
        var journal = new List<string>();
        var context = new GameContext();
        var a = new AllPhases("A", journal);
        context.RegisterElement(a);

        context.UnregisterElement(a);
        // N was never registered, but it still gets its Detach call.
        context.UnregisterElement(new AllPhases("N", journal));
        context.InitGame();

        Assert.Equal(["A.Attach", "A.Detach", "N.Detach"], journal);
    }

    [Fact]
    public void Unregistering_takes_out_the_very_entry_given_not_the_first_one_equal_to_it()
    {
        var journal = new List<string>();
        var context = new GameContext();
        // The two are equal by name and differ only in number. A removal that used Equals would
        // take out the first and leave "same 2" in the journal.
        var first = new EqualElement("same", journal, 1);
        var second = new EqualElement("same", journal, 2);
        Assert.Equal(first, second);
        context.RegisterElement(first);
        context.RegisterElement(second);
        context.RegisterService(first);
        context.RegisterService(second);

        context.UnregisterElement(second);
        context.UnregisterService(second);
        context.InitGame();

        Assert.Equal(["same 1"], journal);
        Assert.Same(first, Assert.Single(context.GetAllServices()));
    }

    [Fact]
    public void Nulls_are_ignored_everywhere()
    {
        var context = new GameContext();

        context.RegisterElement(null);
        context.UnregisterElement(null);
        context.RegisterService(null);
        context.UnregisterService(null);
        // Running a phase also shows that no null was stored, as a stored one would have to be
        // dealt with here.
        context.InitGame();

        Assert.Empty(context.GetAllServices());
    }

    private static (Log, MemoryLogSink) NewLog()
    {
        // Each call makes a new log and sink, so the entries counted come from that test's context
        // alone.
        var log = new Log();
        var sink = new MemoryLogSink();
        log.AddSink(sink);
        return (log, sink);
    }

    private sealed class FailingGroup(IGameElement first) : IGameElementGroup
    {
        public IEnumerable<IGameElement?> GetElements()
        {
            yield return first;
            // An iterator runs on demand, so this is thrown when the second element is requested,
            // after the first has been handed over.
            throw new InvalidOperationException("the group broke");
        }
    }

    // Equal by its name alone, as a record with value equality would be; the number tells the two apart.
    private sealed class EqualElement(string name, List<string> journal, int number) : IGameInitElement
    {
        public void InitGame(IGameContext context) => journal.Add($"{name} {number}");

        public override bool Equals(object? other) => other is EqualElement element && element.Name == Name;

        /// <summary>
        /// Built from the name alone, like Equals, so that equal elements also have equal hash
        /// codes.
        /// </summary>
        public override int GetHashCode() => Name.GetHashCode(StringComparison.Ordinal);

        /// <summary>
        /// Equals has to read the name of another instance, and a primary constructor parameter can
        /// only be reached through this one, hence the property.
        /// </summary>
        private string Name => name;
    }
}
