using Elementary;
using Plumwick.Engine;
using Plumwick.Interfaces;

namespace Plumwick.Mechanics;

/// <summary>Shows the ball's damage value through the entity.</summary>
public sealed class DamageBehaviour : Component, IDamage
{
    /// <summary>The observable damage value read.</summary>
    [field: Authored] public IntBehaviour Source { get; set; } = null!;

    /// <inheritdoc />
    public int Value => Source.Value;
}
