/*
 * Checks what a shop window does when a cell is chosen and when its main button is pressed. Each
 * test builds a ShopRig with a balance, a score and owned skins, then drives the window through
 * ChooseCell and OnGoodButtonClicked. Results are read from the cell statuses, the button face,
 * the wallet, the saved money and the events gathered by ShopEvents. Choosing a cell previews it
 * or equips an owned skin, while the button pays for a purchase or an upgrade. Expected prices and
 * stats come from ShopCatalog.
 */
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.UI.SkinShop;
using static Plumwick.Enums.ShopCellStatus;

namespace Plumwick.Tests.Shop;

/// <summary>What the shop events carried, in the order they were raised.</summary>
internal sealed class ShopEvents
{
    /// <summary>
    /// Listens from construction on, so events raised earlier are missed. Tests that create the
    /// recorder after ChooseCell rely on this to leave the "clicked" entry out of their expected
    /// lists.
    /// </summary>
    public ShopEvents(SkinShopWindow window)
    {
        window.SkinClicked += skin => All.Add("clicked " + skin.Name);
        window.SkinTaken += skin => All.Add("taken " + skin.Name);
        window.SkinBought += (skin, price) => All.Add($"bought {skin.Name} {price}");
        window.SkinUpgraded += (skin, level, price) => All.Add($"upgraded {skin.Name} {level} {price}");
    }

    public List<string> All { get; } = [];
}

public sealed class ShopActionTests
{
    // Face after choosing the cell, whether the backdrop behind the button shows, and the events raised.
    public static TheoryData<string, SkinData, string, bool, string[]> ChoiceCases => new()
    {
        { "the equipped cap shows its upgrade and is previewed again", ShopCatalog.Cap, "pump 250", true, ["clicked BaseballCap"] },
        { "a hat for sale shows its price", ShopCatalog.Cowboy, "buy 200", true, ["clicked Cowboy"] },
        { "a locked hat is previewed without a price", ShopCatalog.Crown, "none", false, ["clicked Crown"] },
        { "an owned hat is equipped at once, without payment", ShopCatalog.Fez, "max", true, ["taken Fez"] },
        { "the owned none-hat has no levels: no face", ShopCatalog.None, "none", false, ["taken None"] },
    };

    [Theory]
    [MemberData(nameof(ChoiceCases))]
    public void Choosing_a_cell_shows_its_face_and_previews_or_equips_it(string _, SkinData skin, string face, bool backdrop, string[] events)
    {
        // The cap is at level 2 of 4, so its face offers the 250 of row 3. The fez has a single
        // row and is therefore at its top as soon as it is owned.
        using var rig = new ShopRig(money: 1000, hats: [(HatTypes.BaseballCap, Selected, 2), (HatTypes.Fez, Opened, 1), (HatTypes.None, Opened, 1)]);
        var recorded = new ShopEvents(rig.Hats);

        rig.Hats.ChooseCell(ShopRig.Cell(rig.Hats, skin));

        Assert.Equal(face, ShopRig.Face(rig.Hats));
        Assert.Equal(backdrop, rig.Hats._transparentBackground.SceneObject.ActiveSelf);
        Assert.Equal(events, recorded.All);
        // Neither previewing nor equipping may touch the balance or raise a money notice,
        // whichever face is shown.
        Assert.Equal(1000, rig.SavedMoney);
        Assert.Equal(0, rig.MoneyChanges);
    }

    [Fact]
    public void A_locked_cell_shows_its_stats_without_next_level_gains()
    {
        using var rig = new ShopRig(weapons: [(WeaponTypes.RocketLauncher, Selected, 1)]);

        rig.Weapons.ChooseCell(ShopRig.Cell(rig.Weapons, ShopCatalog.Gun));
        // The gun is not owned, so its second row (damage 24, 5 bullets) adds no gains to the
        // text.
        Assert.Equal(["Damage: 20", "BulletsCount: 4", "ReloadSpeed: 1.5"], ShopRig.Stats(rig.Weapons));

        rig.Weapons.ChooseCell(ShopRig.Cell(rig.Weapons, ShopCatalog.Launcher));
        // The owned launcher is compared with its next row: damage 25 to 28 shows +3, the bullet
        // count stays at 3, and the reload value falls from 2 to 1.88, so neither of those shows a
        // gain.
        Assert.Equal(["Damage: 25 +3", "BulletsCount: 3", "ReloadSpeed: 2"], ShopRig.Stats(rig.Weapons));
    }

    [Fact]
    public void Equipping_an_owned_skin_leaves_the_old_one_owned_and_saves_no_money()
    {
        using var rig = new ShopRig(countries: [(Countries.USA, Selected, 1), (Countries.Canada, Opened, 1)]);
        var usa = ShopRig.Cell(rig.Countries, ShopCatalog.Usa);
        var canada = ShopRig.Cell(rig.Countries, ShopCatalog.Canada);

        rig.Countries.ChooseCell(canada);

        // Equipping moves the Selected status: the new cell takes it and the former one falls back
        // to Opened, so it stays owned and can be equipped again without payment.
        Assert.Equal((Selected, Opened), (canada.Status, usa.Status));
        Assert.Same(canada, rig.Countries.SelectedCell);
        Assert.True(canada._checkMark.Alpha == 1f && usa._checkMark.Alpha == 0f);
        Assert.Equal(0, rig.MoneyChanges);
    }

