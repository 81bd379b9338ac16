using Modules.Entities.Scripts;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Components;

/// <summary>Puts the player's selected weapon on the scene's main countryball.</summary>
public sealed class WeaponInitializer : SelectedSkinInitializer<WeaponTypes, WeaponData, WeaponCollectionData>
{
    /// <inheritdoc />
    protected override void Change(VessaEntity ball, WeaponData data) => ball.Get<IWeaponChangeComponent>().Change(data);
}
