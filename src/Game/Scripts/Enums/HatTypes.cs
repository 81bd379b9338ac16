namespace Plumwick.Enums;

/// <summary>Hats a countryball can wear; stored in save files.</summary>
public enum HatTypes
{
    None = 0,
    BaseballCap = 1,
    Cowboy = 2,
    Crown = 3,
    Leprechaun = 4,
    Fez = 5,
    RedBonnet = 6,
    RobinHood = 7,
    HardHat = 8,
    Takuhatsugasa = 9,
    Graduation = 10,
    Birthday = 11,
}
