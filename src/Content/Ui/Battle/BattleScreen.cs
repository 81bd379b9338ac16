using Plumwick.Engine;
using Plumwick.MenuScene;
using Plumwick.Services;
using Plumwick.UI;

namespace Plumwick.Content.Ui.Battle;

/// <summary>
/// The battle's screen for the battle composition: the template of its canvases, whose main window the installer
/// binds and whose groups it registers, and the template of the revive-and-reward service over it. The other parts are
/// the template's own, for tests and reviews that use the template directly.
/// </summary>
public sealed record BattleScreen(
    SceneObject Template,
    RewardService RewardService,
    BattleHudBuilder.Parts Hud,
    ReviveWindow Revive,
    RewardWindow Reward,
    WinWindow Result,
    UpgradeWindow LeagueUp);
