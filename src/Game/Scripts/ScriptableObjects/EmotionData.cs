using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>A face skin.</summary>
public sealed class EmotionData(EmotionTypes emotionTypes, string name, Sprite? sprite = null) : SkinData(name, sprite)
{
    public EmotionTypes EmotionTypes { get; } = emotionTypes;
}
