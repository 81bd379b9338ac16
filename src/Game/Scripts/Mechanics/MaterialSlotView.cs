using Plumwick.Engine.Rendering;
using Plumwick.ScriptableObjects;

namespace Plumwick.Mechanics;

/// <summary>
/// Paints one texture slot of the ball's material with a skin entry's picture. The renderer's own material is
/// changed in place: the other slot keeps what it shows, no other ball changes, and no material is left behind.
/// </summary>
public abstract class MaterialSlotView<T> : RendererView<T>
    where T : SkinData
{
    /// <summary>The material slot this view paints.</summary>
    protected abstract string Slot { get; }

    /// <inheritdoc />
    protected override void OnReceived(T value) => Paint(value?.Sprite?.Texture);

    /// <summary>Puts <paramref name="texture"/> into the slot.</summary>
    protected void Paint(Texture? texture) => SpriteRenderer.Material.SetTexture(Slot, texture);
}
