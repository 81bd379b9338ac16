using System.Numerics;
using BrindlefoxAds;
using BrindlefoxAds.Sdk;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.Save;
using Plumwick.StringFields;
using Plumwick.Tests.Battle;

namespace Plumwick.Tests.Layout;

/// <summary>
/// The advertisement banner along the bottom edge takes every click that lands on it, so no control of the menu's or
/// the battle's screens, open or waiting hidden, may reach under it: the screens are composed at the reference size
/// and drawn into the window through its letterbox, and no window pixel of a control may be a pixel of the banner.
/// </summary>
public sealed class BannerClearanceTests
{
    // The game's default window and the reference size.
    private static readonly Letterbox[] Windows = [new(1280, 720), new(1920, 1080)];

    [Theory]
    [InlineData("menu")]
    [InlineData("league battle")]
    [InlineData("tutorial battle")]
    public void No_control_reaches_under_the_banner(string scene)
    {
        using var harness = new BattleHarness();
        // The advertisement SDK becomes ready a frame after the run starts; a scene shows the banner only once it is.
        harness.Host.Step(2);
        Load(harness, scene);
        harness.Host.Step(3);
        var banner = AdsManager.Instance(harness.Runtime).SceneObject.GetComponent<PlaceholderAdView>()!.Banner;
        Assert.True(banner.SceneObject.ActiveInHierarchy, "The banner is not shown.");
        var controls = harness.Runtime.Scenes.Current!.AllObjects().SelectMany(o => o.GetComponents<Selectable>()).ToList();

        var covered = Windows.SelectMany(window =>
        {
            var strip = InWindow(window, banner.WorldBounds);
            return controls
                .Select(control => (control, pixels: InWindow(window, VisibleBounds(control.SceneObject))))
                .Where(c => !IsBackdrop(c.pixels, window) && Overlaps(c.pixels, strip))
                .Select(c => $"{window.WindowWidth}x{window.WindowHeight}: {PathOf(c.control)} at {c.pixels}, the banner at {strip}");
        }).ToList();

        Assert.True(covered.Count == 0, "Under the banner:\n" + string.Join("\n", covered));
    }

    private static void Load(BattleHarness harness, string scene)
    {
        switch (scene)
        {
            case "menu":
                harness.Saves.SaveData(new TutorialSaveData { GameComplete = true, MenuFirstPartComplete = true, MenuSecondPartComplete = true });
                harness.Runtime.Scenes.LoadNow(SceneNames.MenuSceneName);
                break;
            case "league battle":
                harness.LoadBattle(scores: 0);
                break;
            default:
                harness.LoadBattle(scores: 0, tutorialWon: false, layout: null);
                break;
        }
    }

    // What of the control's rectangle shows: a scrolling list's masks cut off the cells scrolled out of its view.
    private static UiRect VisibleBounds(SceneObject control)
    {
        var bounds = RectTransform.Of(control).WorldBounds;
        for (var above = control.Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.SceneObject.GetComponent<RectMask>() is not null)
                bounds = bounds.Intersect(RectTransform.Of(above.SceneObject).WorldBounds);
        }
        return bounds;
    }

    // The whole window pixels a reference rectangle (y up) is drawn on (y down).
    private static PixelRect InWindow(Letterbox window, UiRect reference)
    {
        var a = window.ScreenToWindow(reference.Min);
        var b = window.ScreenToWindow(reference.Max);
        return new PixelRect((int)MathF.Round(MathF.Min(a.X, b.X)), (int)MathF.Round(MathF.Min(a.Y, b.Y)),
            (int)MathF.Round(MathF.Max(a.X, b.X)), (int)MathF.Round(MathF.Max(a.Y, b.Y)));
    }

    // A backdrop over the whole picture (a click beside a window closes it) is there to be hit anywhere.
    private static bool IsBackdrop(PixelRect pixels, Letterbox window) =>
        pixels.Width >= (int)window.Width && pixels.Height >= (int)window.Height;

    private static bool Overlaps(PixelRect a, PixelRect b) =>
        a.Width > 0 && a.Height > 0 && a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;

    private static string PathOf(Selectable control)
    {
        var names = new List<string>();
        for (var at = control.Transform; at is not null; at = at.Parent)
            names.Insert(0, at.SceneObject.Name);
        return string.Join('/', names);
    }

    private readonly record struct PixelRect(int Left, int Top, int Right, int Bottom)
    {
        public int Width => Right - Left;

        public int Height => Bottom - Top;

        public override string ToString() => $"({Left},{Top})-({Right},{Bottom})";
    }
}
