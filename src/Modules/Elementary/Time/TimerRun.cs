using System.Collections;
using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// The one routine of a timer and whether it plays. The routine belongs to the component it runs on; if that
/// object is deactivated the engine ends it silently, and the run then reports not playing so a later
/// <see cref="Play"/> starts afresh instead of being ignored forever.
/// </summary>
internal sealed class TimerRun
{
    private Routine? handle;
    private bool playing;
    private int launches;

    public bool IsPlaying => playing && handle is not { IsRunning: false };

    /// <summary>
    /// Ignored while playing; refused with a warning, and nothing announced, while the runner's object is switched
    /// off (a routine cannot run there); otherwise started, then the count's first step at once.
    /// </summary>
    public void Play(Component runner, ICount count)
    {
        if (IsPlaying || Refused(runner))
            return;
        Begin();
        count.Started();
        Launch(runner, Count(count, runner.Time));
    }

    /// <summary>
    /// Runs a routine of the caller's own as this run; refused with a warning while the runner's object is switched
    /// off. True when it started.
    /// </summary>
    public bool Start(Component runner, IEnumerator body)
    {
        if (Refused(runner))
            return false;
        Begin();
        Launch(runner, body);
        return true;
    }

    /// <summary>Stops the routine and forgets it; true when the timer was playing until now.</summary>
    public bool Stop(Component runner)
    {
        bool wasPlaying = IsPlaying;
        runner.StopRoutine(handle);
        handle = null;
        playing = false;
        return wasPlaying;
    }

    private static bool Refused(Component runner)
    {
        if (runner.SceneObject.ActiveInHierarchy)
            return false;
        runner.Runtime.Log.Warning($"{runner.GetType().Name} cannot start: its object '{runner.SceneObject.Name}' is switched off.", runner);
        return true;
    }

    private void Begin()
    {
        playing = true;
        handle = null;
    }

    private void Launch(Component runner, IEnumerator body)
    {
        int launch = ++launches;
        var started = runner.StartRoutine(body);
        // A handler inside the first step may already have started the next run; keep that one's handle.
        if (launch == launches)
            handle = started;
    }

    private IEnumerator Count(ICount count, Time time)
    {
        count.Begin();
        while (count.Continues)
        {
            yield return null;
            count.Advance(time.DeltaTime);
        }
        playing = false;
        count.Finished();
    }
}
