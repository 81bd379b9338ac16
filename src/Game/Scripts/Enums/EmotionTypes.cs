namespace Plumwick.Enums;

/// <summary>Faces a countryball can wear; stored in save files.</summary>
public enum EmotionTypes
{
    Default = 0,
    Angry = 1,
    Evil = 2,
    Doubt = 3,
    Serious = 4,
    Pity = 5,
    Mistrust = 6,
}
