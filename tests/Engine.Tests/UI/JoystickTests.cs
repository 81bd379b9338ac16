/*
 * Checks on-screen joysticks: how a pointer or held keys become a direction and a knob position,
 * and how the floating, dynamic and variable kinds move their base. Stick builds a joystick and
 * runs its first frame; the tests then press, move and release through the fixture, and read the
 * direction, the knob and the base centre. Directions are in base radii, with length 1 at the rim,
 * while knob positions are in canvas units from the base's centre. Release resets the stick, so
 * tests that need values from a held stick copy them beforehand.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UI;

public class JoystickTests
{
    private static readonly Vector2 Centre = new(500f, 400f);
    private const float BaseSize = 200f;

    private readonly UiFixture _ui = new();

    /// <summary>A stick of <typeparamref name="T"/> centred on <see cref="Centre"/>, its base 200 units wide (radius 100), after its first frame.</summary>
    private T Stick<T>(Action<T>? configure = null, SceneObject? parent = null, float areaSize = BaseSize)
        where T : Joystick, new()
    {
        var runtime = _ui.Host.Runtime;
        var area = parent is null ? _ui.Rect("Stick", Centre, new Vector2(areaSize)) : RectTransform.Of(runtime.CreateObject("Stick", parent));
        // Fully transparent, so the area shows nothing but still has a graphic that can receive
        // presses.
        area.SceneObject.AddComponent<Image>().Color = Color.White.WithAlpha(0);
        var background = _ui.Rect("Background", Centre, new Vector2(BaseSize), area.SceneObject);
        background.SceneObject.AddComponent<Image>();
        // Placed 30 units off centre on purpose, so that a centred knob after the first frame is
        // the stick's own work.
        var handle = _ui.Rect("Handle", Centre + new Vector2(30f, 0f), new Vector2(80f), background.SceneObject);
        var stick = area.SceneObject.AddComponent<T>();
        stick.Background = background;
        stick.Handle = handle;
        // Runs before the first frame, so the stick already has its settings when it starts.
        configure?.Invoke(stick);
        _ui.Host.Step();
        return stick;
    }

    /// <summary>
    /// The knob's offset from the centre of the base, in canvas units, so the canvas scale does not
    /// enter into it.
    /// </summary>
    private static Vector2 Knob(Joystick stick) => stick.Handle!.AnchoredPosition;

    /// <summary>
    /// The base's position in screen pixels, the same space as the pointer positions.
    /// </summary>
    private static Vector2 BaseCentre(Joystick stick) => new(stick.Background!.Transform.Position.X, stick.Background.Transform.Position.Y);

    /// <summary>
    /// The offset is divided by the radius of 100, cut to the allowed axes, then tested against the
    /// dead zone, then limited to length 1. So (10, 90) on the horizontal axis is (0.1, 0) and
    /// falls inside a dead zone of 0.2, though its full length would not. A length equal to the
    /// dead zone still gives zero, and 0.51 past a zone of 0.5 stays 0.51 without rescaling. The
    /// knob is the unsnapped input times handle range times 100; snapping changes only the
    /// direction, so (10, 80) reads (0, 1) with the knob still at (10, 80).
    /// </summary>
    public static TheoryData<string, AxisOptions, float, float, bool, bool, Vector2, Vector2, Vector2> Drags => new()
    {
        // name, axes, dead zone, handle range, snap x, snap y, drag offset from the centre, direction, knob
        { "inside the base", AxisOptions.Both, 0f, 1f, false, false, new(50f, -20f), new(0.5f, -0.2f), new(50f, -20f) },
        { "beyond the base is cut to length 1", AxisOptions.Both, 0f, 1f, false, false, new(300f, 400f), new(0.6f, 0.8f), new(60f, 80f) },
        { "within the dead zone", AxisOptions.Both, 0.2f, 1f, false, false, new(10f, 10f), Vector2.Zero, Vector2.Zero },
        { "exactly at the dead zone", AxisOptions.Both, 0.5f, 1f, false, false, new(50f, 0f), Vector2.Zero, Vector2.Zero },
        { "just beyond the dead zone", AxisOptions.Both, 0.5f, 1f, false, false, new(51f, 0f), new(0.51f, 0f), new(51f, 0f) },
        { "a negative dead zone counts as positive", AxisOptions.Both, -0.5f, 1f, false, false, new(40f, 0f), Vector2.Zero, Vector2.Zero },
        { "horizontal only", AxisOptions.Horizontal, 0f, 1f, false, false, new(30f, 60f), new(0.3f, 0f), new(30f, 0f) },
        { "vertical only", AxisOptions.Vertical, 0f, 1f, false, false, new(30f, 60f), new(0f, 0.6f), new(0f, 60f) },
        { "horizontal only, dead zone on the kept axis", AxisOptions.Horizontal, 0.2f, 1f, false, false, new(10f, 90f), Vector2.Zero, Vector2.Zero },
        { "half handle range", AxisOptions.Both, 0f, 0.5f, false, false, new(200f, 0f), new(1f, 0f), new(50f, 0f) },
        { "negative handle range counts as positive", AxisOptions.Both, 0f, -2f, false, false, new(40f, 0f), new(0.4f, 0f), new(80f, 0f) },
        { "snapped near straight up", AxisOptions.Both, 0f, 1f, true, true, new(10f, 80f), new(0f, 1f), new(10f, 80f) },
        { "snapped on the diagonal", AxisOptions.Both, 0f, 1f, true, true, new(-50f, -50f), new(-1f, -1f), new(-50f, -50f) },
        { "snapped near straight right", AxisOptions.Both, 0f, 1f, true, true, new(80f, 10f), new(1f, 0f), new(80f, 10f) },
        { "snapped near straight down", AxisOptions.Both, 0f, 1f, true, true, new(-10f, -80f), new(0f, -1f), new(-10f, -80f) },
        { "snapped x only", AxisOptions.Both, 0f, 1f, true, false, new(30f, 40f), new(1f, 0.4f), new(30f, 40f) },
        { "snapped on a single axis", AxisOptions.Horizontal, 0f, 1f, true, false, new(-20f, 0f), new(-1f, 0f), new(-20f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_drag_reads_as_the_offset_in_base_half_sizes_after_dead_zone_axes_and_snapping(
        string name, AxisOptions axes, float deadZone, float handleRange, bool snapX, bool snapY, Vector2 offset, Vector2 direction, Vector2 knob)
    {
        Assert.NotNull(name);
        var stick = Stick<FixedJoystick>(s =>
        {
            s.AxisOptions = axes;
            s.DeadZone = deadZone;
            s.HandleRange = handleRange;
            s.SnapX = snapX;
            s.SnapY = snapY;
        });

        // Pressing the exact centre gives no input of its own, so the result comes from the move
        // alone.
        _ui.Down(Centre);
        _ui.Move(Centre + offset);

        Assert.True(Vector2.Distance(direction, stick.Direction) < 1e-4f, $"direction {stick.Direction}");
        // The knob's tolerance is wider because its values are a hundred times those of the
        // direction.
        Assert.True(Vector2.Distance(knob, Knob(stick)) < 1e-3f, $"knob {Knob(stick)}");
    }

    [Fact]
    public void The_first_frame_centres_the_knob_and_a_press_alone_already_reads_the_pointer()
    {
        var stick = Stick<FixedJoystick>();
        Assert.Equal(Vector2.Zero, Knob(stick));

        // There is no move after this press: 70 units left of centre must read as -0.7 from the
        // press alone.
        _ui.Down(Centre + new Vector2(-70f, 0f));

        Assert.Equal(new Vector2(-0.7f, 0f), stick.Direction);
    }

    [Fact]
    public void Letting_go_zeroes_the_input_and_recentres_the_knob_before_the_release_is_announced()
    {
        var stick = Stick<FixedJoystick>();
        var seen = new List<(Vector2 Direction, Vector2 Knob)>();
        // Records the state as a listener sees it during the event. A stick that announced first
        // and reset afterwards would leave (0.6, 0.6) here.
        stick.PointerUp += () => seen.Add((stick.Direction, Knob(stick)));

        _ui.Down(Centre);
        _ui.Move(Centre + new Vector2(60f, 60f));
        _ui.Up(Centre + new Vector2(60f, 60f));

        Assert.Equal([(Vector2.Zero, Vector2.Zero)], seen);
    }

    [Fact]
    public void Move_places_the_stick_unfiltered_and_announces_nothing()
    {
        // Both settings would alter this input if Move applied them: the axis would drop the 0.3
        // and the dead zone would swallow the rest.
        var stick = Stick<FixedJoystick>(s =>
        {
            s.AxisOptions = AxisOptions.Horizontal;
            s.DeadZone = 0.5f;
        });
        int releases = 0;
        stick.PointerUp += () => releases++;

        stick.Move(new Vector2(0.1f, 0.3f));

        Assert.Equal(new Vector2(0.1f, 0.3f), stick.Direction);
        Assert.True(Vector2.Distance(new Vector2(10f, 30f), Knob(stick)) < 1e-3f);
        Assert.Equal(0, releases);
    }

    [Fact]
    public void The_canvas_scale_is_taken_out_of_the_pointer_offset()
    {
        // Gives a canvas scale of 2, so 100 pixels are 50 canvas units, or half the radius.
        _ui.Ui.ScreenSize = new Vector2(3840f, 2160f);
        var stick = Stick<FixedJoystick>();
        var centre = BaseCentre(stick);

        _ui.Down(centre + new Vector2(100f, 0f));

        Assert.Equal(new Vector2(0.5f, 0f), stick.Direction);
    }

    [Fact]
    public void A_stick_outside_any_canvas_logs_its_error_once_and_still_reads_a_drag()
    {
        var log = new MemoryLogSink();
        // Attached before the stick exists, because building it already runs a frame in which the
        // error may be logged.
        _ui.Host.Runtime.Log.AddSink(log);
        var loose = _ui.Host.Runtime.CreateObject("Loose");
        var stick = Stick<FixedJoystick>(parent: loose);

        // The events are handed straight to the stick instead of going through the fixture's
        // pointer. Over the press, the release and four frames in all, just one error may appear.
        stick.OnPointerDown(new PointerEventData(0, BaseCentre(stick) + new Vector2(50f, 0f)));
        stick.OnPointerUp(new PointerEventData(0, BaseCentre(stick)));
        _ui.Host.Step(3);

        var error = Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal(Joystick.NoCanvasError, error.Message);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_floating_stick_shows_its_base_under_the_press_and_hides_it_on_release()
    {
        var stick = Stick<FloatingJoystick>(areaSize: 800f);
        Assert.False(stick.Background!.SceneObject.ActiveSelf);
        // At (250, 550): inside the area of 800 but outside the base, which covers 400 to 600
        // across at its first place.
        var press = Centre + new Vector2(-250f, 150f);

        _ui.Down(press);
        // Copied while the pointer is down, since the release hides the base and clears the
        // direction.
        var shownAt = BaseCentre(stick);
        bool shown = stick.Background.SceneObject.ActiveSelf;
        _ui.Move(press + new Vector2(0f, 50f));
        var direction = stick.Direction;
        _ui.Up(press);

        Assert.True(shown);
        Assert.Equal(press, shownAt);
        Assert.Equal(new Vector2(0f, 0.5f), direction);
        Assert.False(stick.Background.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_dynamic_stick_drags_its_base_after_a_pointer_beyond_the_threshold()
    {
        var stick = Stick<DynamicJoystick>(s => s.MoveThreshold = 1f, areaSize: 800f);

        _ui.Down(Centre);
        _ui.Move(Centre + new Vector2(300f, 0f));

        // The pointer is 3 radii away and the threshold is 1, so the base follows by the 2 radii
        // beyond it, 200 units, and the input is cut to length 1.
        Assert.Equal(Centre + new Vector2(200f, 0f), BaseCentre(stick));
        Assert.Equal(new Vector2(1f, 0f), stick.Direction);
    }

    [Fact]
    public void A_variable_stick_switches_between_fixed_and_floating_and_returns_to_its_place()
    {
        var stick = Stick<VariableJoystick>(areaSize: 800f);
        var press = Centre + new Vector2(200f, 0f);

        // The mode has not been set yet; the base staying at the centre shows that the stick
        // starts out fixed.
        _ui.Down(press);
        var fixedAt = BaseCentre(stick);
        _ui.Up(press);
        stick.SetMode(JoystickType.Floating);
        bool hiddenWhenFloating = !stick.Background!.SceneObject.ActiveSelf;
        _ui.Down(press);
        var floatingAt = BaseCentre(stick);
        _ui.Up(press);
        // Has to undo what floating did: move the base back from the last press and show it again.
        stick.SetMode(JoystickType.Fixed);

        Assert.Equal(Centre, fixedAt);
        Assert.True(hiddenWhenFloating);
        Assert.Equal(press, floatingAt);
        Assert.Equal(Centre, BaseCentre(stick));
        Assert.True(stick.Background.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Held_keys_hold_the_stick_like_a_finger_and_lift_it_when_let_go()
    {
        var keys = new HeldKeys();
        _ui.Ui.AddHeldDirectionSource(keys);
        var stick = Stick<FixedJoystick>(s => s.FollowsHeldKeys = true);
        int releases = 0;
        stick.PointerUp += () => releases++;

        // Both axes at full have a length of 1.414, which is cut to 1: about 0.707 each, with the
        // knob at 70.7.
        keys.Direction = new Vector2(1f, 1f);
        _ui.Host.Step();
        var held = stick.Direction;
        var knob = Knob(stick);
        // No keys held counts as letting go, so this frame must raise the release event once.
        keys.Direction = Vector2.Zero;
        _ui.Host.Step();

        float diagonal = MathF.Sqrt(0.5f);
        Assert.True(Vector2.Distance(new Vector2(diagonal), held) < 1e-5f);
        Assert.True(Vector2.Distance(new Vector2(diagonal * 100f), knob) < 1e-3f);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(1, releases);
    }

    [Fact]
    public void Held_keys_give_way_to_a_pointer_on_the_stick_and_to_an_axis_the_stick_does_not_move_on()
    {
        var keys = new HeldKeys { Direction = new Vector2(0f, 1f) };
        _ui.Ui.AddHeldDirectionSource(keys);
        var stick = Stick<FixedJoystick>(s =>
        {
            s.FollowsHeldKeys = true;
            s.AxisOptions = AxisOptions.Horizontal;
        });
        _ui.Host.Step();
        var upOnHorizontal = stick.Direction;

        keys.Direction = new Vector2(1f, 0f);
        // The pointer pulls left while the keys say right; the frame after it must not let the
        // keys overwrite -0.5.
        _ui.Down(Centre + new Vector2(-50f, 0f));
        _ui.Host.Step();

        Assert.Equal(Vector2.Zero, upOnHorizontal);
        Assert.Equal(new Vector2(-0.5f, 0f), stick.Direction);
    }

    /// <summary>
    /// Stands in for a keyboard: the test sets the direction between frames and the joystick reads
    /// it through the interface.
    /// </summary>
    private sealed class HeldKeys : IHeldDirectionSource
    {
        public Vector2 Direction { get; set; }

        public Vector2 ReadHeldDirection() => Direction;
    }
}
