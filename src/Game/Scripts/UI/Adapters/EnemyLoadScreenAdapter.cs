/*
 * Fills in the count and closes the screen at init, then at ready subscribes to the counter and
 * opens the screen only if the saved tutorial is complete. From there the counter drives it:
 * EnemyLoaded redraws the numbers and Finished closes the screen, until game finish detaches both
 * handlers.
 */
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Save;

namespace Plumwick.UI.Adapters;

/// <summary>Shows the count-in on its screen in a regular battle; the tutorial battle has none.</summary>
public sealed class EnemyLoadScreenAdapter : Component, IGameInitElement, IGameReadyElement, IGameFinishElement
{
    [Authored] public EnemyLoadScreenView _enemyLoadScreenView = null!;
    [Authored] public EnemyCounter _enemyCounter = null!;
    [Inject] private TutorialSaveData _tutorialSaveData = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        ShowCount();
        _enemyLoadScreenView.Close();
    }

    /// <inheritdoc />
    public void ReadyGame(IGameContext context)
    {
        _enemyCounter.EnemyLoaded += ShowCount;
        _enemyCounter.Finished += _enemyLoadScreenView.Close;
        // With GameComplete false the handlers stay attached, but the screen is left closed as
        // init set it.
        if (_tutorialSaveData.GameComplete)
            _enemyLoadScreenView.Open();
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        _enemyCounter.EnemyLoaded -= ShowCount;
        _enemyCounter.Finished -= _enemyLoadScreenView.Close;
    }

    private void ShowCount() => _enemyLoadScreenView.ShowCount(_enemyCounter.CurrentCount, _enemyCounter.MaxCount);
}
