/*
 * Ties the shared filling loop to weapons; IsNone keeps its base result of false, so no weapon is
 * passed to the window as the "nothing worn" entry.
 */
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.UI.SkinShop;

/// <summary>Fills the shop of weapons.</summary>
public sealed class WeaponShopInitializer : SkinShopInitializer<WeaponTypes, WeaponData>
{
    [Authored] public WeaponCollectionData _weaponCollectionData = null!;

    /// <inheritdoc />
    protected override WeaponData? Catalog(WeaponTypes key) => _weaponCollectionData.Get(key);

    /// <inheritdoc />
    protected override WeaponTypes KeyOf(WeaponData skin) => skin.WeaponType;
}
