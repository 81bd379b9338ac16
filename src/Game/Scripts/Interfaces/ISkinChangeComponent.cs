using Plumwick.ScriptableObjects;

namespace Plumwick.Interfaces;

/// <summary>Shows a country's flag on a countryball.</summary>
public interface ISkinChangeComponent
{
    void Change(CountryballData data);
}
