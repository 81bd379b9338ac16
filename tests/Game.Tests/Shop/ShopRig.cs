/*
 * Builds the skin shops of a menu visit without a scene file, so that tests can drive them and
 * read the result. The constructor first writes the inventories and balance to the save folder,
 * then binds the services and the shared presenter in a container, then makes each shop from a
 * template through that container, and finally steps the host one frame to fill them. That order
 * matters, because each stage uses what the one before has saved or bound. The static helpers turn
 * a window's widgets into plain values for assertions. Disposing the rig disposes its save folder.
 */
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.MenuScene;
using Plumwick.MenuScene.SkinShop;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Tests.Save;
using Plumwick.UI.SkinShop;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.Tests.Shop;

/// <summary>
/// The four shops of a menu visit built from plain widgets over saved inventories, a saved balance and a score,
/// sharing one presenter and the menu's wallet, and filled on the first frame as the menu fills them.
/// </summary>
internal sealed class ShopRig : IDisposable
{
    /// <summary>
    /// Owned by the rig and released in Dispose; the saves used here go through its SaveSystem.
    /// </summary>
    private readonly SaveFolder _folder = new();
    private readonly DiContainer _container = new();
    /// <summary>
    /// Read by Shop while a template is being wired, so it has to be set before the first shop is
    /// made.
    /// </summary>
    private readonly ShopDataCollection _offers;

    public ShopRig(
        int money = 1000,
        int scores = 0,
        IEnumerable<(HatTypes, ShopCellStatus, int)>? hats = null,
        IEnumerable<(WeaponTypes, ShopCellStatus, int)>? weapons = null,
        IEnumerable<(Countries, ShopCellStatus, int)>? countries = null,
        IEnumerable<(EmotionTypes, ShopCellStatus, int)>? emotions = null,
        ShopDataCollection? offers = null)
    {
        _offers = offers ?? ShopCatalog.Offers;
        // A null argument gives an inventory of one selected skin at level 1, whereas an empty
        // sequence is kept and saves an inventory with no skins at all.
        Save(hats ?? [(HatTypes.None, ShopCellStatus.Selected, 1)]);
        Save(weapons ?? [(WeaponTypes.RocketLauncher, ShopCellStatus.Selected, 1)]);
        // The enum needs its full name here because this class has a property called Countries,
        // which an expression would find first.
        Save(countries ?? [(Plumwick.Enums.Countries.USA, ShopCellStatus.Selected, 1)]);
        Save(emotions ?? [(EmotionTypes.Default, ShopCellStatus.Selected, 1)]);
        Saves.SaveData(new MoneySaveData(money));
        // The balance is written and then loaded again, so the wallet works on a record that came
        // from the save, as it would in a later run.
        Wallet = new Wallet(Saves.LoadData<MoneySaveData>()!, Saves);
        // Attached before the shops exist, so a change of money during their filling would be
        // counted as well as later purchases.
        Wallet.MoneyChanged += () => MoneyChanges++;

        _container.Bind(Saves);
        _container.Bind(Wallet);
        _container.Bind(new LeagueService(ShopCatalog.Leagues, new ScoresSaveData(scores)));
        var presenterTemplate = Runtime.CreateTemplate("Presenter");
        presenterTemplate.AddComponent<ShopPresenter>();
        // The presenter comes from the container after the saves, wallet and league service are
        // bound, so that they are there for it to receive. It is then bound itself, before any
        // shop is made, which is how the shops come to share one.
        Presenter = _container.Instantiate(presenterTemplate).GetComponent<ShopPresenter>()!;
        _container.Bind(Presenter);

        Hats = Shop<HatShopInitializer>(i => i._hatsCollectionData = ShopCatalog.Hats);
        Weapons = Shop<WeaponShopInitializer>(i => i._weaponCollectionData = ShopCatalog.Weapons);
        Countries = Shop<CountryShopInitializer>(i => i._countryballCollectionData = ShopCatalog.Countries);
        Emotions = Shop<EmotionsShopInitializer>(i => i._emotionsCollection = ShopCatalog.Emotions);
        // The windows hold no cells worth reading until this frame has run.
        Host.Step();
    }

