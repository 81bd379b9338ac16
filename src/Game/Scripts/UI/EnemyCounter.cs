using System.Collections;
using GameElements;
using Plumwick.Engine;
using Plumwick.Level;
using Plumwick.Services;

namespace Plumwick.UI;

/// <summary>The count-in before a battle: the enemies are announced one by one at random intervals, then it is done.</summary>
public sealed class EnemyCounter : Component, IGameInitElement, ICountIn
{
    [Authored] public float _minTime = 0.2f;
    [Authored] public float _maxTime = 0.6f;

    /// <summary>How many enemies the battle has.</summary>
    public int MaxCount { get; private set; }

    /// <summary>How many have been announced.</summary>
    public int CurrentCount { get; private set; }

    /// <summary>One more enemy announced.</summary>
    public event Action? EnemyLoaded;

    /// <summary>Every enemy is in: the battle may start. Follows the last announcement in the same frame.</summary>
    public event Action? Finished;

    /// <inheritdoc />
    public void InitGame(IGameContext context) => MaxCount = context.GetService<EnemyService>().Count;

    /// <summary>Starts the count-in; with no enemies it is done at once.</summary>
    public void StartCount() => StartRoutine(Count());

    private IEnumerator Count()
    {
        while (CurrentCount < MaxCount)
        {
            yield return Wait.Seconds(Runtime.Random.Range(_minTime, _maxTime));
            CurrentCount++;
            EnemyLoaded?.Invoke();
        }
        Finished?.Invoke();
    }
}
