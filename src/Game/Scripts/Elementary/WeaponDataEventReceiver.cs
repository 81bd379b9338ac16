using Plumwick.ScriptableObjects;

namespace Plumwick.Elementary;

/// <summary>Carries the weapon a countryball holds.</summary>
public sealed class WeaponDataEventReceiver : TypedEventReceiver<WeaponData>;
