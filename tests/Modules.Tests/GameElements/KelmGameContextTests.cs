/*
 * Runs the scene component version of the game context inside a headless engine host, where Step
 * advances the frames that trigger its automatic run. The tests cover that run, the manual one,
 * the forwarding of phases and events to an inner GameContext, and the filtering of dead entries
 * during loading. xUnit builds a new instance of the class for each test, so the host and the log
 * sink are not shared between them.
 */
using GameElements;
using GameElements.Vessa;
using Plumwick.Engine;

namespace Plumwick.Tests.GameElements;

public class KelmGameContextTests
{
    private readonly HeadlessHost host = new();
    private readonly MemoryLogSink sink = new();

    public KelmGameContextTests() => host.Runtime.Log.AddSink(sink);

    [Fact]
    public void Auto_run_loads_and_reaches_play_at_the_end_of_its_first_frame()
    {
        var sceneObject = host.Runtime.CreateObject("context");
        var context = sceneObject.AddComponent<KelmGameContext>();
        var element = sceneObject.AddComponent<Counter>();
        // The list mixes a real element with an empty slot and a component that implements no game
        // interface; loading must get past both and still reach PLAY.
        context.GameElements = [element, null, sceneObject.AddComponent<Plain>()];
        context.GameServices = [element];
        int loaded = 0;
        context.OnLoaded += () => loaded++;

        host.Step();

        Assert.Equal(GameState.PLAY, context.State);
        Assert.Equal(1, loaded);
        Assert.Equal(["Init", "Start"], element.Calls);
        Assert.Same(element, context.GetService<Counter>());

        // A second load only logs a warning: OnLoaded stays at one call and the service is not
        // added twice.
        context.LoadGame();

        Assert.Equal(1, loaded);
        Assert.Single(context.GetAllServices());
        Assert.Single(sink.Entries, e => e.Level == LogLevel.Warning && e.Message == "Game is already loaded!");
    }

    [Fact]
    public void Without_auto_run_nothing_happens_by_itself()
    {
        var context = host.Runtime.CreateObject("context").AddComponent<KelmGameContext>();
        // Set after the component is added but before the first Step, which is early enough to
        // stop the automatic run.
        context.IsAutoRun = false;

        host.Step(3);

        Assert.Equal(GameState.IDLE, context.State);
    }

    [Fact]
    public void Phases_receive_the_inner_context_and_events_go_to_it()
    {
        var sceneObject = host.Runtime.CreateObject("context");
        var context = sceneObject.AddComponent<KelmGameContext>();
        context.IsAutoRun = false;
        var element = sceneObject.AddComponent<Counter>();
        int paused = 0, resumed = 0;
        // Kept in a variable because unsubscribing needs an equal delegate; a second lambda with
        // the same body would not remove the first.
        Action onPaused = () => paused++;
        context.OnGamePaused += onPaused;
        context.OnGameResumed += () => resumed++;
        context.RegisterElement(element);

        context.InitGame();
        context.ReadyGame();
        context.StartGame();
        context.OnGamePaused -= onPaused;
        context.PauseGame();
        context.ResumeGame();

        // IsType demands the exact type, so the element must have been handed the plain inner
        // context and not the component it was registered with.
        Assert.IsType<GameContext>(element.Received);
        // The pause handler was removed before PauseGame, hence 0, while the resume handler
        // stayed, hence 1. Both adding and removing must therefore reach the context that raises
        // the events.
        Assert.Equal((0, 1), (paused, resumed));
    }

    [Fact]
    public void Destroyed_services_are_left_out_of_the_load()
    {
        var sceneObject = host.Runtime.CreateObject("context");
        var context = sceneObject.AddComponent<KelmGameContext>();
        context.IsAutoRun = false;
        var gone = host.Runtime.CreateObject("gone").AddComponent<Counter>();
        host.Runtime.Destroy(gone.SceneObject);
        host.Step();
        // The variable still holds a reference after the destruction, so a check for a null
        // reference alone would let this entry through.
        context.GameServices = [gone, null];

        context.LoadGame();

        Assert.Empty(context.GetAllServices());
    }

    private sealed class Counter : Component, IGameInitElement, IGameStartElement
    {
        public List<string> Calls { get; } = [];

        public IGameContext? Received { get; private set; }

        public void InitGame(IGameContext context)
        {
            Received = context;
            Calls.Add("Init");
        }

        public void StartGame(IGameContext context) => Calls.Add("Start");
    }

    private sealed class Plain : Component;
}
