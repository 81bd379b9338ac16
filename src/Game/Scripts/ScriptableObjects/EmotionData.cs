using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>A face skin.</summary>
public sealed class EmotionData(EmotionTypes emotionTypes, Sprite? sprite = null) : SkinData(sprite)
{
    public EmotionTypes EmotionTypes { get; } = emotionTypes;
}
