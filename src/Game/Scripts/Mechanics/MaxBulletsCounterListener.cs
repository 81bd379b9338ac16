using Elementary;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>Fills the hand to the magazine size on the first frame and whenever the magazine size changes.</summary>
public sealed class MaxBulletsCounterListener : Component
{
    /// <summary>The bombs in hand.</summary>
    [field: Authored] public IntBehaviour CurrentBulletsCount { get; set; } = null!;

    /// <summary>The magazine size.</summary>
    [field: Authored] public IntBehaviour MaxBulletsCount { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnEnabled() => MaxBulletsCount.OnValueChanged += OnMaxChanged;

    /// <inheritdoc />
    protected override void OnDisabled() => MaxBulletsCount.OnValueChanged -= OnMaxChanged;

    /// <inheritdoc />
    protected override void OnFirstFrame() => OnMaxChanged(MaxBulletsCount.Value);

    private void OnMaxChanged(int max) => CurrentBulletsCount.Assign(max);
}
