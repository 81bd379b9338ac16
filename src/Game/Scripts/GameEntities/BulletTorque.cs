using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.GameEntities;

/// <summary>Points the bomb along its flight on every physics step (angle 0 when it does not move).</summary>
public sealed class BulletTorque : Component
{
    private const float Degrees = 57.29578f;
    private Rigidbody2D? _rigidbody;
    private Transform? _transform;

    /// <inheritdoc />
    protected override void OnCreated()
    {
        _rigidbody = SceneObject.GetComponent<Rigidbody2D>();
        _transform = Transform;
    }

    /// <inheritdoc />
    protected override void OnPhysicsStep()
    {
        if (_rigidbody is null || _transform is null)
            return;
        var v = _rigidbody.Velocity;
        _transform.EulerAngles = new(0, 0, MathF.Atan2(v.Y, v.X) * Degrees);
    }
}
