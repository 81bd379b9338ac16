/*
 * Supplies the emotion key and lookup to the shared icon view, which ignores an equipped skin that
 * is not EmotionData.
 */
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.MenuScene;

/// <summary>The equipped emotion on the emotion shop's button.</summary>
public sealed class CustomWindowEmotionButtonView : CustomWindowButtonView<EmotionTypes, EmotionData>
{
    /// <summary>
    /// When Get returns null for a key, the base clears and disables the icon.
    /// </summary>
    [Authored] public EmotionsCollectionData _emotionsCollectionData = null!;

    /// <inheritdoc />
    protected override EmotionData? Catalog(EmotionTypes key) => _emotionsCollectionData.Get(key);

    /// <inheritdoc />
    protected override EmotionTypes KeyOf(EmotionData skin) => skin.EmotionTypes;
}
