/*
 * Drives the player's ball through the battle's sticks, by pointer events, held keys or a direct
 * stick call, and checks how it walks and throws. Each test calls Play first, which builds floor,
 * ball, sticks and controls and fills the fields the helpers read. A test then sends input and
 * steps the host, since the results are read from the simulated ball, the pooled bombs or the move
 * events. xUnit makes a new instance per test, so rig and save directory are not shared.
 */
using System.Numerics;
using Elementary;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Content.Arena;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Ui;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.Tests.Countryballs;

namespace Plumwick.Tests.Arena;

public sealed class PlayerControlsTests : IDisposable
{
    /// <summary>
    /// Length of a full drag from a stick's centre.
    /// </summary>
    private const float Reach = BattleSticksBuilder.BaseSize;

    private readonly BallRig _rig = new();
    private readonly string _saves = Directory.CreateTempSubdirectory("plumwick-controls-").FullName;
    private readonly HeldKeys _keys = new();
    /// <summary>
    /// Null until Play assigns it, as is the player below.
    /// </summary>
    private JoystickService _layouts = null!;
    private VessaEntity _player = null!;

    public void Dispose() => Directory.Delete(_saves, recursive: true);

    private UiSystem Ui => UiSystem.Of(_rig.Runtime);

    private float PlayerX => _player.Get<IVisual>().Transform.Position.X;

    /// <summary>The player's ball on a long flat floor with the battle's sticks and controls, playing.</summary>
    private BattleSticks Play(JoystickTypes layout)
    {
        _rig.Floor(new Vector2(0, -1), new Vector2(60, 2));
        _player = _rig.Copy(CountryballTemplates.Player(_rig.Runtime, _rig.Art), new Vector2(0, 0.5f));
        _player.Get<IIDInitializer>().Initialize("player");
        // Added for every test, but its direction stays zero unless a test sets it, so the stick
        // tests are not disturbed.
        Ui.AddHeldDirectionSource(_keys);
        var sticks = BattleSticksBuilder.Build(new UiBuilder(_rig.Runtime, new UiArtLibrary()));
        var settings = new SettingsSaveData(layout, vibration: false, sound: false);
        _layouts = new JoystickService(layout, settings, new SaveSystem(_saves, FileNamesContainer.ForGameFiles()));
        var controls = PlayerControlsBuilder.Build(_rig.Runtime, sticks.Move, sticks.Shoot, _player, _layouts);
        _rig.Start(controls, _player);
        // Half a second passes before the test takes over, so start positions are read from a ball
        // already in play.
        _rig.Host.AdvanceSeconds(0.5f);
        return sticks;
    }

    private void Press(Vector2 at) => Ui.Dispatch(new PointerEvent(0, PointerPhase.Down, at));

    private void Drag(Vector2 to) => Ui.Dispatch(new PointerEvent(0, PointerPhase.Move, to));

    private void Release(Vector2 at) => Ui.Dispatch(new PointerEvent(0, PointerPhase.Up, at));

    /// <summary>
    /// The pools keep inactive bombs as well, so only active ones count. The query is lazy and
    /// looks at the pools anew each time it is enumerated.
    /// </summary>
    private IEnumerable<Plumwick.GameEntities.Bullet> BombsInFlight() =>
        _rig.Pools.Factories.SelectMany(f => f.GetAll()).Where(b => b.SceneObject.ActiveSelf);

    [Theory]
    [InlineData(JoystickTypes.Oval)]
    [InlineData(JoystickTypes.Circle)]
    public void Dragging_the_move_stick_walks_the_ball_and_letting_go_stops_it(JoystickTypes layout)
    {
        Play(layout);
        float start = PlayerX;

        Press(BattleSticksBuilder.MoveCentre);
        Drag(BattleSticksBuilder.MoveCentre + new Vector2(Reach, 0));
        _rig.Host.AdvanceSeconds(1f);
        float walked = PlayerX;
        Release(BattleSticksBuilder.MoveCentre + new Vector2(Reach, 0));
        // The ball gets 0.3 seconds to come to rest; after that it may drift by at most 0.05 in
        // the next half second.
        _rig.Host.AdvanceSeconds(0.3f);
        float settled = PlayerX;
        _rig.Host.AdvanceSeconds(0.5f);

        Assert.True(walked - start > 1f, $"the ball walked from {start} only to {walked}");
        Assert.Equal(settled, PlayerX, 0.05f);
    }

    [Fact]
    public void A_held_key_walks_the_ball_as_the_move_stick_would()
    {
        var sticks = Play(JoystickTypes.Oval);
        float start = PlayerX;

        _keys.Direction = new Vector2(-1, 0);
        _rig.Host.AdvanceSeconds(1f);
        // Taken while the key is still held; after the release below it would no longer show the
        // key's effect.
        var knob = sticks.Move.Handle!.AnchoredPosition;
        _keys.Direction = Vector2.Zero;
        _rig.Host.AdvanceSeconds(0.2f);

        Assert.True(start - PlayerX > 1f, $"the ball walked from {start} only to {PlayerX}");
        Assert.True(knob.X < -50f, $"the knob shows the held key, at {knob}");
        Assert.Equal(Vector2.Zero, sticks.Move.Direction);
    }

