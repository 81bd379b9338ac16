namespace Plumwick.Engine.UI;

/// <summary>Space a layout group keeps free inside its edges.</summary>
public readonly record struct LayoutPadding(float Left, float Right, float Top, float Bottom);
