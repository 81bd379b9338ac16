using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Components;

/// <summary>Puts the equipped face on the scene's main countryball.</summary>
public sealed class EmotionInitializer : SavedSkinInitializer<EmotionTypes, EmotionData>
{
    // The field keeps the name it was authored under, though it holds the emotions.
    [Authored] public EmotionsCollectionData _hatsCollectionData = null!;

    /// <inheritdoc />
    protected override EmotionData? Find(EmotionTypes key) => _hatsCollectionData.Get(key);

    /// <inheritdoc />
    protected override void PutOn(VessaEntity ball, EmotionData data) => ball.Get<IEmotionChangeComponent>().Change(data);
}
