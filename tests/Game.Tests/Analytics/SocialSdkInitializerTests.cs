/*
 * Checks that SocialSdkInitializer activates the app only with an initialised SDK, and stops game
 * time while the SDK covers the game. Adding the component is enough to run it, with no step of
 * the host. A fake SDK counts the calls and keeps the visibility callback, so that a test can fire
 * it by hand.
 */
using Plumwick.Analytics;
using Plumwick.Engine;

namespace Plumwick.Tests.Analytics;

public sealed class SocialSdkInitializerTests
{
    /// <summary>
    /// In the failing row the completion callback still runs, so completion alone must not activate
    /// the app; IsInitialized decides. An SDK that was ready beforehand is activated without a call
    /// to Initialize.
    /// </summary>
    [Theory]
    [InlineData("already initialised", true, true, 1)]
    [InlineData("initialises", false, true, 1)]
    [InlineData("fails to initialise", false, false, 0)]
    public void The_app_is_activated_once_the_sdk_is_initialised(string _, bool initialisedBefore, bool initialises, int activations)
    {
        var host = new HeadlessHost();
        var sdk = new FakeSocialSdk { IsInitialized = initialisedBefore, Initialises = initialises };

        host.Runtime.CreateObject("Boot").AddComponent(new SocialSdkInitializer(sdk));

        Assert.Equal(activations, sdk.Activations);
        Assert.Equal(initialisedBefore ? 0 : 1, sdk.InitialiseCalls);
    }

    [Fact]
    public void The_game_is_paused_while_the_sdk_hides_it()
    {
        var host = new HeadlessHost();
        var sdk = new FakeSocialSdk { Initialises = true };
        host.Runtime.CreateObject("Boot").AddComponent(new SocialSdkInitializer(sdk));

        // The callback is null until Initialize has run, so the component has to be added first.
        sdk.VisibilityChanged!(false);
        Assert.Equal(0f, host.Runtime.Time.TimeScale);
        sdk.VisibilityChanged!(true);

        Assert.Equal(1f, host.Runtime.Time.TimeScale);
    }

    private sealed class FakeSocialSdk : ISocialSdk
    {
        public bool IsInitialized { get; set; }

        public bool Initialises { get; init; }

        public int Activations { get; private set; }

        public int InitialiseCalls { get; private set; }

        public Action<bool>? VisibilityChanged { get; private set; }

        public void Initialize(Action onCompleted, Action<bool> onVisibilityChanged)
        {
            InitialiseCalls++;
            VisibilityChanged = onVisibilityChanged;
            // The flag is set before onCompleted is called, because the callback may read it to
            // tell success from failure.
            IsInitialized = Initialises;
            onCompleted();
        }

        public void ActivateApp() => Activations++;
    }
}
