using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Components;

/// <summary>Puts the equipped weapon on the scene's main countryball.</summary>
public sealed class WeaponInitializer : SavedSkinInitializer<WeaponTypes, WeaponData>
{
    [Authored] public WeaponCollectionData _weaponCollectionData = null!;

    /// <inheritdoc />
    protected override WeaponData? Find(WeaponTypes key) => _weaponCollectionData.Get(key);

    /// <inheritdoc />
    protected override void PutOn(VessaEntity ball, WeaponData data) => ball.Get<IWeaponChangeComponent>().Change(data);
}
