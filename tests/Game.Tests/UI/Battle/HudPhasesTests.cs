/*
 * Checks what the battle screen shows in each phase of a game, in a regular battle and in the
 * tutorial. `HudFixture` builds the whole screen in one context but runs no phase; the tests call
 * `InitGame`, `ReadyGame` and `StartGame` themselves, in that order, and look at the windows
 * between the calls. Events from the counter and the give-up service are recorded in the fixture,
 * and time moves when a test advances `Host`. The last test covers the joystick base, which
 * follows the chosen layout after init.
 */
using GameElements;
using GameElements.Vessa;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.Tests.Save;
using Plumwick.UI;
using Plumwick.UI.Adapters;

namespace Plumwick.Tests.UI.Battle;

/// <summary>The battle screen's root, in-battle window, count-in screen, caption and give-up button in one context.</summary>
internal sealed class HudFixture : IDisposable
{
    /// <summary>
    /// The joystick service is given saves from this folder, so it has to live as long as the
    /// fixture and is released in `Dispose`.
    /// </summary>
    private readonly SaveFolder _folder = new();

    /// <summary>
    /// `tutorialWon` decides between a regular battle and the tutorial one. `enemies` sets the
    /// total of the count-in, and `layout` is the joystick type held before a test changes it.
    /// </summary>
    public HudFixture(bool tutorialWon, int enemies, JoystickTypes layout = JoystickTypes.Oval)
    {
        var runtime = Host.Runtime;
        var enemyService = new EnemyService();
        // The enemies are registered before any phase runs, so the count-in can show its total as
        // early as `InitGame`. With zero enemies the service is registered empty.
        for (int i = 0; i < enemies; i++)
            enemyService.Register(Widgets.Ball(runtime, "e" + i, "Enemy " + i));
        Context.RegisterService(enemyService);
        var settings = new SettingsSaveData(layout, true, true);
        // Service and settings start from the same layout, so they agree until `ChangeType` is
        // called.
        Joysticks = new JoystickService(layout, settings, _folder.Saves);
        var container = new DiContainer();
        container.Bind(new TutorialSaveData { GameComplete = tutorialWon });
        container.Bind(GiveUp);
        container.Bind(Joysticks);

        var screen = runtime.CreateObject("Screen");
        // The screen is inactive while its parts are created and linked. It is activated after
        // injection, when fields and services are both in place.
        screen.SetActive(false);
        Main = screen.AddComponent<MainWindow>();
        Main._elementGroup = screen.AddComponent<KelmGameElementGroup>();
        Main._serviceGroup = screen.AddComponent<KelmGameServiceGroup>();
        Main._gameWindow = GameWindow(screen);
        Main._upgradeWindow = Window<UpgradeWindow>(screen, "League up");
        Main._upgradeWindow._nextButton = Widgets.Button(Main._upgradeWindow.SceneObject, "Next");
        Main._upgradeWindow._leagueImage = Widgets.Image(Main._upgradeWindow.SceneObject, "League");
        Main._upgradeWindow._leagueName = Widgets.Label(Main._upgradeWindow.SceneObject, "Name");
        Main._upgradeWindow._leagueNumber = Widgets.Label(Main._upgradeWindow.SceneObject, "Rank");
        Main._winWindow = ResultScreen.WinWindow(screen);

        Counter = screen.AddComponent<EnemyCounter>();
        Counter._minTime = 0.1f;
        Counter._maxTime = 0.3f;
        LoadScreen = Window<EnemyLoadScreenView>(screen, "Count-in");
        LoadScreen._text = Widgets.Label(LoadScreen.SceneObject, "Count");
        var loadAdapter = screen.AddComponent<EnemyLoadScreenAdapter>();
        loadAdapter._enemyLoadScreenView = LoadScreen;
        loadAdapter._enemyCounter = Counter;
        Caption = screen.AddComponent<BattleText>();
        Caption._text = Widgets.Label(screen, "Fight!");
        GiveUpButton = screen.AddComponent<GiveUpButtonView>();
        GiveUpButton._button = Widgets.Button(screen, "Give up");
        // The context is given just this group, so an element left out of the list would miss the
        // game phases. A new part of the screen has to be added here, and below as well if it
        // needs injected services.
        Main._elementGroup.GameElements = [Main, Main._gameWindow, Counter, loadAdapter, Caption, GiveUpButton];
        // The main window and the counter are not injected; the counter and the windows get what
        // else they need from the context or from fields set above.
        foreach (var injected in new object[] { Main._gameWindow, loadAdapter, Caption, GiveUpButton })
            container.Inject(injected);
        screen.SetActive(true);

        Context.RegisterElement(Main.GameElementGroup);
        GiveUp.GiveUpClicked += () => GivenUp++;
        // Frame numbers are stored rather than a plain count, so a test can tell whether two
        // events fell in the same frame.
        Counter.EnemyLoaded += () => Loaded.Add(Host.Runtime.Time.FrameCount);
        Counter.Finished += () => FinishedAt = Host.Runtime.Time.FrameCount;
    }

