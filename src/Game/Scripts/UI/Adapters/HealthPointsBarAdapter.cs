using Elementary;
using GameElements;
using Plumwick.Engine;

namespace Plumwick.UI.Adapters;

/// <summary>Shows a ball's health on its bar, as a share of the health it had when the battle started.</summary>
public sealed class HealthPointsBarAdapter : Component, IGameStartElement, IGameFinishElement
{
    [Authored] public HealthBarView _healthBarView = null!;
    [Authored] public IntBehaviour _healthPoints = null!;
    private int _maxValue;

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        _maxValue = _healthPoints.Value;
        _healthBarView.SetHealthPoints(1, 1);
        _healthPoints.OnValueChanged += OnHealthChanged;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _healthPoints.OnValueChanged -= OnHealthChanged;

    private void OnHealthChanged(int value) => _healthBarView.SetHealthPoints(value, _maxValue);
}
