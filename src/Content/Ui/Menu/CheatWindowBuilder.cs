/*
 * Builds a testing window on its own canvas, with a field for adding coins and a dropdown for
 * choosing a league. It only creates the parts and assigns them, together with the given open
 * button and league data, to the window's fields; no click or input handler is attached here.
 * Positions are canvas coordinates, and each control's hint and text are placed from that
 * control's centre, so they move with it.
 */
using System.Numerics;
using Plumwick.Cheats;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;
using Plumwick.StringFields;

namespace Plumwick.Content.Ui.Menu;

/// <summary>Builds the testers' window on a canvas of its own above the menu: a money field and a league list.</summary>
public static class CheatWindowBuilder
{
    /// <summary>The money field's centre.</summary>
    public static readonly Vector2 MoneyField = new(960f, 600f);

    /// <summary>The league list's centre.</summary>
    public static readonly Vector2 LeagueList = new(960f, 420f);

    /// <summary>The close button's centre.</summary>
    public static readonly Vector2 CloseButton = new(1290f, 830f);

    /// <summary>Builds the window, hidden until <paramref name="openButton"/> is clicked.</summary>
    public static CheatWindow Build(UiBuilder ui, Button openButton, LeagueDataCollection leagues)
    {
        var canvas = ui.Canvas("Cheat canvas", sortOrder: 60);
        var root = ui.Rect("Cheat window", canvas, new Vector2(960f, 540f), new Vector2(1920f, 1080f)).SceneObject;
        var window = root.AddComponent<CheatWindow>();
        window._canvasGroup = root.AddComponent<CanvasGroup>();
        ui.Shade("Shade", root, new Vector2(960f, 540f), new Vector2(1920f, 1080f), new Color(12, 12, 30, 150));
        var panel = ui.Panel("Cream", "Panel", root, new Vector2(960f, 560f), new Vector2(760f, 640f)).SceneObject;
        ui.Label("Title", panel, new Vector2(960f, 810f), new Vector2(600f, 90f), "Testing", 64f, UiBuilder.Ink);
        // The panel's top right corner is at (1340, 880), so a button 100 wide centred here
        // touches both edges from inside.
        window._closeButton = ui.IconButton("Red", UiIcon.Close, "Close", panel, CloseButton, 100f);

        ui.Label("Money hint", panel, MoneyField + new Vector2(0f, 90f), new Vector2(680f, 60f), "Add coins (type, then Enter)", 38f, UiBuilder.Ink);
        var field = ui.Panel("Blue", "Money field", panel, MoneyField, new Vector2(520f, 100f)).SceneObject.AddComponent<InputField>();
        field.CharacterLimit = 12;
        field.TextLabel = ui.Label("Text", field.SceneObject, MoneyField, new Vector2(480f, 80f), "", 50f, Color.White);
        // Fills the same box as the typed text and is half transparent, so it reads as a sample
        // and not as an entered amount.
        field.Placeholder = ui.Label("Placeholder", field.SceneObject, MoneyField, new Vector2(480f, 80f), "1000", 50f, Color.White.Fade(0.5f));
        window._moneyField = field;

        ui.Label("League hint", panel, LeagueList + new Vector2(0f, 90f), new Vector2(680f, 60f), "Jump to a league", 38f, UiBuilder.Ink);
        var list = ui.Image(ui.Art.Button("Orange"), "League list", panel, LeagueList, new Vector2(520f, 100f), UiPanelArt.ButtonBorder).SceneObject;
        var dropdown = list.AddComponent<Dropdown>();
        dropdown.ItemHeight = 80f;
        dropdown.CaptionLabel = ui.Label("Caption", list, LeagueList + new Vector2(0f, 6f), new Vector2(480f, 80f), "", 46f, Color.White);
        // GetValues yields the divisions in order of their numeric value, not of declaration. A
        // chosen index therefore equals the enum value only while the values run from 0 without
        // gaps.
        dropdown.SetOptions(Enum.GetValues<Divisions>().Select(DivisionsNames.GetDivisionName));
        window._dropdown = dropdown;

        window._openButton = openButton;
        window._leagueDataCollection = leagues;
        return window;
    }
}
