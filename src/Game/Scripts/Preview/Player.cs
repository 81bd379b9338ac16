using System.Collections;
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.UI;

namespace Plumwick.Preview;

/// <summary>
/// A movement prototype: while a fan of short rays finds ground, the body is held off gravity and pushed along the
/// line from the nearest ground point plus the joystick's direction, and turned by a ray-cast surface normal; with no
/// ground near it falls freely. A jump hands the body to the physics for <see cref="InterruptionTime"/> seconds.
/// </summary>
public sealed class Player : Component
{
    private const float RadiansToDegrees = 57.29578f;

    [Authored] private Joystick? _joystick;
    [Authored] private Transform? _transform;
    [Authored] private Rigidbody2D? _rigidbody;
    [Authored] private int _raycastCount = 10;
    [Authored] private int _layerMask;
    [Authored] private float _speed = 5;
    [Authored] private float _gravity = 10;
    [Authored] private float _gravityRadius = 0.75f;
    [Authored] private float _interruptionTime = 0.5f;
    private bool _interrupted;

    /// <summary>The stick that steers the body.</summary>
    public Joystick? Joystick { get => _joystick; set => _joystick = value; }

    /// <summary>The body's transform, which need not be this object's; this object's own when not set.</summary>
    public new Transform? Transform { get => _transform; set => _transform = value; }

    /// <summary>The body moved.</summary>
    public Rigidbody2D? Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    /// <summary>Rays in the ground-finding fan.</summary>
    public int RaycastCount { get => _raycastCount; set => _raycastCount = value; }

    /// <summary>Layers the fan's rays hit (none by default).</summary>
    public int LayerMask { get => _layerMask; set => _layerMask = value; }

    /// <summary>Speed per unit of stick.</summary>
    public float Speed { get => _speed; set => _speed = value; }

    /// <summary>Speed of the push along the line from the ground.</summary>
    public float Gravity { get => _gravity; set => _gravity = value; }

    /// <summary>Length of the fan's rays.</summary>
    public float GravityRadius { get => _gravityRadius; set => _gravityRadius = value; }

    /// <summary>Seconds a jump keeps the body out of ground control.</summary>
    public float InterruptionTime { get => _interruptionTime; set => _interruptionTime = value; }

    /// <summary>True from a jump until its time has passed.</summary>
    public bool IsInterrupted => _interrupted;

    /// <summary>One step of ground control: see the class summary.</summary>
    public void Move()
    {
        if (_interrupted)
            return;
        var body = Body;
        var near = NearPoints();
        if (near.Length == 0)
        {
            body.GravityScale = 1;
            body.FreezeRotation = false;
            return;
        }
        body.GravityScale = 0;
        body.FreezeRotation = true;
        var nearest = GetNearestPoint(Position, near);
        var away = CalculateGravityDirection(nearest);
        body.Velocity = (_joystick?.Direction ?? Vector2.Zero) * _speed + away * _gravity;
        body.Rotation = CalculateRotation(nearest);
    }

    /// <summary>The ground points that the fan's rays reach, in ray order: ray 0 straight up, the rest following clockwise.</summary>
    public Vector2[] NearPoints()
    {
        var physics = PhysicsWorld2D.For(Runtime);
        var near = new List<Vector2>();
        for (int i = 0; i < _raycastCount; i++)
        {
            var hit = physics.Raycast(Position, RayDirection(i), _gravityRadius, _layerMask);
            if (hit.Hit)
                near.Add(hit.Point);
        }
        return [.. near];
    }

    /// <summary>The point nearest to <paramref name="position"/>; the first of equally near points wins.</summary>
    public Vector2 GetNearestPoint(Vector2 position, Vector2[] points)
    {
        var nearest = points[0];
        foreach (var point in points)
        {
            if (Vector2.Distance(point, position) < Vector2.Distance(nearest, position))
                nearest = point;
        }
        return nearest;
    }

    /// <summary>The unit vector from <paramref name="centre"/> to the body; zero when they are within 1e-5.</summary>
    public Vector2 CalculateGravityDirection(Vector2 centre)
    {
        var offset = Position - centre;
        float length = offset.Length();
        return length > 1e-5f ? offset / length : Vector2.Zero;
    }

    /// <summary><paramref name="direction"/> at the push's speed.</summary>
    public Vector2 CalculateGravity(Vector2 direction) => direction * _gravity;

    /// <summary>The body's angle from the surface normal met along the line from <paramref name="point"/>; 180 when nothing is met.</summary>
    public float CalculateRotation(Vector2 point)
    {
        var hit = PhysicsWorld2D.For(Runtime).Raycast(Position, CalculateGravityDirection(point));
        var normal = hit.Hit ? hit.Normal : Vector2.Zero;
        return MathF.Atan2(normal.X, -normal.Y) * RadiansToDegrees;
    }

    /// <summary>Throws the body along <paramref name="direction"/> and leaves it to the physics for a while.</summary>
    public void Jump(Vector2 direction)
    {
        Runtime.Log.Info(direction.ToString(), this);
        _interrupted = true;
        var body = Body;
        body.GravityScale = 1;
        body.FreezeRotation = false;
        body.Velocity = direction;
        StartRoutine(InvokeAction(_interruptionTime, () => _interrupted = false));
    }

    /// <summary>Waits <paramref name="delay"/> seconds, then runs <paramref name="action"/>.</summary>
    public IEnumerator InvokeAction(float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    /// <summary>The direction of fan ray <paramref name="index"/>, in float as the fan is laid out.</summary>
    internal Vector2 RayDirection(int index)
    {
        float angle = 6.2831855f / _raycastCount * index;
        return new Vector2(MathF.Sin(angle), MathF.Cos(angle));
    }

    protected override void OnPhysicsStep() => Move();

    private Rigidbody2D Body => _rigidbody ?? throw new InvalidOperationException($"The preview player on '{SceneObject.Name}' has no rigid body set.");

    private Vector2 Position
    {
        get
        {
            var position = (_transform ?? base.Transform).Position;
            return new Vector2(position.X, position.Y);
        }
    }
}