    public HeadlessHost Host { get; } = new(0.05f);

    public GameContext Context { get; } = new();

    public GiveUpService GiveUp { get; } = new();

    public JoystickService Joysticks { get; }

    public MainWindow Main { get; }

    public EnemyCounter Counter { get; }

    public EnemyLoadScreenView LoadScreen { get; }

    public BattleText Caption { get; }

    public GiveUpButtonView GiveUpButton { get; }

    public int GivenUp { get; private set; }

    public List<int> Loaded { get; } = [];

    /// <summary>
    /// Stays null until the counter reports its end, which lets a test use it as the condition to
    /// wait for.
    /// </summary>
    public int? FinishedAt { get; private set; }

    /// <summary>
    /// The caption is shown and hidden by scaling: 0 means invisible and 1 full size. The x axis
    /// stands for the whole scale.
    /// </summary>
    public float CaptionScale => Caption._text.Transform.LocalScale.X;

    public System.Numerics.Vector2 StickBase => Main.GameWindow._joystickBackground.RectTransform.SizeDelta;

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Creates a child object with the window and a canvas group on it. Tests judge whether a
    /// window is open by that group, so a window made without it could not be checked.
    /// </summary>
    private static T Window<T>(SceneObject parent, string name) where T : Plumwick.UI.Window, new()
    {
        var root = parent.Runtime.CreateObject(name, parent);
        var window = root.AddComponent<T>();
        window._canvasGroup = Widgets.Group(root);
        return window;
    }

    private static GameWindow GameWindow(SceneObject parent)
    {
        var window = Window<GameWindow>(parent, "In battle");
        window._moveJoystick = parent.Runtime.CreateObject("Move stick", window.SceneObject).AddComponent<FixedJoystick>();
        window._shootJoystick = parent.Runtime.CreateObject("Shoot stick", window.SceneObject).AddComponent<FixedJoystick>();
        window._joystickBackground = Widgets.Image(window.SceneObject, "Stick base");
        // The height of 300 is kept by both layouts, while the width is replaced by 560 for the
        // oval or 300 for the circle.
        window._joystickBackground.RectTransform.SizeDelta = new System.Numerics.Vector2(300, 300);
        window._ovalJoystick = Widgets.SpriteOf("oval");
        window._circleJoystick = Widgets.SpriteOf("circle");
        window._ovalWidth = 560;
        window._circleWidth = 300;
        return window;
    }
}

public sealed class HudPhasesTests
{
    [Fact]
    public void Before_the_start_the_count_in_shows_its_count_and_the_battle_window_is_closed()
    {
        using var hud = new HudFixture(tutorialWon: true, enemies: 4);

        hud.Context.InitGame();
        // Init already writes the text, although the screen opens no earlier than the ready phase.
        Assert.Equal("(0 / 4)", hud.LoadScreen._text.Text);
        Assert.False(Widgets.IsOpen(hud.LoadScreen._canvasGroup));
        Assert.False(Widgets.IsOpen(hud.Main.GameWindow._canvasGroup));
        Assert.False(hud.GiveUpButton._button.SceneObject.ActiveSelf);
        Assert.Equal(0f, hud.CaptionScale);

        hud.Context.ReadyGame();
        Assert.True(Widgets.IsOpen(hud.LoadScreen._canvasGroup));
        hud.Counter.StartCount();
        // Runs the host until the finish has been recorded, with 200 as the limit, so a counter
        // that never ends fails the checks below instead of hanging the test.
        hud.Host.RunUntil(() => hud.FinishedAt is not null, 200);

        Assert.Equal(4, hud.Loaded.Count);
        // The end must come in the same frame as the last enemy, with no extra wait after it.
        Assert.Equal(hud.Loaded[^1], hud.FinishedAt);
        Assert.Equal("(4 / 4)", hud.LoadScreen._text.Text);
        Assert.False(Widgets.IsOpen(hud.LoadScreen._canvasGroup));
    }

