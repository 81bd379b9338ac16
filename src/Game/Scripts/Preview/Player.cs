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

    private bool _interrupted;

    /// <summary>The stick that steers the body.</summary>
    [field: Authored] public Joystick? Joystick { get; set; }

    /// <summary>The body's transform, which need not be this object's; this object's own when not set.</summary>
    [field: Authored] public new Transform? Transform { get; set; }

    /// <summary>The body moved.</summary>
    [field: Authored] public Rigidbody2D? Rigidbody { get; set; }

    /// <summary>Rays in the ground-finding fan.</summary>
    [field: Authored] public int RaycastCount { get; set; } = 10;

    /// <summary>Layers the fan's rays hit (none by default).</summary>
    [field: Authored] public int LayerMask { get; set; }

    /// <summary>Speed per unit of stick.</summary>
    [field: Authored] public float Speed { get; set; } = 5;

    /// <summary>Speed of the push along the line from the ground.</summary>
    [field: Authored] public float Gravity { get; set; } = 10;

    /// <summary>Length of the fan's rays.</summary>
    [field: Authored] public float GravityRadius { get; set; } = 0.75f;

    /// <summary>Seconds a jump keeps the body out of ground control.</summary>
    [field: Authored] public float InterruptionTime { get; set; } = 0.5f;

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
        body.Velocity = (Joystick?.Direction ?? Vector2.Zero) * Speed + away * Gravity;
        body.Rotation = CalculateRotation(nearest);
    }

    /// <summary>The ground points that the fan's rays reach, in ray order: ray 0 straight up, the rest following clockwise.</summary>
    public Vector2[] NearPoints()
    {
        var physics = PhysicsWorld2D.For(Runtime);
        var near = new List<Vector2>();
        for (int i = 0; i < RaycastCount; i++)
        {
            var hit = physics.Raycast(Position, RayDirection(i), GravityRadius, LayerMask);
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
    public Vector2 CalculateGravity(Vector2 direction) => direction * Gravity;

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
        StartRoutine(InvokeAction(InterruptionTime, () => _interrupted = false));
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
        float angle = 6.2831855f / RaycastCount * index;
        return new Vector2(MathF.Sin(angle), MathF.Cos(angle));
    }

    protected override void OnPhysicsStep() => Move();

    private Rigidbody2D Body => Rigidbody ?? throw new InvalidOperationException($"The preview player on '{SceneObject.Name}' has no rigid body set.");

    private Vector2 Position
    {
        get
        {
            var position = (Transform ?? base.Transform).Position;
            return new Vector2(position.X, position.Y);
        }
    }
}
