using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>
/// A stick that behaves as a fixed, floating or dynamic one as <see cref="SetMode"/> last said; back in the fixed
/// mode its base returns to where it was laid out.
/// </summary>
public sealed class VariableJoystick : Joystick
{
    [Authored] private JoystickType _joystickType = JoystickType.Fixed;
    [Authored] private float _moveThreshold = 1f;
    private Vector2 _fixedPosition;
    private bool _laidOut;

    /// <summary>The current behaviour.</summary>
    public JoystickType JoystickType => _joystickType;

    /// <summary>How far (in base half-sizes) the pointer may go before a dynamic base follows; stored as its absolute value.</summary>
    public float MoveThreshold
    {
        get => _moveThreshold;
        set => _moveThreshold = MathF.Abs(value);
    }

    /// <summary>Switches the behaviour: fixed shows the base at its laid-out place, the others hide it until a press.</summary>
    public void SetMode(JoystickType joystickType)
    {
        _joystickType = joystickType;
        if (!_laidOut)
            return;
        if (joystickType == JoystickType.Fixed)
        {
            Background!.AnchoredPosition = _fixedPosition;
            ShowBackground(true);
        }
        else
        {
            ShowBackground(false);
        }
    }

    /// <inheritdoc />
    public override void OnPointerDown(PointerEventData pointer)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        if (_joystickType != JoystickType.Fixed)
            PlaceBackgroundAt(pointer.Position);
        base.OnPointerDown(pointer);
    }

    /// <inheritdoc />
    public override void OnPointerUp(PointerEventData pointer)
    {
        if (_joystickType != JoystickType.Fixed)
            ShowBackground(false);
        base.OnPointerUp(pointer);
    }

    /// <inheritdoc />
    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (_joystickType == JoystickType.Dynamic)
            FollowPointer(magnitude, normalised, radius, _moveThreshold);
        base.HandleInput(magnitude, normalised, radius);
    }

    /// <inheritdoc />
    protected internal override void OnFirstFrame()
    {
        MoveThreshold = _moveThreshold;
        base.OnFirstFrame();
        _fixedPosition = Background!.AnchoredPosition;
        _laidOut = true;
        SetMode(_joystickType);
    }
}
