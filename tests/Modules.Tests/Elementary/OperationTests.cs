/*
 * Checks the life of a single operation: start, then finish or cancel, with a logged warning for a
 * call that does not fit the current state. The constructor attaches a log sink and three
 * handlers, and each handler writes the event, its bundle and the component's state at that moment
 * to the journal. Tests drive the component and compare the journal text and the logged entries.
 */
using Elementary;
using Plumwick.Engine;

namespace Plumwick.Tests.Elementary;

public class OperationTests
{
    private readonly HeadlessHost host = new();
    private readonly MemoryLogSink sink = new();
    private readonly List<string> journal = [];
    private readonly OperationBehaviour_Bundle operation;
    private readonly Bundle a = new();
    private readonly Bundle b = new();

    public OperationTests()
    {
        host.Runtime.Log.AddSink(sink);
        operation = host.Runtime.CreateObject("dialog").AddComponent<OperationBehaviour_Bundle>();
        operation.OnOperationStarted += bundle => Note("started", bundle);
        operation.OnOperationFinished += bundle => Note("finished", bundle);
        operation.OnOperationCanceled += bundle => Note("canceled", bundle);
    }

    [Theory]
    [InlineData(true, "started A (running A) | finished A (idle -)")]
    [InlineData(false, "started A (running A) | canceled A (idle -)")]
    public void An_operation_ends_announced_with_the_state_already_idle(bool finish, string expected)
    {
        operation.StartOperation(a);

        if (finish)
            operation.FinishOperation();
        else
            operation.CancelOperation();

        Assert.Equal(expected, Journal());
        // The regular path from start to end must log nothing at all.
        Assert.Empty(sink.Entries);
    }

    [Fact]
    public void Starting_while_one_runs_is_a_warning_and_keeps_the_first()
    {
        operation.StartOperation(a);

        operation.StartOperation(b);

        Assert.Equal("started A (running A)", Journal());
        Assert.Same(a, operation.CurrentOperation);
        Assert.Equal((LogLevel.Warning, "Operation is already started!"), Warning());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ending_while_idle_is_a_warning_and_announces_nothing(bool finish)
    {
        if (finish)
            operation.FinishOperation();
        else
            operation.CancelOperation();

        Assert.Empty(journal);
        Assert.Equal((LogLevel.Warning, "Operation is not started!"), Warning());
    }

    [Fact]
    public void A_listener_of_the_end_may_start_the_next_operation()
    {
        // This handler runs after the constructor's one, so "finished A" is recorded before
        // "started B". Starting from inside the raise works only because the component is already
        // idle by then; otherwise the start would be refused with a warning.
        operation.OnOperationFinished += _ => operation.StartOperation(b);
        operation.StartOperation(a);

        operation.FinishOperation();

        Assert.Equal("started A (running A) | finished A (idle -) | started B (running B)", Journal());
        Assert.Same(b, operation.CurrentOperation);
    }

    private (LogLevel, string) Warning()
    {
        // Single fails on no entry as well as on two, so a repeated warning is caught too.
        var entry = Assert.Single(sink.Entries);
        return (entry.Level, entry.Message);
    }

    private string Journal() => string.Join(" | ", journal);

    /// <summary>
    /// The state is read while the event is being raised, which is how the tests can tell whether
    /// it changed before or after the announcement.
    /// </summary>
    private void Note(string what, Bundle bundle) =>
        journal.Add($"{what} {Name(bundle)} ({(operation.IsStarted ? "running" : "idle")} {Name(operation.CurrentOperation)})");

    /// <summary>
    /// Null, or a bundle that is neither of the two fixtures, shows as "-".
    /// </summary>
    private string Name(Bundle? bundle) => bundle == a ? "A" : bundle == b ? "B" : "-";
}
