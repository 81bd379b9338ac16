using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.ExtensionMethods;

namespace Plumwick.GameEntities;

/// <summary>Points the bomb along its flight on every physics step (angle 0 when it does not move).</summary>
public sealed class BulletTorque : Component
{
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
        _transform.EulerAngles = new(0, 0, Direction.Degrees(_rigidbody.Velocity));
    }
}
