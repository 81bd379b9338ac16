/*
 * Builds one window in two stages of content, a win popup parked off the left side and a result
 * panel beside a leaderboard, and wires the parts into the view, adapter and board components
 * through their fields. Build creates the root first, since the other steps parent to it, then
 * collects what each helper returns. Positions on the window are canvas coordinates with y growing
 * upwards, whatever the parent. The leaderboard's content and line are templates instead, laid out
 * around their own origin.
 */
using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Plumwick.ScriptableObjects;
using Plumwick.UI;
using Plumwick.UI.Adapters;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.Content.Ui.Battle;

/// <summary>
/// Builds the result window: the win popup (a trophy in rays with the place on a ribbon, sliding in from the left),
/// then the result panel on the left (place, players, kills, the money and score earned, the way to the next
/// league) beside the leaderboard on the right, and the continue button under them.
/// </summary>
public static class ResultWindowBuilder
{
    /// <summary>
    /// The two frames share a height and a width and leave a gap of 60 between them: the panel
    /// spans x 180 to 940 and the board 1000 to 1760, both from y 250 to 980. Most of the panel's
    /// layout is measured from its left and top edges, so it follows a change made here.
    /// </summary>
    private static readonly Vector2 PanelCentre = new(560f, 615f);
    private static readonly Vector2 PanelSize = new(760f, 730f);
    private static readonly Vector2 BoardCentre = new(1380f, 615f);
    private static readonly Vector2 BoardSize = new(760f, 730f);
    private static readonly Vector2 LineSize = new(700f, 92f);

    /// <summary>Builds the window on <paramref name="canvas"/>.</summary>
    public static WinWindow Build(UiBuilder ui, SceneObject canvas, LeagueDataCollection leagues, NamesData names)
    {
        var window = WindowFrame.Root<WinWindow>(ui, canvas, "Result");
        window._leagueDataCollection = leagues;
        Popup(ui, window);
        // The helper returns the adapter rather than the view, so the window reaches the panel's
        // labels only through it.
        window._resultWindowAdapter = Panel(ui, window.SceneObject);
        window._leaderBoard = Board(ui, window.SceneObject, names);
        window._endContinueButton = ui.Button("Green", "Continue", window.SceneObject, BattleLayout.ResultContinue, new Vector2(360f, 112f));
        return window;
    }

    private static void Popup(UiBuilder ui, WinWindow window)
    {
        // The offset has to clear the widest part: the ribbon, 900 wide, ends up centred at 960 -
        // 1500 = -540, so its right edge lies at -90, still left of the screen.
        const float offScreen = -1500f;
        var root = window.SceneObject;
        window._popupBackground = WindowFrame.Picture(ui, ui.Art.Battle(BattlePicture.Rays), "Popup rays", root, new Vector2(960f, 600f), new Vector2(820f));
        window._popupInsideImage = WindowFrame.Picture(ui, ui.Art.Icon(UiIcon.Trophy), "Trophy", root, new Vector2(960f, 600f), new Vector2(330f));
        // Rays and trophy are siblings, so each is shifted by itself. The continue button is not
        // shifted and is built at its final place.
        foreach (var image in new[] { window._popupBackground, window._popupInsideImage })
            image.Transform.LocalPosition += new Vector3(offScreen, 0f, 0f);
        // The ribbon is a child of the trophy and travels with it. Because the trophy has already
        // been moved and positions are canvas coordinates, the offset must be added here too, or
        // the ribbon would stay in mid-screen, 1500 away from its parent.
        window._popupText = WindowFrame.Ribbon(ui, window._popupInsideImage.SceneObject, new Vector2(960f, 360f) + new Vector2(offScreen, 0f), "Victory!", 900f);
        window._firstPlaceText = "1st place!";
        window._secondPlaceText = "2nd place!";
        window._thirdPlaceText = "3rd place!";
        window._time = 0.55f;
        // This ease runs slightly past the end value and settles back, so a slide using it
        // overshoots before it rests.
        window._ease = Ease.OutBack;
        window._popupContinueButton = ui.Button("Green", "Continue", root, BattleLayout.PopupContinue, new Vector2(380f, 130f));
    }

