using Plumwick.Content.Composition;
using Plumwick.Content.Ui.Shop;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Image = Plumwick.Engine.UI.Image;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Mechanics;
using Plumwick.MenuScene;
using Plumwick.MenuScene.SkinShop;
using Plumwick.MenuScene.Stats;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.StringFields;
using Plumwick.UI.SkinShop;

namespace Plumwick.Tests.Shop;

/// <summary>
/// The shop preview scene, built headless over a data directory prepared by the test: the real shops, catalogs,
/// showcase ball, badges and stats panel, with the saves read and written as in the game.
/// </summary>
internal sealed class ShopScene : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("plumwick-shop-").FullName;

    /// <summary>Writes the given records before the run starts; the others are created with their defaults.</summary>
    public ShopScene(int money, int scores = 0, Action<SaveSystem>? saves = null)
    {
        Saves = new SaveSystem(_data, FileNamesContainer.ForGameFiles());
        Saves.SaveData(new MoneySaveData(money));
        Saves.SaveData(new ScoresSaveData(scores));
        saves?.Invoke(Saves);
        var project = GameComposition.Compose(Host.Runtime, _data);
        Catalogs = project.Resolve<GameCatalogs>();
        ShopPreviewScene.Register(Host.Runtime, project);
        Host.Runtime.Scenes.LoadNow(ShopPreviewScene.Name);
        Host.Step(2);
        var all = Host.Runtime.Scenes.Current!.RootObjects.SelectMany(root => root.GetComponentsInChildren<Component>(includeInactive: true)).ToArray();
        Shops = all.OfType<SkinShopWindow>().ToArray();
        Buttons = all.OfType<ShopButton>().ToArray();
        Alerts = all.OfType<AlertService>().Single();
        Stats = all.OfType<StatsView>().Single();
        Presenter = all.OfType<ShopPresenter>().Single();
        Ball = all.OfType<StatsCounter>().Single();
        Driver = all.OfType<ShopPreviewDriver>().Single();
    }

    public HeadlessHost Host { get; } = new();

    public SaveSystem Saves { get; }

    public GameCatalogs Catalogs { get; }

    public SkinShopWindow[] Shops { get; }

    public ShopButton[] Buttons { get; }

    public AlertService Alerts { get; }

    public StatsView Stats { get; }

    public ShopPresenter Presenter { get; }

    public StatsCounter Ball { get; }

    public ShopPreviewDriver Driver { get; }

    public SkinShopWindow Countries => Shop("Countries");

    public SkinShopWindow Hats => Shop("Hats");

    public SkinShopWindow Emotions => Shop("Emotions");

    public SkinShopWindow Weapons => Shop("Weapons");

    public Wallet Wallet => Host.Runtime.GetSystem<Engine.Injection.SceneInjection>().CurrentScope!.Resolve<Wallet>();

    public int SavedMoney => Saves.LoadData<MoneySaveData>()!.Money;

    public SkinShopWindow Shop(string title) => Shops.Single(shop => shop._names[0].Text == title);

    public ShopButton ButtonOf(SkinShopWindow shop) => Buttons.Single(button => button._shopWindow == shop);

    public static SkinShopCell Cell(SkinShopWindow shop, SkinData skin) => shop.Cells.Single(pair => pair.Value == skin).Key;

    /// <summary>The sprite the customisation button of a shop shows, null when it shows none.</summary>
    public Sprite? Icon(SkinShopWindow shop)
    {
        var image = ButtonOf(shop).SceneObject.FindChild("Equipped")!.GetComponent<Image>()!;
        return image.Enabled ? image.Sprite : null;
    }

    /// <summary>What the showcase ball wears: its flag and face textures, and its hat and weapon sprites.</summary>
    public (Texture? Flag, Texture? Face, Sprite? Hat, Sprite? Weapon) Worn()
    {
        var ball = Ball.SceneObject;
        var material = ball.GetComponentInChildren<CountryballView>()!.SpriteRenderer!.Material;
        return (material.GetTexture(CountryballMaterialFieldsNames.Flag), material.GetTexture(CountryballMaterialFieldsNames.Emoji),
            ball.GetComponentInChildren<HatView>()!.SpriteRenderer!.Sprite, ball.GetComponentInChildren<WeaponView>()!.SpriteRenderer!.Sprite);
    }

    /// <summary>The panel's six numbers in the order health, shoot force, move speed, reload speed, damage, bullets.</summary>
    public string[] Panel() =>
        [Stats._healthText.Text, Stats._shootForceText.Text, Stats._moveSpeedText.Text, Stats._reloadSpeedText.Text, Stats._damageText.Text, Stats._bulletsCountText.Text];

    public bool Lit(Button button) => Alerts.IsLit(button);

    public void Dispose() => Directory.Delete(_data, recursive: true);
}
