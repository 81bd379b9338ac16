using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Components;

/// <summary>Puts the equipped country's flag on the scene's main countryball.</summary>
public sealed class SkinInitializer : SavedSkinInitializer<Countries, CountryballData>
{
    [Authored] public CountryballCollectionData _countryballCollectionData = null!;

    /// <inheritdoc />
    protected override CountryballData? Find(Countries key) => _countryballCollectionData.Get(key);

    /// <inheritdoc />
    protected override void PutOn(VessaEntity ball, CountryballData data) => ball.Get<ISkinChangeComponent>().Change(data);
}
