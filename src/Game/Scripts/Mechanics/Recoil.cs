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
    /// <summary>The shot relay listened to.</summary>
    [field: Authored] public Vector2EventReceiver ShotReceiver { get; set; } = null!;

    /// <summary>The ground test: no recoil while standing on something.</summary>
    [field: Authored] public GroundCheckMechanics GroundCheckMechanics { get; set; } = null!;

    /// <summary>The ball's rigid body.</summary>
    [field: Authored] public Rigidbody2D Rigidbody2D { get; set; } = null!;

    /// <summary>Recoil speed in world units per second.</summary>
    [field: Authored] public IntBehaviour Force { get; set; } = null!;

    /// <summary>The recoil relay raised with the push direction.</summary>
    [field: Authored] public Vector2EventReceiver EventReceiver { get; set; } = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context) => ShotReceiver.Event += Shoot;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => ShotReceiver.Event -= Shoot;

    /// <summary>Pushes an airborne ball against <paramref name="shotDirection"/>.</summary>
    public void Shoot(Vector2 shotDirection)
    {
        if (GroundCheckMechanics.CheckGround())
            return;
        var back = -Direction.Of(shotDirection);
        Rigidbody2D.Velocity = back * Force.Value;
        EventReceiver.Call(back);
    }
}
