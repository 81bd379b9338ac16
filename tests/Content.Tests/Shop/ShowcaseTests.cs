/*
 * Drives the shop preview scene through its windows and checks the showcase ball, the equipped
 * icons, the stats panel and the saved skins together. A test seeds its inventories with Owns,
 * chooses a cell, and where needed presses the main button or closes the shop. Expected sprites,
 * prices and stats come from the same catalogs the scene uses, so changed catalog numbers do not
 * by themselves break the comparisons.
 */
using Plumwick.Enums;
using Plumwick.MenuScene;
using Plumwick.Save;
using static Plumwick.Enums.ShopCellStatus;

namespace Plumwick.Tests.Shop;

public sealed class ShowcaseTests
{
    /// <summary>
    /// Returns a delegate that writes the whole inventory of one skin kind. ShopScene invokes it
    /// before composing the game, so the shops start from these records, and kinds left out get
    /// their defaults.
    /// </summary>
    private static Action<SaveSystem> Owns<T>(params (T Key, ShopCellStatus Status, int Level)[] skins) where T : struct, Enum =>
        saves => saves.SaveData(new SkinsSaveData<T>(skins.Select(s => KeyValuePair.Create(s.Key, new SkinStatus(s.Status, s.Level)))));

    [Fact]
    public void The_ball_and_the_icons_start_in_the_equipped_skins()
    {
        // Only countries are seeded. The weapon and hat checks below therefore rely on the
        // defaults: the rocket launcher is equipped, and no hat is, so the hat icon is null.
        using var scene = new ShopScene(money: 0, saves: Owns((Countries.Canada, Selected, 1), (Countries.USA, Opened, 1)));
        var catalogs = scene.Catalogs;

        Assert.Equal(catalogs.Countries.Get(Countries.Canada)!.Sprite!.Texture, scene.Worn().Flag);
        Assert.Same(catalogs.Countries.Get(Countries.Canada)!.Sprite, scene.Icon(scene.Countries));
        Assert.Same(catalogs.Weapons.Get(WeaponTypes.RocketLauncher)!.Sprite, scene.Worn().Weapon);
        Assert.Null(scene.Icon(scene.Hats));
    }

    [Fact]
    public void A_preview_is_undone_when_the_shop_closes_and_every_equipped_look_returns()
    {
        using var scene = new ShopScene(money: 0);
        var crown = scene.Catalogs.Hats.Get(HatTypes.Crown)!;
        var angry = scene.Catalogs.Emotions.Get(EmotionTypes.Angry)!;
        // Taken before any cell is chosen, this holds all four worn parts, so one comparison at
        // the end covers the whole look.
        var before = scene.Worn();

        scene.Hats.ChooseCell(ShopScene.Cell(scene.Hats, crown));
        scene.Emotions.ChooseCell(ShopScene.Cell(scene.Emotions, angry));
        Assert.Same(crown.Sprite, scene.Worn().Hat);
        Assert.Same(angry.Sprite!.Texture, scene.Worn().Face);

        // Only the hat shop is closed, yet the previewed face must go too: closing one shop
        // restores the equipped skin of each kind.
        scene.Hats.OnCloseButtonClicked();

        Assert.Equal(before, scene.Worn());
        // Previewing grants nothing, so the crown's cell is still closed.
        Assert.Equal(ShopCellStatus.Closed, ShopScene.Cell(scene.Hats, crown).Status);
    }

    [Fact]
    public void Buying_a_country_saves_it_selected_at_level_one_and_the_icon_changes_at_once()
    {
        using var scene = new ShopScene(money: 1000);
        var canada = scene.Catalogs.Countries.Get(Countries.Canada)!;
        var cell = ShopScene.Cell(scene.Countries, canada);
        scene.Countries.ChooseCell(cell);

        // Choosing the unowned cell only previews it; this press makes the purchase.
        scene.Countries.OnGoodButtonClicked();

        var saved = scene.Saves.LoadData<SkinsSaveData<Countries>>()!.Skins;
        Assert.Equal(new SkinStatus(Selected, 1), saved[Countries.Canada]);
        // The default country was selected before the purchase. It must drop to opened and stay
        // owned, so that only one country is selected.
        Assert.Equal(new SkinStatus(Opened, 1), saved[Countries.USA]);
        Assert.Equal(1000 - scene.Catalogs.CountriesShop.Datas.Single(o => o.SkinData == canada).Price, scene.SavedMoney);
        Assert.Same(canada.Sprite, scene.Icon(scene.Countries));
        Assert.Equal(canada.Sprite!.Texture, scene.Worn().Flag);
    }

    [Fact]
    public void Choosing_an_owned_weapon_equips_and_saves_it_without_payment()
    {
        using var scene = new ShopScene(money: 500, saves: Owns((WeaponTypes.RocketLauncher, Selected, 1), (WeaponTypes.LightGun2, Opened, 2)));
        var gun = scene.Catalogs.Weapons.Get(WeaponTypes.LightGun2)!;

        // The gun is already opened, so choosing its cell equips it without a press of the main
        // button. Its level stays 2 and the balance stays 500.
        scene.Weapons.ChooseCell(ShopScene.Cell(scene.Weapons, gun));

        Assert.Equal(new SkinStatus(Selected, 2), scene.Saves.LoadData<SkinsSaveData<WeaponTypes>>()!.Skins[WeaponTypes.LightGun2]);
        Assert.Equal(500, scene.SavedMoney);
        Assert.Same(gun.Sprite, scene.Icon(scene.Weapons));
        Assert.Same(gun.Sprite, scene.Worn().Weapon);
    }

