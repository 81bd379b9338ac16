namespace Plumwick.Engine.Rendering;

/// <summary>An integer pixel rectangle, origin at the top-left.</summary>
public readonly record struct RectangleRegion(int X, int Y, int Width, int Height);
