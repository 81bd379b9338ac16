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
    [Authored] private FloatBehaviour _speed = null!;
    [Authored] private Vector2EventReceiver _directionReceiver = null!;
    [Authored] private Transform _visual = null!;
    [Authored] private int _layerMask;
    [Authored] private Rigidbody2D _rigidbody = null!;
    [Authored] private TutorialThrowMechanic _throwMechanic = null!;
    [Authored] private int _raycastCount = 10;
    [Authored] private float _gravityRadius = 0.75f;
    [Authored] private FloatBehaviour _gravity = null!;

    private readonly List<Vector2> _nearPoints = [];
    private bool _released;
    private bool _switched;

    /// <summary>Walking speed along the surface, in world units per second.</summary>
    public FloatBehaviour Speed { get => _speed; set => _speed = value; }

    /// <summary>The move relay whose every raise is one step.</summary>
    public Vector2EventReceiver DirectionReceiver { get => _directionReceiver; set => _directionReceiver = value; }

    /// <summary>The ball's visible body: rays start at its position and its right direction is the walking tangent.</summary>
    public Transform Visual { get => _visual; set => _visual = value; }

    /// <summary>Layers of the land that the ring of rays may hit.</summary>
    public int LayerMask { get => _layerMask; set => _layerMask = value; }

    /// <summary>The ball's rigid body.</summary>
    public Rigidbody2D Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    /// <summary>The demo knock-back; while it holds the body the ball does not steer.</summary>
    public TutorialThrowMechanic ThrowMechanic { get => _throwMechanic; set => _throwMechanic = value; }

    /// <summary>Number of rays in the ring.</summary>
    public int RaycastCount { get => _raycastCount; set => _raycastCount = value; }

    /// <summary>Length of each ray: land farther than this counts as no land.</summary>
    public float GravityRadius { get => _gravityRadius; set => _gravityRadius = value; }

    /// <summary>Speed with which the ball is pressed against the land, in world units per second.</summary>
    public FloatBehaviour Gravity { get => _gravity; set => _gravity = value; }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _rigidbody.Simulated = true;
        _directionReceiver.Event += OnDirectionChanged;
    }

    /// <inheritdoc />
    protected override void OnDisabled() => _directionReceiver.Event -= OnDirectionChanged;

    /// <summary>The move relay was raised: one step.</summary>
    public void OnDirectionChanged(Vector2 direction) => Move(direction);

    /// <summary>One movement step with the given input; a zero input still turns the ball and presses it to the land.</summary>
    public void Move(Vector2 direction)
    {
        if (_throwMechanic.Interrupted)
            return;
        var world = PhysicsWorld2D.For(Runtime);
        var origin = _visual.Position;
        var points = MoveMechanic.CastRing(world, new Vector2(origin.X, origin.Y), _raycastCount, _gravityRadius, _layerMask, _nearPoints);
        if (!MoveMechanic.Settle(world, _rigidbody, _visual, points, out var up))
        {
            _switched = false;
            return;
        }
        var right = _visual.Right;
        var tangent = HorizontalMoveMechanic.OvalTangent(direction, up, new Vector2(right.X, right.Y), ref _released, ref _switched);
        _rigidbody.Velocity = tangent * _speed.Value + up * -_gravity.Value;
    }
}
