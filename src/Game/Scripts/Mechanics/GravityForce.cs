using Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Mechanics;

/// <summary>
/// Listens to a body's contacts while enabled and does nothing with them: a part a ball may carry that has no effect
/// (the pull towards the land is <see cref="MoveMechanic"/>'s).
/// </summary>
public sealed class GravityForce : Component
{
    /// <summary>The contact relay.</summary>
    [field: Authored] public EventReceiver_Collision2D Collision { get; set; } = null!;

    /// <summary>The body the force would act on.</summary>
    [field: Authored] public Rigidbody2D Rigidbody2D { get; set; } = null!;

    /// <summary>The strength of the force.</summary>
    [field: Authored] public int Force { get; set; }

    /// <inheritdoc />
    protected override void OnEnabled() => Collision.OnCollisionEntered += OnCollisionEntered;

    /// <inheritdoc />
    protected override void OnDisabled() => Collision.OnCollisionEntered -= OnCollisionEntered;

    private static void OnCollisionEntered(Collision2D collision)
    {
    }
}
