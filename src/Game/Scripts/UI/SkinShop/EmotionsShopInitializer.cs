/*
 * Ties the shared filling loop to emotions: the offer's emotion type is looked up in the
 * collection, and that entry, not the offer's own data, goes to the cell.
 */
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.UI.SkinShop;

/// <summary>Fills the shop of emotions (faces).</summary>
public sealed class EmotionsShopInitializer : SkinShopInitializer<EmotionTypes, EmotionData>
{
    [Authored] public EmotionsCollectionData _emotionsCollection = null!;

    /// <inheritdoc />
    protected override EmotionData? Catalog(EmotionTypes key) => _emotionsCollection.Get(key);

    /// <inheritdoc />
    protected override EmotionTypes KeyOf(EmotionData skin) => skin.EmotionTypes;
}
