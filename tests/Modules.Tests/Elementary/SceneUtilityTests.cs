/*
 * Checks small scene components: an activation flag, camera visibility, a collider sensor with
 * random waits, and scripts that act once when their object comes alive. Time moves only when a
 * test steps or advances the headless host, so the moments of scans and events can be asserted.
 * Tests for the creation scripts switch the object off, add and configure the component, then
 * switch it on, so that the script finds its fields already set. Helpers at the bottom build the
 * objects, sensors and spheres.
 */
using System.Numerics;
using Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Physics3D;
using Plumwick.Engine.Platform;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Elementary;

public class SceneUtilityTests
{
    /// <summary>
    /// A frame lasts 0.05 s, so half a second is 10 frames and scan times fall on that grid.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.05f, seed: 7);
    private readonly List<string> journal = [];

    /// <summary>
    /// Rows whose flag already has the wanted value still expect the event: each call announces,
    /// whether or not it changes anything.
    /// </summary>
    [Theory]
    [InlineData(true, "Activate", "activate", true)]
    [InlineData(false, "Activate", "activate", true)]
    [InlineData(true, "Deactivate", "deactivate", false)]
    [InlineData(false, "Deactivate", "deactivate", false)]
    [InlineData(true, "SetActive false", "active False", false)]
    [InlineData(false, "SetActive true", "active True", true)]
    [InlineData(true, "SetActive", "active True", true)]
    [InlineData(true, "SetInactive", "active False", false)]
    [InlineData(false, "SetInactive", "active False", false)]
    public void Each_activation_operation_sets_the_flag_and_raises_only_its_own_event(bool before, string operation, string raised, bool after)
    {
        var activation = Object("switch").AddComponent<ActivationBehaviour>();
        activation.isActive = before;
        activation.OnActivate += () => journal.Add("activate");
        activation.OnDeactivate += () => journal.Add("deactivate");
        activation.OnActive += value => journal.Add($"active {value}");

        // As an Action, the bare SetActive resolves to the overload without parameters. A name not
        // listed here runs SetInactive, so a new operation needs its own arm.
        Action run = operation switch
        {
            "Activate" => activation.Activate,
            "Deactivate" => activation.Deactivate,
            "SetActive true" => () => activation.SetActive(true),
            "SetActive false" => () => activation.SetActive(false),
            "SetActive" => activation.SetActive,
            _ => activation.SetInactive,
        };
        run();

        Assert.Equal((raised, after), (string.Join(" ", journal), activation.IsActive));
        // The flag belongs to the component alone, and the scene object itself stays switched on.
        Assert.True(activation.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_visibility_flag_follows_the_cameras_view_of_the_objects_renderer()
    {
        var camera = Object("camera").AddComponent<Camera>();
        camera.OrthographicSize = 5;
        var seen = Object("sign");
        var renderer = seen.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(new Texture("sign", 4, 4));
        var visibility = seen.AddComponent<BecameVisibleScript>();
        // Both handlers record the flag during the raise, so the expected text also proves that it
        // is updated before the event.
        visibility.OnVisible += () => journal.Add($"visible {visibility.IsVisible}");
        visibility.OnInvisible += () => journal.Add($"invisible {visibility.IsVisible}");

        host.Step();
        // With an orthographic size of 5, 40 units to the side is far out of view. The next frame
        // has to notice the change.
        seen.Transform.Position = new Vector3(40, 0, 0);
        host.Step();
        seen.Transform.Position = Vector3.Zero;
        host.Step();

        Assert.Equal("visible True | invisible False | visible True", string.Join(" | ", journal));
    }

    [Fact]
    public void The_sensor_lists_what_comes_near_its_point_after_each_random_wait()
    {
        var sensor = Sensor(radius: 1);
        var scans = new List<(double Time, int Count)>();
        sensor.OnCollidersUpdated += () =>
        {
            sensor.GetCollidersUnsafe(out _, out int size);
            scans.Add((host.Runtime.Time.TimeSinceStart, size));
        };
        var visitor = Sphere("visitor", new Vector3(10, 0, 0));

        sensor.Play();
        // If a second Play started another scan loop, scans would come closer together than 0.1 s
        // and break the gap check below.
        sensor.Play();
        host.AdvanceSeconds(0.5f);
        // The visitor's centre is outside the sensor's radius of 1, but its own radius of 0.5
        // brings its surface to 0.7, so it counts as near.
        visitor.Transform.Position = new Vector3(1.2f, 0, 0);
        host.AdvanceSeconds(0.5f);

        // With at least 0.1 s between scans, one simulated second has room for 10 at most.
        Assert.InRange(scans.Count, 5, 10);
        Assert.InRange(scans[0].Time, 0.1, 0.25);
        // The small tolerance absorbs rounding in the summed frame times.
        Assert.All(scans.Zip(scans.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.Time, 0.1 - 1e-6, 0.25));
        Assert.Equal(0, scans.First(s => s.Time < 0.5).Count);
        Assert.Equal(1, scans.Last().Count);
    }

    [Fact]
    public void The_sensor_reports_nothing_before_its_first_wait_and_keeps_the_last_scan_after_stopping()
    {
        var sensor = Sensor(radius: 1);
        Sphere("visitor", Vector3.Zero);
        int scans = 0;
        sensor.OnCollidersUpdated += () => scans++;

        sensor.Play();
        host.Step();
        sensor.GetCollidersUnsafe(out _, out int before);
        // The visitor stands on the sensor's point, yet after one frame the sensor is active with
        // no scan and a count of 0: it waits first and scans afterwards.
        Assert.Equal((0, 0, true), (scans, before, sensor.IsActive));
        host.AdvanceSeconds(0.25f);
        sensor.Stop();
        // Remembered so that the full second after Stop can be shown to add no scan, while the
        // last result stays readable.
        int stoppedAt = scans;
        host.AdvanceSeconds(1);

        sensor.GetCollidersUnsafe(out var own, out int size);
        Assert.Equal((stoppedAt, 1, false), (scans, size, sensor.IsActive));
        Assert.IsType<SphereCollider3D>(own[0]);
        Assert.True(stoppedAt >= 1);
    }

    [Fact]
    public void The_sensor_keeps_to_its_capacity_and_its_layers_and_copies_only_into_a_buffer_that_holds_the_scan()
    {
        var sensor = Sensor(radius: 2);
        // The 70 spheres span only 0.69 units, well within the radius of 2, so the limit of 64
        // comes from the sensor's capacity and not from distance.
        for (int i = 0; i < 70; i++)
            Sphere($"s{i}", new Vector3(0, i * 0.01f, 0));
        // The helper's mask admits layer 0 only, so this sphere must be missing although it sits
        // at the centre.
        Sphere("other layer", Vector3.Zero).SceneObject.Layer = 3;

        sensor.Play();
        host.AdvanceSeconds(0.25f);

        var copy = new Collider3D?[64];
        sensor.GetCollidersNonAlloc(copy, out int size);
        Assert.Equal(64, size);
        Assert.DoesNotContain(copy, c => c?.SceneObject.Layer == 3);
        // One slot too few has to throw; the scan is not cut down to fit.
        Assert.Throws<ArgumentException>(() => sensor.GetCollidersNonAlloc(new Collider3D?[63], out _));
    }

    [Fact]
    public void A_sensor_set_to_play_on_awake_scans_from_its_creation_and_a_negative_capacity_fails_it()
    {
        var awake = Object("awake");
        // Switched off before the component is added, so playOnAwake and centerPoint are in place
        // when switching on brings it to life.
        awake.SetActive(false);
        var sensor = awake.AddComponent<ColliderSensor>();
        sensor.centerPoint = awake.Transform;
        sensor.playOnAwake = true;
        var broken = Object("broken");
        broken.SetActive(false);
        broken.AddComponent<ColliderSensor>().bufferCapacity = -1;
        var sink = new MemoryLogSink();
        host.Runtime.Log.AddSink(sink);

        awake.SetActive(true);
        broken.SetActive(true);

        Assert.True(sensor.IsActive);
        // The failure is expected as a logged error that names the field, not as an exception out
        // of SetActive.
        Assert.Contains(sink.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("bufferCapacity"));
    }

    [Fact]
    public void The_setting_components_apply_their_values_when_created()
    {
        var settings = new ApplicationSettings();
        // The scripts write to this system when their object is switched on, so it has to be
        // registered before that.
        host.Runtime.AddSystem(settings);
        var holder = Object("settings");
        holder.SetActive(false);
        holder.AddComponent<TargetFrameRateScript>().targetFrameRate = 30;
        holder.AddComponent<RunInBackgroundScript>();

        holder.SetActive(true);

        Assert.Equal((30, false), (settings.TargetFrameRate, settings.RunInBackground));
    }

    /// <summary>
    /// The parent stands at 3 and the child at 4. Keeping the world position leaves 4 and makes the
    /// local one 4 - 3 = 1; keeping the local position leaves 4 and makes the world one 3 + 4 = 7.
    /// </summary>
    [Theory]
    [InlineData(true, 4f, 1f)]
    [InlineData(false, 7f, 4f)]
    public void Reparenting_on_creation_keeps_the_world_or_the_local_placement(bool worldPositionStays, float worldX, float localX)
    {
        var parent = Object("parent");
        parent.Transform.Position = new Vector3(3, 0, 0);
        var child = Object("child");
        child.SetActive(false);
        child.Transform.Position = new Vector3(4, 0, 0);
        var script = child.AddComponent<SetParentOnAwakeScript>();
        script.parent = parent.Transform;
        script.worldPositionStays = worldPositionStays;

        child.SetActive(true);

        Assert.Same(parent.Transform, child.Transform.Parent);
        Assert.Equal((worldX, localX), (child.Transform.Position.X, child.Transform.LocalPosition.X));
    }

    [Fact]
    public void Reparenting_without_a_parent_moves_the_object_to_the_top_of_the_scene()
    {
        var parent = Object("parent");
        var child = host.Runtime.CreateObject("child", parent);
        child.SetActive(false);
        // The script's parent field stays unset, and that is the case under test: the child must
        // leave its present parent and become a root.
        child.AddComponent<SetParentOnAwakeScript>();

        child.SetActive(true);

        Assert.Null(child.Transform.Parent);
        Assert.Contains(child, host.Runtime.Scenes.Current!.RootObjects);
    }

    [Fact]
    public void An_object_kept_across_loads_survives_the_next_scene_with_its_whole_tree()
    {
        SceneObject? music = null;
        host.Runtime.Scenes.Register("First", _ =>
        {
            music = host.Runtime.CreateObject("music");
            // The script sits on the child, yet its root "music" has to be kept along with it.
            host.Runtime.CreateObject("player", music).AddComponent<DontDestroyOnLoadScript>();
            host.Runtime.CreateObject("scenery");
        });
        host.Runtime.Scenes.Register("Second", _ => host.Runtime.CreateObject("menu").SetActive(true));
        host.Runtime.Scenes.LoadNow("First");
        // Counted before the second load replaces the current scene. Only "scenery" is left among
        // the roots, because the music tree has already moved out.
        int kept = host.Runtime.Scenes.Current!.RootObjects.Count();

        host.Runtime.Scenes.LoadNow("Second");

        Assert.Equal(1, kept);
        Assert.Equal(["menu"], host.Runtime.Scenes.Current!.RootObjects.Select(o => o.Name));
        Assert.False(music!.IsDestroyed);
        Assert.NotSame(host.Runtime.Scenes.Current, music.Scene);
        Assert.NotNull(music.FindChild("player"));
    }

    private SceneObject Object(string name) => host.Runtime.CreateObject(name);

    /// <summary>
    /// The sensor is centred on its own object and sees layer 0 only. It does not start by itself,
    /// so tests call Play after this setup.
    /// </summary>
    private ColliderSensor Sensor(float radius)
    {
        var sensor = Object("sensor").AddComponent<ColliderSensor>();
        sensor.centerPoint = sensor.Transform;
        sensor.radius = radius;
        sensor.layerMask = PhysicsLayers.Mask(0);
        return sensor;
    }

    private SphereCollider3D Sphere(string name, Vector3 position)
    {
        var sceneObject = Object(name);
        sceneObject.Transform.Position = position;
        var sphere = sceneObject.AddComponent<SphereCollider3D>();
        // The distance arithmetic in the sensor tests relies on this radius.
        sphere.Radius = 0.5f;
        return sphere;
    }
}
