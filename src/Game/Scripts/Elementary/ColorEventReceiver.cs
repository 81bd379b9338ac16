using Plumwick.Enums;

namespace Plumwick.Elementary;

/// <summary>Carries a countryball's projectile colour.</summary>
public sealed class ColorEventReceiver : TypedEventReceiver<EntityColor>;
