/*
 * Checks loading scenes, keeping objects across loads, and destroying objects. RegisterScene gives
 * a scene one Recorder labelled with its name, and the recorders write to the shared _calls, so
 * entries such as "Menu.Created" show what happened and in what order. Load and Destroy only ask
 * for a change, which is carried out at the end of a frame, while LoadNow acts at once. Tests
 * therefore step the host, or commit the load themselves, before they look at the outcome.
 */
using Plumwick.Engine;

namespace Plumwick.Tests.Core;

public class SceneTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    private void RegisterScene(string name)
    {
        // The builder runs when the scene is loaded and not here, so registering creates no
        // object.
        _host.Runtime.Scenes.Register(name, _ =>
        {
            var sceneObject = _host.Runtime.CreateObject(name);
            sceneObject.AddComponent(new Recorder { Calls = _calls, Label = name });
        });
    }

    // Menu loaded, Game registered, and an object "kept" across loads, made ready by build before it is kept.
    private SceneObject KeptObjectInMenu(Action<SceneObject> build)
    {
        RegisterScene("Menu");
        RegisterScene("Game");
        _host.Runtime.Scenes.LoadNow("Menu");
        var kept = _host.Runtime.CreateObject("kept");
        // Runs before the object is kept, so children made by build are already under it when
        // KeepAcrossLoads is called.
        build(kept);
        _host.Runtime.Scenes.KeepAcrossLoads(kept);
        return kept;
    }

    [Fact]
    public void Loading_builds_the_scene_and_wakes_its_objects_after_the_after_load_callbacks()
    {
        RegisterScene("Menu");
        var builtBeforeEnable = new List<string>();
        // The number of calls so far is taken when the event fires: 1 means that OnAfterLoad has
        // run and OnCreated and OnEnabled have not.
        _host.Runtime.Scenes.SceneBuilt += scene => builtBeforeEnable.Add($"{scene.Name}:{_calls.Count}");
        _host.Runtime.Scenes.LoadNow("Menu");

        Assert.Equal(["Menu:1"], builtBeforeEnable);
        Assert.Equal(["Menu.AfterLoad", "Menu.Created", "Menu.Enabled"], _calls);
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_replaces_the_scene_at_its_end_and_kept_objects_stay()
    {
        var kept = KeptObjectInMenu(o => o.AddComponent(new Recorder { Calls = _calls, Label = "kept" }));
        // Drops the entries of the setup, so the checks below see only what the load and its frame
        // bring about.
        _calls.Clear();

        _host.Runtime.Scenes.Load("Game");
        Assert.Equal("Menu", _host.Runtime.Scenes.Current!.Name);
        _host.Step();

        Assert.Equal("Game", _host.Runtime.Scenes.Current!.Name);
        Assert.Contains("Menu.Disabled", _calls);
        Assert.Contains("Menu.Destroyed", _calls);
        Assert.Contains("Game.Enabled", _calls);
        Assert.DoesNotContain("kept.Disabled", _calls);
        Assert.True(kept.ActiveInHierarchy);
    }

    [Fact]
    public void A_frame_run_before_its_load_draws_the_old_scene_and_leaves_the_load_to_be_committed()
    {
        RegisterScene("Menu");
        RegisterScene("Game");
        _host.Runtime.Scenes.LoadNow("Menu");
        _host.Runtime.Scenes.Load("Game");
        _calls.Clear();

        _host.Runtime.RunFrameBeforeLoad(0.02f);

        Assert.Equal("Menu", _host.Runtime.Scenes.Current!.Name);
        Assert.Equal("Game", _host.Runtime.Scenes.PendingLoad);
        Assert.Contains("Menu.Frame", _calls);
        Assert.DoesNotContain("Menu.Disabled", _calls);

        // RunFrameBeforeLoad leaves the request pending, where Step would have carried it out, so
        // the caller has to commit it.
        _host.Runtime.Scenes.CommitPendingLoad();

        Assert.Equal("Game", _host.Runtime.Scenes.Current!.Name);
        Assert.Null(_host.Runtime.Scenes.PendingLoad);
        Assert.Contains("Game.Enabled", _calls);
    }

    [Fact]
    public void A_child_taken_off_a_kept_object_stays_kept()
    {
        SceneObject child = null!;
        var kept = KeptObjectInMenu(o => child = _host.Runtime.CreateObject("child", o));

        // Off its parent the child is a root of its own, so it can no longer live through the load
        // just by hanging under the kept object.
        child.Transform.SetParent(null);
        _host.Runtime.Scenes.LoadNow("Game");

        Assert.False(child.IsDestroyed);
        Assert.True(child.ActiveInHierarchy);
        Assert.Same(kept.Scene, child.Scene);
    }

    [Fact]
    public void Unknown_and_duplicate_scene_names_are_errors()
    {
        RegisterScene("Menu");

        Assert.Throws<InvalidOperationException>(() => RegisterScene("Menu"));
        // The name is checked when the load is asked for, not when it is carried out.
        Assert.Throws<InvalidOperationException>(() => _host.Runtime.Scenes.Load("Nowhere"));
    }

    [Fact]
    public void Destroy_is_committed_at_the_end_of_the_frame()
    {
        var sceneObject = _host.Runtime.CreateObject("doomed");
        var recorder = new Recorder { Calls = _calls, Label = "d" };
        sceneObject.AddComponent(recorder);
        _host.Runtime.Destroy(sceneObject);
        Assert.False(sceneObject.IsDestroyed);

        _host.Step();
        Assert.True(sceneObject.IsDestroyed);
        Assert.True(recorder.IsDestroyed);
        Assert.DoesNotContain(sceneObject, _host.Runtime.Scenes.Current!.RootObjects);
    }

    [Fact]
    public void A_destroyed_tree_goes_whole_and_a_destroy_its_callbacks_ask_for_waits_for_the_next_frame()
    {
        var runtime = _host.Runtime;
        var tree = runtime.CreateObject("a");
        var child = runtime.CreateObject("a1", tree);
        var grandchild = runtime.CreateObject("a2", child);
        var other = runtime.CreateObject("b");
        foreach (var sceneObject in new[] { tree, child, grandchild, other })
            sceneObject.AddComponent(new Recorder { Calls = _calls, Label = sceneObject.Name });
        // Its callback asks for "b" to be destroyed while the tree is being taken down.
        grandchild.AddComponent(new Recorder { Calls = _calls, Label = "a2 asks", OnDestroyedAction = _ => runtime.Destroy(other) });
        _host.Step();
        _calls.Clear();

        runtime.Destroy(tree);
        _host.Step();

        // The whole tree is disabled, parents first, before any part of it is destroyed. The
        // filter is needed because _calls also holds the frame's other entries.
        Assert.Equal(["a.Disabled", "a1.Disabled", "a2.Disabled", "a2 asks.Disabled", "a.Destroyed", "a1.Destroyed", "a2.Destroyed", "a2 asks.Destroyed"],
            _calls.Where(call => call.Contains("Destroyed") || call.Contains("Disabled")));
        Assert.False(other.IsDestroyed);
        _calls.Clear();
        // The request made inside the callback is taken up at the end of this second frame.
        _host.Step();
        Assert.True(other.IsDestroyed);
        Assert.Equal(["b.Disabled", "b.Destroyed"], _calls.Where(call => call.Contains("Destroyed") || call.Contains("Disabled")));
    }
}