    private static ResultWindowAdapter Panel(UiBuilder ui, SceneObject root)
    {
        var panel = WindowFrame.Panel(ui, root, PanelCentre, PanelSize, "Results");
        var view = panel.AddComponent<ResultWindowView>();
        // With the present constants left is 560 - 380 = 180 and top is 615 + 365 = 980, so "top -
        // 350" below means y 630.
        float left = PanelCentre.X - PanelSize.X / 2f;
        float top = PanelCentre.Y + PanelSize.Y / 2f;

        var place = ui.Rect("Place", panel, new Vector2(left + 200f, top - 170f), new Vector2(300f, 140f)).SceneObject;
        ui.Label("Place caption", place, new Vector2(left + 200f, top - 120f), new Vector2(300f, 50f), "Place", 40f, UiBuilder.Ink);
        // The place is right aligned in a box ending at left + 240 and the player count left
        // aligned in one starting at left + 285. Both therefore hug the slash at left + 262,
        // however many digits they have.
        view._playerPlace = ui.OutlinedLabel("Place value", place, new Vector2(left + 170f, top - 190f), new Vector2(140f, 100f), "1", 96f, Color.FromHex("#FFD84A"));
        view._playerPlace.Alignment = TextAlignment.MiddleRight;
        view._allPlayersCount = ui.Label("Players", place, new Vector2(left + 365f, top - 200f), new Vector2(160f, 70f), "10", 54f, UiBuilder.Ink.Fade(0.6f));
        view._allPlayersCount.Alignment = TextAlignment.MiddleLeft;
        ui.Label("Slash", place, new Vector2(left + 262f, top - 200f), new Vector2(40f, 70f), "/", 54f, UiBuilder.Ink.Fade(0.6f));

        var kills = new Vector2(left + 560f, top - 170f);
        WindowFrame.Picture(ui, ui.Art.Battle(BattlePicture.Skull), "Kills icon", panel, kills + new Vector2(-70f, 0f), new Vector2(100f));
        view._killCount = ui.OutlinedLabel("Kills", panel, kills + new Vector2(50f, 0f), new Vector2(140f, 100f), "0", 84f, Color.White);

        // The heads use the same x offsets, 440 and 630, as the value columns in Row; change them
        // together.
        ui.Label("Coins head", panel, new Vector2(left + 440f, top - 290f), new Vector2(200f, 50f), "Coins", 38f, UiBuilder.Ink.Fade(0.7f));
        ui.Label("Score head", panel, new Vector2(left + 630f, top - 290f), new Vector2(200f, 50f), "Score", 38f, UiBuilder.Ink.Fade(0.7f));
        (view._moneyForPositions, view._positionsScores) = Row(ui, panel, "Place", top - 350f, left);
        (view._killMoney, view._killScores) = Row(ui, panel, "Kills", top - 420f, left);
        ui.Image(ui.Art.BarTrack, "Rule", panel, new Vector2(PanelCentre.X, top - 462f), new Vector2(PanelSize.X - 100f, 8f)).RaycastTarget = false;
        (view._totalMoney, view._totalScores) = Row(ui, panel, "Total", top - 510f, left, bold: true);

        // Anchor of the league block: picture, rank, bar and captions are offsets from it, so the
        // block moves as one.
        var league = new Vector2(PanelCentre.X, top - 625f);
        view._leagueImage = WindowFrame.Picture(ui, ui.Art.Icon(UiIcon.Trophy), "League", panel, league + new Vector2(-255f, 14f), new Vector2(120f));
        view._leagueRank = ui.OutlinedLabel("League rank", panel, league + new Vector2(-255f, -58f), new Vector2(150f, 44f), "", 38f, Color.FromHex("#FFD84A"));
        ui.Image(ui.Art.BarTrack, "Bar track", panel, league + new Vector2(80f, 0f), new Vector2(440f, 72f)).RaycastTarget = false;
        // The fill has the track's exact position and size and lies over it. As a filled image it
        // is revealed from the left by FillAmount, where 0 shows nothing and 1 covers the track,
        // so the bar starts empty.
        view._leagueBar = WindowFrame.Picture(ui, ui.Art.BarFill("Orange"), "Bar", panel, league + new Vector2(80f, 0f), new Vector2(440f, 72f));
        view._leagueBar.Type = ImageType.Filled;
        view._leagueBar.FillMethod = FillMethod.Horizontal;
        view._leagueBar.FillOrigin = FillOrigin.Left;
        view._leagueBar.FillAmount = 0f;
        view._scoresForNextLeague = ui.OutlinedLabel("To next league", panel, league + new Vector2(80f, 2f), new Vector2(420f, 60f), "", 40f, Color.White);
        ui.Label("Next league caption", panel, league + new Vector2(80f, 66f), new Vector2(420f, 46f), "Next league", 36f, UiBuilder.Ink.Fade(0.7f));
        view._time = 0.9f;
        view._closeButton = ui.IconButton("Red", UiIcon.Close, "Close", panel, new Vector2(left + PanelSize.X - 20f, top - 20f), 100f);

        var adapter = panel.AddComponent<ResultWindowAdapter>();
        adapter._resultWindowView = view;
        return adapter;
    }

    /// <summary>
    /// Adds one line of the table and returns its two value labels, coins first. Both are of the
    /// same type, so a caller that swaps them still compiles and shows coins in the score column.
    /// The bold flag only picks larger font sizes.
    /// </summary>
    private static (Label Money, Label Scores) Row(UiBuilder ui, SceneObject panel, string caption, float y, float left, bool bold = false)
    {
        var name = ui.Label(caption, panel, new Vector2(left + 170f, y), new Vector2(240f, 60f), caption, bold ? 48f : 42f, UiBuilder.Ink);
        name.Alignment = TextAlignment.MiddleLeft;
        var money = ui.OutlinedLabel(caption + " coins", panel, new Vector2(left + 440f, y), new Vector2(200f, 60f), "0", bold ? 52f : 44f, Color.FromHex("#FFD84A"));
        var scores = ui.OutlinedLabel(caption + " score", panel, new Vector2(left + 630f, y), new Vector2(200f, 60f), "0", bold ? 52f : 44f, Color.FromHex("#8FE388"));
        return (money, scores);
    }

