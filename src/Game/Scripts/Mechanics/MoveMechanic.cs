using System.Collections.Concurrent;
using System.Numerics;
using Elementary;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.ExtensionMethods;

namespace Plumwick.Mechanics;

/// <summary>
/// Walks a ball over land of any shape. Each raise of the move relay is one step: a ring of short rays finds the
/// nearest land point, the direction away from it becomes the ball's up, the body is turned feet-down towards it and
/// its velocity is set to walk along the surface while pressing into it. With no land in reach the world's gravity
/// takes over. The variants differ only in how the input picks the walking direction along the surface.
/// </summary>
public abstract class MoveMechanic : Component, IGameStartElement, IGamePauseElement, IGameResumeElement, IGameFinishElement
{
    private const float FullTurn = 6.2831855f;

    // Ray directions of a ring by its count, shared by every ball (and by runs on other threads).
    private static readonly ConcurrentDictionary<int, Vector2[]> Rings = new();

    // Reused for every step: the ring is cast once per ball per frame.
    private readonly List<Vector2> _nearPoints = [];

    /// <summary>Walking speed along the surface, in world units per second.</summary>
    [field: Authored] public FloatBehaviour Speed { get; set; } = null!;

    /// <summary>The move relay whose every raise is one step.</summary>
    [field: Authored] public Vector2EventReceiver DirectionReceiver { get; set; } = null!;

    /// <summary>The ball's visible body: rays start at its position and its right direction is the walking tangent.</summary>
    [field: Authored] public Transform Visual { get; set; } = null!;

    /// <summary>Layers of the land that the ring of rays may hit.</summary>
    [field: Authored] public int LayerMask { get; set; }

    /// <summary>The ball's rigid body.</summary>
    [field: Authored] public Rigidbody2D Rigidbody { get; set; } = null!;

    /// <summary>The knock-back; while it holds the body the ball does not steer.</summary>
    [field: Authored] public ThrowMechanic ThrowMechanic { get; set; } = null!;

    /// <summary>Number of rays in the ring.</summary>
    [field: Authored] public int RaycastCount { get; set; } = 10;

    /// <summary>Length of each ray: land farther than this counts as no land.</summary>
    [field: Authored] public float GravityRadius { get; set; } = 0.75f;

    /// <summary>Speed with which the ball is pressed against the land, in world units per second.</summary>
    [field: Authored] public FloatBehaviour Gravity { get; set; } = null!;

    // A dead ball's body is hidden and rests (see BodyRest) until it is revived; it neither moves nor is woken.
    private bool IsShown => Visual.SceneObject.ActiveInHierarchy;

    private Vector2 VisualPosition => Flat(Visual.Position);

    /// <inheritdoc />
    public virtual void StartGame(IGameContext context)
    {
        Rigidbody.Simulated = true;
        DirectionReceiver.Event += OnDirectionChanged;
    }

    /// <inheritdoc />
    public virtual void PauseGame(IGameContext context) => Rigidbody.Simulated = false;

    /// <inheritdoc />
    public virtual void ResumeGame(IGameContext context) => Rigidbody.Simulated = IsShown;

    /// <inheritdoc />
    public virtual void FinishGame(IGameContext context)
    {
        Rigidbody.Simulated = false;
        DirectionReceiver.Event -= OnDirectionChanged;
    }

    /// <summary>One movement step with the given input; a zero input still turns the ball and presses it to the land.</summary>
    public void Move(Vector2 direction)
    {
        if (ThrowMechanic.Interrupted || !IsShown)
            return;
        if (!Settle(PhysicsWorld2D.For(Runtime), Rigidbody, Visual, NearPoints(), out var up))
        {
            OnLeftLand();
            return;
        }
        var right = Visual.Right;
        Rigidbody.Velocity = Tangent(direction, up, new Vector2(right.X, right.Y)) * Speed.Value + CalculateGravity(up);
    }