    // Money before the purchase of the Cowboy hat (200), and the balance after it (unchanged when short).
    [Theory]
    [InlineData("exactly the price", 200, 0)]
    [InlineData("one short", 199, 199)]
    [InlineData("the largest balance", int.MaxValue, int.MaxValue - 200)]
    public void Buying_pays_the_price_when_the_balance_covers_it(string _, int money, int after)
    {
        // The three balances probe the edges of the price check: 200 covers a price of 200 and
        // leaves 0, 199 does not, and the largest int is reduced without overflow.
        using var rig = new ShopRig(money: money, hats: [(HatTypes.BaseballCap, Selected, 1)]);
        var cowboy = ShopRig.Cell(rig.Hats, ShopCatalog.Cowboy);
        var cap = ShopRig.Cell(rig.Hats, ShopCatalog.Cap);
        rig.Hats.ChooseCell(cowboy);
        // Created after the choice, so the list holds what the button press raises and nothing
        // from the preview.
        var recorded = new ShopEvents(rig.Hats);

        rig.Hats.OnGoodButtonClicked();

        // The case data marks a refused purchase by an unchanged balance, and the expectations
        // below branch on that.
        bool bought = after != money;
        Assert.Equal(after, rig.Wallet.Money);
        Assert.Equal(after, rig.SavedMoney);
        Assert.Equal(bought ? 1 : 0, rig.MoneyChanges);
        Assert.Equal(bought ? (Selected, Opened) : (Available, Selected), (cowboy.Status, cap.Status));
        // SkinTaken comes before SkinBought, so a listener to the purchase hears about it after
        // the skin has been equipped.
        Assert.Equal(bought ? ["taken Cowboy", "bought Cowboy 200"] : [], recorded.All);
        // Both faces read 200 for different reasons: before the purchase it is the offer price,
        // afterwards it is the cost of the hat's second row.
        Assert.Equal(bought ? "pump 200" : "buy 200", ShopRig.Face(rig.Hats));
    }

    [Fact]
    public void The_money_is_paid_and_announced_before_the_cell_changes_and_the_events_follow()
    {
        using var rig = new ShopRig(money: 500, weapons: [(WeaponTypes.RocketLauncher, Selected, 1)]);
        var sniper = ShopRig.Cell(rig.Weapons, ShopCatalog.Sniper);
        var seen = new List<string>();
        // The handlers read the state at the moment they are called, which makes the order of
        // payment and events visible. Checking after the click would show the end state alone.
        rig.Wallet.MoneyChanged += () => seen.Add($"money {rig.Wallet.Money}, cell {sniper.Status} at {sniper.Price}");
        rig.Weapons.SkinTaken += _ => seen.Add($"taken, money file {rig.SavedMoney}");
        rig.Weapons.ChooseCell(ShopRig.Cell(rig.Weapons, ShopCatalog.Gun));

        rig.Weapons.OnGoodButtonClicked();

        // By the time SkinTaken is raised, the money file already holds 500 - 250 = 250, so a
        // listener that saves or reads progress there sees the purchase paid.
        Assert.Equal(["money 250, cell Closed at 0", "taken, money file 250"], seen);
        Assert.Equal("pump 180", ShopRig.Face(rig.Weapons));
    }

    [Fact]
    public void Buying_a_weapon_with_one_row_shows_the_top_face_and_keeps_the_price_paid_for_the_cheapest_price()
    {
        // A score of 150 reaches the Bronze league, which puts the sniper rifle on sale for 600.
        using var rig = new ShopRig(money: 1000, scores: 150, weapons: [(WeaponTypes.RocketLauncher, Selected, 1)]);
        var sniper = ShopRig.Cell(rig.Weapons, ShopCatalog.Sniper);
        rig.Weapons.ChooseCell(sniper);
        var recorded = new ShopEvents(rig.Weapons);

        rig.Weapons.OnGoodButtonClicked();

        Assert.Equal("max", ShopRig.Face(rig.Weapons));
        Assert.Equal(["taken LightSniperRifle", "bought LightSniperRifle 600"], recorded.All);
        // With no second row there is no upgrade cost to replace the price, so the 600 paid stays
        // on the cell.
        Assert.Equal(600, sniper.Price);
        // The candidates are 120 for the launcher's next level, 250 for the gun and the 600 kept
        // by the rifle, and the lowest wins.
        Assert.Equal(120, rig.Weapons.GetMinCost());
        // A press on the top face must not charge again: the balance remains 1000 - 600 = 400.
        rig.Weapons.OnGoodButtonClicked();
        Assert.Equal(400, rig.Wallet.Money);
    }