    [Fact]
    public void Upgrading_a_weapon_saves_the_level_re_arms_the_ball_and_refreshes_the_stats_panel()
    {
        using var scene = new ShopScene(money: 5000, saves: Owns((WeaponTypes.RocketLauncher, Selected, 2)));
        var launcher = scene.Catalogs.Weapons.Get(WeaponTypes.RocketLauncher)!;
        // Rows are indexed from zero, so index 2 is level 3, the level being bought. The upgrade
        // costs the price in that target row, not the one in the current level's row.
        var row = launcher.WeaponStats[2];

        // No cell is chosen first, so the button acts on the equipped weapon.
        scene.Weapons.OnGoodButtonClicked();

        Assert.Equal(new SkinStatus(Selected, 3), scene.Saves.LoadData<SkinsSaveData<WeaponTypes>>()!.Skins[WeaponTypes.RocketLauncher]);
        Assert.Equal(5000 - row.Price, scene.SavedMoney);
        // Panel puts shoot force at 1 and reload speed, damage and bullets at 3 to 5. Health and
        // move speed, at 0 and 2, do not come from the weapon row.
        var panel = scene.Panel();
        Assert.Equal((row.ShootForce.ToString(), row.ReloadSpeed.ToString(), row.Damage.ToString(), row.BulletsCount.ToString()),
            (panel[1], panel[3], panel[4], panel[5]));
    }

    [Fact]
    public void The_stats_panel_shows_the_ball_s_base_stats_replaced_by_the_owned_weapon_and_hat_rows()
    {
        using var scene = new ShopScene(money: 0, saves: saves =>
        {
            // Owns handles one enum type per call, so two delegates are run on the same save
            // system to seed both kinds.
            Owns((WeaponTypes.LightGun1, Selected, 2))(saves);
            Owns((HatTypes.Cowboy, Selected, 3))(saves);
        });
        // The weapon row is found by position, level 2 being index 1, while the hat row is found
        // by its Level value.
        var weapon = scene.Catalogs.Weapons.Get(WeaponTypes.LightGun1)!.WeaponStats[1];
        var hat = scene.Catalogs.Hats.Get(HatTypes.Cowboy)!.HatCharacteristics.Last(row => row.Level == 3);

        // Health and move speed come from the hat and the other four from the weapon, in the order
        // Panel returns them.
        Assert.Equal(
            [hat.Health.ToString(), weapon.ShootForce.ToString(), hat.MoveSpeed.ToString(), weapon.ReloadSpeed.ToString(), weapon.Damage.ToString(), weapon.BulletsCount.ToString()],
            scene.Panel());
    }

    [Fact]
    public void Equipping_another_weapon_refreshes_all_six_numbers()
    {
        using var scene = new ShopScene(money: 5000, scores: 10000);
        var sniper = scene.Catalogs.Weapons.Get(WeaponTypes.LightSniperRifle)!;
        scene.Weapons.ChooseCell(ShopScene.Cell(scene.Weapons, sniper));
        scene.Weapons.OnGoodButtonClicked();

        // A newly bought weapon is at level one, which is row 0.
        var row = sniper.WeaponStats[0];
        Assert.Equal((row.ShootForce.ToString(), row.ReloadSpeed.ToString(), row.Damage.ToString(), row.BulletsCount.ToString()),
            (scene.Panel()[1], scene.Panel()[3], scene.Panel()[4], scene.Panel()[5]));
        // Closing the shop returns the ball to its equipped skins. The sniper rifle is now one of
        // them, so its damage must remain on the panel.
        scene.Weapons.OnCloseButtonClicked();
        Assert.Equal(row.Damage.ToString(), scene.Panel()[4]);
    }

    [Fact]
    public void An_emotion_unlocked_by_advertisement_is_selected_and_saved_like_a_purchase()
    {
        using var scene = new ShopScene(money: 0);
        var angry = scene.Catalogs.Emotions.Get(EmotionTypes.Angry)!;
        scene.Emotions.ChooseCell(ShopScene.Cell(scene.Emotions, angry));
        scene.Emotions.OnGoodButtonClicked();

        // GiveReward is called directly in place of a finished advertisement. It completes the
        // unlock of the emotion chosen above, and the balance stays at zero.
        scene.Presenter.GiveReward();

        Assert.Equal(new SkinStatus(Selected, 1), scene.Saves.LoadData<SkinsSaveData<EmotionTypes>>()!.Skins[EmotionTypes.Angry]);
        Assert.Same(angry.Sprite, scene.Icon(scene.Emotions));
        Assert.Equal(0, scene.SavedMoney);
    }

    [Fact]
    public void An_inventory_with_nothing_selected_shows_the_first_skin_of_the_kind()
    {
        // Canada is owned but only opened, so this inventory has no selected entry to dress the
        // ball from.
        using var scene = new ShopScene(money: 0, saves: Owns((Countries.Canada, Opened, 1)));

        scene.Countries.OnCloseButtonClicked();

        // The default enum value is the member with value zero, and that is the skin used as the
        // fallback, even though this inventory does not own it.
        var first = scene.Catalogs.Countries.Get(default)!;
        Assert.Same(first.Sprite, scene.Icon(scene.Countries));
        Assert.Equal(first.Sprite!.Texture, scene.Worn().Flag);
    }
}
