/*
 * Walks through a new player's first start in the real game: demos play above the joystick
 * chooser, a click picks a layout, the chooser closes and the battle moves. One cream pixel tells
 * whether the chooser is up, and comparing two pictures tells whether an area is moving. Each
 * comparison needs its earlier picture taken in the right state, so the steps depend on their
 * order.
 */
using System.Numerics;
using Plumwick.Content.Tutorial;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.StringFields;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public class TutorialWindowTests(VirtualDisplay display)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(40);
    private static readonly Letterbox Window = ScreenInput.Window;

    // The top of the screen, above the chooser, where the demos play.
    private static readonly Rectangle DemoBand = new(0, 0, 1280, 230);

    // A point of the chooser's cream panel, between its two choices.
    private static readonly Vector2 PanelPoint = new(960f, 355f);

    [SkippableFact]
    public void A_new_player_meets_the_demos_and_the_joystick_choice_and_a_click_on_a_layout_starts_the_battle()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var game = GameProcess.Start(display.Display!);
        Assert.True(game.WaitUntilShowing(SceneNames.GameSceneName, Timeout), game.Output);

        var chooser = Screenshot.Await(game, "the joystick chooser", shot => IsCream(shot, PanelPoint), Timeout, Path.Combine(game.DataDirectory, "tutorial-chooser.png"));
        // The panel must still be cream, otherwise the chooser closing could pass for a playing
        // demo.
        Screenshot.Await(game, "the demos playing above the chooser", shot => Differs(chooser, shot, DemoBand) && IsCream(shot, PanelPoint), Timeout,
            Path.Combine(game.DataDirectory, "tutorial-demo.png"));

        ScreenInput.Click(game, JoystickChooserBuilder.OvalCentre);

        var saves = new SaveSystem(game.DataDirectory, FileNamesContainer.ForGameFiles());
        game.WaitUntil("the chosen layout saved", () => saves.LoadData<SettingsSaveData>()?.JoystickType == JoystickTypes.Oval, Timeout);
        var battle = Screenshot.Await(game, "the chooser closed after the choice", shot => !IsCream(shot, PanelPoint), Timeout,
            Path.Combine(game.DataDirectory, "tutorial-battle.png"));
        // The baseline was taken with the chooser already gone, so its closing does not count as
        // movement. The bottom 80 rows are left out.
        Screenshot.Await(game, "the battle going after the choice", shot => Differs(battle, shot, new Rectangle(0, 0, 1280, 640)), Timeout);

        game.XDoTool("key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
        // Read after WaitForExit, which drains the output, so errors logged during shutdown are
        // included.
        Assert.DoesNotContain("[Error]", game.Output, StringComparison.Ordinal);
    }

    private static bool IsCream(Screenshot shot, Vector2 reference)
    {
        var at = Window.ScreenToWindow(reference);
        var (r, g, b) = shot[(int)at.X, (int)at.Y];
        // The last test rejects bluish light colours: (230, 240, 250) passes the three thresholds
        // but has less red than blue.
        return r > 220 && g > 210 && b > 180 && r >= b;
    }

    // More than a few sampled pixels of the area changed between two pictures.
    private static bool Differs(Screenshot before, Screenshot after, Rectangle area)
    {
        int changed = 0;
        for (int y = area.Y; y < area.Y + area.Height; y += 6)
        {
            for (int x = area.X; x < area.X + area.Width; x += 6)
            {
                if (before[x, y] != after[x, y])
                    changed++;
            }
        }
        // For the 1280x230 demo band the grid has 214 by 39 points, 8346 in all, and 21 must
        // differ. A change of one in any channel counts.
        return changed > 20;
    }

    private readonly record struct Rectangle(int X, int Y, int Width, int Height);
}
