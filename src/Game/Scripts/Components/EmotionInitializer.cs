using Modules.Entities.Scripts;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Components;

/// <summary>Puts the player's selected face on the scene's main countryball.</summary>
public sealed class EmotionInitializer : SelectedSkinInitializer<EmotionTypes, EmotionData, EmotionsCollectionData>
{
    /// <inheritdoc />
    protected override void Change(VessaEntity ball, EmotionData data) => ball.Get<IEmotionChangeComponent>().Change(data);
}
