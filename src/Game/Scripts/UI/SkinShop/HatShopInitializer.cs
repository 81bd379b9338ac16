/*
 * Ties the shared filling loop to hats; the IsNone override counts only for hats found in the
 * save, since the base passes none: false for locked and for-sale ones.
 */
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.UI.SkinShop;

/// <summary>Fills the shop of hats.</summary>
public sealed class HatShopInitializer : SkinShopInitializer<HatTypes, HatData>
{
    [Authored] public HatsCollectionData _hatsCollectionData = null!;

    /// <inheritdoc />
    protected override HatData? Catalog(HatTypes key) => _hatsCollectionData.Get(key);

    /// <inheritdoc />
    protected override HatTypes KeyOf(HatData skin) => skin.HatType;

    /// <inheritdoc />
    protected override bool IsNone(HatTypes key) => key == HatTypes.None;
}
