using Plumwick.GameEntities;

namespace Plumwick.Elementary;

/// <summary>Carries the damage record of an explosion that reached a countryball.</summary>
public sealed class DamageEventReceiver : TypedEventReceiver<Damage>;
