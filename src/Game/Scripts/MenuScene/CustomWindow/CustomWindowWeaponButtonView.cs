/*
 * Supplies the weapon key and lookup to the shared icon view, which draws this collection's entry
 * rather than the skin object the shop passes.
 */
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.MenuScene;

/// <summary>The equipped weapon on the weapon shop's button.</summary>
public sealed class CustomWindowWeaponButtonView : CustomWindowButtonView<WeaponTypes, WeaponData>
{
    /// <summary>
    /// Read on the first frame and again at each weapon equip.
    /// </summary>
    [Authored] public WeaponCollectionData _weaponCollectionData = null!;

    /// <inheritdoc />
    protected override WeaponData? Catalog(WeaponTypes key) => _weaponCollectionData.Get(key);

    /// <inheritdoc />
    protected override WeaponTypes KeyOf(WeaponData skin) => skin.WeaponType;
}
