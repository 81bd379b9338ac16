using System.Numerics;
using GameElements;
using Plumwick.Content.Arena;
using Plumwick.Content.Composition;
using Plumwick.Content.Tutorial;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.StringFields;

namespace Plumwick.Tests.Battle;

/// <summary>
/// The whole game composed headless on a manual clock, so that real battles can be loaded
/// and played: the player's hands are pointer events on the sticks and the give-up button, and every save is logged
/// by record type in the order it happens.
/// </summary>
public sealed class BattleHarness : IDisposable
{
    /// <summary>Where the give-up button is pressed, in reference pixels.</summary>
    public static readonly Vector2 GiveUpButton = new(150f, 1010f);

    private const int MovePointer = 1;
    private const int ShootPointer = 2;
    private readonly string _directory = Directory.CreateTempSubdirectory("plumwick-battle-").FullName;

    public BattleHarness(int seed = 1, float frameSeconds = 1f / 30)
    {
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

    /// <summary>Saves the player's standing and loads a battle, which then runs to its first frame.</summary>
    public void LoadBattle(int scores, bool tutorialWon = true, bool menuTutorialStarted = true)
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
        Pointer(0, PointerPhase.Down, GiveUpButton);
        Pointer(0, PointerPhase.Up, GiveUpButton);
    }

    public void Dispose()
    {
        Runtime.Scenes.LoadNow(SceneNames.MenuSceneName);
        Directory.Delete(_directory, recursive: true);
    }

    private void Pointer(int id, PointerPhase phase, Vector2 at) => UiSystem.Of(Runtime).Dispatch(new PointerEvent(id, phase, at));
}
