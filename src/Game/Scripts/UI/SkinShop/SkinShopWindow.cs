using System.Globalization;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.MenuScene.SkinShop;
using Plumwick.ScriptableObjects;
using Plumwick.ExtensionMethods;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.UI.SkinShop;

/// <summary>
/// One skin shop: a grid of cells, the information panel of the cell on show (name, level, stat lines with the next
/// level's gains) and the good button that buys, upgrades or asks for an advertisement. Choosing a cell previews its
/// skin (<see cref="SkinClicked"/>); choosing an owned one equips it (<see cref="SkinTaken"/>). A purchase pays
/// first and then raises <see cref="SkinTaken"/> and <see cref="SkinBought"/>; an upgrade raises <see cref="SkinUpgraded"/>.
/// </summary>
/// <remarks>
/// Everything a purchase needs is checked before the money is taken, so a purchase either completes or costs
/// nothing; without an equipped cell (an inventory with nothing selected) there is simply nothing to un-equip.
/// A rewarded unlock is completed only by the window that asked for it, with the cell it asked for.
/// </remarks>
public sealed class SkinShopWindow : Window
{
    [Authored] public DivisionsBackgrounds _divisionsBackgrounds = null!;
    [Authored] public SkinShopCell _template = null!;
    [Authored] public Transform _gridBackground = null!;
    [Authored] public Button _closeButton = null!;
    [Authored] public ShopGoodButton _shopGoodButton = null!;
    [Authored] public Label[] _names = [];
    [Authored] public Label _currentGoodName = null!;
    [Authored] public Label _currentGoodLevel = null!;
    [Authored] public StatText _statsTextTemplate = null!;
    [Authored] public Transform _statsParent = null!;
    [Authored] public Image _transparentBackground = null!;
    [Inject] private ShopPresenter _presenter = null!;

    private readonly OrderedDictionary<SkinShopCell, SkinData> _cells = [];
    private readonly List<StatText> _statTexts = [];
    private SkinShopCell? _currentCell;
    private SkinShopCell? _selectedCell;
    private bool _asking;
    private SkinShopCell? _rewardCell;

    /// <summary>A cell was chosen for a look: the showcase ball previews the skin.</summary>
    public event Action<SkinData>? SkinClicked;

    /// <summary>A skin was equipped (chosen, bought or unlocked).</summary>
    public event Action<SkinData>? SkinTaken;

    /// <summary>The equipped hat or weapon rose to a level (the new level, the price paid).</summary>
    public event Action<SkinData, int, int>? SkinUpgraded;

    /// <summary>A skin was bought or unlocked (the price paid, or the emotion's listed price).</summary>
    public event Action<SkinData, int>? SkinBought;

    /// <summary>The close button was pressed.</summary>
    public event Action? Closed;

    /// <summary>The cells in the order they were added, with their skins.</summary>
    public IReadOnlyDictionary<SkinShopCell, SkinData> Cells => _cells;

    /// <summary>The cell on show, if any.</summary>
    public SkinShopCell? CurrentCell => _currentCell;

    /// <summary>The cell of the equipped skin, if the window has one.</summary>
    public SkinShopCell? SelectedCell => _selectedCell;

    /// <summary>The stat lines, made on the first stats shown.</summary>
    public IReadOnlyList<StatText> StatTexts => _statTexts;

    /// <summary>Writes the shop's title into every title label; called once the cells are added.</summary>
    public void Init(string shopName)
    {
        foreach (var label in _names)
            label.Text = shopName;
    }

    /// <summary>
    /// Adds a cell for <paramref name="skinData"/> (nothing for a skin without a picture). An owned hat or weapon
    /// below its last level offers the next level's cost; the Selected cell becomes the current and equipped one.
    /// </summary>
    public void Init(SkinData skinData, ShopCellStatus status, Divisions division, int level, int price, bool none)
    {
        if (skinData.Sprite is null)
            return;
        var cell = Runtime.Instantiate(_template.SceneObject, _gridBackground.SceneObject).GetComponent<SkinShopCell>()!;
        var divisionSprite = _divisionsBackgrounds.Get(division);
        var goodStatus = _presenter.IsMaxLevel(skinData, level);
        if (status is ShopCellStatus.Selected or ShopCellStatus.Opened && goodStatus == GoodStatus.NotMax)
            price = _presenter.GetCost(skinData, level);
        cell.Init(skinData, status, price, level, division, divisionSprite, none);
        if (status == ShopCellStatus.Selected)
        {
            _currentCell = cell;
            _selectedCell = cell;
            FillCurrentCellInformation(cell);
            FillStats(skinData, level, closed: false);
            ShowFace(goodStatus, cell.Price);
        }
        _cells.Add(cell, skinData);
        cell.Clicked += OnCellClicked;
    }