    private static LeaderBoard Board(UiBuilder ui, SceneObject root, NamesData names)
    {
        // The board lives on its frame, so that the whole frame waits hidden behind the win popup.
        var frame = WindowFrame.Panel(ui, root, BoardCentre, BoardSize, "Leaderboard");
        // The frame less its margins gives 700 by 610, set 30 lower to leave room for the ribbon.
        // The width equals that of LineSize, so a line fits exactly.
        var boardObject = ui.Rect("Lines", frame, BoardCentre + new Vector2(0f, -30f), BoardSize - new Vector2(60f, 120f)).SceneObject;
        var board = frame.AddComponent<LeaderBoard>();
        board._scrollRect = boardObject.AddComponent<ScrollRect>();
        var viewport = ui.Rect("Viewport", boardObject, BoardCentre + new Vector2(0f, -30f), BoardSize - new Vector2(60f, 120f));
        // The mask cuts off lines outside the viewport. A line and its spacing take 100, so about
        // six fit in the height of 610, while eleven need 11 * 92 + 10 * 8 = 1092.
        viewport.SceneObject.AddComponent<RectMask>();
        board._scrollRect.Viewport = viewport;
        board._viewport = viewport.Transform;
        board._upContent = Content(root.Runtime, viewport);
        // Both fields refer to the same template object, so a change made to it through one shows
        // through the other.
        board._downContent = board._upContent;
        board._leaderLine = Line(ui, root.Runtime);
        board._namesData = names;
        board._minLinesCount = 11;
        board._maxLinesCount = 15;
        board._targetIndex = 2;
        board._partsCount = 2;
        board._pause = 1.4f;
        board._scaleTime = 0.3f;
        board._targetScale = 1.08f;
        board._ease = Ease.InOutSine;
        return board;
    }

    // The list's content, laid out top down from the viewport's top edge.
    private static SceneObject Content(EngineRuntime runtime, RectTransform viewport)
    {
        var template = runtime.CreateTemplate("Lines");
        var rect = RectTransform.Of(template);
        rect.SizeDelta = new Vector2(viewport.SizeDelta.X, viewport.SizeDelta.Y);
        // With the pivot on the top edge, the height fitted to the lines grows downwards and the
        // first line stays put. The local y of half the viewport's height, 305 here, puts that
        // edge at the viewport's top.
        rect.Pivot = new Vector2(0.5f, 1f);
        template.Transform.LocalPosition = new Vector3(0f, viewport.SizeDelta.Y / 2f, 0f);
        var layout = template.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8f;
        layout.Padding = new LayoutPadding(0f, 0f, 10f, 10f);
        layout.ChildAlignment = 0.5f;
        layout.FitContentHeight = true;
        return template;
    }

    /// <summary>
    /// Builds the template for one leaderboard line around its own centre, so x runs from -350 to
    /// 350 and the number, at left + 70, sits at -280. The second sprite is only stored, as an
    /// alternative to the blue background.
    /// </summary>
    private static LeaderLine Line(UiBuilder ui, EngineRuntime runtime)
    {
        var template = runtime.CreateTemplate("Leader line");
        RectTransform.Of(template).SizeDelta = LineSize;
        var line = template.AddComponent<LeaderLine>();
        line._background = ui.Image(ui.Art.Panel("Blue"), "Background", template, Vector2.Zero, LineSize, UiPanelArt.PanelBorder * 0.7f);
        line._background.RaycastTarget = false;
        line._playerBackground = Sprite.Create(ui.Art.Panel("Navy"));
        float left = -LineSize.X / 2f;
        line._number = ui.OutlinedLabel("Number", template, new Vector2(left + 70f, 2f), new Vector2(120f, 70f), "", 44f, Color.White);
        line._leagueImage = WindowFrame.Picture(ui, ui.Art.Icon(UiIcon.Trophy), "League", template, new Vector2(left + 175f, 6f), new Vector2(70f));
        line._leagueNumber = ui.OutlinedLabel("League rank", template, new Vector2(left + 175f, -30f), new Vector2(90f, 30f), "", 26f, Color.FromHex("#FFD84A"));
        line._name = ui.OutlinedLabel("Name", template, new Vector2(left + 380f, 2f), new Vector2(300f, 70f), "", 42f, Color.White);
        line._name.Alignment = TextAlignment.MiddleLeft;
        line._name.Wrap = false;
        WindowFrame.Picture(ui, ui.Art.Icon(UiIcon.Trophy), "Score icon", template, new Vector2(left + 560f, 2f), new Vector2(46f));
        line._reward = ui.OutlinedLabel("Score", template, new Vector2(left + 635f, 2f), new Vector2(110f, 70f), "", 40f, Color.FromHex("#8FE388"));
        line._reward.Alignment = TextAlignment.MiddleLeft;
        return line;
    }
}
