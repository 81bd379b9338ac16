using Plumwick.ScriptableObjects;

namespace Plumwick.Elementary;

/// <summary>Carries the hat a countryball wears.</summary>
public sealed class HatDataEventReceiver : TypedEventReceiver<HatData>;
