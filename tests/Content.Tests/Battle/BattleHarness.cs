using System.Numerics;
using GameElements;
using BrindlefoxAds;
using BrindlefoxAds.Sdk;
using Plumwick.Content.Arena;
using Plumwick.Content.Composition;
using Plumwick.Content.Tutorial;
using Plumwick.Content.Ui.Battle;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.MenuScene;
using MainWindow = Plumwick.UI.MainWindow;
using Plumwick.Services;
using Plumwick.UI;
using Plumwick.StringFields;

namespace Plumwick.Tests.Battle;

/// <summary>
/// The whole game composed headless on a manual clock, so that real battles can be loaded
/// and played: the player's hands are pointer events on the sticks and the give-up button, and every save is logged
/// by record type in the order it happens.
/// </summary>
public sealed class BattleHarness : IDisposable
{

    private const int MovePointer = 1;
    private const int ShootPointer = 2;
    private readonly string _directory;

    /// <summary>
    /// A harness whose saves go to a new directory under <paramref name="saveRoot"/> (the system's temporary folder when
    /// none is given; a memory-backed folder spares many battles the disk's flushes).
    /// </summary>
    public BattleHarness(int seed = 1, float frameSeconds = 1f / 30, string? saveRoot = null)
    {
        _directory = Directory.CreateDirectory(Path.Combine(saveRoot ?? Path.GetTempPath(), "plumwick-battle-" + Guid.NewGuid().ToString("N"))).FullName;
        Host = new HeadlessHost(frameSeconds, seed);
        Runtime.Log.AddSink(Log);
        Project = GameComposition.Compose(Runtime, _directory);
        Saves = Project.Resolve<SaveSystem>();
        Saves.Saved += type => SaveLog.Add(type.Name);
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    /// <summary>Everything the run logged.</summary>
    public MemoryLogSink Log { get; } = new();

    /// <summary>The errors logged so far (exceptions of routines and callbacks among them).</summary>
    public IEnumerable<string> Errors => Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public DiContainer Project { get; }

    public SaveSystem Saves { get; }

    /// <summary>The record types saved since the battle was loaded, in order.</summary>
    public List<string> SaveLog { get; } = [];

    /// <summary>The battle scene's scope; valid while the battle is loaded.</summary>
    public DiContainer Scene => Runtime.Scenes.Current!.RootObjects.Select(root => root.GetComponent<SceneContext>()).First(c => c is not null)!.Container!;

    public IGameContext Context => Scene.Resolve<IGameContext>();

    public GameFinishService Finish => Scene.Resolve<GameFinishService>();

    public bool InMenu => Runtime.Scenes.Current?.Name == SceneNames.MenuSceneName;

    /// <summary>
    /// Saves the player's standing and loads a battle, which then runs to its first frame; a tutorial battle's
    /// joystick choice is then made with <paramref name="layout"/>, or left waiting when it is null.
    /// </summary>
    public void LoadBattle(int scores, bool tutorialWon = true, bool menuTutorialStarted = true, JoystickTypes? layout = JoystickTypes.Circle)
    {
        var scoresRecord = Project.Resolve<ScoresSaveData>();
        scoresRecord.Scores = scores;
        Saves.SaveData(scoresRecord);
        var tutorial = Project.Resolve<TutorialSaveData>();
        tutorial.GameComplete = tutorialWon;
        tutorial.MenuFirstPartComplete = menuTutorialStarted;
        Saves.SaveData(tutorial);
        Runtime.Scenes.LoadNow(SceneNames.GameSceneName);
        SaveLog.Clear();
        if (!tutorialWon && layout is { } chosen)
        {
            Host.Step();
            ChooseJoystick(chosen);
            // The choice saves the settings; the battle's own saves are what the log is for.
            SaveLog.RemoveAll(record => record == nameof(SettingsSaveData));
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when <paramref name="seconds"/> ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float seconds) => Host.RunUntil(condition, (int)(seconds / Host.FrameSeconds)) >= 0 && condition();

    /// <summary>Holds the move stick towards <paramref name="direction"/> (a unit or shorter vector).</summary>
    public void HoldMove(Vector2 direction)
    {
        Pointer(MovePointer, PointerPhase.Down, BattleSticksBuilder.MoveCentre);
        Pointer(MovePointer, PointerPhase.Move, BattleSticksBuilder.MoveCentre + direction * BattleSticksBuilder.BaseSize / 2f);
    }

    /// <summary>Lets the move stick go.</summary>
    public void ReleaseMove() => Pointer(MovePointer, PointerPhase.Up, BattleSticksBuilder.MoveCentre);

    /// <summary>Drags the shoot stick towards <paramref name="direction"/> over a few frames and lets it go: a throw.</summary>
    public void Throw(Vector2 direction)
    {
        var aim = BattleSticksBuilder.ShootCentre + direction * BattleSticksBuilder.BaseSize / 2f;
        Pointer(ShootPointer, PointerPhase.Down, BattleSticksBuilder.ShootCentre);
        Host.Step();
        Pointer(ShootPointer, PointerPhase.Move, aim);
        Host.Step(3);
        Pointer(ShootPointer, PointerPhase.Up, aim);
    }

    /// <summary>Clicks the tutorial battle's choice of the move stick's <paramref name="layout"/>.</summary>
    public void ChooseJoystick(JoystickTypes layout)
    {
        var at = layout == JoystickTypes.Oval ? JoystickChooserBuilder.OvalCentre : JoystickChooserBuilder.CircleCentre;
        Pointer(0, PointerPhase.Down, at);
        Pointer(0, PointerPhase.Up, at);
    }

    /// <summary>Clicks the give-up button.</summary>
    public void GiveUp()
    {
        Pointer(0, PointerPhase.Down, BattleLayout.GiveUpButton);
        Pointer(0, PointerPhase.Up, BattleLayout.GiveUpButton);
    }

    /// <summary>
    /// Plays on, clicking through whatever the end of a battle shows (the result's continue buttons, the league-up
    /// window, the roulette's and the revive offer's decline, an advertisement's close button) as a player who wants
    /// the menu would, until the menu is loaded; false when <paramref name="seconds"/> ran out first.
    /// </summary>
    public bool PlayToMenu(float seconds, bool acceptRevive = false) => ClickThrough(() => InMenu, seconds, acceptRevive);

    /// <summary>
    /// Plays on as <see cref="PlayToMenu"/> does until <paramref name="condition"/> holds; a revive offer is taken (the
    /// advertisement watched and closed) when <paramref name="acceptRevive"/>, else declined.
    /// </summary>
    public bool ClickThrough(Func<bool> condition, float seconds, bool acceptRevive = false)
    {
        for (float t = 0; t < seconds && !condition(); t += 0.25f)
        {
            Host.AdvanceSeconds(0.25f);
            if (!InMenu && !condition())
                EndScreenClicks.ClickOn(Runtime, Scene, acceptRevive);
        }
        return condition();
    }

    public void Dispose()
    {
        Runtime.Scenes.LoadNow(SceneNames.MenuSceneName);
        Directory.Delete(_directory, recursive: true);
    }

    private void Pointer(int id, PointerPhase phase, Vector2 at) => UiSystem.Of(Runtime).Dispatch(new PointerEvent(id, phase, at));
}
