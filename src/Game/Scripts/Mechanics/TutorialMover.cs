using System.Numerics;
using Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Mechanics.Tutorial;

namespace Plumwick.Mechanics;

/// <summary>
/// A demo ball's walking with the oval rule, while the component is enabled: the same ring of rays, turn and press
/// as a fighting ball's, but its body stays simulated through pause and finish, since demos play on regardless.
/// </summary>
public sealed class TutorialMover : Component
{
    private readonly List<Vector2> _nearPoints = [];
    private bool _released;
    private bool _switched;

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

    /// <summary>The demo knock-back; while it holds the body the ball does not steer.</summary>
    [field: Authored] public TutorialThrowMechanic ThrowMechanic { get; set; } = null!;

    /// <summary>Number of rays in the ring.</summary>
    [field: Authored] public int RaycastCount { get; set; } = 10;

    /// <summary>Length of each ray: land farther than this counts as no land.</summary>
    [field: Authored] public float GravityRadius { get; set; } = 0.75f;

    /// <summary>Speed with which the ball is pressed against the land, in world units per second.</summary>
    [field: Authored] public FloatBehaviour Gravity { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        Rigidbody.Simulated = true;
        DirectionReceiver.Event += OnDirectionChanged;
    }

    /// <inheritdoc />
    protected override void OnDisabled() => DirectionReceiver.Event -= OnDirectionChanged;

    /// <summary>The move relay was raised: one step.</summary>
    public void OnDirectionChanged(Vector2 direction) => Move(direction);

    /// <summary>One movement step with the given input; a zero input still turns the ball and presses it to the land.</summary>
    public void Move(Vector2 direction)
    {
        if (ThrowMechanic.Interrupted)
            return;
        var world = PhysicsWorld2D.For(Runtime);
        var origin = Visual.Position;
        var points = MoveMechanic.CastRing(world, new Vector2(origin.X, origin.Y), RaycastCount, GravityRadius, LayerMask, _nearPoints);
        if (!MoveMechanic.Settle(world, Rigidbody, Visual, points, out var up))
        {
            _switched = false;
            return;
        }
        var right = Visual.Right;
        var tangent = HorizontalMoveMechanic.OvalTangent(direction, up, new Vector2(right.X, right.Y), ref _released, ref _switched);
        Rigidbody.Velocity = tangent * Speed.Value + up * -Gravity.Value;
    }
}
