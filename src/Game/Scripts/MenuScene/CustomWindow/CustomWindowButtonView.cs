using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.UI.SkinShop;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.MenuScene;

/// <summary>
/// The icon on a shop button of the customisation window: the equipped skin of its category, read from the inventory
/// on the first frame and changed whenever its shop equips another skin of that kind.
/// </summary>
public abstract class CustomWindowButtonView<TKey, TData> : Component, ICustomWindowButtonView
    where TKey : struct, Enum
    where TData : SkinData
{
    [Authored] public Image _skinShopImage = null!;
    [Authored] public SkinShopWindow _shop = null!;
    [Inject] private SkinsSaveData<TKey> _saveData = null!;

    /// <inheritdoc />
    public void Wire(Image skinShopImage, SkinShopWindow shop)
    {
        _skinShopImage = skinShopImage;
        _shop = shop;
    }

    /// <summary>The shop's equip: shows a skin of this view's kind.</summary>
    public void OnSkinTaken(SkinData skinData)
    {
        if (skinData is TData skin)
            Show(Catalog(KeyOf(skin)));
    }

    /// <summary>The catalog's entry for a key.</summary>
    protected abstract TData? Catalog(TKey key);

    /// <summary>The key of a skin of this kind.</summary>
    protected abstract TKey KeyOf(TData skin);

    /// <inheritdoc />
    protected override void OnEnabled() => _shop.SkinTaken += OnSkinTaken;

    /// <inheritdoc />
    protected override void OnDisabled() => _shop.SkinTaken -= OnSkinTaken;

    /// <inheritdoc />
    protected override void OnFirstFrame() => Show(Catalog(_saveData.SelectedKey()));

    // A skin without a picture (no hat) leaves the icon empty rather than a blank tile.
    private void Show(TData? entry)
    {
        _skinShopImage.Sprite = entry?.Sprite;
        _skinShopImage.Enabled = _skinShopImage.Sprite is not null;
    }
}
