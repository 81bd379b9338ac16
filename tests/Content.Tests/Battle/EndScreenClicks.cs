using System.Numerics;
using BrindlefoxAds;
using BrindlefoxAds.Sdk;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.MenuScene;
using Plumwick.UI;
using MainWindow = Plumwick.UI.MainWindow;

namespace Plumwick.Tests.Battle;

/// <summary>
/// A player's click on whatever the end of a battle shows: an advertisement's close button, the result's continue
/// buttons, the league-up window, the roulette's decline, and the revive offer (taken or declined). A button is
/// clicked only where a click would really reach it, through the screen's own hit test.
/// </summary>
public static class EndScreenClicks
{
    /// <summary>Clicks the first of those buttons that a click reaches now, if any, in the battle of <paramref name="scene"/>.</summary>
    public static void ClickOn(EngineRuntime runtime, DiContainer scene, bool acceptRevive)
    {
        foreach (var button in Buttons(runtime, scene, acceptRevive).Where(b => b.Interactable))
        {
            var rect = RectTransform.Of(button.SceneObject);
            var centre = new Vector2(button.Transform.Position.X, button.Transform.Position.Y);
            // Where something (the banner) covers a button's middle, a player clicks the part still showing.
            foreach (var at in new[] { centre, centre + new Vector2(0, rect.Size.Y * 0.35f) })
            {
                if (UiSystem.Of(runtime).HitTest(at) is { } hit && Within(hit.Transform, button.Transform))
                {
                    var ui = UiSystem.Of(runtime);
                    ui.Dispatch(new PointerEvent(0, PointerPhase.Down, at));
                    ui.Dispatch(new PointerEvent(0, PointerPhase.Up, at));
                    return;
                }
            }
        }
    }

    private static IEnumerable<Button> Buttons(EngineRuntime runtime, DiContainer scene, bool acceptRevive)
    {
        if (AdsManager.Instance(runtime).SceneObject.GetComponent<PlaceholderAdView>() is { } ad)
            yield return ad.CloseButton;
        var context = scene.Resolve<IGameContext>();
        if (context.TryGetService<WinWindow>(out var result))
        {
            yield return result._popupContinueButton;
            yield return result._endContinueButton;
        }
        yield return scene.Resolve<MainWindow>().UpgradeWindow._nextButton;
        if (context.TryGetService<RewardWindow>(out var reward))
            yield return reward._nextButton;
        if (context.TryGetService<ReviveWindow>(out var revive))
            yield return acceptRevive ? revive._reviveButton : revive._nextButton;
    }

    private static bool Within(Transform child, Transform ancestor)
    {
        for (var at = child; at is not null; at = at.Parent)
        {
            if (at == ancestor)
                return true;
        }
        return false;
    }
}
