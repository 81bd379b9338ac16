using Modules.Entities.Scripts;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Components;

/// <summary>Puts the player's selected hat on the scene's main countryball.</summary>
public sealed class HatInitializer : SelectedSkinInitializer<HatTypes, HatData, HatsCollectionData>
{
    /// <inheritdoc />
    protected override void Change(VessaEntity ball, HatData data) => ball.Get<IHatChangeComponent>().Change(data);
}
