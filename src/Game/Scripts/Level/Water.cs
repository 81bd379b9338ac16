using System.Collections;
using System.Numerics;
using GameElements;
using Plumwick.Components;
using Plumwick.Engine;

namespace Plumwick.Level;

/// <summary>
/// Water that starts rising <see cref="StartPause"/> seconds after play starts and then rises at <see cref="Speed"/>
/// units a second, in scaled frame time, until the battle finishes, so the dry land shrinks.
/// </summary>
public sealed class Water : Component, IGameStartElement, IGameFinishElement
{
    private Routine? _rise;

    /// <summary>The object that rises.</summary>
    [field: Authored] public Transform Rising { get; set; } = null!;

    /// <summary>Seconds after play starts before the rise.</summary>
    [field: Authored] public float StartPause { get; set; } = 15f;

    /// <summary>Rise in units per second.</summary>
    [field: Authored] public float Speed { get; set; } = 0.1f;

    /// <inheritdoc />
    public void StartGame(IGameContext context) => _rise = StartRoutine(Rise(Rising));

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => StopRoutine(_rise);

    private IEnumerator Rise(Transform rising)
    {
        yield return Wait.Seconds(StartPause);
        while (true)
        {
            var local = rising.LocalPosition;
            var goal = new Vector3(local.X, local.Y + Speed, 0);
            rising.LocalPosition = MoveTowards(local, goal, Speed * Time.DeltaTime);
            yield return null;
        }
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var gap = to - from;
        float length = gap.Length();
        return length <= maxStep || length == 0 ? to : from + gap / length * maxStep;
    }
}
