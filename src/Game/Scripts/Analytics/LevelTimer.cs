using System.Collections;
using Plumwick.Engine;

namespace Plumwick.Analytics;

/// <summary>
/// Measures a battle's length in scaled seconds, through the count-in, pauses and the wait before the payout, with a
/// routine on the component that hosts it.
/// </summary>
public sealed class LevelTimer
{
    private readonly Component _host;
    private Routine? _routine;
    private float _totalTime;

    /// <summary>A timer whose routine runs on <paramref name="host"/>.</summary>
    public LevelTimer(Component host) => _host = host;

    /// <summary>Starts counting, from this frame on.</summary>
    public void Start() => _routine = _host.StartRoutine(Count());

    /// <summary>Stops counting (if it was) and returns the seconds counted.</summary>
    public float Stop()
    {
        _host.StopRoutine(_routine);
        _routine = null;
        return _totalTime;
    }

    private IEnumerator Count()
    {
        while (true)
        {
            _totalTime += _host.Runtime.Time.FrameDeltaTime;
            yield return null;
        }
    }
}