    [Fact]
    public void Upgrading_to_the_top_level_pays_each_row_and_then_offers_nothing_more()
    {
        using var rig = new ShopRig(money: 1000, hats: [(HatTypes.BaseballCap, Selected, 2)]);
        var cap = ShopRig.Cell(rig.Hats, ShopCatalog.Cap);
        var recorded = new ShopEvents(rig.Hats);

        rig.Hats.OnGoodButtonClicked();
        Assert.Equal(("pump 450", 3, "lvl 3"), (ShopRig.Face(rig.Hats), cap.Level, cap._level.Text));
        // Row 3 to row 4 raises speed from 5.5 to 5.6 but leaves health at 117, and an unchanged
        // stat gets no gain text.
        Assert.Equal(["MoveSpeed: 5.5 +0.1", "Health: 117"], ShopRig.Stats(rig.Hats));

        rig.Hats.OnGoodButtonClicked();
        Assert.Equal(("max", 4), (ShopRig.Face(rig.Hats), cap.Level));
        Assert.Equal(["MoveSpeed: 5.6", "Health: 117"], ShopRig.Stats(rig.Hats));

        // Tries the top face both through its own button and through the window's handler; the
        // event list below shows that neither adds a third upgrade.
        rig.Hats._shopGoodButton._maxButton.OnClick.Invoke();
        rig.Hats.OnGoodButtonClicked();
        Assert.Equal(["upgraded BaseballCap 3 250", "upgraded BaseballCap 4 450"], recorded.All);
        Assert.Equal(1000 - 250 - 450, rig.SavedMoney);
        // At the top the cell keeps 450, the cost of the last row paid, while its price label
        // still holds the 250 written for level 2.
        Assert.Equal(450, cap.Price);
        Assert.Equal("250", cap._priceText.Text);
    }

    [Fact]
    public void An_upgrade_short_of_money_changes_nothing()
    {
        // One short of the 250 that level 3 costs.
        using var rig = new ShopRig(money: 249, hats: [(HatTypes.BaseballCap, Selected, 2)]);
        var recorded = new ShopEvents(rig.Hats);

        rig.Hats.OnGoodButtonClicked();

        Assert.Equal((2, 249, 0), (ShopRig.Cell(rig.Hats, ShopCatalog.Cap).Level, rig.SavedMoney, rig.MoneyChanges));
        Assert.Empty(recorded.All);
    }

    [Theory]
    [InlineData("nothing selected in the inventory")]
    [InlineData("the selected skin has no picture")]
    public void A_window_without_an_equipped_cell_completes_a_purchase_or_takes_no_money(string inventory)
    {
        // Two ways to have no selected cell: no owned hat is marked Selected, or the marked one is
        // the hat without a picture, for which the shop makes no cell.
        using var rig = new ShopRig(money: 300, hats: inventory == "nothing selected in the inventory"
            ? [(HatTypes.BaseballCap, Opened, 1)]
            : [(HatTypes.Birthday, Selected, 1), (HatTypes.BaseballCap, Opened, 1)]);
        var window = rig.Hats;
        var recorded = new ShopEvents(window);
        Assert.Null(window.SelectedCell);

        // Pressed before any cell is chosen, the button must neither fail nor take money.
        window.OnGoodButtonClicked();
        Assert.Equal((300, 0), (rig.SavedMoney, rig.MoneyChanges));

        var cowboy = ShopRig.Cell(window, ShopCatalog.Cowboy);
        window.ChooseCell(cowboy);
        window.OnGoodButtonClicked();

        Assert.Equal((100, 1), (rig.SavedMoney, rig.MoneyChanges));
        // With no equipped cell to step down, the cap simply keeps the Opened status it had.
        Assert.Equal((Selected, Opened), (cowboy.Status, ShopRig.Cell(window, ShopCatalog.Cap).Status));
        Assert.Same(cowboy, window.SelectedCell);
        Assert.Equal(["clicked Cowboy", "taken Cowboy", "bought Cowboy 200"], recorded.All);
    }

    [Fact]
    public void Choosing_an_owned_skin_in_a_window_without_an_equipped_cell_equips_it()
    {
        using var rig = new ShopRig(hats: [(HatTypes.BaseballCap, Opened, 1)]);
        var cap = ShopRig.Cell(rig.Hats, ShopCatalog.Cap);

        rig.Hats.ChooseCell(cap);

        // Level 1 is equipped, so the face offers the 120 of the cap's second row.
        Assert.Equal((Selected, "pump 120"), (cap.Status, ShopRig.Face(rig.Hats)));
    }

    [Fact]
    public void A_cell_of_no_known_status_is_refused()
    {
        using var rig = new ShopRig();
        var cell = ShopRig.Cell(rig.Hats, ShopCatalog.Cap);
        // No status the rig's inventory produces leads here, so the test sets it by hand to reach
        // the refusal branch.
        cell.Status = ShopCellStatus.None;

        Assert.Equal("Wrong status", Assert.Throws<InvalidOperationException>(() => rig.Hats.ChooseCell(cell)).Message);
    }
}
