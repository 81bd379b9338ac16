using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>The weapons a ball can wear.</summary>
public sealed class WeaponCollectionData(IEnumerable<WeaponData> entries) : SkinCollectionData<WeaponData, WeaponTypes>(entries)
{
    protected override WeaponTypes KeyOf(WeaponData entry) => entry.WeaponType;
}
