using System.Runtime.InteropServices;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.Content.Art.Ui;

/// <summary>The user-interface pictures, drawn on first request and kept for the run (and on disk, with a cache).</summary>
public sealed class UiArtLibrary
{
    private readonly Dictionary<string, Texture> _cache = new(StringComparer.Ordinal);
    private readonly ArtCache? _disk;

    /// <summary>A library that paints everything itself, or reads back what <paramref name="disk"/> kept.</summary>
    public UiArtLibrary(ArtCache? disk = null) => _disk = disk;

    /// <summary>A rounded panel of one of <see cref="UiPanelArt.PanelColors"/> (slice by <see cref="UiPanelArt.PanelBorder"/>).</summary>
    public Texture Panel(string color) => Get("panel/" + color, () => UiPanelArt.DrawPanel(color));

    /// <summary>A button of one of <see cref="UiPanelArt.ButtonColors"/> (slice by <see cref="UiPanelArt.ButtonBorder"/>).</summary>
    public Texture Button(string color) => Get("button/" + color, () => UiPanelArt.DrawButton(color));

    /// <summary>The switch, on or off.</summary>
    public Texture Toggle(bool on) => Get(on ? "toggle/on" : "toggle/off", () => UiPanelArt.DrawToggle(on));

    /// <summary>The track of a progress bar.</summary>
    public Texture BarTrack => Get("bar/track", UiPanelArt.DrawBarTrack);

    /// <summary>The fill of a progress bar in a button colour.</summary>
    public Texture BarFill(string color) => Get("bar/" + color, () => UiPanelArt.DrawBarFill(color));

    /// <summary>An icon.</summary>
    public Texture Icon(UiIcon icon) => Get("icon/" + icon, () => UiIconArt.Draw(icon));

    /// <summary>A picture of the menu.</summary>
    public Texture Menu(MenuPicture picture) => Get("menu/" + picture, () => MenuArt.Draw(picture));

    /// <summary>A picture of the battle screens.</summary>
    public Texture Battle(BattlePicture picture) => Get("battle/" + picture, () => BattleArt.Draw(picture));
    /// <summary>The base of an on-screen stick.</summary>
    public Texture JoystickBase => Get("joystick/base", JoystickArt.DrawBase);

    /// <summary>The knob of an on-screen stick in a button colour.</summary>
    public Texture JoystickKnob(string color) => Get("joystick/knob/" + color, () => JoystickArt.DrawKnob(color));

    /// <summary>The gold frame round the shop cell on show (slice by <see cref="ShopArt.CellBorder"/>).</summary>
    public Texture CellFrame => Get("shop/frame", ShopArt.DrawCellFrame);

    /// <summary>The dark veil over a skin not owned (slice by <see cref="ShopArt.CellBorder"/>).</summary>
    public Texture CellShade => Get("shop/shade", ShopArt.DrawCellShade);

    /// <summary>The flat face of a shop cell (slice by <see cref="ShopArt.CellBorder"/>).</summary>
    public Texture CellPanel => Get("shop/panel", ShopArt.DrawCellPanel);

    /// <summary>The porthole that shows a flag as a ball.</summary>
    public Texture BallRim => Get("shop/rim", ShopArt.DrawBallRim);

    /// <summary>The plain ball a face is shown on.</summary>
    public Texture BallDisc => Get("shop/disc", ShopArt.DrawBallDisc);

    /// <summary>A tag of one of <see cref="UiPanelArt.ButtonColors"/> (slice by <see cref="ShopArt.TagBorder"/>).</summary>
    public Texture Tag(string color) => Get("tag/" + color, () => ShopArt.DrawTag(color));

    /// <summary>The rays behind an alert badge.</summary>
    public Texture BadgeRays => Get("shop/rays", ShopArt.DrawBadgeRays);

    /// <summary>The ribbon of a division on a shop cell.</summary>
    public Texture Ribbon(Divisions division) => Get(ShopArt.RibbonName(division), () => ShopArt.DrawRibbon(division));

    /// <summary>The sprites the shop catalog names ("shop/cell-iron", ...); null for any other name.</summary>
    public Sprite? ShopSprite(string name)
    {
        foreach (var division in Enum.GetValues<Divisions>())
        {
            if (name == ShopArt.RibbonName(division))
                return Sprite.Create(Ribbon(division));
        }
        return null;
    }

    /// <summary>Every user-interface picture (start-up, the art checks).</summary>
    public IReadOnlyList<Texture> DrawAll()
    {
        var all = new List<Texture>();
        all.AddRange(UiPanelArt.PanelColors.Select(Panel));
        all.AddRange(UiPanelArt.ButtonColors.Select(Button));
        all.AddRange([Toggle(true), Toggle(false), BarTrack]);
        all.AddRange(UiPanelArt.ButtonColors.Select(BarFill));
        all.AddRange(Enum.GetValues<UiIcon>().Select(Icon));
        all.AddRange(Enum.GetValues<MenuPicture>().Select(Menu));
        all.AddRange(Enum.GetValues<BattlePicture>().Select(Battle));
        all.Add(JoystickBase);
        all.AddRange(UiPanelArt.ButtonColors.Select(JoystickKnob));
        all.AddRange([CellFrame, CellShade, CellPanel, BallRim, BallDisc, BadgeRays]);
        all.AddRange(UiPanelArt.ButtonColors.Select(Tag));
        all.AddRange(Enum.GetValues<Divisions>().Select(Ribbon));
        return all;
    }

    private Texture Get(string key, Func<Texture> draw)
    {
        ref var texture = ref CollectionsMarshal.GetValueRefOrAddDefault(_cache, key, out _);
        return texture ??= _disk is null ? draw() : _disk.GetOrPaint("ui/" + key, draw);
    }
}
