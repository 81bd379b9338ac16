/*
 * Assembles a result window in code, together with the bindings it needs, so tests can open it
 * without a scene. One method creates the objects under a given parent and assigns the window's
 * fields, its result panel and its leader board. The other fills a container with save data and
 * services. A caller builds the window, binds, and injects the tree itself; nothing here injects
 * or activates. Both methods use the same league table, so the league service and the window agree
 * on thresholds.
 */
using Plumwick.Engine;
using Plumwick.Engine.Audio;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.UI;
using Plumwick.UI.Adapters;

namespace Plumwick.Tests.UI.Battle;

/// <summary>The result window built from plain widgets, and the services it is injected with.</summary>
internal static class ResultScreen
{
    /// <summary>
    /// Each entry pairs a score threshold with a league: 182 points lie between 100 and 300, so the
    /// next goal is 300. The last entry is the top league, with no threshold above it.
    /// </summary>
    public static readonly LeagueDataCollection Leagues = new(
    [
        new(0, new League(1, Divisions.Iron)),
        new(100, new League(2, Divisions.Iron)),
        new(300, new League(1, Divisions.Bronze)),
    ]);

    public static WinWindow WinWindow(SceneObject parent)
    {
        var runtime = parent.Runtime;
        var root = runtime.CreateObject("Result", parent);
        var window = root.AddComponent<WinWindow>();
        window._canvasGroup = Widgets.Group(root);
        window._leagueDataCollection = Leagues;
        window._popupContinueButton = Widgets.Button(root, "Popup continue");
        window._endContinueButton = Widgets.Button(root, "Continue");
        window._popupBackground = Widgets.Image(root, "Popup");
        // The popup starts far to the left, so a test can tell that it has slid in by seeing X
        // reach 0.
        window._popupBackground.Transform.LocalPosition = new System.Numerics.Vector3(-1500, 0, 0);
        window._popupInsideImage = Widgets.Image(root, "Popup inside");
        window._popupText = Widgets.Label(root, "Popup text");
        window._time = 0.3f;

        var panel = runtime.CreateObject("Panel", root);
        window._resultWindowAdapter = panel.AddComponent<ResultWindowAdapter>();
        var view = panel.AddComponent<ResultWindowView>();
        window._resultWindowAdapter._resultWindowView = view;
        // Reflection gives each public Label field of the view its own label, named after the
        // field. A Label field added later is filled without a change here, but fields of other
        // types must be assigned by hand, as below.
        foreach (var field in typeof(ResultWindowView).GetFields().Where(f => f.FieldType == typeof(Label)))
            field.SetValue(view, Widgets.Label(panel, field.Name));
        view._leagueImage = Widgets.Image(panel, "League");
        view._leagueBar = Widgets.Image(panel, "Bar");
        view._closeButton = Widgets.Button(panel, "Close");
        view._time = 0.2f;

        var boardObject = runtime.CreateObject("Board", root);
        var board = boardObject.AddComponent<LeaderBoard>();
        var scroll = runtime.CreateObject("Scroll", boardObject);
        board._scrollRect = scroll.AddComponent<ScrollRect>();
        board._viewport = runtime.CreateObject("Viewport", scroll).Transform;
        // Both content fields point at the same template object, so changing it through one field
        // also changes it for the other.
        board._upContent = board._downContent = runtime.CreateTemplate("Content");
        var line = runtime.CreateTemplate("Line");
        var leaderLine = line.AddComponent<LeaderLine>();
        leaderLine._leagueImage = Widgets.Image(line, "League");
        leaderLine._leagueNumber = Widgets.Label(line, "Rank");
        leaderLine._number = Widgets.Label(line, "Number");
        leaderLine._name = Widgets.Label(line, "Name");
        leaderLine._reward = Widgets.Label(line, "Reward");
        board._leaderLine = leaderLine;
        // The generated names run from "Name 1" to "Name 30", which keeps the board's name source
        // the same from run to run.
        board._namesData = new NamesData(Enumerable.Range(1, 30).Select(i => "Name " + i));
        window._leaderBoard = board;
        return window;
    }

    /// <summary>Binds what the window and its panel are injected with.</summary>
    public static void Bind(DiContainer container, EngineRuntime runtime, SaveSystem saves, ScoresSaveData scores)
    {
        // The saved position of 200 is the starting point that the tests compare the board's
        // result with.
        container.Bind(new PlayerNameSaveData("Me"));
        container.Bind(new LeaderboardSaveData { PlayerPosition = 200 });
        container.Bind(saves);
        container.Bind(scores);
        // The league service must get the same scores object that is bound above, or it would not
        // see the points a payout adds.
        container.Bind(new LeagueService(Leagues, scores));
        var sounds = runtime.CreateObject("Sounds").AddComponent<SoundList>();
        // Each public AudioSource field gets a source on its own child object, so no sound field
        // is left null when the sound service uses the list.
        foreach (var field in typeof(SoundList).GetFields().Where(f => f.FieldType == typeof(AudioSource)))
            field.SetValue(sounds, runtime.CreateObject(field.Name, sounds.SceneObject).AddComponent<AudioSource>());
        container.Bind(new SoundService(true, new SettingsSaveData(JoystickTypes.Oval, true, true), sounds, saves));
    }
}
