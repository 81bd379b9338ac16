/*
 * Assembles the main menu's scene objects in code and wires the components that run it. Build
 * makes one full-canvas root, lets a private method per area hang its controls below it, and
 * gathers what callers need in a Parts record. The battle and customisation buttons go into the
 * MainMenu component's fields instead, so they are reached through the menu. Nothing here reacts
 * to a click or loads a balance, name or league: the methods create components and fill their
 * fields. Build order matters, because later siblings are drawn over earlier ones.
 */
using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.MenuScene;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.Content.Ui.Menu;

/// <summary>
/// Builds the main menu: the name field and league panel top left, the balance top right, drifting clouds in the sky,
/// the battle button with its shine at the bottom, the customisation button beside it and over the showcase ball, and
/// the free-money button.
/// </summary>
public static class MainMenuBuilder
{
    /// <summary>What the main menu hands to the rest of the scene.</summary>
    public sealed record Parts(MainMenu Menu, MoneyAdapter Money, NameChanger Name, CurrentLeagueView League, Button[] RewardButtons, Button VersionMark);

    /// <summary>The coins a watched money advertisement gives, shown on the button.</summary>
    public const int RewardMoney = 150;

    /// <summary>Builds the main menu on <paramref name="canvas"/>.</summary>
    public static Parts Build(UiBuilder ui, SceneObject canvas)
    {
        // Centres are canvas positions at every depth, also for children of a panel: the pencil
        // goes to NameField + (-225, 0) = (125, 1005), not to an offset from its parent. Moving a
        // panel therefore means moving its children's centres too, which is why they are computed
        // from a shared centre.
        var root = ui.Rect("Main menu", canvas, new Vector2(960f, 540f), new Vector2(1920f, 1080f)).SceneObject;
        // The clouds come first so that the panels and buttons added later are drawn over them.
        Clouds(ui, root);
        var menu = root.AddComponent<MainMenu>();
        // All the controls hang below this root, so the one group covers the whole menu.
        menu._canvasGroup = root.AddComponent<CanvasGroup>();

        var name = NameField(ui, root);
        var league = LeaguePanel(ui, root);
        var (money, plus) = MoneyPanel(ui, root);
        var freeMoney = FreeMoneyButton(ui, root);

        // The battle button spans x 700 to 1220 and the customisation button 360 to 680, which
        // leaves 20 pixels between them; widening either one closes the gap.
        menu._battleButton = BattleButton(ui, root);
        var custom = ui.Button("Purple", "Skins", root, MenuLayout.CustomButton, new Vector2(320f, 140f));
        // The ball itself is a way in too: tapping it opens its wardrobe.
        var ballSpot = ui.Shade("Dress the ball", root, MenuLayout.Showcase, new Vector2(380f, 420f), Color.Transparent).SceneObject.AddComponent<Button>();
        // Both buttons go into the same array, so the menu can treat the labelled button and the
        // clear area over the ball alike.
        menu._customButtons = [custom, ballSpot];

        var version = ui.Label("Version", root, MenuLayout.VersionMark, new Vector2(120f, 40f), "v1.0", 26f, Color.White.Fade(0.7f));
        // The button is added to the label's own object, so the label has to take touches or the
        // mark could not be tapped.
        version.RaycastTarget = true;
        var versionMark = version.SceneObject.AddComponent<Button>();
        // The plus by the balance and the free-money button are handed out together as reward
        // buttons, in that order.
        return new Parts(menu, money, name, league, [plus, freeMoney], versionMark);
    }

    private static void Clouds(UiBuilder ui, SceneObject root)
    {
        var clouds = ui.Image(ui.Art.Menu(MenuPicture.Clouds), "Clouds", root, new Vector2(960f, 890f), new Vector2(1920f, 380f));
        clouds.RaycastTarget = false;
        // Shows 1.6 picture widths across the 1920 pixels, so one copy is 1200 pixels wide. The
        // range runs past 1, so the picture has to repeat sideways.
        clouds.UvRect = new UiRect(Vector2.Zero, new Vector2(1.6f, 1f));
        var mover = clouds.SceneObject.AddComponent<BackgroundMover>();
        mover._image = clouds;
        mover._speed = new Vector2(0.012f, 0f);
    }

