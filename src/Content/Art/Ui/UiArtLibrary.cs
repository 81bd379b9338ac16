using System.Runtime.InteropServices;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art.Ui;

/// <summary>The user-interface pictures, drawn on first request and kept for the run.</summary>
public sealed class UiArtLibrary
{
    private readonly Dictionary<string, Texture> _cache = new(StringComparer.Ordinal);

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
        return all;
    }

    private Texture Get(string key, Func<Texture> draw)
    {
        ref var texture = ref CollectionsMarshal.GetValueRefOrAddDefault(_cache, key, out _);
        return texture ??= draw();
    }
}
