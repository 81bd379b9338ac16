namespace Plumwick.Engine;

/// <summary>
/// Resumes routines at their moments of the frame. Each pass walks the routines that were waiting when it began;
/// a routine that yields again during a pass waits for a later one.
/// </summary>
internal sealed class RoutineScheduler(EngineRuntime runtime)
{
    private List<Routine> _frame = [];
    private List<Routine> _physics = [];
    private List<Routine> _endOfFrame = [];
    private List<Routine> _spare = [];

    public int Count => _frame.Count + _physics.Count + _endOfFrame.Count;

    public void Start(Routine routine) => Step(routine);

    /// <summary>The frame's routine step: next-frame, seconds, condition and routine waits.</summary>
    public void ResumeFrameWaits() => Resume(ref _frame, dueOnly: true);

    /// <summary>After a physics step.</summary>
    public void ResumePhysicsWaits() => Resume(ref _physics, dueOnly: false);

    /// <summary>After the frame has been rendered.</summary>
    public void ResumeEndOfFrameWaits() => Resume(ref _endOfFrame, dueOnly: false);

    private void Resume(ref List<Routine> waiting, bool dueOnly)
    {
        var running = waiting;
        waiting = _spare;
        _spare = running;
        var time = runtime.Time;
        foreach (var routine in running)
        {
            if (!routine.IsRunning)
                continue;
            if (dueOnly && !IsDue(routine, time))
            {
                waiting.Add(routine);
                continue;
            }
            Step(routine);
        }
        running.Clear();
    }

    private bool IsDue(Routine routine, Time time)
    {
        try
        {
            return routine.IsDue(time);
        }
        catch (Exception exception)
        {
            runtime.Log.Exception(exception, routine.Owner);
            routine.Stop();
            return false;
        }
    }

    private void Step(Routine routine)
    {
        bool waits;
        try
        {
            waits = routine.Advance(runtime.Time);
        }
        catch (Exception exception)
        {
            runtime.Log.Exception(exception, routine.Owner);
            routine.Stop();
            return;
        }
        if (!waits)
            return;
        var list = routine.WaitingFor switch
        {
            WaitKind.EndOfFrame => _endOfFrame,
            WaitKind.PhysicsStep => _physics,
            _ => _frame,
        };
        list.Add(routine);
    }
}
