namespace Plumwick.Enums;

/// <summary>Weapons a countryball can carry; stored in save files.</summary>
public enum WeaponTypes
{
    RocketLauncher = 0,
    LightGun1 = 1,
    LightGun2 = 2,
    LightGun3 = 3,
    LightGun4 = 4,
    LightGun5 = 5,
    LightGun6 = 6,
    LightGun7 = 7,
    LightSniperRifle = 8,
}
