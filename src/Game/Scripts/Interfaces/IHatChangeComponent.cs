using Plumwick.ScriptableObjects;

namespace Plumwick.Interfaces;

/// <summary>Puts a hat on a countryball.</summary>
public interface IHatChangeComponent
{
    void Change(HatData hatData);
}
