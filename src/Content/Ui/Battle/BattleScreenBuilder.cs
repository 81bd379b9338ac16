using GameElements.Vessa;
using Plumwick.Content.Arena;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.UI;
using MainWindow = Plumwick.UI.MainWindow;

namespace Plumwick.Content.Ui.Battle;

/// <summary>
/// Builds the battle's screen as a template for the battle's installer: the balls' tags lowest, the in-battle window
/// over them, and the windows that cover the battle (count-in, revive offer, reward roulette, result, league-up) above
/// every other screen, so that their shade keeps a touch from reaching what lies under them. The main window's groups
/// list the screen's parts in the order the game context must call them.
/// </summary>
public static class BattleScreenBuilder
{
    /// <summary>The sort order of the canvas of the balls' tags.</summary>
    public const int TagsSortOrder = 2;

    /// <summary>The sort order of the in-battle window's canvas, over the sticks' own.</summary>
    public const int HudSortOrder = 10;

    /// <summary>The sort order of the covering windows' canvas, over the settings screen.</summary>
    public const int WindowsSortOrder = 60;

    /// <summary>Builds the templates; the sticks and the camera are the scene's own.</summary>
    public static BattleScreen Build(UiBuilder ui, EngineRuntime runtime, BattleSticks sticks, Camera camera, GameCatalogs catalogs)
    {
        var template = runtime.CreateTemplate("Battle screen");
        var tagCanvas = ui.Canvas("Ball tags", TagsSortOrder, template);
        var hud = BattleHudBuilder.Build(ui, ui.Canvas("In battle", HudSortOrder, template), sticks);
        var windows = ui.Canvas("Battle windows", WindowsSortOrder, template);

        var tags = tagCanvas.AddComponent<BallTags>();
        tags._template = BallTagBuilder.Build(ui, runtime);
        tags._parent = tagCanvas;
        tags._camera = camera;

        var countIn = CountInScreenBuilder.Build(ui, windows);
        var revive = ReviveWindowBuilder.Build(ui, windows);
        var reward = RewardWindowBuilder.Build(ui, windows);
        var result = ResultWindowBuilder.Build(ui, windows, catalogs.Leagues, catalogs.Names);
        var leagueUp = LeagueUpWindowBuilder.Build(ui, windows);

        var main = windows.AddComponent<MainWindow>();
        main._gameWindow = hud.Window;
        main._winWindow = result;
        main._upgradeWindow = leagueUp;
        main._elementGroup = windows.AddComponent<KelmGameElementGroup>();
        main._elementGroup.GameElements =
        [
            hud.Window, countIn, hud.Caption, tags, hud.KillFeed, hud.KillPopup, hud.KillCounter, hud.AliveCounter, hud.Ammunition,
            hud.Reload, revive._clock, revive, reward, result._resultWindowAdapter,
        ];
        main._serviceGroup = windows.AddComponent<KelmGameServiceGroup>();
        main._serviceGroup.GameServices = [hud.Ammunition, result, revive, reward];

        var service = runtime.CreateTemplate("Revive and reward").AddComponent<RewardService>();
        return new BattleScreen(template, service, hud, revive, reward, result, leagueUp);
    }
}
