using GameElements;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;
using Plumwick.UI;

namespace Plumwick.Level;

/// <summary>The battle screen's result and league-up windows as the driver uses them.</summary>
public sealed class BattleEndScreens : IBattleEndScreens
{
    private readonly MainWindow _mainWindow;
    private readonly IGameContext _gameContext;

    /// <summary>The end screens of <paramref name="mainWindow"/>; the result window is found among the context's services.</summary>
    public BattleEndScreens(MainWindow mainWindow, IGameContext gameContext)
    {
        _mainWindow = mainWindow;
        _gameContext = gameContext;
    }

    /// <inheritdoc />
    public event Action? Closed
    {
        add => _mainWindow.Closed += value;
        remove => _mainWindow.Closed -= value;
    }

    /// <inheritdoc />
    public event Action? LeagueUpClosed
    {
        add => _mainWindow.UpgradeWindow.Closed += value;
        remove => _mainWindow.UpgradeWindow.Closed -= value;
    }

    /// <inheritdoc />
    public void StartOpening(GameResult result, int place) => _gameContext.GetService<WinWindow>().StartOpening(result, place);

    /// <inheritdoc />
    public void OpenLeagueUp(League league) => _mainWindow.UpgradeWindow.Init(league);
}
