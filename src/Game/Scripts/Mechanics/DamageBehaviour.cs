using Elementary;
using Plumwick.Engine;
using Plumwick.Interfaces;

namespace Plumwick.Mechanics;

/// <summary>Shows the ball's damage value through the entity.</summary>
public sealed class DamageBehaviour : Component, IDamage
{
    [Authored] private IntBehaviour _intBehaviour = null!;

    /// <summary>The observable damage value read.</summary>
    public IntBehaviour Source { get => _intBehaviour; set => _intBehaviour = value; }

    /// <inheritdoc />
    public int Value => _intBehaviour.Value;
}
