using Plumwick.ScriptableObjects;

namespace Plumwick.Elementary;

/// <summary>Carries the country whose flag a countryball shows.</summary>
public sealed class CountryballDataEventReceiver : TypedEventReceiver<CountryballData>;
