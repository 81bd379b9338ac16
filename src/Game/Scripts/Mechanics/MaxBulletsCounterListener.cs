using Elementary;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>Fills the hand to the magazine size on the first frame and whenever the magazine size changes.</summary>
public sealed class MaxBulletsCounterListener : Component
{
    [Authored] private IntBehaviour _currentBulletsCount = null!;
    [Authored] private IntBehaviour _maxBulletsCount = null!;

    /// <summary>The bombs in hand.</summary>
    public IntBehaviour CurrentBulletsCount { get => _currentBulletsCount; set => _currentBulletsCount = value; }

    /// <summary>The magazine size.</summary>
    public IntBehaviour MaxBulletsCount { get => _maxBulletsCount; set => _maxBulletsCount = value; }

    /// <inheritdoc />
    protected override void OnEnabled() => _maxBulletsCount.OnValueChanged += OnMaxChanged;

    /// <inheritdoc />
    protected override void OnDisabled() => _maxBulletsCount.OnValueChanged -= OnMaxChanged;

    /// <inheritdoc />
    protected override void OnFirstFrame() => OnMaxChanged(_maxBulletsCount.Value);

    private void OnMaxChanged(int max) => _currentBulletsCount.Assign(max);
}
