using System.Collections.Concurrent;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.Content.Art.Ui;

/// <summary>
/// The user-interface pictures, drawn on first request and kept for the run (and on disk, with a cache). Any thread
/// may ask for them; a picture asked for by two at once is drawn once.
/// </summary>
public sealed class UiArtLibrary
{
    private readonly ConcurrentDictionary<string, Lazy<Texture>> _cache = new(StringComparer.Ordinal);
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
    public IReadOnlyList<Texture> DrawAll() => [.. Pictures().Select(picture => picture())];

    /// <summary>
    /// Draws (or reads back) every picture on worker threads, side by side, so that the screens that show them later
    /// only send them to the graphics card; the task ends when all are ready.
    /// </summary>
    public Task DrawAllAhead() => Task.Run(() => Parallel.ForEach(Pictures(), picture => picture()));

    private IEnumerable<Func<Texture>> Pictures()
    {
        foreach (var color in UiPanelArt.PanelColors)
            yield return () => Panel(color);
        foreach (var color in UiPanelArt.ButtonColors)
            yield return () => Button(color);
        yield return () => Toggle(true);
        yield return () => Toggle(false);
        yield return () => BarTrack;
        foreach (var color in UiPanelArt.ButtonColors)
            yield return () => BarFill(color);
        foreach (var icon in Enum.GetValues<UiIcon>())
            yield return () => Icon(icon);
        foreach (var picture in Enum.GetValues<MenuPicture>())
            yield return () => Menu(picture);
        foreach (var picture in Enum.GetValues<BattlePicture>())
            yield return () => Battle(picture);
        yield return () => JoystickBase;
        foreach (var color in UiPanelArt.ButtonColors)
            yield return () => JoystickKnob(color);
        yield return () => CellFrame;
        yield return () => CellShade;
        yield return () => CellPanel;
        yield return () => BallRim;
        yield return () => BallDisc;
        yield return () => BadgeRays;
        foreach (var color in UiPanelArt.ButtonColors)
            yield return () => Tag(color);
        foreach (var division in Enum.GetValues<Divisions>())
            yield return () => Ribbon(division);
    }

    // The cache's quiet reads, as any thread may be here; a picture it could not keep is told by the world's art.
    private Texture Get(string key, Func<Texture> draw) =>
        _cache.GetOrAdd(key, static (key, state) => new Lazy<Texture>(
            () => state.Disk is null ? state.Draw() : state.Disk.GetOrPaintQuietly("ui/" + key, state.Draw)), (Disk: _disk, Draw: draw)).Value;
}