    [Fact]
    public void Without_enemies_the_count_in_is_done_at_once()
    {
        using var hud = new HudFixture(tutorialWon: true, enemies: 0);
        hud.Context.InitGame();
        hud.Context.ReadyGame();

        hud.Counter.StartCount();

        // The host is not stepped between `StartCount` and this line, so equal frame numbers mean
        // the end was raised within that frame.
        Assert.Equal(hud.Host.Runtime.Time.FrameCount, hud.FinishedAt);
        Assert.Equal("(0 / 0)", hud.LoadScreen._text.Text);
    }

    [Fact]
    public void A_regular_battle_starts_with_the_caption_popping_and_a_working_give_up_button()
    {
        using var hud = new HudFixture(tutorialWon: true, enemies: 2);
        hud.Context.InitGame();
        hud.Context.ReadyGame();
        hud.Context.StartGame();

        Assert.True(Widgets.IsOpen(hud.Main.GameWindow._canvasGroup));
        // After 0.5 s the caption has grown to full size. After 2.5 s in total it has shrunk back
        // to nothing.
        hud.Host.AdvanceSeconds(0.5f);
        Assert.Equal(1f, hud.CaptionScale, 0.01f);
        hud.Host.AdvanceSeconds(2f);
        Assert.Equal(0f, hud.CaptionScale, 0.01f);

        Assert.True(hud.GiveUpButton._button.SceneObject.ActiveSelf);
        Widgets.Click(hud.GiveUpButton._button);
        Assert.Equal(1, hud.GivenUp);

        hud.Context.FinishGame();
        Assert.False(Widgets.IsOpen(hud.Main.GameWindow._canvasGroup));
        // The second click comes after the finish and must not be counted, so the total stays at
        // 1.
        Widgets.Click(hud.GiveUpButton._button);
        Assert.Equal(1, hud.GivenUp);
    }

    [Fact]
    public void The_tutorial_battle_has_no_count_in_screen_no_caption_and_no_give_up_button()
    {
        using var hud = new HudFixture(tutorialWon: false, enemies: 2);
        hud.Context.InitGame();
        hud.Context.ReadyGame();
        // In a regular battle the ready phase opens this screen. With the tutorial not yet won it
        // has to stay closed.
        Assert.False(Widgets.IsOpen(hud.LoadScreen._canvasGroup));

        hud.Context.StartGame();
        hud.Host.AdvanceSeconds(0.5f);

        Assert.True(Widgets.IsOpen(hud.Main.GameWindow._canvasGroup));
        Assert.Equal(0f, hud.CaptionScale);
        Assert.False(hud.GiveUpButton._button.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Rows one and two switch the type in both directions. In the third the chosen type equals the
    /// saved one, and the oval look must still be in place, with its movement limited to the
    /// horizontal axis.
    /// </summary>
    [Theory]
    [InlineData(JoystickTypes.Oval, JoystickTypes.Circle, "circle", 300, 300, AxisOptions.Both)]
    [InlineData(JoystickTypes.Circle, JoystickTypes.Oval, "oval", 560, 300, AxisOptions.Horizontal)]
    [InlineData(JoystickTypes.Oval, JoystickTypes.Oval, "oval", 560, 300, AxisOptions.Horizontal)]
    public void The_stick_base_follows_the_joystick_type_as_it_changes(JoystickTypes saved, JoystickTypes chosen, string sprite, float width, float height,
        AxisOptions axes)
    {
        using var hud = new HudFixture(tutorialWon: true, enemies: 1, layout: saved);
        hud.Context.InitGame();

        // The change comes after `InitGame`, so the window has to react to the service and not
        // just read the layout once.
        hud.Joysticks.ChangeType(chosen);

        Assert.Equal(sprite, hud.Main.GameWindow._joystickBackground.Sprite!.Texture.Name);
        Assert.Equal(new System.Numerics.Vector2(width, height), hud.StickBase);
        Assert.Equal(axes, hud.Main.GameWindow.MoveJoystick.AxisOptions);
    }
}
