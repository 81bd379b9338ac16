using Plumwick.ScriptableObjects;

namespace Plumwick.Interfaces;

/// <summary>Puts a weapon in a countryball's hands.</summary>
public interface IWeaponChangeComponent
{
    void Change(WeaponData weaponData);
}
