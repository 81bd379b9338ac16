namespace Plumwick.Interfaces;

/// <summary>Asks a countryball to die.</summary>
public interface IDeathComponent
{
    void Die();
}
