using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Mechanics;

/// <summary>A view that shows skin entries through a sprite renderer of the ball.</summary>
public abstract class RendererView<T> : RelayListener<T>
{
    [Authored] private SpriteRenderer? _spriteRenderer;

    /// <summary>The renderer that shows the sprite.</summary>
    public SpriteRenderer? SpriteRenderer
    {
        get => _spriteRenderer;
        set => _spriteRenderer = value;
    }

    /// <summary>The wired renderer.</summary>
    protected SpriteRenderer Renderer => Wired.Require(_spriteRenderer, this, "sprite renderer");
}
