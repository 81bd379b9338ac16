using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>The state of one pressed pointer, handed to the handlers of its press, drags and release.</summary>
public sealed class PointerEventData
{
    /// <summary>A pointer pressed at <paramref name="position"/> (the dispatcher makes these; tests may hand one to a handler).</summary>
    public PointerEventData(int pointerId, Vector2 position)
    {
        PointerId = pointerId;
        Position = position;
        PressPosition = position;
    }

    /// <summary>Which pointer (finger or mouse).</summary>
    public int PointerId { get; }

    /// <summary>Where the pointer is now, in screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The move since the last event, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the pointer pressed.</summary>
    public Vector2 PressPosition { get; }

    /// <summary>True once the pointer drags (its drag handler gets the moves).</summary>
    public bool IsDragging { get; internal set; }

    internal Component? PressHandler { get; set; }

    internal Component? ClickHandler { get; set; }

    internal Component? DragHandler { get; set; }
}