    /// <summary>
    /// Puts the input field and the name changer on the panel object itself, so the whole panel is
    /// the field and not just its text.
    /// </summary>
    private static NameChanger NameField(UiBuilder ui, SceneObject root)
    {
        var panel = ui.Panel("Blue", "Name panel", root, MenuLayout.NameField, new Vector2(560f, 110f)).SceneObject;
        ui.Image(ui.Art.Menu(MenuPicture.Pencil), "Pencil", panel, MenuLayout.NameField + new Vector2(-225f, 0f), new Vector2(76f)).RaycastTarget = false;
        var field = panel.AddComponent<InputField>();
        field.CharacterLimit = 16;
        var text = ui.Label("Name", panel, MenuLayout.NameField + new Vector2(30f, 2f), new Vector2(440f, 80f), "", 50f, Color.White);
        text.Alignment = TextAlignment.MiddleLeft;
        field.TextLabel = text;
        // Uses the same rectangle, font size and alignment as the typed text, so the hint stands
        // exactly where the name will appear. Change both together.
        var placeholder = ui.Label("Placeholder", panel, MenuLayout.NameField + new Vector2(30f, 2f), new Vector2(440f, 80f), "Your name", 50f, Color.White.Fade(0.6f));
        placeholder.Alignment = TextAlignment.MiddleLeft;
        field.Placeholder = placeholder;
        var changer = panel.AddComponent<NameChanger>();
        changer._changeNameField = field;
        return changer;
    }

    /// <summary>
    /// Lays out the league panel back to front: scenery, veil, trophy, texts, then the progress
    /// bar. The view receives the parts that change, and the texts stay empty until something fills
    /// them.
    /// </summary>
    private static CurrentLeagueView LeaguePanel(UiBuilder ui, SceneObject root)
    {
        var centre = new Vector2(350f, 835f);
        var panel = ui.Panel("Navy", "League panel", root, centre, new Vector2(560f, 190f)).SceneObject;
        var view = panel.AddComponent<CurrentLeagueView>();
        // The division's scenery shows through a band across the panel, under a light veil for the text.
        view._leagueImage = ui.Image(ui.Art.Panel("Navy"), "League scenery", panel, centre, new Vector2(520f, 150f));
        // The second vector is a size, not a corner: this cuts the band from 0.45 to 0.85 of the
        // picture's height at full width, to suit the wide, low strip.
        view._leagueImage.UvRect = new UiRect(new Vector2(0f, 0.45f), new Vector2(1f, 0.4f));
        view._leagueImage.RaycastTarget = false;
        ui.Shade("Veil", panel, centre, new Vector2(520f, 150f), new Color(20, 24, 50, 110)).RaycastTarget = false;
        view._gear = ui.Image(ui.Art.Icon(UiIcon.Trophy), "Gear", panel, centre + new Vector2(-200f, 0f), new Vector2(130f));
        view._gear.RaycastTarget = false;
        view._leagueName = Text(ui, panel, "League name", centre + new Vector2(-15f, 40f), new Vector2(210f, 64f), 52f, TextAlignment.MiddleLeft);
        view._rankText = Text(ui, panel, "Rank", centre + new Vector2(185f, 40f), new Vector2(150f, 64f), 52f, TextAlignment.MiddleLeft);
        view._rankText.Color = Color.FromHex("#FFC83D");

        // The bar's parts are placed from this point, (410, 800), so the bar moves as one. It
        // spans x 240 to 580, and the next rank's text box starts at 580.
        var barCentre = centre + new Vector2(60f, -35f);
        ui.Image(ui.Art.BarTrack, "Bar track", panel, barCentre, new Vector2(340f, 58f)).RaycastTarget = false;
        view._bar = ui.Image(ui.Art.BarFill("Green"), "Bar", panel, barCentre, new Vector2(340f, 58f));
        // A filled image is uncovered from one side instead of being stretched. The track behind
        // has the same rectangle, so it shows wherever the fill does not reach.
        view._bar.Type = ImageType.Filled;
        view._bar.FillMethod = FillMethod.Horizontal;
        view._bar.RaycastTarget = false;
        view._scoresText = Text(ui, panel, "Scores", barCentre + new Vector2(0f, 3f), new Vector2(320f, 50f), 34f, TextAlignment.MiddleCenter);
        view._nextRankText = Text(ui, panel, "Next rank", barCentre + new Vector2(205f, 0f), new Vector2(70f, 50f), 34f, TextAlignment.MiddleLeft);
        view._nextRankText.Color = Color.FromHex("#FFC83D");
        return view;
    }

