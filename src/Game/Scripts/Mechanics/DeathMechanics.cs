using Elementary;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>
/// Listens to a ball's health while enabled and does nothing with it: a part a ball may carry that has no effect
/// (death itself is <see cref="TakeDamageMechanic"/> and <see cref="Death"/>).
/// </summary>
public sealed class DeathMechanics : Component
{
    /// <summary>The ball's health.</summary>
    [field: Authored] public IntBehaviour HealthPoints { get; set; } = null!;

    /// <summary>The death relay.</summary>
    [field: Authored] public EventReceiver_String DeathReceiver { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnEnabled() => HealthPoints.OnValueChanged += OnHealthChanged;

    /// <inheritdoc />
    protected override void OnDisabled() => HealthPoints.OnValueChanged -= OnHealthChanged;

    private static void OnHealthChanged(int health)
    {
    }
}
