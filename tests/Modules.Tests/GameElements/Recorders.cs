/*
 * Supplies the elements and groups that the context tests register. A recorder appends to the list
 * it was given, so recorders sharing one list reveal the order of calls between them. The base
 * class implements no phase; the interfaces a subclass declares decide which calls it can receive.
 * The two groups hand out members from a list and write nothing to a journal.
 */
using GameElements;

namespace Plumwick.Tests.GameElements;

/// <summary>Elements that write "name.Phase" into a shared journal, one class per set of phases.</summary>
internal class Recorder(string name, List<string> journal)
{
    public string Name { get; } = name;

    protected List<string> Journal { get; } = journal;

    protected void Note(string phase) => Journal.Add($"{Name}.{phase}");

    public override string ToString() => Name;
}

/// <summary>
/// Left unsealed and given all eight interfaces, so a journal using it shows attach and detach next
/// to the six phases.
/// </summary>
internal class AllPhases(string name, List<string> journal) : Recorder(name, journal),
    IGameAttachElement, IGameDetachElement, IGameInitElement, IGameReadyElement, IGameStartElement,
    IGamePauseElement, IGameResumeElement, IGameFinishElement
{
    /// <summary>
    /// Runs after "Init" is noted, so an exception or a nested transition started here comes later
    /// in the journal than the element's own entry. Null means that init only takes the note.
    /// </summary>
    public Action<IGameContext>? DuringInit { get; set; }

    public void AttachGame(IGameContext context) => Note("Attach");

    public void DetachGame(IGameContext context) => Note("Detach");

    public void InitGame(IGameContext context)
    {
        Note("Init");
        DuringInit?.Invoke(context);
    }

    public void ReadyGame(IGameContext context) => Note("Ready");

    public void StartGame(IGameContext context) => Note("Start");

    public void PauseGame(IGameContext context) => Note("Pause");

    public void ResumeGame(IGameContext context) => Note("Resume");

    public void FinishGame(IGameContext context) => Note("Finish");
}

internal sealed class InitFinish(string name, List<string> journal) : Recorder(name, journal), IGameInitElement, IGameFinishElement
{
    public void InitGame(IGameContext context) => Note("Init");

    public void FinishGame(IGameContext context) => Note("Finish");
}

internal sealed class StartOnly(string name, List<string> journal) : Recorder(name, journal), IGameStartElement
{
    public void StartGame(IGameContext context) => Note("Start");
}

internal sealed class InitStart(string name, List<string> journal) : Recorder(name, journal), IGameInitElement, IGameStartElement
{
    public void InitGame(IGameContext context) => Note("Init");

    public void StartGame(IGameContext context) => Note("Start");
}

internal sealed class PauseResume(string name, List<string> journal) : Recorder(name, journal), IGamePauseElement, IGameResumeElement
{
    public void PauseGame(IGameContext context) => Note("Pause");

    public void ResumeGame(IGameContext context) => Note("Resume");
}

/// <summary>A group over a list the test may change, so it can be made to contain itself.</summary>
internal sealed class ListGroup(params IGameElement?[] members) : IGameElementGroup, IGameInitElement
{
    /// <summary>
    /// A new list filled from the arguments, which lets a test add the group to its own members
    /// after construction. GetElements returns this same list, so a change shows up in the next
    /// enumeration, and a change during one makes the enumerator throw.
    /// </summary>
    public List<IGameElement?> Members { get; } = [.. members];

    /// <summary>
    /// Counts the group's own init calls, separately from those of its members.
    /// </summary>
    public int InitCalls { get; private set; }

    public IEnumerable<IGameElement?> GetElements() => Members;

    public void InitGame(IGameContext context) => InitCalls++;
}

internal sealed class ListServiceGroup(params object?[] members) : IGameServiceGroup
{
    /// <summary>
    /// Holds nulls and nested groups as they come; GetServices passes them on without filtering.
    /// </summary>
    public List<object?> Members { get; } = [.. members];

    public IEnumerable<object?> GetServices() => Members;
}
