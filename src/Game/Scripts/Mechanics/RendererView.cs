using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Mechanics;

/// <summary>A view that shows skin entries through a sprite renderer of the ball.</summary>
public abstract class RendererView<T> : RelayListener<T>
{
    /// <summary>The renderer that shows the sprite.</summary>
    [field: Authored] public SpriteRenderer SpriteRenderer { get; set; } = null!;
}
