/*
 * Keys country skins by their Country, so the inherited Get finds the first entry for one.
 */
using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>The countries a ball can wear.</summary>
public sealed class CountryballCollectionData(IEnumerable<CountryballData> entries) : SkinCollectionData<CountryballData, Countries>(entries)
{
    protected override Countries KeyOf(CountryballData entry) => entry.Country;
}
