using Modules.Entities.Scripts;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Components;

/// <summary>Puts the player's selected country on the scene's main countryball.</summary>
public sealed class SkinInitializer : SelectedSkinInitializer<Countries, CountryballData, CountryballCollectionData>
{
    /// <inheritdoc />
    protected override void Change(VessaEntity ball, CountryballData data) => ball.Get<ISkinChangeComponent>().Change(data);
}
