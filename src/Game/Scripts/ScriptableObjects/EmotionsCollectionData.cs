/*
 * Keys face skins by their EmotionTypes value, which the inherited Get compares with the requested
 * one.
 */
using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>The emotions a ball can wear.</summary>
public sealed class EmotionsCollectionData(IEnumerable<EmotionData> entries) : SkinCollectionData<EmotionData, EmotionTypes>(entries)
{
    protected override EmotionTypes KeyOf(EmotionData entry) => entry.EmotionTypes;
}
