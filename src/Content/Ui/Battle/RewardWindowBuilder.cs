/*
 * Builds the reward offer: a framed panel with a half wheel, an advertisement button and a decline
 * text, wired into the window's fields. Roulette derives the pictures' labels, the sector angles
 * and the needle's two end angles from the same wedge data, so what is drawn and what the
 * component compares agree. Angles are in degrees, counter-clockwise from the right, with 90
 * pointing up.
 */
using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Tweens;
using Plumwick.UI;

namespace Plumwick.Content.Ui.Battle;

/// <summary>
/// Builds the after-battle offer: a half wheel of multipliers with a needle swinging over it, the amount the needle
/// points at, the claim button paid by an advertisement, and the decline text that fades in after a pause.
/// </summary>
public static class RewardWindowBuilder
{
    private const float WheelWidth = 700f;

    /// <summary>Builds the window on <paramref name="canvas"/>.</summary>
    public static RewardWindow Build(UiBuilder ui, SceneObject canvas)
    {
        var window = WindowFrame.Root<RewardWindow>(ui, canvas, "Reward offer");
        var panel = WindowFrame.Panel(ui, window.SceneObject, new Vector2(960f, 560f), new Vector2(980f, 800f), "Multiply your coins!");
        WindowFrame.Picture(ui, ui.Art.Battle(BattlePicture.Rays), "Rays", panel, BattleLayout.Roulette + new Vector2(0f, 90f), new Vector2(760f));
        window._roulette = Roulette(ui, panel);
        window._rewardButton = WindowFrame.AdButton(ui, panel, BattleLayout.ClaimButton, "Claim");
        var (next, text) = WindowFrame.TextButton(ui, window.SceneObject, BattleLayout.RewardDecline, "No, thanks");
        window._nextButton = next;
        window._loseText = text;
        window._nextButtonPause = 2f;
        window._nextButtonEnableTime = 0.6f;
        return window;
    }

    private static Roulette Roulette(UiBuilder ui, SceneObject panel)
    {
        var centre = BattleLayout.Roulette;
        var wheelObject = ui.Rect("Roulette", panel, centre, new Vector2(WheelWidth, WheelWidth / 2f)).SceneObject;
        var roulette = wheelObject.AddComponent<Roulette>();
        // The wheel's picture is 512 by 272 pixels with the wheel's centre 16 pixels above its bottom edge.
        float height = WheelWidth * 272f / 512f;
        // Lifts the picture so that the wheel's own centre, not the picture's, falls on centre:
        // the height is about 371.9, so the shift is 185.9 - 21.9 = 164.1.
        WindowFrame.Picture(ui, ui.Art.Battle(BattlePicture.Wheel), "Wheel", wheelObject, centre + new Vector2(0f, height / 2f - height * 16f / 272f),
            new Vector2(WheelWidth, height));
        var sectors = new List<RouletteSector>();
        float step = 2f * BattleArt.WheelHalfSpan / BattleArt.Wedges.Count;
        for (int i = 0; i < BattleArt.Wedges.Count; i++)
        {
            // Wedges run from left to right, so angles fall as i grows. Supposing a half span of
            // 80 and four wedges, step is 40 and the first sector runs from 170 to 130, with its
            // label at 150.
            float upper = 90f + BattleArt.WheelHalfSpan - i * step;
            var (_, multiplier) = BattleArt.Wedges[i];
            sectors.Add(new RouletteSector { _angles = new Vector2(upper, upper - step), _multiplier = multiplier });
            float middle = (upper - step / 2f) * MathF.PI / 180f;
            var at = centre + new Vector2(MathF.Cos(middle), MathF.Sin(middle)) * WheelWidth * 0.33f;
            var label = ui.OutlinedLabel("x" + multiplier, wheelObject, at, new Vector2(120f, 70f), "x" + multiplier, 54f, Color.White);
            // Subtracting 90 keeps a label at the top of the wheel upright and tilts the others
            // outwards.
            label.Transform.LocalEulerAngles = new Vector3(0f, 0f, (upper - step / 2f) - 90f);
        }
        roulette._sectors = [.. sectors];

        var needle = ui.Rect("Needle", wheelObject, centre, new Vector2(WheelWidth * 0.46f, WheelWidth * 0.46f * 96f / 512f));
        needle.Pivot = new Vector2(0.09f, 0.5f);
        // Set after the pivot, so the pivot point near the needle's left end lands on the wheel's
        // centre and the needle turns about it.
        needle.Transform.Position = new Vector3(centre, 0f);
        needle.SceneObject.AddComponent<Plumwick.Engine.UI.Image>().Sprite = Sprite.Create(ui.Art.Battle(BattlePicture.Needle));
        needle.SceneObject.GetComponent<Plumwick.Engine.UI.Image>()!.RaycastTarget = false;
        // Stops two degrees inside the leftmost edge, and the right angle mirrors it about the
        // vertical, so the needle's ends stay within a sector. With a half span of 80 they are 168
        // and 12.
        float far = 90f + BattleArt.WheelHalfSpan - 2f;
        needle.Transform.LocalEulerAngles = new Vector3(0f, 0f, far);
        roulette._arrow = needle.Transform;
        roulette._rightAngle = new Vector3(0f, 0f, 180f - far);
        roulette._time = 1.1f;
        roulette._ease = Ease.InOutSine;
        roulette._money = WindowFrame.Money(ui, panel, centre + new Vector2(0f, -80f), 76f);
        return roulette;
    }
}