    /// <summary>
    /// Property initializers run before the constructor body, so Runtime can already be used there
    /// to create templates.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public EngineRuntime Runtime => Host.Runtime;

    public SaveSystem Saves => _folder.Saves;

    public Wallet Wallet { get; }

    public int MoneyChanges { get; private set; }

    public ShopPresenter Presenter { get; }

    public SkinShopWindow Hats { get; }

    public SkinShopWindow Weapons { get; }

    public SkinShopWindow Countries { get; }

    public SkinShopWindow Emotions { get; }

    /// <summary>
    /// Loads the file at each call, so it shows the balance that was saved and not the one the
    /// wallet holds in memory.
    /// </summary>
    public int SavedMoney => Saves.LoadData<MoneySaveData>()!.Money;

    /// <summary>A further emotion shop over the same presenter, filled at once.</summary>
    public SkinShopWindow AnotherEmotionShop()
    {
        var window = Shop<EmotionsShopInitializer>(i => i._emotionsCollection = ShopCatalog.Emotions);
        // This frame advances the whole host, so the shops made earlier also live through it.
        Host.Step();
        return window;
    }

    /// <summary>
    /// Looks a cell up by its skin, the reverse of the window's dictionary. Single throws if the
    /// skin has no cell or more than one, so a wrong catalog fails here and not in a later
    /// assertion.
    /// </summary>
    public static SkinShopCell Cell(SkinShopWindow window, SkinData skin) => window.Cells.Single(pair => pair.Value == skin).Key;

    /// <summary>The good button's face: "buy 150", "pump 250", "max", "reward" or "none".</summary>
    public static string Face(SkinShopWindow window)
    {
        var button = window._shopGoodButton;
        // The buttons are tested in a fixed order and the first active one names the face, so if
        // buy and pump were both active the answer would be the buy text.
        return button._buyButton.SceneObject.ActiveSelf ? "buy " + button._buyButtonText.Text
            : button._pumpButton.SceneObject.ActiveSelf ? "pump " + button._pumpButtonText.Text
            : button._maxButton.SceneObject.ActiveSelf ? "max"
            : button._rewardButton.SceneObject.ActiveSelf ? "reward"
            : "none";
    }

    /// <summary>The stat lines as written: "Damage: 28 +3" (a hidden gain is left out).</summary>
    public static string[] Stats(SkinShopWindow window) =>
        [.. window.StatTexts.Select(line => line.Text.Text + (line.LevelText.SceneObject.ActiveSelf ? " +" + line.LevelText.Text : ""))];

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The key type selects the save record, so hats, weapons, countries and emotions go to
    /// separate inventories. For example (HatTypes.None, Selected, 1) becomes the key None with a
    /// SkinStatus of Selected and level 1 in SkinsSaveData&lt;HatTypes&gt;.
    /// </summary>
    private void Save<T>(IEnumerable<(T Key, ShopCellStatus Status, int Level)> skins) where T : struct, Enum =>
        Saves.SaveData(new SkinsSaveData<T>(skins.Select(s => KeyValuePair.Create(s.Key, new SkinStatus(s.Status, s.Level)))));

