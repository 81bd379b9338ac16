using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Mechanics;

/// <summary>
/// Sits on a ball's visible body and takes the ball's rigid body out of the simulation while the visible body is
/// hidden (a dead ball), so it neither falls nor is pushed until it is shown again; then the simulation is as it was.
/// </summary>
public sealed class BodyRest : Component
{
    private bool _resting;
    private bool _wasSimulated;

    /// <summary>The ball's rigid body, on its root.</summary>
    [field: Authored] public Rigidbody2D Rigidbody2D { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        if (!_resting)
            return;
        _resting = false;
        Rigidbody2D.Simulated = _wasSimulated;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (_resting || Rigidbody2D.IsDestroyed)
            return;
        _resting = true;
        _wasSimulated = Rigidbody2D.Simulated;
        Rigidbody2D.Simulated = false;
    }
}
