using GameElements;
using GameElements.Vessa;
using Plumwick.Engine;

namespace Plumwick.UI;

/// <summary>
/// The battle screen's root: the in-battle window with the joysticks, the result and league-up windows, and the two
/// groups the battle installer registers (the screen's lifecycle elements and the parts other code looks up).
/// </summary>
public sealed class MainWindow : Component, IGameInitElement, IGameStartElement
{
    [Authored] public KelmGameElementGroup _elementGroup = null!;
    [Authored] public KelmGameServiceGroup _serviceGroup = null!;
    [Authored] public GameWindow _gameWindow = null!;
    [Authored] public WinWindow _winWindow = null!;
    [Authored] public UpgradeWindow _upgradeWindow = null!;

    /// <summary>Raised once the result window has closed.</summary>
    public event Action? Closed;

    /// <summary>The in-battle window.</summary>
    public GameWindow GameWindow => _gameWindow;

    /// <summary>The league-up window.</summary>
    public UpgradeWindow UpgradeWindow => _upgradeWindow;

    /// <summary>The screen's lifecycle elements, to register with the game context.</summary>
    public IGameElement GameElementGroup => _elementGroup;

    /// <summary>The screen's parts that other code looks up by type, to register with the game context.</summary>
    public IGameServiceGroup ServiceGroup => _serviceGroup;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        _gameWindow.Close();
        _upgradeWindow.Close();
    }

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        _gameWindow.Open();
        _winWindow.Closed += OnWinWindowClosed;
    }

    private void OnWinWindowClosed()
    {
        _winWindow.Closed -= OnWinWindowClosed;
        _winWindow.Close();
        Closed?.Invoke();
    }
}
