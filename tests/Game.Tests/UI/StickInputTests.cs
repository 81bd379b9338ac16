/*
 * Tests how two input components, JoystickInput and MoveJoystickInput, turn a stick's position
 * into events while the game runs. Sticks wires both to one joystick, so they can be compared on
 * the same reading. Tests subscribe first, then start an input through its game callbacks and step
 * the host, because starting already takes a reading.
 */
using System.Numerics;
using GameElements;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UI;

/// <summary>What the two kinds of stick input make of one polled frame of a stick, and when they poll.</summary>
public sealed class StickInputTests
{
    private readonly HeadlessHost _host = new(1f / 60);

    /// <summary>
    /// The inputs differ at rest: for a centred stick the attack input raises Stopped, while the
    /// move input still raises Moved with a zero direction.
    /// </summary>
    [Theory]
    [InlineData("held off centre", 0.5f, -0.25f, "moved <0.5, -0.25>", "moved <0.5, -0.25>")]
    [InlineData("at rest", 0f, 0f, "stopped", "moved <0, 0>")]
    public void A_polled_frame_is_a_move_or_a_rest(string @case, float x, float y, string attack, string move)
    {
        var (stick, attackInput, moveInput) = Sticks();
        var heard = new List<string>();
        attackInput.Moved += direction => heard.Add("attack moved " + direction);
        attackInput.Stopped += () => heard.Add("attack stopped");
        moveInput.Moved += direction => heard.Add("move moved " + direction);
        stick.Move(new Vector2(x, y));
        attackInput.StartGame(null!);
        moveInput.StartGame(null!);

        _host.Step();

        // Distinct drops repeats, as a position is read once at the start and again in the frame.
        // Sorting puts "attack" before "move", so the order in which the components poll does not
        // matter.
        Assert.True(new[] { "attack " + attack, "move " + move }.SequenceEqual(heard.Distinct().Order()), $"{@case}: {string.Join("; ", heard)}");
    }

    [Fact]
    public void Polling_runs_once_however_often_it_is_started_and_not_after_it_is_stopped()
    {
        var (_, _, moveInput) = Sticks();
        int frames = 0;
        moveInput.Moved += _ => frames++;
        moveInput.StartGame(null!);
        // Resuming an input that already runs must not add a second poll, which would raise the
        // count above three.
        moveInput.ResumeGame(null!);
        _host.Step(2);
        moveInput.PauseGame(null!);
        _host.Step(2);

        // One reading as polling starts, then one a frame.
        Assert.Equal(3, frames);
    }

    [Fact]
    public void Letting_the_stick_go_is_told_once_and_not_after_the_game_is_finished()
    {
        var (stick, attackInput, _) = Sticks();
        int letGo = 0;
        attackInput.PointerUpped += () => letGo++;
        attackInput.StartGame(null!);
        stick.OnPointerUp(new PointerEventData(0, Vector2.Zero));
        // The second release comes after the finish and must go unheard, so the count stays at
        // one.
        attackInput.FinishGame(null!);
        stick.OnPointerUp(new PointerEventData(0, Vector2.Zero));

        Assert.Equal(1, letGo);
    }

    private (Joystick Stick, JoystickInput Attack, MoveJoystickInput Move) Sticks()
    {
        var runtime = _host.Runtime;
        var canvas = runtime.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var stickObject = runtime.CreateObject("Stick", canvas);
        var stick = stickObject.AddComponent<Joystick>();
        stick.Background = RectTransform.Of(runtime.CreateObject("Base", stickObject));
        stick.Handle = RectTransform.Of(runtime.CreateObject("Knob", stickObject));
        var inputs = runtime.CreateObject("Inputs");
        var attack = inputs.AddComponent<JoystickInput>();
        var move = inputs.AddComponent<MoveJoystickInput>();
        attack.Joystick = stick;
        move.Joystick = stick;
        // Steps once before handing the objects over, so this frame is not among those a test
        // counts.
        _host.Step();
        return (stick, attack, move);
    }
}
