namespace Plumwick.Enums;

/// <summary>Skin categories of the shop tabs.</summary>
public enum SkinType
{
    Skins = 0,
    Emotions = 1,
}
