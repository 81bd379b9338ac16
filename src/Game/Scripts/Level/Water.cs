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
    [Authored] private Transform _transform = null!;
    [Authored] private float _startPause = 15f;
    [Authored] private float _speed = 0.1f;
    private Routine? _rise;

    /// <summary>The object that rises.</summary>
    public Transform Rising { get => _transform; set => _transform = value; }

    /// <summary>Seconds after play starts before the rise.</summary>
    public float StartPause { get => _startPause; set => _startPause = value; }

    /// <summary>Rise in units per second.</summary>
    public float Speed { get => _speed; set => _speed = value; }

    /// <inheritdoc />
    public void StartGame(IGameContext context) => _rise = StartRoutine(Rise(_transform));

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => StopRoutine(_rise);

    private IEnumerator Rise(Transform rising)
    {
        yield return Wait.Seconds(_startPause);
        while (true)
        {
            var local = rising.LocalPosition;
            var goal = new Vector3(local.X, local.Y + _speed, 0);
            rising.LocalPosition = MoveTowards(local, goal, _speed * Time.DeltaTime);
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
