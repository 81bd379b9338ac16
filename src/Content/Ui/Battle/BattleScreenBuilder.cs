using System.Numerics;
using GameElements.Vessa;
using Modules.Entities.Scripts;
using Plumwick.Content.Arena;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Mechanics;
using Plumwick.ScriptableObjects;
using Plumwick.UI;
using MainWindow = Plumwick.UI.MainWindow;

namespace Plumwick.Content.Ui.Battle;

/// <summary>
/// Builds the battle's screen: the balls' tags lowest, the in-battle window over them, and the windows that cover the
/// battle (count-in, revive offer, reward roulette, result, league-up) above every other screen, so that their shade
/// keeps a touch from reaching what lies under them. The root's groups list the screen's parts in the order the game
/// context must call them.
/// </summary>
public static class BattleScreenBuilder
{
    /// <summary>The sort order of the canvas of the balls' tags.</summary>
    public const int TagsSortOrder = 2;

    /// <summary>The sort order of the in-battle window's canvas, over the sticks' own.</summary>
    public const int HudSortOrder = 10;

    /// <summary>The sort order of the covering windows' canvas, over the settings screen.</summary>
    public const int WindowsSortOrder = 60;

    /// <summary>
    /// Builds the screen into the scene being built, for <paramref name="player"/> (its bombs and reload feed the
    /// ammunition panel) seen through <paramref name="camera"/>, taking the sticks over.
    /// </summary>
    public static BattleScreen Build(UiBuilder ui, BattleSticks sticks, Camera camera, VessaEntity player, GameCatalogs catalogs)
    {
        var tags = ui.Canvas("Ball tags", TagsSortOrder);
        var hudCanvas = ui.Canvas("Battle screen", HudSortOrder);
        var windows = ui.Canvas("Battle windows", WindowsSortOrder);
        var root = ui.Rect("Main window", windows, BattleLayout.Centre, BattleLayout.Screen).SceneObject;
        root.SetActive(false);

        var hud = BattleHudBuilder.Build(ui, hudCanvas, sticks, camera);
        var reload = player.SceneObject.GetComponentInChildren<ReloadMechanic>(includeInactive: true)
            ?? throw new InvalidOperationException($"The player's ball '{player.SceneObject.Name}' has no reload to show.");
        hud.Reload._bulletsCount = reload.BulletsCount;
        hud.Reload._timer = reload.Timer;

        var counter = root.AddComponent<EnemyCounter>();
        counter._minTime = 0.25f;
        counter._maxTime = 0.7f;
        var countIn = CountInScreenBuilder.Build(ui, root, counter);
        var revive = ReviveWindowBuilder.Build(ui, root);
        var reward = RewardWindowBuilder.Build(ui, root);
        var result = ResultWindowBuilder.Build(ui, root, catalogs.Leagues, catalogs.Names);
        var leagueUp = LeagueUpWindowBuilder.Build(ui, root);

        var main = root.AddComponent<MainWindow>();
        main._gameWindow = hud.Window;
        main._winWindow = result;
        main._upgradeWindow = leagueUp;
        main._elementGroup = root.AddComponent<KelmGameElementGroup>();
        main._elementGroup.GameElements =
        [
            main, hud.Window, counter, countIn, hud.Caption, hud.GiveUp, hud.Pointer, hud.KillFeed, hud.KillPopup, hud.KillCounter,
            hud.AliveCounter, hud.Ammunition, hud.Reload, revive._clock, revive, reward, result._resultWindowAdapter,
        ];
        main._serviceGroup = root.AddComponent<KelmGameServiceGroup>();
        main._serviceGroup.GameServices = [hud.Ammunition, result, revive, reward, counter];
        root.SetActive(true);
        return new BattleScreen(main, counter, tags, hud, revive, reward, result);
    }
}
