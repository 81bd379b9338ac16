namespace Plumwick.Interfaces;

/// <summary>Restores a countryball's health for a new life.</summary>
public interface IRestartComponent
{
    void Restart();
}
