using System.Numerics;
using Elementary;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.MenuScene;

namespace Plumwick.Content.Ui.Battle;

/// <summary>
/// Builds the revive offer: "Second chance!" over a clock that empties while its seconds count down, the revive button
/// paid by an advertisement, and the decline text under it.
/// </summary>
public static class ReviveWindowBuilder
{
    /// <summary>How long the offer stands, in seconds.</summary>
    public const float OfferSeconds = 7f;

    private static readonly Vector2 Clock = new(960f, 560f);

    /// <summary>Builds the window on <paramref name="canvas"/>.</summary>
    public static ReviveWindow Build(UiBuilder ui, SceneObject canvas)
    {
        var window = WindowFrame.Root<ReviveWindow>(ui, canvas, "Revive offer");
        var panel = WindowFrame.Panel(ui, window.SceneObject, new Vector2(960f, 560f), new Vector2(860f, 700f), "Second chance!");
        var caption = ui.Label("Caption", panel, new Vector2(960f, 790f), new Vector2(760f, 70f), "Watch a video to jump back in", 44f, UiBuilder.Ink);
        caption.Wrap = false;

        var clockObject = ui.Rect("Clock", panel, Clock, new Vector2(300f)).SceneObject;
        var clock = clockObject.AddComponent<ClockView>();
        WindowFrame.Picture(ui, ui.Art.Battle(BattlePicture.ClockFace), "Face", clockObject, Clock, new Vector2(300f));
        clock._clock = WindowFrame.Picture(ui, ui.Art.Battle(BattlePicture.ClockFill), "Time left", clockObject, Clock, new Vector2(300f));
        clock._clock.Color = UiPanelArt.ColorOf("Orange").Fade(0.85f);
        clock._clock.Type = ImageType.Filled;
        clock._clock.FillMethod = FillMethod.Radial360;
        clock._clock.FillOrigin = FillOrigin.Top;
        clock._clock.FillClockwise = false;
        clock._timerText = ui.OutlinedLabel("Seconds", clockObject, Clock + new Vector2(0f, 4f), new Vector2(220f, 150f), "", 120f, Color.White);
        clock._timer = clockObject.AddComponent<TimerBehaviour>();
        clock._timer.Duration = OfferSeconds;
        window._clock = clock;

        window._reviveButton = WindowFrame.AdButton(ui, panel, BattleLayout.ReviveButton, "Revive");
        window._nextButton = WindowFrame.TextButton(ui, window.SceneObject, BattleLayout.ReviveDecline, "No, thanks").Button;
        return window;
    }
}