    /// <summary>A cell's click: shows it.</summary>
    public void OnCellClicked(SkinShopCell cell) => ChooseCell(cell);

    /// <summary>Shows <paramref name="cell"/>: previews it, equips it when owned, offers it when for sale.</summary>
    /// <exception cref="InvalidOperationException">"Wrong status" for a cell that is none of the four.</exception>
    public void ChooseCell(SkinShopCell cell)
    {
        _currentCell?.Unhighlight();
        _currentCell = cell;
        cell.Highlight();
        FillCurrentCellInformation(cell);
        var skin = _cells[cell];
        switch (cell.Status)
        {
            case ShopCellStatus.Selected:
                FillStats(skin, cell.Level, closed: false);
                _transparentBackground.SceneObject.SetActive(true);
                SetButton(cell);
                SelectCell();
                break;
            case ShopCellStatus.Opened:
                TakeCell(cell);
                break;
            case ShopCellStatus.Available:
                FillStats(skin, cell.Level, closed: true);
                _transparentBackground.SceneObject.SetActive(true);
                SelectCell();
                Available(cell);
                break;
            case ShopCellStatus.Closed:
                FillStats(skin, cell.Level, closed: true);
                _shopGoodButton.DisableButtons();
                SelectCell();
                _transparentBackground.SceneObject.SetActive(false);
                break;
            default:
                throw new InvalidOperationException("Wrong status");
        }
        if (skin is EmotionData && cell.Status == ShopCellStatus.Available)
            _shopGoodButton.SetRewardButton();
    }

    /// <summary>Equips an owned cell: the old one becomes owned, and <see cref="SkinTaken"/> follows.</summary>
    public void TakeCell(SkinShopCell cell)
    {
        FillStats(_cells[cell], cell.Level, closed: false);
        SetButton(cell);
        Equip(cell);
        SkinTaken?.Invoke(_cells[cell]);
    }

    /// <summary>The buy face for a cell for sale.</summary>
    public void Available(SkinShopCell cell)
    {
        _shopGoodButton.SetBuyButton(cell.Price);
        _currentCell = cell;
    }

    /// <summary>The face of an owned cell: upgrade, top level, or none for a skin without levels.</summary>
    public void SetButton(SkinShopCell cell) => ShowFace(_presenter.IsMaxLevel(_cells[cell], cell.Level), cell.Price);

    /// <summary>Previews the current cell's skin.</summary>
    public void SelectCell()
    {
        if (_currentCell is not null)
            SkinClicked?.Invoke(_cells[_currentCell]);
    }

    /// <summary>The current cell's face after a purchase or an upgrade; its price becomes the next level's cost.</summary>
    public void SetGoodButton()
    {
        if (_currentCell is null)
            return;
        var skin = _cells[_currentCell];
        var status = _presenter.IsMaxLevel(skin, _currentCell.Level);
        if (status == GoodStatus.NotMax)
            _currentCell.ChangePrice(_presenter.GetCost(skin, _currentCell.Level));
        ShowFace(status, _currentCell.Price);
    }

    /// <summary>
    /// The good button: asks for an advertisement for an emotion, upgrades the equipped cell, or buys a cell for sale.
    /// Without enough money, or on any other cell, nothing happens.
    /// </summary>
    public void OnGoodButtonClicked()
    {
        if (_currentCell is not { } cell)
            return;
        var skin = _cells[cell];
        if (skin is EmotionData)
        {
            AskForReward(cell);
            return;
        }
        int price = cell.Price;
        switch (cell.Status)
        {
            case ShopCellStatus.Selected when _presenter.IsMaxLevel(skin, cell.Level) == GoodStatus.NotMax && _presenter.TryBuyProduct(price):
                cell.Upgrade();
                SetGoodButton();
                FillStats(skin, cell.Level, closed: false);
                SkinUpgraded?.Invoke(skin, cell.Level, price);
                break;
            case ShopCellStatus.Available when _presenter.TryBuyProduct(price):
                cell.Open();
                Equip(cell);
                SetGoodButton();
                SkinTaken?.Invoke(skin);
                SkinBought?.Invoke(skin, price);
                break;
        }
    }

    /// <summary>The presenter's reward: completes the unlock this window asked for; other windows' rewards are not its own.</summary>
    public void OnRewardSuccess()
    {
        if (_rewardCell is not { } cell)
            return;
        _rewardCell = null;
        if (cell.Status == ShopCellStatus.Available)
            RewardComplete(cell);
    }

