using Plumwick.Elementary;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Components;

/// <summary>Raises the face relay.</summary>
public sealed class EmotionChangeComponent : FacadeComponent<EmotionsDataEventReceiver>, IEmotionChangeComponent
{
    /// <inheritdoc />
    public void Change(EmotionData emotionData) => Receiver.Call(emotionData);
}
