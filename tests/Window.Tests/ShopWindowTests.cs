/*
 * Drives the shop preview with real clicks and checks it from three sides: screenshots, the badge
 * lines in the game's log, and the save files. PreparedData writes a balance before the game
 * starts, and that balance decides which shops light a badge. CellCentre and Pixel translate the
 * shop's layout into points to click or sample. WaitForPicture paces each step, since a click
 * shows its effect only some frames later.
 */
using System.Numerics;
using Plumwick.Content.Ui.Shop;
using Plumwick.Enums;
using Plumwick.MenuScene;
using Plumwick.Save;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

/// <summary>The skin shops in the real window, over real save files, used with real clicks.</summary>
[Collection(DisplayCollection.Name)]
public class ShopWindowTests(VirtualDisplay display)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(40);
    /// <summary>
    /// Limits the wait for one change in a game already running; starting up and saving use the
    /// longer limit.
    /// </summary>
    private static readonly TimeSpan ChangeTimeout = TimeSpan.FromSeconds(10);

    // The red of the alert badge's disc, beside its white mark.
    private static readonly Vector2 CustomBadgeDisc = ShopPreviewScene.CustomButtonCentre + new Vector2(125f - 16f, 18f);

    private static SaveSystem Saves(string directory) => new(directory, FileNamesContainer.ForGameFiles());

    /// <summary>
    /// Only money is saved here, so the game itself creates the skin files that the tests read.
    /// </summary>
    private static string PreparedData(int money)
    {
        var directory = Directory.CreateTempSubdirectory("plumwick-shop-window-").FullName;
        Saves(directory).SaveData(new MoneySaveData(money));
        return directory;
    }

    // Centre of the cell at a place of the grid (counted from 0, left to right, top to bottom), in reference pixels.
    private static Vector2 CellCentre(int index)
    {
        // The distance from one cell's centre to the next: a cell's size plus the gap.
        var step = ShopCellBuilder.Size + ShopWindowBuilder.CellSpacing;
        var topLeft = ShopWindowBuilder.GridCentre + new Vector2(-ShopWindowBuilder.GridSize.X / 2f, ShopWindowBuilder.GridSize.Y / 2f)
            + new Vector2(ShopWindowBuilder.GridPadding, -ShopWindowBuilder.GridPadding - 6f);
        // The remainder picks the column and the whole-number division the row. With four columns,
        // index 5 would be column 1 of row 1. Reference Y grows upwards, so lower rows are
        // subtracted.
        return topLeft + new Vector2(index % ShopWindowBuilder.Columns * step.X + ShopCellBuilder.Size.X / 2f, -(index / ShopWindowBuilder.Columns * step.Y + ShopCellBuilder.Size.Y / 2f));
    }

    private static (byte R, byte G, byte B) Pixel(Screenshot shot, Vector2 reference)
    {
        var at = ScreenInput.Window.ScreenToWindow(reference);
        return shot[(int)at.X, (int)at.Y];
    }

    /// <summary>
    /// The limits on green and blue keep white out, as white also has a high red.
    /// </summary>
    private static bool IsRed((byte R, byte G, byte B) c) => c.R > 200 && c.G < 120 && c.B < 120;

    private static bool ShowsBuyFace(Screenshot shot)
    {
        var (r, g, b) = Pixel(shot, ShopWindowBuilder.GoodButtonCentre + new Vector2(140f, -20f));
        return g > 150 && r < 140 && b < 140;
    }

    /// <summary>
    /// The close button stands for the whole shop window: its red is sampled 36 pixels left of the
    /// centre.
    /// </summary>
    private static bool IsShopOpen(Screenshot shot) => IsRed(Pixel(shot, ShopWindowBuilder.CloseButtonCentre + new Vector2(-36f, 0f)));

    // The shops a balance lights, as the preview writes them down.
    private static string BadgeLine(GameProcess game, int money)
    {
        // The balance is part of the text sought, so a line written for another balance cannot
        // answer. The test asks for 150, 0 and 100, each once.
        string start = $"Money {money}. {ShopPreviewDriver.BadgesMessage}";
        Assert.True(game.WaitForOutput(start, ChangeTimeout), game.Output);
        var line = game.Output.Split('\n').Last(l => l.Contains(start, StringComparison.Ordinal));
        // Keeps what follows the message. With no shop lit nothing is left, and the result is an
        // empty string.
        return line[(line.IndexOf(start, StringComparison.Ordinal) + start.Length)..].Trim();
    }

    // Takes pictures until two in a row show what is asked for: the window draws a change on a later frame than it
    // happens, and the ball's blink must not pass for a change of face.
    private Screenshot WaitForPicture(Func<Screenshot, bool> shows, string keepAs)
    {
        var deadline = DateTime.UtcNow + ChangeTimeout;
        bool shownBefore = false;
        while (true)
        {
            var shot = Screenshot.Capture(display.Display!, keepAs);
            bool shown = shows(shot);
            // On timeout the last picture is returned even if it does not show what was asked, so
            // callers that depend on it must test it again. With true, false, true, true the
            // fourth picture is returned. The deadline is checked after a capture, so there is at
            // least one picture.
            if ((shown && shownBefore) || DateTime.UtcNow > deadline)
                return shot;
            shownBefore = shown;
        }
    }

    // How many points over the showcase ball's square (hat and weapon included) look plainly different.
    private static int BallChanges(Screenshot a, Screenshot b)
    {
        int changed = 0;
        // Offsets from -210 to 240 in steps of 15 make 31 each way, or 961 points.
        for (float dy = -210f; dy <= 240f; dy += 15f)
        {
            for (float dx = -210f; dx <= 240f; dx += 15f)
            {
                var p = ShopWindowBuilder.ShowcaseCentre + new Vector2(dx, dy);
                var (r1, g1, b1) = Pixel(a, p);
                var (r2, g2, b2) = Pixel(b, p);
                // The three channel differences are added: 30 in each gives 90 and does not count,
                // 31 in each gives 93 and does.
                if (Math.Abs(r1 - r2) + Math.Abs(g1 - g2) + Math.Abs(b1 - b2) > 90)
                    changed++;
            }
        }
        return changed;
    }

    [SkippableFact]
    public void Each_shop_shows_its_cells_and_the_showcase_ball_wears_the_skin_chosen_for_a_look()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        var data = PreparedData(money: 1000);
        using var game = GameProcess.Start(display.Display!, data, "--shop-preview");
        Assert.True(game.WaitForOutput(ShopPreviewScene.ReadyMessage, Timeout), game.Output);
        Assert.True(game.WaitUntilShowing(ShopPreviewScene.Name, Timeout), game.Output);
        var chooser = Screenshot.Capture(display.Display!, Path.Combine(data, "shop-chooser.png"));
        // The order must match ShopButtonCentres, because the same index picks both the name and
        // the button.
        string[] names = ["countries", "hats", "emotions", "weapons"];

        for (int shop = 0; shop < names.Length; shop++)
        {
            ScreenInput.Click(game, ShopPreviewScene.ShopButtonCentres[shop]);
            var opened = WaitForPicture(IsShopOpen, Path.Combine(data, $"shop-{names[shop]}-open.png"));
            Assert.True(IsShopOpen(opened), $"The {names[shop]} shop did not open.");
            Assert.True(opened.DistinctSampledColours(4) > 250, $"The {names[shop]} shop looks flat or blank.");

            // The second cell is an offer for sale or owned; choosing it puts it on the ball.
            ScreenInput.Click(game, CellCentre(1));
            // Compared with the picture of this shop just opened, so only the choice of the cell
            // can account for the change. Eight of the 961 points are enough, since a small skin
            // may alter little of the ball.
            var chosen = WaitForPicture(shot => BallChanges(opened, shot) >= 8, Path.Combine(data, $"shop-{names[shop]}-chosen.png"));
            Assert.True(BallChanges(opened, chosen) >= 8, $"The showcase ball did not change for a {names[shop]} cell.");

            ScreenInput.Click(game, ShopWindowBuilder.CloseButtonCentre);
            // Waits for the view from before any shop was opened, allowing two points of
            // difference, so that the next click does not land on a shop still closing.
            WaitForPicture(shot => BallChanges(chooser, shot) <= 2, Path.Combine(data, $"shop-{names[shop]}-closed.png"));
        }
        // Cells were chosen but the buy button was not pressed, so the full balance must remain.
        Assert.Equal(1000, Saves(data).LoadData<MoneySaveData>()!.Money);
        game.XDoTool("key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
    }

    [SkippableFact]
    public void A_real_click_buys_an_affordable_country_and_the_badges_follow_the_money_across_the_prices()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        var data = PreparedData(money: 150);
        using var game = GameProcess.Start(display.Display!, data, "--shop-preview");
        Assert.True(game.WaitUntilShowing(ShopPreviewScene.Name, Timeout), game.Output);
        // A balance of 150 is enough to light all four shops, and the customise badge with them.
        Assert.Equal("Customise, Countries, Hats, Emotions, Weapons", BadgeLine(game, 150));
        Assert.True(IsRed(Pixel(Screenshot.Capture(display.Display!, Path.Combine(data, "badge-lit.png")), CustomBadgeDisc)));

        // Shows that the country is not owned yet; otherwise finding it later would not prove a
        // purchase.
        Assert.DoesNotContain(Countries.Australia, Saves(data).LoadData<SkinsSaveData<Countries>>()!.Skins.Keys);
        ScreenInput.Click(game, ShopPreviewScene.ShopButtonCentres[0]);
        Assert.True(IsShopOpen(WaitForPicture(IsShopOpen, Path.Combine(data, "countries.png"))), "The country shop did not open.");
        // Choosing a cell only puts the skin on show and offers it. The purchase needs the
        // separate click on the good button.
        ScreenInput.Click(game, CellCentre(1));
        Assert.True(ShowsBuyFace(WaitForPicture(ShowsBuyFace, Path.Combine(data, "australia.png"))), "Australia is not offered for sale.");
        ScreenInput.Click(game, ShopWindowBuilder.GoodButtonCentre);

        // The price takes the whole 150, and a balance of 0 lights no badge.
        Assert.Equal("", BadgeLine(game, 0));
        // The money is taken and saved before the bought skin is: the badge line can come before the skin's save.
        game.WaitUntil("the bought country saved", () => Saves(data).LoadData<SkinsSaveData<Countries>>()!.Skins.ContainsKey(Countries.Australia), Timeout);
        Assert.Equal(0, Saves(data).LoadData<MoneySaveData>()!.Money);
        Assert.Equal(new SkinStatus(ShopCellStatus.Selected, 1), Saves(data).LoadData<SkinsSaveData<Countries>>()!.Skins[Countries.Australia]);
        // Buying also selects the new country, so the USA must be left as Opened and no longer
        // Selected.
        Assert.Equal(ShopCellStatus.Opened, Saves(data).LoadData<SkinsSaveData<Countries>>()!.Skins[Countries.USA].Status);
        // The log can run ahead of the drawing, so the badge's pixel is awaited and then asserted
        // on the returned picture.
        var unlit = WaitForPicture(shot => !IsRed(Pixel(shot, CustomBadgeDisc)), Path.Combine(data, "badge-off.png"));
        Assert.False(IsRed(Pixel(unlit, CustomBadgeDisc)), "The customise badge stayed lit with no money.");

        ScreenInput.Click(game, ShopPreviewScene.MoneyButtonCentre);
        // The money button takes the balance from 0 to 100, which lights Emotions but not the
        // three shops that 150 also lit.
        Assert.Equal("Customise, Emotions", BadgeLine(game, 100));
        var lit = WaitForPicture(shot => IsRed(Pixel(shot, CustomBadgeDisc)), Path.Combine(data, "badge-back.png"));
        Assert.True(IsRed(Pixel(lit, CustomBadgeDisc)), "The customise badge did not light again.");
        game.XDoTool("key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
    }
}
