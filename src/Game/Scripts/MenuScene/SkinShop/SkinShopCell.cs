using System.Globalization;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;
using Plumwick.StringFields;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.MenuScene.SkinShop;

/// <summary>
/// One offer in a shop's grid: the skin's picture with its level, price and division badges, and one of four looks:
/// equipped (frame and tick), owned, for sale (dark, with the price) and locked (dark, with the padlock).
/// </summary>
public sealed class SkinShopCell : Component
{
    [Authored] public Image _target = null!;
    [Authored] public Image _frame = null!;
    [Authored] public Image _levelImage = null!;
    [Authored] public Image _black = null!;
    [Authored] public Button _button = null!;
    [Authored] public Image _closed = null!;
    [Authored] public Image _checkMark = null!;
    [Authored] public Image _freeImage = null!;
    [Authored] public Label _level = null!;
    [Authored] public Label _priceText = null!;
    [Authored] public Label _divisionText = null!;
    [Authored] public Image _divisionsImage = null!;
    [Authored] public SceneObject _price = null!;
    [Authored] public string _levelText = "";

    /// <summary>Raised with the cell when it is clicked.</summary>
    public event Action<SkinShopCell>? Clicked;

    /// <summary>The cell is the none-hat, which has no level or division badge.</summary>
    public bool IsNone { get; set; }

    public ShopCellStatus Status { get; set; }

    public SkinData? Data { get; set; }

    /// <summary>What the good button offers for this cell: the price, the next level's cost, or 0.</summary>
    public int Price { get; set; }

    public int Level { get; set; }

    /// <summary>The skin's name as the information panel shows it.</summary>
    public string Name { get; set; } = "";

    /// <summary>Shows the skin with its status, price, level and division.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The status or the division is not one a cell can show.</exception>
    public void Init(SkinData skinData, ShopCellStatus status, int price, int level, Divisions division, Sprite? divisionSprite, bool none)
    {
        Data = skinData;
        _target.Sprite = skinData.Sprite;
        KeepPictureShape();
        Name = skinData.Name;
        Status = status;
        Price = price;
        Level = level;
        _level.Text = _levelText + level.ToString(CultureInfo.InvariantCulture);
        _priceText.Text = Price.ToString(CultureInfo.InvariantCulture);
        _divisionsImage.Sprite = divisionSprite;
        _divisionText.Text = GetDivisionName(division);
        IsNone = none;
        switch (status)
        {
            case ShopCellStatus.Selected:
                Take();
                break;
            case ShopCellStatus.Opened:
                Open();
                break;
            case ShopCellStatus.Available:
                Available();
                break;
            case ShopCellStatus.Closed:
                Close();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(status), status, null);
        }
        if (skinData is EmotionData)
        {
            bool free = status == ShopCellStatus.Available;
            _freeImage.SceneObject.SetActive(free);
            if (free)
                _price.SetActive(false);
            _divisionsImage.SceneObject.SetActive(false);
            _divisionText.SceneObject.SetActive(false);
        }
        else
        {
            _freeImage.SceneObject.SetActive(false);
        }
    }

    /// <summary>The display name of a division.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is not a division.</exception>
    public static string GetDivisionName(Divisions division) => DivisionsNames.GetDivisionName(division);

    /// <summary>The equipped look; the status becomes Selected.</summary>
    public void Take()
    {
        Apply(frame: 1f, levelBadge: true, closed: 0f, checkMark: 1f, black: false, price: false);
        Status = ShopCellStatus.Selected;
    }

    /// <summary>The owned look; the status becomes Opened.</summary>
    public void Open()
    {
        Apply(frame: 0f, levelBadge: true, closed: 0f, checkMark: 0f, black: false, price: false);
        _freeImage.SceneObject.SetActive(false);
        Status = ShopCellStatus.Opened;
    }

    /// <summary>The for-sale look: dark, with the price.</summary>
    public void Available() => Apply(frame: 0f, levelBadge: false, closed: 0f, checkMark: 0f, black: true, price: true);

    /// <summary>The locked look: dark, with the padlock and no price.</summary>
    public void Close() => Apply(frame: 0f, levelBadge: false, closed: 1f, checkMark: 0f, black: true, price: false);

    /// <summary>The none-hat shows neither a level nor a division badge.</summary>
    public void CheckNone()
    {
        if (!IsNone)
            return;
        _divisionsImage.SceneObject.SetActive(false);
        _levelImage.SceneObject.SetActive(false);
    }

    /// <summary>Shows the highlight frame.</summary>
    public void Highlight() => _frame.Alpha = 1f;

    /// <summary>Hides the highlight frame.</summary>
    public void Unhighlight() => _frame.Alpha = 0f;

    /// <summary>One level up, with its label.</summary>
    public void Upgrade()
    {
        Level++;
        _level.Text = _levelText + Level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Sets what the good button offers; the price label keeps the number it was given first.</summary>
    public void ChangePrice(int price) => Price = price;

    /// <summary>Drops the padlock and marks the skin owned.</summary>
    public void Buy()
    {
        _closed.Alpha = 0f;
        Status = ShopCellStatus.Opened;
    }

    /// <summary>Raises <see cref="Clicked"/> with this cell.</summary>
    public void OnButtonClicked() => Clicked?.Invoke(this);

    /// <inheritdoc />
    protected override void OnEnabled() => _button.OnClick.AddListener(OnButtonClicked);

    /// <inheritdoc />
    protected override void OnDisabled() => _button.OnClick.RemoveListener(OnButtonClicked);

    // The picture is fitted into its authored box with its own proportions, so a wide weapon is not squashed.
    private void KeepPictureShape()
    {
        if (_target.Sprite is not { } sprite || sprite.Region.Width <= 0 || sprite.Region.Height <= 0)
            return;
        var box = _target.RectTransform.SizeDelta;
        float scale = MathF.Min(box.X / sprite.Region.Width, box.Y / sprite.Region.Height);
        _target.RectTransform.SizeDelta = new System.Numerics.Vector2(sprite.Region.Width, sprite.Region.Height) * scale;
    }

    private void Apply(float frame, bool levelBadge, float closed, float checkMark, bool black, bool price)
    {
        _frame.Alpha = frame;
        _levelImage.SceneObject.SetActive(levelBadge);
        _closed.Alpha = closed;
        _checkMark.Alpha = checkMark;
        _black.SceneObject.SetActive(black);
        _price.SetActive(price);
        CheckNone();
    }
}
