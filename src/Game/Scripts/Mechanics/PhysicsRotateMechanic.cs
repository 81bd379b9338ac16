using System.Numerics;
using Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Mechanics;

/// <summary>Spins a recoiling ball against the way it is pushed, by a random impulse up to a maximum.</summary>
public sealed class PhysicsRotateMechanic : Component
{
    /// <summary>The ball's rigid body.</summary>
    [field: Authored] public Rigidbody2D Rigidbody { get; set; } = null!;

    /// <summary>The recoil relay.</summary>
    [field: Authored] public Vector2EventReceiver RecoilReceiver { get; set; } = null!;

    /// <summary>The largest spin impulse.</summary>
    [field: Authored] public float MaxForce { get; set; }

    /// <summary>Adds the spin for a push along <paramref name="direction"/>.</summary>
    public void OnRecoiled(Vector2 direction)
    {
        float torque = direction.X > 0 ? Runtime.Random.Range(-MaxForce, 0f) : Runtime.Random.Range(0f, MaxForce);
        Rigidbody.AddAngularImpulse(torque);
    }

    /// <inheritdoc />
    protected override void OnEnabled() => RecoilReceiver.Event += OnRecoiled;

    /// <inheritdoc />
    protected override void OnDisabled() => RecoilReceiver.Event -= OnRecoiled;
}
