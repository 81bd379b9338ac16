/*
 * Checks how the shop windows turn the shared offers, the player's score and the owned skins into
 * cells. The rig fills the windows when it is built, so most tests just construct it and compare
 * Describe's lines with the expected list. Those lines cover order, status, price and level
 * together. The remaining tests look at the item on show after filling and at a shop that ends up
 * with no cells.
 */
using Plumwick.Enums;
using Plumwick.UI.SkinShop;
using static Plumwick.Enums.ShopCellStatus;

namespace Plumwick.Tests.Shop;

public sealed class ShopFillingTests
{
    // Each cell as "name status price level"; the price is what the good button offers for the cell.
    public static TheoryData<string, int, (HatTypes, ShopCellStatus, int)[], string[]> HatCases => new()
    {
        {
            "iron league: the iron offers are for sale, the others locked at no price",
            0, [(HatTypes.None, Selected, 1)],
            ["None Selected 0 1", "BaseballCap Available 150 1", "Cowboy Available 200 1", "Fez Closed 0 1", "Crown Closed 0 1"]
        },
        {
            "bronze league unlocks bronze offers (equal counts); an owned cap below its top offers the next level's cost",
            150, [(HatTypes.BaseballCap, Selected, 2), (HatTypes.None, Opened, 1)],
            ["None Opened 0 1", "BaseballCap Selected 250 2", "Cowboy Available 200 1", "Fez Available 350 1", "Crown Closed 0 1"]
        },
        {
            "owned skins show whatever their division; at the top level nothing more is offered",
            0, [(HatTypes.Crown, Opened, 1), (HatTypes.BaseballCap, Selected, 4)],
            ["None Available 0 1", "BaseballCap Selected 0 4", "Cowboy Available 200 1", "Fez Closed 0 1", "Crown Opened 0 1"]
        },
        {
            "emerald league: nothing locked",
            450, [(HatTypes.Cowboy, Selected, 1)],
            ["None Available 0 1", "BaseballCap Available 150 1", "Cowboy Selected 200 1", "Fez Available 350 1", "Crown Available 900 1"]
        },
    };

    /// <summary>
    /// The expected order is by division, with offers of equal division in their listed order:
    /// none, cap and cowboy (Iron), then fez (Bronze) and crown (Platinum).
    /// </summary>
    [Theory]
    [MemberData(nameof(HatCases))]
    public void The_hat_shop_lists_its_offers_by_division_with_status_price_and_level(
        string _, int scores, (HatTypes, ShopCellStatus, int)[] owned, string[] expected)
    {
        // A score of 150 lies between the Bronze threshold of 100 and the Platinum one of 200, so
        // the Bronze fez is for sale and the crown stays closed at 0. An owned hat shows its next
        // row's cost instead of the offer price: 250 for a level 2 cap, 0 at level 4.
        using var rig = new ShopRig(scores: scores, hats: owned);
        Assert.Equal(expected, Describe(rig.Hats));
    }

    [Fact]
    public void Every_shop_takes_only_its_own_kind_from_a_shared_offer_list()
    {
        using var rig = new ShopRig(
            scores: 150,
            weapons: [(WeaponTypes.LightGun1, Selected, 1), (WeaponTypes.RocketLauncher, Opened, 3)],
            countries: [(Countries.Canada, Selected, 1)],
            emotions: [(EmotionTypes.Default, Selected, 1)]);

        // The gun comes before the rifle though it is listed after it, because Iron sorts before
        // Bronze. The launcher is at the last of its three rows and so offers 0, while the gun
        // offers the 180 of its second row.
        Assert.Equal(["RocketLauncher Opened 0 3", "LightGun1 Selected 180 1", "LightSniperRifle Available 600 1"], Describe(rig.Weapons));
        // Canada's offer price is 150, but once owned it shows 0, as countries have no upgrade
        // rows.
        Assert.Equal(["USA Available 0 1", "Canada Selected 0 1", "Chad Closed 0 1"], Describe(rig.Countries));
        Assert.Equal(["Default Selected 0 1", "Angry Available 100 1", "Evil Available 300 1"], Describe(rig.Emotions));
    }

    [Fact]
    public void The_title_is_written_after_the_cells_and_the_selected_cell_is_on_show()
    {
        using var rig = new ShopRig(hats: [(HatTypes.BaseballCap, Selected, 2)]);
        var window = rig.Hats;

        Assert.Equal("HatShopInitializer", window._names[0].Text);
        // Without any click, the equipped cell is both the current and the selected one, so the
        // details below describe the cap.
        Assert.Same(ShopRig.Cell(window, ShopCatalog.Cap), window.CurrentCell);
        Assert.Same(window.CurrentCell, window.SelectedCell);
        Assert.Equal("BaseballCap", window._currentGoodName.Text);
        Assert.Equal("lvl2", window._currentGoodLevel.Text);
        Assert.Equal("pump 250", ShopRig.Face(window));
        // The gains compare row 2 with row 3: 5.4 to 5.5 and 111 to 117.
        Assert.Equal(["MoveSpeed: 5.4 +0.1", "Health: 111 +6"], ShopRig.Stats(window));
    }

    [Fact]
    public void A_shop_whose_offers_have_no_pictures_has_no_cells_and_no_cheapest_price()
    {
        // The one offer is for a hat without a picture, so filling skips it and leaves the shop
        // empty.
        using var rig = new ShopRig(offers: new([new MenuScene.ShopData(ShopCatalog.Unpictured, Divisions.Iron, 50)]));

        Assert.Empty(rig.Hats.Cells);
        // An empty shop answers with the largest int; a 0 here would read as something the player
        // can afford.
        Assert.Equal(int.MaxValue, rig.Hats.GetMinCost());
    }

    /// <summary>
    /// Does not sort, so the order of the window's cells is part of what the tests compare.
    /// </summary>
    private static string[] Describe(SkinShopWindow window) =>
        [.. window.Cells.Keys.Select(c => $"{c.Name} {c.Status} {c.Price} {c.Level}")];
}
