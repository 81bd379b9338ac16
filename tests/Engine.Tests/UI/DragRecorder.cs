using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UI;

/// <summary>A press-and-drag control (like a joystick) that writes down what it receives.</summary>
public sealed class DragRecorder : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public List<string> Events { get; } = [];

    public void OnPointerDown(PointerEventData pointer) => Events.Add("down");

    public void OnDrag(PointerEventData pointer) => Events.Add($"drag ({pointer.Delta.X}, {pointer.Delta.Y})");

    public void OnPointerUp(PointerEventData pointer) => Events.Add("up");
}
