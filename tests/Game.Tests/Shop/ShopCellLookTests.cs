/*
 * Checks which visual parts of a shop cell are on for each status and kind of skin. The window
 * fills its cells when the rig is built, and Marks turns one cell's parts into a sorted line of
 * words for comparison. The none-hat and the emotions have cases of their own because they hide
 * badges that other skins show.
 */
using Plumwick.Enums;
using Plumwick.MenuScene.SkinShop;
using Plumwick.ScriptableObjects;
using Plumwick.UI.SkinShop;
using static Plumwick.Enums.ShopCellStatus;

namespace Plumwick.Tests.Shop;

public sealed class ShopCellLookTests
{
    // The marks a cell shows, as a sorted list of its parts that are on (and, for faded parts, opaque).
    public static TheoryData<string, string, SkinData, string> Cases => new()
    {
        { "an equipped hat: frame, tick, level and division", "hats", ShopCatalog.Cap, "division frame level tick" },
        { "an owned hat: level and division", "hats", ShopCatalog.Fez, "division level" },
        { "a hat for sale: dark, with the price", "hats", ShopCatalog.Cowboy, "dark division price" },
        { "a locked hat: dark, with the padlock, no level and no price", "hats", ShopCatalog.Crown, "dark division lock" },
        { "the owned none-hat: never a level or a division badge", "hats", ShopCatalog.None, "" },
        { "an emotion for sale: the free badge instead of price and division", "emotions", ShopCatalog.Angry, "dark free" },
        { "an equipped emotion: no free badge, no division", "emotions", ShopCatalog.Default, "frame level tick" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_status_has_its_own_look(string _, string shop, SkinData skin, string marks)
    {
        // The inventory sets up the different looks: the cap is equipped, the fez and the none-hat
        // are owned, and the cowboy hat and crown are left unowned. The crown is a Platinum offer,
        // which this rig's league does not reach, so it is locked.
        using var rig = new ShopRig(hats: [(HatTypes.BaseballCap, Selected, 2), (HatTypes.Fez, Opened, 1), (HatTypes.None, Opened, 1)]);

        Assert.Equal(marks, Marks(ShopRig.Cell(shop == "hats" ? rig.Hats : rig.Emotions, skin)));
    }

    [Fact]
    public void The_none_hat_keeps_its_badges_hidden_when_equipped()
    {
        using var rig = new ShopRig(hats: [(HatTypes.None, Selected, 1)]);

        // Being equipped adds the frame and the tick but must not bring back the level or division
        // badge.
        Assert.Equal("frame tick", Marks(ShopRig.Cell(rig.Hats, ShopCatalog.None)));
    }

    [Fact]
    public void Cells_name_their_division_and_refuse_an_unknown_one()
    {
        Assert.Equal("Platinum", SkinShopCell.GetDivisionName(Divisions.Platinum));
        // The parameter name is checked as well, so the exception must point at the division
        // argument.
        Assert.Equal("division", Assert.Throws<ArgumentOutOfRangeException>(() => SkinShopCell.GetDivisionName((Divisions)9)).ParamName);
    }

    /// <summary>
    /// Frame, tick and padlock are faded parts and count only at an alpha of exactly 1, so a
    /// half-faded mark is missed; the others count when their object is active. Sorting makes the
    /// result independent of the order of the checks, and a cell with no marks gives an empty
    /// string.
    /// </summary>
    private static string Marks(SkinShopCell cell)
    {
        var marks = new List<string>();
        if (cell._frame.Alpha == 1f) marks.Add("frame");
        if (cell._checkMark.Alpha == 1f) marks.Add("tick");
        if (cell._closed.Alpha == 1f) marks.Add("lock");
        if (cell._black.SceneObject.ActiveSelf) marks.Add("dark");
        if (cell._levelImage.SceneObject.ActiveSelf) marks.Add("level");
        if (cell._price.ActiveSelf) marks.Add("price");
        if (cell._freeImage.SceneObject.ActiveSelf) marks.Add("free");
        if (cell._divisionsImage.SceneObject.ActiveSelf) marks.Add("division");
        return string.Join(' ', marks.Order());
    }
}
