using System.Numerics;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// The window's mouse and keyboard as user-interface input: the left button is pointer <see cref="MousePointerId"/>,
/// its position mapped through the letterbox into screen pixels; typed characters and the editing keys go to the
/// focused text field. Touch screens reach the desktop window as the mouse. A desktop has one mouse where a phone has
/// two thumbs, so W A S D and the arrow keys stand in for the second thumb as a held direction.
/// </summary>
/// <remarks>
/// Raylib reports button states once a frame, so a press and release inside one frame is not seen; real clicks last
/// longer than a frame.
/// </remarks>
public sealed class RaylibUiInput : IPointerSource, IKeyboardSource, IHeldDirectionSource
{
    /// <summary>The pointer number of the mouse.</summary>
    public const int MousePointerId = 0;

    private static readonly (KeyboardKey Key, EditKey Edit)[] EditKeys =
    [
        (KeyboardKey.Backspace, EditKey.Backspace),
        (KeyboardKey.Delete, EditKey.Delete),
        (KeyboardKey.Left, EditKey.Left),
        (KeyboardKey.Right, EditKey.Right),
        (KeyboardKey.Home, EditKey.Home),
        (KeyboardKey.End, EditKey.End),
        (KeyboardKey.Enter, EditKey.Enter),
        (KeyboardKey.KpEnter, EditKey.Enter),
    ];

    private static readonly (KeyboardKey Key, Vector2 Direction)[] DirectionKeys =
    [
        (KeyboardKey.W, Vector2.UnitY),
        (KeyboardKey.Up, Vector2.UnitY),
        (KeyboardKey.S, -Vector2.UnitY),
        (KeyboardKey.Down, -Vector2.UnitY),
        (KeyboardKey.A, -Vector2.UnitX),
        (KeyboardKey.Left, -Vector2.UnitX),
        (KeyboardKey.D, Vector2.UnitX),
        (KeyboardKey.Right, Vector2.UnitX),
    ];

    private readonly Func<Letterbox> _letterbox;
    private bool _held;
    private Vector2 _last;

    /// <summary>Input mapped through the letterbox that <paramref name="letterbox"/> reports each frame.</summary>
    public RaylibUiInput(Func<Letterbox> letterbox) => _letterbox = letterbox;

    /// <inheritdoc />
    public void ReadEvents(List<PointerEvent> into)
    {
        var position = _letterbox().WindowToScreen(GetMousePosition());
        if (IsMouseButtonPressed(MouseButton.Left))
        {
            if (_held)
                into.Add(new PointerEvent(MousePointerId, PointerPhase.Up, _last));
            into.Add(new PointerEvent(MousePointerId, PointerPhase.Down, position));
            _held = true;
        }
        else if (_held && position != _last)
        {
            into.Add(new PointerEvent(MousePointerId, PointerPhase.Move, position));
        }
        if (_held && !IsMouseButtonDown(MouseButton.Left))
        {
            into.Add(new PointerEvent(MousePointerId, PointerPhase.Up, position));
            _held = false;
        }
        _last = position;
    }

    /// <inheritdoc />
    public void ReadKeys(List<KeyInput> into)
    {
        for (int character = GetCharPressed(); character != 0; character = GetCharPressed())
        {
            if (character <= char.MaxValue)
                into.Add(KeyInput.Typed((char)character));
        }
        foreach (var (key, edit) in EditKeys)
        {
            if (IsKeyPressed(key) || IsKeyPressedRepeat(key))
                into.Add(new KeyInput(edit));
        }
    }

    /// <inheritdoc />
    public Vector2 ReadHeldDirection()
    {
        var held = Vector2.Zero;
        foreach (var (key, direction) in DirectionKeys)
        {
            if (IsKeyDown(key))
                held += direction;
        }
        return Vector2.Clamp(held, -Vector2.One, Vector2.One);
    }
}
