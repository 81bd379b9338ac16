namespace Plumwick.Interfaces;

/// <summary>Gives a countryball its identifier.</summary>
public interface IIDInitializer
{
    void Initialize(string id);
}