    /// <summary>
    /// The common part of a walking step: the body is simulated; with no land among <paramref name="points"/> the
    /// world's gravity takes over (velocity, turn and rotation lock kept: a ball walking off an edge falls as it was,
    /// a thrown one keeps spinning) and the answer is false; otherwise the body stops falling, is turned feet-down
    /// towards the nearest point and <paramref name="up"/> is the direction away from it.
    /// </summary>
    public static bool Settle(PhysicsWorld2D world, Rigidbody2D rigidbody, Transform visual, List<Vector2> points, out Vector2 up)
    {
        rigidbody.Simulated = true;
        up = Vector2.Zero;
        if (points.Count == 0)
        {
            rigidbody.GravityScale = 1;
            return false;
        }
        rigidbody.GravityScale = 0;
        rigidbody.FreezeRotation = true;
        var origin = Flat(visual.Position);
        up = Direction.Of(origin - GetNearestPoint(origin, points));
        rigidbody.Rotation = CalculateRotation(world.Raycast(origin, up).Normal);
        return true;
    }

    /// <summary>
    /// The ring of rays around the visual's position: the land points they hit, in ray order. Ray 0 points straight
    /// up and the others follow clockwise. The list is the mechanic's own and is refilled by the next call.
    /// </summary>
    public List<Vector2> NearPoints() => CastRing(PhysicsWorld2D.For(Runtime), VisualPosition, RaycastCount, GravityRadius, LayerMask, _nearPoints);

    /// <summary>
    /// Refills <paramref name="points"/> with the land points that a ring of <paramref name="count"/> rays of length
    /// <paramref name="radius"/> from <paramref name="origin"/> hits, in ray order: ray 0 straight up, the others clockwise.
    /// </summary>
    public static List<Vector2> CastRing(PhysicsWorld2D world, Vector2 origin, int count, float radius, int layerMask, List<Vector2> points)
    {
        points.Clear();
        foreach (var hit in world.RaycastFan(origin, RingDirections(count), radius, layerMask))
        {
            if (hit.Hit)
                points.Add(hit.Point);
        }
        return points;
    }

    // Every ball casts a ring of the same count every frame: the directions are worked out once per count.
    private static Vector2[] RingDirections(int count) => Rings.GetOrAdd(Math.Max(0, count), static count =>
    {
        var ring = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            float angle = FullTurn / count * i;
            ring[i] = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        }
        return ring;
    });

    /// <summary>The point nearest to <paramref name="position"/>; of equally near points the first in the list wins.</summary>
    public static Vector2 GetNearestPoint(Vector2 position, List<Vector2> points)
    {
        var nearest = points[0];
        float best = Vector2.DistanceSquared(position, nearest);
        for (int i = 1; i < points.Count; i++)
        {
            float distance = Vector2.DistanceSquared(position, points[i]);
            if (distance < best)
            {
                best = distance;
                nearest = points[i];
            }
        }
        return nearest;
    }

    /// <summary>The ball's local up: the unit vector from <paramref name="centre"/> to the visual's position (zero when they meet).</summary>
    public Vector2 CalculateGravityDirection(Vector2 centre) => Direction.Of(VisualPosition - centre);

    /// <summary>
    /// The normal that turns the body: a ray from the ball's centre towards the land starts inside the ball's own
    /// collider, which the physics reports at the origin with the reversed ray as normal, so this is the reverse of up.
    /// </summary>
    public Vector2 GetNormal(Vector2 point)
    {
        var hit = PhysicsWorld2D.For(Runtime).Raycast(VisualPosition, CalculateGravityDirection(point));
        return hit.Normal;
    }

    /// <summary>Body angle in degrees whose down points along <paramref name="normal"/>: 0 on a floor, 180 under a ceiling.</summary>
    public static float CalculateRotation(Vector2 normal) => MathF.Atan2(normal.X, -normal.Y) * Direction.RadiansToDegrees;

    /// <summary>The velocity that presses a ball with this up direction against the land.</summary>
    public Vector2 CalculateGravity(Vector2 direction) => direction * -Gravity.Value;

    /// <summary>Unit walking direction along the surface for this input: <paramref name="right"/>, its reverse, or zero.</summary>
    protected abstract Vector2 Tangent(Vector2 input, Vector2 up, Vector2 right);

    /// <summary>Called on a step that finds no land in reach.</summary>
    protected virtual void OnLeftLand()
    {
    }

    private void OnDirectionChanged(Vector2 direction) => Move(direction);

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Y);
}
