namespace Plumwick.Engine.UI;

/// <summary>
/// A stick whose base is hidden until a press on the stick's area, then appears under the press and stays there
/// until the release hides it again.
/// </summary>
public class FloatingJoystick : Joystick
{
    /// <inheritdoc />
    public override void OnPointerDown(PointerEventData pointer)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        PlaceBackgroundAt(pointer.Position);
        base.OnPointerDown(pointer);
    }

    /// <inheritdoc />
    public override void OnPointerUp(PointerEventData pointer)
    {
        ShowBackground(false);
        base.OnPointerUp(pointer);
    }

    /// <inheritdoc />
    protected internal override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowBackground(false);
    }
}
