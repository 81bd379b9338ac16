using System.Numerics;
using Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Mechanics;

/// <summary>Spins a recoiling ball against the way it is pushed, by a random impulse up to a maximum.</summary>
public sealed class PhysicsRotateMechanic : Component
{
    [Authored] private Rigidbody2D _rigidbody = null!;
    [Authored] private Vector2EventReceiver _recoilReceiver = null!;
    [Authored] private float _maxForce;

    /// <summary>The ball's rigid body.</summary>
    public Rigidbody2D Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    /// <summary>The recoil relay.</summary>
    public Vector2EventReceiver RecoilReceiver { get => _recoilReceiver; set => _recoilReceiver = value; }

    /// <summary>The largest spin impulse.</summary>
    public float MaxForce { get => _maxForce; set => _maxForce = value; }

    /// <summary>Adds the spin for a push along <paramref name="direction"/>.</summary>
    public void OnRecoiled(Vector2 direction)
    {
        float torque = direction.X > 0 ? Runtime.Random.Range(-_maxForce, 0f) : Runtime.Random.Range(0f, _maxForce);
        _rigidbody.AddAngularImpulse(torque);
    }

    /// <inheritdoc />
    protected override void OnEnabled() => _recoilReceiver.Event += OnRecoiled;

    /// <inheritdoc />
    protected override void OnDisabled() => _recoilReceiver.Event -= OnRecoiled;
}
