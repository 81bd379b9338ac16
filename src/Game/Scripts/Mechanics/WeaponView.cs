using Plumwick.ScriptableObjects;

namespace Plumwick.Mechanics;

/// <summary>Puts the weapon in the ball's hands.</summary>
public sealed class WeaponView : RendererView<WeaponData>
{
    /// <inheritdoc />
    protected override void OnReceived(WeaponData value) => SpriteRenderer.Sprite = value?.Sprite;
}
