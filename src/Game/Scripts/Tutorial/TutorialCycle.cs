using System.Collections;
using System.Numerics;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.Interfaces;

namespace Plumwick.Tutorial;

/// <summary>
/// An aim demo: the demo stick's knob sweeps along a circle of points, down from the start point to the lowest point
/// and back up to the throw point, the ball's weapon following it; the ball throws toward the throw point, waits, a
/// new target replaces the old one, the ball is put back and the sweep begins again.
/// </summary>
public sealed class TutorialCycle : Component
{
    // Arrival test of the sweeps: the engine's approximate equality of two points.
    private const float Arrived = 9.9999994e-11f;

    private readonly List<Vector2> _points = [];
    private IShootComponent? _shootComponent;
    private IRotateComponent? _rotateComponent;
    private Vector3 _startPosition;
    private Wait? _seconds;

    /// <summary>The demo ball that aims and throws.</summary>
    [field: Authored] public VessaEntity Entity { get; set; } = null!;

    /// <summary>The demo stick.</summary>
    [field: Authored] public Joystick Joystick { get; set; } = null!;

    /// <summary>The creator of the target ball.</summary>
    [field: Authored] public EntityCreator EntityCreator { get; set; } = null!;

    /// <summary>Speed of the knob along the circle, in circle units per second.</summary>
    [field: Authored] public float Speed { get; set; } = 1;

    /// <summary>Number of points on the circle.</summary>
    [field: Authored] public int PointsCount { get; set; } = 30;

    /// <summary>The point where each sweep begins.</summary>
    [field: Authored] public int StartIndex { get; set; }

    /// <summary>[0] the lowest point of the downward sweep, [1] the point of the upward sweep at which the ball throws.</summary>
    [field: Authored] public int[] MoveValues { get; set; } = [];

    /// <summary>Seconds to wait after a throw.</summary>
    [field: Authored] public float Pause { get; set; }

    /// <summary>Radius of the circle of points.</summary>
    [field: Authored] public float Radius { get; set; } = 1;

    /// <summary>The circle's points: point i at (i + 1) steps of 360 / count whole degrees, anticlockwise from the right.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        _shootComponent = Entity.Get<IShootComponent>();
        _rotateComponent = Entity.Get<IRotateComponent>();
        _seconds = Wait.Seconds(Pause);
        _startPosition = Entity.Get<IVisual>().Transform.Position;
        if (PointsCount > 0)
        {
            int step = 360 / PointsCount;
            for (int k = 1; k <= PointsCount; k++)
            {
                double radians = k * step * Math.PI / 180;
                _points.Add(new Vector2((float)(Math.Cos(radians) * Radius), (float)(Math.Sin(radians) * Radius)));
            }
        }
        Rotate();
    }

    /// <summary>Starts the downward sweep from the start point to the lowest point.</summary>
    public void Rotate() => StartRoutine(MoveCounterclockwiseCoroutine(StartIndex, MoveValues[0]));

    /// <summary>Throws toward the throw point, then waits.</summary>
    public void Shoot()
    {
        _shootComponent!.Shoot(_points[MoveValues[1]]);
        StartRoutine(WaitCoroutine());
    }

    /// <summary>Turns the ball's weapon and the demo knob to <paramref name="value"/>.</summary>
    public void Move(Vector2 value)
    {
        _rotateComponent!.Rotate(value);
        Joystick.Move(value);
    }

    /// <summary>The downward sweep: point by point to lower indices (point 0 is skipped) until past <paramref name="targetIndex"/>; then the upward sweep.</summary>
    public IEnumerator MoveCounterclockwiseCoroutine(int startIndex, int targetIndex) => Sweep(startIndex, targetIndex, -1);

    /// <summary>The upward sweep: point by point to higher indices, wrapping to 0, until past <paramref name="targetIndex"/>; then the throw.</summary>
    public IEnumerator MoveClockwiseCoroutine(int startIndex, int targetIndex) => Sweep(startIndex, targetIndex, 1);

    private IEnumerator Sweep(int startIndex, int targetIndex, int step)
    {
        var value = _points[startIndex];
        int index = startIndex;
        var target = _points[startIndex];
        while (true)
        {
            value = MoveTowards(value, target, Speed * Runtime.Time.DeltaTime);
            if (Vector2.DistanceSquared(value, target) < Arrived)
            {
                index = step < 0 ? (index - 1 <= 0 ? _points.Count - 1 : index - 1) : (index + 1 >= _points.Count ? 0 : index + 1);
                if (step < 0 ? index < targetIndex : index > targetIndex)
                {
                    if (step < 0)
                        StartRoutine(MoveClockwiseCoroutine(MoveValues[0], MoveValues[1]));
                    else
                        Shoot();
                    yield break;
                }
                target = _points[index];
            }
            Move(value);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Waits, replaces the target, puts the ball back and begins the sweep again.</summary>
    public IEnumerator WaitCoroutine()
    {
        yield return _seconds!;
        EntityCreator.Create();
        // The rigid body sits on the entity's root, with the visible body at its origin.
        Entity.Transform.Position = _startPosition;
        Rotate();
    }

    private static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep)
    {
        var offset = target - current;
        float distance = offset.Length();
        return distance <= maxStep || distance == 0 ? target : current + offset / distance * maxStep;
    }
}
