using Plumwick.Engine.Rendering;
using Plumwick.ScriptableObjects;
using Plumwick.StringFields;

namespace Plumwick.Mechanics;

/// <summary>Shows the face over the flag and remembers it, so that a blink knows what to open the eyes to.</summary>
public sealed class EmotionsView : MaterialSlotView<EmotionData>
{
    /// <summary>The face texture set last; null before the first face.</summary>
    public Texture? Texture { get; set; }

    /// <inheritdoc />
    protected override string Slot => CountryballMaterialFieldsNames.Emoji;

    /// <inheritdoc />
    protected override void OnReceived(EmotionData value)
    {
        Texture = value?.Sprite?.Texture;
        Paint(Texture);
    }
}
