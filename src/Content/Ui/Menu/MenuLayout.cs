using System.Numerics;

namespace Plumwick.Content.Ui.Menu;

/// <summary>Where the menu's controls sit in the 1920x1080 reference canvas (centres, y up), for the scene and its window tests.</summary>
public static class MenuLayout
{
    /// <summary>The battle button, bottom centre.</summary>
    public static readonly Vector2 BattleButton = new(960f, 235f);

    /// <summary>The main menu's customisation button, left of the battle button.</summary>
    public static readonly Vector2 CustomButton = new(520f, 235f);

    /// <summary>The free-money button, right of the showcase ball.</summary>
    public static readonly Vector2 FreeMoneyButton = new(1560f, 520f);

    /// <summary>The player's name field, top left.</summary>
    public static readonly Vector2 NameField = new(350f, 1005f);

    /// <summary>The balance, top right.</summary>
    public static readonly Vector2 Money = new(1640f, 1005f);

    /// <summary>The small version mark, bottom left, that opens the testers' window when tapped.</summary>
    public static readonly Vector2 VersionMark = new(70f, 140f);

    /// <summary>The customisation window's close button.</summary>
    public static readonly Vector2 CustomCloseButton = new(1800f, 990f);

    /// <summary>Where the showcase ball stands on the screen.</summary>
    public static readonly Vector2 Showcase = new(960f, 610f);
}