    /// <summary>
    /// Wires a window and its initializer on a template, then returns the window of the copy that
    /// the container makes. Fields must be set before that copy is taken; the template's own window
    /// is not the one the tests see.
    /// </summary>
    private SkinShopWindow Shop<TInitializer>(Action<TInitializer> setCatalog) where TInitializer : ShopInitializer, new()
    {
        var template = Runtime.CreateTemplate(typeof(TInitializer).Name);
        var window = template.AddComponent<SkinShopWindow>();
        window._canvasGroup = template.AddComponent<CanvasGroup>();
        window._divisionsBackgrounds = ShopCatalog.Badges;
        window._template = CellTemplate();
        // The grid, like the other parts, hangs below the template, so it is copied along with it.
        window._gridBackground = Child(template, "Grid").Transform;
        window._closeButton = Child(template, "Close").AddComponent<Button>();
        window._shopGoodButton = GoodButton(template);
        window._names = [Child(template, "Title").AddComponent<Label>()];
        window._currentGoodName = Child(template, "Name").AddComponent<Label>();
        window._currentGoodLevel = Child(template, "Level").AddComponent<Label>();
        window._statsTextTemplate = StatTemplate();
        window._statsParent = Child(template, "Stats").Transform;
        window._transparentBackground = Child(template, "Background").AddComponent<Image>();
        var initializer = template.AddComponent<TInitializer>();
        initializer._skinShopWindow = window;
        initializer._shopDataCollection = _offers;
        // The initializer's type name serves as template name and shop name alike, which keeps the
        // shops apart without a further parameter.
        initializer._shopName = typeof(TInitializer).Name;
        // The catalog field has a different name and type in each initializer, so the caller sets
        // it, and it too has to be in place before the copy is made.
        setCatalog(initializer);
        return _container.Instantiate(template).GetComponent<SkinShopWindow>()!;
    }

    private SkinShopCell CellTemplate()
    {
        var root = Runtime.CreateTemplate("Cell");
        var cell = root.AddComponent<SkinShopCell>();
        cell._button = root.AddComponent<Button>();
        cell._target = Child(root, "Target").AddComponent<Image>();
        cell._frame = Child(root, "Frame").AddComponent<Image>();
        cell._levelImage = Child(root, "LevelBadge").AddComponent<Image>();
        // The level label sits below its badge, not below the root, so it belongs to whatever
        // happens to the badge object.
        cell._level = Child(cell._levelImage.SceneObject, "Level").AddComponent<Label>();
        cell._black = Child(root, "Black").AddComponent<Image>();
        cell._closed = Child(root, "Lock").AddComponent<Image>();
        cell._checkMark = Child(root, "Tick").AddComponent<Image>();
        cell._freeImage = Child(root, "Free").AddComponent<Image>();
        // The price is a bare object that groups its label, so the cell holds a SceneObject here
        // and not a component.
        cell._price = Child(root, "Price");
        cell._priceText = Child(cell._price, "PriceText").AddComponent<Label>();
        cell._divisionsImage = Child(root, "Division").AddComponent<Image>();
        cell._divisionText = Child(root, "DivisionName").AddComponent<Label>();
        cell._levelText = "lvl ";
        return cell;
    }

    private ShopGoodButton GoodButton(SceneObject parent)
    {
        var root = Child(parent, "Good");
        var good = root.AddComponent<ShopGoodButton>();
        good._buyButton = Child(root, "Buy").AddComponent<Button>();
        good._buyButtonText = Child(good._buyButton.SceneObject, "Text").AddComponent<Label>();
        good._pumpButton = Child(root, "Pump").AddComponent<Button>();
        good._pumpButtonText = Child(good._pumpButton.SceneObject, "Text").AddComponent<Label>();
        good._maxButton = Child(root, "Max").AddComponent<Button>();
        good._rewardButton = Child(root, "Reward").AddComponent<Button>();
        // Comes after the button fields are assigned, so that the template starts from the
        // disabled state before it is copied.
        good.DisableButtons();
        return good;
    }

    private StatText StatTemplate()
    {
        var root = Runtime.CreateTemplate("Stat");
        var line = root.AddComponent<StatText>();
        line._text = Child(root, "Text").AddComponent<Label>();
        line._levelText = Child(root, "Gain").AddComponent<Label>();
        return line;
    }

    /// <summary>
    /// Making the object under its parent is what ties it to a template; an object made without one
    /// would be left behind when the template is copied.
    /// </summary>
    private SceneObject Child(SceneObject parent, string name) => Runtime.CreateObject(name, parent);
}
