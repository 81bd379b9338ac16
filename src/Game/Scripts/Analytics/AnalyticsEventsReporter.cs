using BrindlefoxAnalytics;
using GameElements;
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.Services;

namespace Plumwick.Analytics;

/// <summary>
/// Reports a battle to analytics: "level_start" at init (after counting the battle in the analytics record),
/// "tutorial" at start while the tutorial battle has not been won, and "level_finish" at finish with the result and
/// the battle's length.
/// </summary>
public sealed class AnalyticsEventsReporter : IGameInitElement, IGameStartElement, IGameFinishElement
{
    private readonly GameFinishService _gameFinishService;
    private readonly LevelTimer _timer;
    private readonly int _levelNumber;
    private readonly SaveSystem _saveSystem;
    private readonly EngineRuntime _runtime;
    private AnalyticsSaveData _data = new();

    /// <summary>A reporter of the battle numbered <paramref name="levelNumber"/>; the records are read from <paramref name="saveSystem"/>.</summary>
    public AnalyticsEventsReporter(LevelTimer timer, GameFinishService gameFinishService, int levelNumber, SaveSystem saveSystem, EngineRuntime runtime)
    {
        _timer = timer;
        _gameFinishService = gameFinishService;
        _levelNumber = levelNumber;
        _saveSystem = saveSystem;
        _runtime = runtime;
    }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        _data = _saveSystem.LoadData<AnalyticsSaveData>() ?? new AnalyticsSaveData();
        _data.LevelNumber++;
        _saveSystem.SaveData(_data);
        Send("level_start", new() { ["level_number"] = _levelNumber, ["level_count"] = _data.LevelNumber });
        _timer.Start();
    }

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        if (_saveSystem.LoadData<TutorialSaveData>() is not { GameComplete: true })
            Send("tutorial", new() { ["step_name"] = 1 });
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        float time = _timer.Stop();
        string result = _gameFinishService.GetResult() == GameResult.Win ? "win" : "lose";
        Send("level_finish", new()
        {
            ["level_number"] = _levelNumber,
            ["level_count"] = _data.LevelNumber,
            ["result"] = result,
            ["time"] = time,
        });
    }

    // Dictionary entries keep the order they were added in, which is the order the events list their parameters.
    private void Send(string eventName, Dictionary<string, object> parameters) =>
        AnalyticsManager.CustomEvent(_runtime, eventName, parameters, true);
}
