using Plumwick.Elementary;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Components;

/// <summary>Raises the weapon relay.</summary>
public sealed class WeaponChangeComponent : FacadeComponent<WeaponDataEventReceiver>, IWeaponChangeComponent
{
    /// <inheritdoc />
    public void Change(WeaponData weaponData) => Receiver.Call(weaponData);
}
