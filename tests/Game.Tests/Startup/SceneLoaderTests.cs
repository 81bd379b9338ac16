/*
 * Checks that a scene load can be held back until it is released. Each scene adds its name to
 * _built when it is built, so the list shows which loads really took place and how often. The
 * constructor loads "Start" at once, which is why each expected list begins with it.
 */
using Plumwick.Engine;
using Plumwick.Level;

namespace Plumwick.Tests.Startup;

public class SceneLoaderTests
{
    private readonly HeadlessHost _host = new(1f / 60);
    private readonly List<string> _built = [];
    private readonly SceneLoader _loader;
    /// <summary>
    /// Lives on an object kept across loads, so the component passed to the loader outlasts the
    /// "Start" scene.
    /// </summary>
    private readonly Component _keeper;

    public SceneLoaderTests()
    {
        var runtime = _host.Runtime;
        runtime.Scenes.Register("Start", _ => _built.Add("Start"));
        runtime.Scenes.Register("Next", _ => _built.Add("Next"));
        runtime.Scenes.LoadNow("Start");
        var keeper = runtime.CreateObject("Keeper");
        runtime.Scenes.KeepAcrossLoads(keeper);
        _keeper = keeper.AddComponent<Keeper>();
        _loader = new SceneLoader(runtime.Scenes);
    }

    [Fact]
    public void LoadNextLevel_before_any_held_back_load_does_nothing()
    {
        _loader.LoadNextLevel();
        _host.Step(3);

        Assert.Equal(["Start"], _built);
    }

    [Fact]
    public void A_held_back_load_waits_for_LoadNextLevel_and_a_second_call_does_not_load_again()
    {
        _loader.LoadAsyncScene(_keeper, "Next");
        _host.Step(10);
        Assert.Equal(["Start"], _built);

        _loader.LoadNextLevel();
        // The second release comes while the first is still pending, the third after the load has
        // had ten frames to finish; neither may build "Next" again.
        _loader.LoadNextLevel();
        _host.Step(10);
        _loader.LoadNextLevel();
        _host.Step(10);

        Assert.Equal(["Start", "Next"], _built);
    }

    private sealed class Keeper : Component;
}
