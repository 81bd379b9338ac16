/*
 * Ties a face sprite to its emotion, whose enum name serves as the skin's name when none is given.
 */
using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>A face skin.</summary>
public sealed class EmotionData(EmotionTypes emotionTypes, Sprite? sprite = null, string? name = null)
    : SkinData(name ?? emotionTypes.ToString(), sprite)
{
    public EmotionTypes EmotionTypes { get; } = emotionTypes;
}
