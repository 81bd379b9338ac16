/*
 * Ties the shared icon view to countries: an equipped skin is reduced to its Country key, and the
 * entry found under that key supplies the sprite.
 */
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.MenuScene;

/// <summary>The equipped country on the country shop's button.</summary>
public sealed class CustomWindowCountryButtonView : CustomWindowButtonView<Countries, CountryballData>
{
    /// <summary>
    /// Needed by the first frame, when the saved country is looked up here.
    /// </summary>
    [Authored] public CountryballCollectionData _countryballCollectionData = null!;

    /// <inheritdoc />
    protected override CountryballData? Catalog(Countries key) => _countryballCollectionData.Get(key);

    /// <inheritdoc />
    protected override Countries KeyOf(CountryballData skin) => skin.Country;
}
