using Plumwick.ScriptableObjects;

namespace Plumwick.Elementary;

/// <summary>Carries the face a countryball shows.</summary>
public sealed class EmotionsDataEventReceiver : TypedEventReceiver<EmotionData>;
