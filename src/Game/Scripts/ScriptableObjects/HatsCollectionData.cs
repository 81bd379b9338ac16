using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>The hats a ball can wear.</summary>
public sealed class HatsCollectionData(IEnumerable<HatData> entries) : SkinCollectionData<HatData, HatTypes>(entries)
{
    protected override HatTypes KeyOf(HatData entry) => entry.HatType;
}
