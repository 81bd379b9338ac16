using System.Collections;
using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// A state that runs a frame-driven routine while it is entered. The routine's handle is kept until <see cref="Exit"/>,
/// also after the routine has ended by itself, so a second <see cref="Enter"/> starts nothing until the state is exited.
/// </summary>
public abstract class StateCoroutine : State
{
    private Routine? coroutine;

    /// <summary>Starts the routine unless one is held.</summary>
    public override void Enter() => coroutine ??= StartRoutine(Do());

    /// <summary>Stops the held routine and drops its handle.</summary>
    public override void Exit()
    {
        if (coroutine is null)
            return;
        StopRoutine(coroutine);
        coroutine = null;
    }

    /// <summary>The routine to run while the state is entered.</summary>
    protected abstract IEnumerator Do();
}
