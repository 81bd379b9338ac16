using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>
/// One change of one pointer, in screen pixels from the bottom-left corner (y up). Each finger has its own
/// <see cref="PointerId"/>; the mouse is one more pointer.
/// </summary>
public readonly record struct PointerEvent(int PointerId, PointerPhase Phase, Vector2 Position);
