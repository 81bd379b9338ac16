using Plumwick.ScriptableObjects;

namespace Plumwick.Interfaces;

/// <summary>Shows a face on a countryball.</summary>
public interface IEmotionChangeComponent
{
    void Change(EmotionData emotionData);
}
