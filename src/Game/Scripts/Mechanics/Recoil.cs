using System.Numerics;
using Elementary;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.ExtensionMethods;

namespace Plumwick.Mechanics;

/// <summary>A shot fired in the air pushes the ball backwards (its velocity is replaced) and asks for a spin.</summary>
public sealed class Recoil : Component, IGameInitElement, IGameFinishElement
{
    [Authored] private Vector2EventReceiver _shotReceiver = null!;
    [Authored] private GroundCheckMechanics _groundCheckMechanics = null!;
    [Authored] private Rigidbody2D _rigidbody2D = null!;
    [Authored] private IntBehaviour _force = null!;
    [Authored] private Vector2EventReceiver _eventReceiver = null!;

    /// <summary>The shot relay listened to.</summary>
    public Vector2EventReceiver ShotReceiver { get => _shotReceiver; set => _shotReceiver = value; }

    /// <summary>The ground test: no recoil while standing on something.</summary>
    public GroundCheckMechanics GroundCheckMechanics { get => _groundCheckMechanics; set => _groundCheckMechanics = value; }

    /// <summary>The ball's rigid body.</summary>
    public Rigidbody2D Rigidbody2D { get => _rigidbody2D; set => _rigidbody2D = value; }

    /// <summary>Recoil speed in world units per second.</summary>
    public IntBehaviour Force { get => _force; set => _force = value; }

    /// <summary>The recoil relay raised with the push direction.</summary>
    public Vector2EventReceiver EventReceiver { get => _eventReceiver; set => _eventReceiver = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context) => _shotReceiver.Event += Shoot;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _shotReceiver.Event -= Shoot;

    /// <summary>Pushes an airborne ball against <paramref name="shotDirection"/>.</summary>
    public void Shoot(Vector2 shotDirection)
    {
        if (_groundCheckMechanics.CheckGround())
            return;
        var back = -Direction.Of(shotDirection);
        _rigidbody2D.Velocity = back * _force.Value;
        _eventReceiver.Call(back);
    }
}
