/*
 * Checks the rules of a skin inventory: selecting, reading the selected skin, upgrading, and what
 * is shared with the caller or the file. Parse builds an inventory from a short text and Format
 * turns it back, so a test can state the whole content before and after a change. Because Format
 * follows the enumeration order, these comparisons also fix the order of the entries.
 */
using Plumwick.Enums;
using Plumwick.MenuScene;
using Plumwick.Save;

namespace Plumwick.Tests.Save;

public class SkinsSaveDataTests
{
    private const ShopCellStatus Selected = ShopCellStatus.Selected;
    private const ShopCellStatus Opened = ShopCellStatus.Opened;

    // inventories as "Hat:Status:Level" lists, in enumeration order
    [Theory]
    [InlineData("owned opened skin keeps its level", "Fez:Selected:1 Crown:Opened:3", HatTypes.Crown, "Fez:Opened:1 Crown:Selected:3")]
    [InlineData("skin not owned is added at level 1", "Fez:Selected:2", HatTypes.Cowboy, "Fez:Opened:2 Cowboy:Selected:1")]
    [InlineData("already selected skin changes nothing", "Fez:Opened:1 Crown:Selected:4", HatTypes.Crown, "Fez:Opened:1 Crown:Selected:4")]
    [InlineData("empty inventory gets its first skin", "", HatTypes.Crown, "Crown:Selected:1")]
    [InlineData("no selected entry leaves the value-0 skin alone", "None:Opened:2 Fez:Opened:1", HatTypes.Fez, "None:Opened:2 Fez:Selected:1")]
    [InlineData("no selected entry adds no value-0 skin", "Fez:Opened:1", HatTypes.Crown, "Fez:Opened:1 Crown:Selected:1")]
    public void SelectSkin_equips_one_skin_and_keeps_levels(string @case, string before, HatTypes skin, string after)
    {
        var inventory = Parse(before);

        inventory.SelectSkin(skin);

        Assert.Equal(after, Format(inventory));
        // Guards the rule that exactly one entry is Selected after a selection, also when none was
        // before.
        Assert.Single(inventory.Skins.Values, status => status.Status == Selected);
        // The parameter only labels the row in the test report; the discard counts as a use, so
        // analyzers do not flag it.
        _ = @case;
    }

    /// <summary>
    /// With no Selected entry the result is the enum's value-0 member, here None, even if the
    /// inventory does not own it. A caller therefore can't take the key as proof of ownership.
    /// </summary>
    [Theory]
    [InlineData("Fez:Opened:1 Crown:Selected:3", HatTypes.Crown)]
    [InlineData("Fez:Opened:1 Crown:Opened:3", HatTypes.None)]
    [InlineData("", HatTypes.None)]
    public void SelectedKey_is_the_selected_entry_or_the_value_0_skin(string inventory, HatTypes selected) =>
        Assert.Equal(selected, Parse(inventory).SelectedKey());

    [Fact]
    public void UpgradeSkin_replaces_the_level_and_keeps_the_status()
    {
        var inventory = Parse("Fez:Selected:1 Crown:Opened:2");

        inventory.UpgradeSkin(HatTypes.Crown, 4);

        Assert.Equal("Fez:Selected:1 Crown:Opened:4", Format(inventory));
    }

    [Fact]
    public void UpgradeSkin_of_a_skin_not_owned_fails_and_changes_nothing()
    {
        var inventory = Parse("Fez:Selected:1");

        var failure = Assert.Throws<InvalidOperationException>(() => inventory.UpgradeSkin(HatTypes.Crown, 2));

        Assert.Equal("Wrong skin", failure.Message);
        // The exception must leave the record as it was, without a new Crown entry.
        Assert.Equal("Fez:Selected:1", Format(inventory));
    }

    [Fact]
    public void The_record_copies_the_callers_dictionary_and_shows_its_own_live()
    {
        var data = new Dictionary<HatTypes, SkinStatus> { [HatTypes.Fez] = new(Selected, 1) };
        var inventory = new SkinsSaveData<HatTypes>(data);
        // Taken before both changes: Crown, added to the caller's dictionary, must not appear in
        // it, while Cowboy, added through the record, must.
        var view = inventory.Skins;

        data[HatTypes.Crown] = new(Opened, 1);
        inventory.SelectSkin(HatTypes.Cowboy);

        Assert.Equal([HatTypes.Fez, HatTypes.Cowboy], view.Keys);
    }

    [Fact]
    public void Neither_change_writes_the_file()
    {
        using var folder = new SaveFolder();
        var inventory = Parse("Fez:Selected:1");
        folder.Saves.SaveData(inventory);

        inventory.SelectSkin(HatTypes.Crown);
        inventory.UpgradeSkin(HatTypes.Crown, 3);

        // The file still holds the state at the time of SaveData, although Crown is now selected
        // at level 3 in memory. A change lasts only if the caller saves again.
        Assert.Equal("Fez:Selected:1", Format(folder.Saves.LoadData<SkinsSaveData<HatTypes>>()!));
    }

    /// <summary>
    /// "Crown:Opened:3" becomes the key Crown with status Opened and level 3. Blank pieces are
    /// dropped, so a text without entries gives an empty inventory instead of a parse error.
    /// </summary>
    private static SkinsSaveData<HatTypes> Parse(string entries) =>
        new(entries.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry =>
        {
            var parts = entry.Split(':');
            return KeyValuePair.Create(Enum.Parse<HatTypes>(parts[0]), new SkinStatus(Enum.Parse<ShopCellStatus>(parts[1]), int.Parse(parts[2])));
        }));

    private static string Format(SkinsSaveData<HatTypes> inventory) =>
        string.Join(' ', inventory.Skins.Select(pair => $"{pair.Key}:{pair.Value.Status}:{pair.Value.Level}"));
}
