using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>
/// Turns pointer events into handler calls. A press goes to the first press handler on the hit object or above it;
/// the same walk picks the object that may be clicked and the one that gets the drags. Drags reach the press handler
/// itself at once; another drag handler (a scroll view under a button) takes over only after the pointer has moved
/// <see cref="DragThreshold"/> pixels, which releases the press and cancels the click.
/// </summary>
internal sealed class PointerDispatcher(UiSystem ui, Log log)
{
    public const float DragThreshold = 10f;

    private readonly Dictionary<int, PointerEventData> _pressed = [];

    public int PressedCount => _pressed.Count;

    public void Dispatch(PointerEvent pointerEvent)
    {
        switch (pointerEvent.Phase)
        {
            case PointerPhase.Down:
                if (_pressed.ContainsKey(pointerEvent.PointerId))
                    Release(pointerEvent.PointerId, pointerEvent.Position);
                Press(pointerEvent.PointerId, pointerEvent.Position);
                break;
            case PointerPhase.Move:
                Move(pointerEvent.PointerId, pointerEvent.Position);
                break;
            case PointerPhase.Up:
                Release(pointerEvent.PointerId, pointerEvent.Position);
                break;
        }
    }

    private void Press(int pointerId, Vector2 position)
    {
        var data = new PointerEventData(pointerId, position);
        var hit = ui.HitTest(position)?.SceneObject;
        var pressHandler = FindHandler<IPointerDownHandler>(hit);
        data.ClickHandler = FindHandler<IPointerClickHandler>(hit);
        data.DragHandler = FindHandler<IDragHandler>(hit);
        data.PressHandler = pressHandler ?? data.ClickHandler;
        _pressed[pointerId] = data;
        var keyboard = FindHandler<IKeyboardHandler>(hit);
        ui.SetFocus(keyboard is Selectable { IsInteractable: false } ? null : keyboard as IKeyboardHandler);
        if (pressHandler is IPointerDownHandler down)
            Call(pressHandler, () => down.OnPointerDown(data));
    }

    private void Move(int pointerId, Vector2 position)
    {
        if (!_pressed.TryGetValue(pointerId, out var data))
            return;
        data.Delta = position - data.Position;
        data.Position = position;
        if (data.DragHandler is not { } dragHandler)
            return;
        if (!data.IsDragging)
        {
            bool ownDrag = dragHandler == data.PressHandler;
            if (!ownDrag && Vector2.Distance(position, data.PressPosition) < DragThreshold)
                return;
            data.IsDragging = true;
            if (!ownDrag)
            {
                SendUp(data);
                data.PressHandler = null;
                data.ClickHandler = null;
            }
        }
        if (dragHandler is IDragHandler drag && dragHandler.IsActiveAndEnabled)
            Call(dragHandler, () => drag.OnDrag(data));
    }

    private void Release(int pointerId, Vector2 position)
    {
        if (!_pressed.Remove(pointerId, out var data))
            return;
        data.Delta = position - data.Position;
        data.Position = position;
        SendUp(data);
        if (data.ClickHandler is IPointerClickHandler click && data.ClickHandler.IsActiveAndEnabled && IsUnder(position, data.ClickHandler))
            Call(data.ClickHandler, () => click.OnPointerClick(data));
    }

    private void SendUp(PointerEventData data)
    {
        if (data.PressHandler is IPointerUpHandler up && data.PressHandler.IsActiveAndEnabled)
            Call(data.PressHandler, () => up.OnPointerUp(data));
    }

    // A click counts only when the release is over the pressed object (or one of its children).
    private bool IsUnder(Vector2 position, Component handler)
    {
        for (var transform = ui.HitTest(position)?.Transform; transform is not null; transform = transform.Parent)
        {
            if (transform == handler.Transform)
                return true;
        }
        return false;
    }

    private static Component? FindHandler<T>(SceneObject? hit) where T : class
    {
        for (var transform = hit?.Transform; transform is not null; transform = transform.Parent)
        {
            foreach (var component in transform.SceneObject.Components)
            {
                if (component is T && component.IsActiveAndEnabled)
                    return component;
            }
        }
        return null;
    }

    private void Call(Component handler, Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            log.Exception(exception, handler);
        }
    }
}
