namespace Plumwick.Interfaces;

/// <summary>Gives a countryball its display name.</summary>
public interface INameInitializeComponent
{
    void Initialize(string name);
}