    [Fact]
    public void Releasing_the_shoot_stick_throws_one_bomb_in_the_last_held_direction_and_dragging_throws_none()
    {
        Play(JoystickTypes.Oval);
        var aim = Vector2.Normalize(new Vector2(1f, 1.5f));

        Press(BattleSticksBuilder.ShootCentre);
        // A short pull first, then the full one, with frames between, so a throw triggered by
        // dragging would show up in the count.
        Drag(BattleSticksBuilder.ShootCentre + aim * Reach * 0.3f);
        _rig.Host.Step(5);
        Drag(BattleSticksBuilder.ShootCentre + aim * Reach);
        _rig.Host.Step(5);
        // Count runs the query now; left lazy, it would be evaluated after the release and include
        // the thrown bomb.
        int whileDragging = BombsInFlight().Count();
        Release(BattleSticksBuilder.ShootCentre + aim * Reach);
        _rig.Host.Step();

        Assert.Equal(0, whileDragging);
        var bomb = Assert.Single(BombsInFlight());
        var flight = Vector2.Normalize(bomb.Rigidbody2D!.Velocity);
        // Both vectors have length 1, so the dot product is the cosine of the angle between them:
        // above 0.98 means within about 11 degrees.
        Assert.True(Vector2.Dot(flight, aim) > 0.98f, $"the bomb flies along {flight}, the stick was held along {aim}");
    }

    /// <summary>
    /// Three gestures, two bombs: the first tap has no direction to use, the hold to the left
    /// throws on release, and the last tap reuses that direction.
    /// </summary>
    [Fact]
    public void A_tap_throws_along_the_remembered_direction_and_a_tap_before_any_hold_throws_nothing()
    {
        Play(JoystickTypes.Oval);

        Press(BattleSticksBuilder.ShootCentre);
        Release(BattleSticksBuilder.ShootCentre);
        _rig.Host.Step();
        int beforeAnyHold = BombsInFlight().Count();
        Press(BattleSticksBuilder.ShootCentre);
        Drag(BattleSticksBuilder.ShootCentre + new Vector2(-Reach, 0));
        // Frames must pass while the stick is held to the left, before the release at the centre,
        // for the hold to be seen by the running controls.
        _rig.Host.Step(2);
        Release(BattleSticksBuilder.ShootCentre);
        _rig.Host.Step(2);
        Press(BattleSticksBuilder.ShootCentre);
        Release(BattleSticksBuilder.ShootCentre);
        _rig.Host.Step();

        Assert.Equal(0, beforeAnyHold);
        var bombs = BombsInFlight().ToList();
        Assert.Equal(2, bombs.Count);
        Assert.All(bombs, b => Assert.True(b.Rigidbody2D!.Velocity.X < 0, "both throws go left"));
    }

    [Fact]
    public void Changing_the_layout_mid_battle_hands_the_stick_to_the_other_move_part_at_once()
    {
        var sticks = Play(JoystickTypes.Oval);
        var oval = Heard(_player.Get<HorizontalMoveComponent>().Receiver!);
        var circle = Heard(_player.Get<MoveInDirectionComponent>().Receiver!);
        // Sets the stick directly, without a pointer, and it stays at this value across the layout
        // change.
        sticks.Move.Move(new Vector2(0.5f, 0));

        _rig.Host.Step();
        // Copies the counts as numbers, so clearing the list below does not alter them.
        var beforeChange = (oval.Count, circle.Count);
        _layouts.ChangeType(JoystickTypes.Circle);
        // Drops what was heard under the old layout; anything in the list afterwards was sent
        // after the change.
        oval.Clear();
        _rig.Host.Step();

        Assert.True(beforeChange.Item1 > 0 && beforeChange.Item2 == 0, $"oval {beforeChange.Item1}, circle {beforeChange.Item2}");
        Assert.Empty(oval);
        // Single demands exactly one event for the one step, and the direction must arrive
        // unscaled.
        Assert.Equal(new Vector2(0.5f, 0), Assert.Single(circle));
    }

    /// <summary>
    /// The returned list keeps filling as the relay raises events, so callers read or clear it
    /// between steps.
    /// </summary>
    private static List<Vector2> Heard(Vector2EventReceiver relay)
    {
        var heard = new List<Vector2>();
        relay.Event += heard.Add;
        return heard;
    }

    private sealed class HeldKeys : IHeldDirectionSource
    {
        public Vector2 Direction { get; set; }

        public Vector2 ReadHeldDirection() => Direction;
    }
}