    /// <summary>
    /// Wires the chain from the inside out: the label into the view, then the view into the
    /// adapter, which is what callers get.
    /// </summary>
    private static (MoneyAdapter Money, Button Plus) MoneyPanel(UiBuilder ui, SceneObject root)
    {
        var centre = MenuLayout.Money;
        var panel = ui.Panel("Navy", "Money panel", root, centre, new Vector2(400f, 110f)).SceneObject;
        ui.Image(ui.Art.Icon(UiIcon.Coin), "Coin", panel, centre + new Vector2(-150f, 0f), new Vector2(96f)).RaycastTarget = false;
        var view = panel.AddComponent<MoneyView>();
        view._text = Text(ui, panel, "Money", centre + new Vector2(10f, 2f), new Vector2(220f, 80f), 56f, TextAlignment.MiddleCenter);
        var adapter = panel.AddComponent<MoneyAdapter>();
        adapter._moneyView = view;
        // Centred at x 1815 and 100 wide, so it hangs 25 pixels over the panel's right edge at
        // 1840.
        var plus = ui.IconButton("Green", UiIcon.Plus, "More coins", panel, centre + new Vector2(175f, 0f), 100f);
        return (adapter, plus);
    }

    /// <summary>
    /// The button is made without a caption because a picture, the amount and a coin take its
    /// place. They ignore touches where set so, leaving the tap to the button below.
    /// </summary>
    private static Button FreeMoneyButton(UiBuilder ui, SceneObject root)
    {
        var centre = MenuLayout.FreeMoneyButton;
        var button = ui.Button("Orange", "", root, centre, new Vector2(300f, 150f));
        var image = button.SceneObject;
        ui.Image(ui.Art.Menu(MenuPicture.Video), "Video", image, centre + new Vector2(-80f, 8f), new Vector2(100f)).RaycastTarget = false;
        ui.Image(ui.Art.Icon(UiIcon.Coin), "Coin", image, centre + new Vector2(100f, 8f), new Vector2(64f)).RaycastTarget = false;
        Text(ui, image, "Amount", centre + new Vector2(20f, 8f), new Vector2(120f, 70f), 48f, TextAlignment.MiddleCenter).Text = "+" + RewardMoney;
        // The tab is a child of the root, not of the button, so it is not part of the button's
        // object. Its lower edge, 110 - 35 = 75 above the centre, meets the button's upper edge at
        // 150 / 2 = 75.
        var tab = ui.Panel("Navy", "Free coins", root, centre + new Vector2(0f, 110f), new Vector2(260f, 70f)).SceneObject;
        Text(ui, tab, "Text", centre + new Vector2(0f, 112f), new Vector2(240f, 50f), 36f, TextAlignment.MiddleCenter).Text = "Free coins";
        return button;
    }

    private static Button BattleButton(UiBuilder ui, SceneObject root)
    {
        var centre = MenuLayout.BattleButton;
        var button = ui.Button("Green", "", root, centre, new Vector2(520f, 170f));
        var image = button.SceneObject;
        ui.Image(ui.Art.Menu(MenuPicture.Swords), "Swords", image, centre + new Vector2(-150f, 8f), new Vector2(120f)).RaycastTarget = false;
        Text(ui, image, "Battle", centre + new Vector2(45f, 10f), new Vector2(320f, 110f), 84f, TextAlignment.MiddleCenter).Text = "BATTLE";
        // The effect and its player both sit on the button's own object, and the player is given
        // the effect it has to animate, so the effect is added first.
        var shine = image.AddComponent<ShineEffect>();
        shine.Width = 0.2f;
        shine.Brightness = 0.5f;
        var player = image.AddComponent<ShinyEffectAnimationPlayer>();
        player._effect = shine;
        player._speed = 1.4f;
        player._pauseTime = 2.5f;
        return button;
    }

    /// <summary>
    /// Makes a white label with no text; callers set the text or colour afterwards, or hand the
    /// label to a view.
    /// </summary>
    private static Label Text(UiBuilder ui, SceneObject parent, string name, Vector2 centre, Vector2 size, float fontSize, TextAlignment alignment)
    {
        var label = ui.Label(name, parent, centre, size, "", fontSize, Color.White);
        label.Alignment = alignment;
        return label;
    }
}
