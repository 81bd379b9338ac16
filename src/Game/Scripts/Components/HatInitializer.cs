using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Components;

/// <summary>Puts the equipped hat on the scene's main countryball.</summary>
public sealed class HatInitializer : SavedSkinInitializer<HatTypes, HatData>
{
    [Authored] public HatsCollectionData _hatsCollectionData = null!;

    /// <inheritdoc />
    protected override HatData? Find(HatTypes key) => _hatsCollectionData.Get(key);

    /// <inheritdoc />
    protected override void PutOn(VessaEntity ball, HatData data) => ball.Get<IHatChangeComponent>().Change(data);
}
