namespace Plumwick.Interfaces;

/// <summary>Hurts a countryball by an amount.</summary>
public interface ITakeDamageComponent
{
    void TakeDamage(int damage);
}
