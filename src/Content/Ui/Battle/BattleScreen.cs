using Plumwick.Engine;
using Plumwick.MenuScene;
using Plumwick.UI;
using MainWindow = Plumwick.UI.MainWindow;

namespace Plumwick.Content.Ui.Battle;

/// <summary>
/// The battle's screen as the battle composition uses it: the root with its element and service groups (register
/// both with the game context), the count-in, the canvas the balls' tags go on (<see cref="BallTagBuilder"/>), and the
/// windows for direct use.
/// </summary>
public sealed record BattleScreen(
    MainWindow MainWindow,
    EnemyCounter EnemyCounter,
    SceneObject TagCanvas,
    BattleHudBuilder.Parts Hud,
    ReviveWindow Revive,
    RewardWindow Reward,
    WinWindow Result);