    /// <summary>Shows the cell's name and level in the information panel.</summary>
    public void FillCurrentCellInformation(SkinShopCell cell)
    {
        _currentGoodName.Text = cell.Name;
        _currentGoodLevel.Text = "lvl" + cell.Level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The stat lines of a hat or weapon at <paramref name="level"/>, each with the next level's gain when it is
    /// positive (not for a locked or for-sale skin, nor at the top level). Countries and emotions leave the lines as they are.
    /// </summary>
    public void FillStats(SkinData skinData, int level, bool closed)
    {
        if (_presenter.GetStats(skinData, level) is not { } stats)
            return;
        if (_statTexts.Count == 0)
        {
            foreach (var _ in stats)
                _statTexts.Add(Runtime.Instantiate(_statsTextTemplate.SceneObject, _statsParent.SceneObject).GetComponent<StatText>()!);
        }
        int i = 0;
        foreach (var (name, value) in stats)
        {
            _statTexts[i].Text.Text = string.Format(CultureInfo.InvariantCulture, "{0}: {1}", name, value);
            _statTexts[i].LevelText.SceneObject.SetActive(false);
            i++;
        }
        if (closed || _presenter.IsMaxLevel(skinData, level) != GoodStatus.NotMax)
            return;
        i = 0;
        foreach (var (name, next) in _presenter.GetStats(skinData, level + 1)!)
        {
            var gain = Gain(next, stats[name]);
            var line = _statTexts[i++].LevelText;
            line.SceneObject.SetActive(gain > 0);
            if (gain > 0)
                line.Text = string.Format(CultureInfo.InvariantCulture, "{0}", gain);
        }
    }

    /// <summary>The smallest positive price among the cells, in cell order; the largest int when none has one.</summary>
    public int GetMinCost()
    {
        int min = int.MaxValue;
        foreach (var cell in _cells.Keys)
        {
            if (cell.Price > 0 && cell.Price < min)
                min = cell.Price;
        }
        return min;
    }

    /// <summary>Raises <see cref="Closed"/>.</summary>
    public void OnCloseButtonClicked() => Closed?.Invoke();

    /// <inheritdoc />
    protected override void OnCreated() => _canvasGroup.Close();

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _closeButton.OnClick.AddListener(OnCloseButtonClicked);
        _shopGoodButton.Clicked += OnGoodButtonClicked;
        _presenter.RewardClicked += OnRewardClicked;
        _presenter.RewardSucceed += OnRewardSuccess;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _closeButton.OnClick.RemoveListener(OnCloseButtonClicked);
        _shopGoodButton.Clicked -= OnGoodButtonClicked;
        _presenter.RewardClicked -= OnRewardClicked;
        _presenter.RewardSucceed -= OnRewardSuccess;
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        foreach (var cell in _cells.Keys)
            cell.Clicked -= OnCellClicked;
    }

    // The stats are written as whole decimals of the catalog's numbers: 5.4 - 5.3 shows 0.1, not 0.099999905.
    private static float Gain(float next, float current) => (float)((decimal)next - (decimal)current);

    private void AskForReward(SkinShopCell cell)
    {
        _asking = true;
        try
        {
            _presenter.TryGetReward();
        }
        finally
        {
            _asking = false;
        }
        if (cell.Status == ShopCellStatus.Available)
            _rewardCell = cell;
    }

    // Every request goes through the presenter: the latest one owns the next reward, so a window whose earlier
    // request was never answered does not complete another window's.
    private void OnRewardClicked()
    {
        if (!_asking)
            _rewardCell = null;
    }

    private void RewardComplete(SkinShopCell cell)
    {
        var skin = _cells[cell];
        _shopGoodButton.SetMaxButton();
        cell.Open();
        Equip(cell);
        SkinTaken?.Invoke(skin);
        SkinBought?.Invoke(skin, cell.Price);
    }

    // The cell becomes the equipped one; the cell equipped before it, if any, is only owned now.
    private void Equip(SkinShopCell cell)
    {
        cell.Take();
        if (_selectedCell is not null && _selectedCell != cell)
            _selectedCell.Open();
        _selectedCell = cell;
    }

    private void ShowFace(GoodStatus status, int price)
    {
        switch (status)
        {
            case GoodStatus.Max:
                _shopGoodButton.SetMaxButton();
                break;
            case GoodStatus.NotMax:
                _shopGoodButton.SetPumpButton(price);
                break;
            default:
                _shopGoodButton.DisableButtons();
                _transparentBackground.SceneObject.SetActive(false);
                break;
        }
    }
}
