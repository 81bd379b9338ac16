/*
 * Supplies the country-specific parts of the shared filling loop: an offer's country becomes the
 * key for the saved inventory and the collection, and without a collection entry no cell is added.
 */
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.UI.SkinShop;

/// <summary>Fills the shop of countries (flags).</summary>
public sealed class CountryShopInitializer : SkinShopInitializer<Countries, CountryballData>
{
    [Authored] public CountryballCollectionData _countryballCollectionData = null!;

    /// <inheritdoc />
    protected override CountryballData? Catalog(Countries key) => _countryballCollectionData.Get(key);

    /// <inheritdoc />
    protected override Countries KeyOf(CountryballData skin) => skin.Country;
}
