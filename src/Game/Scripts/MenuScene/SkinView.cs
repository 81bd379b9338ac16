using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.UI.SkinShop;

namespace Plumwick.MenuScene;

/// <summary>
/// Keeps the showcase ball and the player's inventories in step with the shops: a chosen skin is worn for a look, a
/// taken skin is worn, selected and saved, an upgrade is saved and the ball re-armed so its stats follow, and closing
/// a shop puts the equipped skins back on. It is the menu's only writer of the inventories.
/// </summary>
public sealed class SkinView : Component
{
    [Authored] public SkinShopWindow[] _shops = [];
    [Authored] public CountryballCollectionData _countryballCollectionData = null!;
    [Authored] public HatsCollectionData _hatsCollectionData = null!;
    [Authored] public EmotionsCollectionData _emotionsCollectionData = null!;
    [Authored] public WeaponCollectionData _weaponCollectionData = null!;
    [Inject] private SkinsSaveData<Countries> _skinsSaveData = null!;
    [Inject] private SkinsSaveData<EmotionTypes> _emotionsSaveData = null!;
    [Inject] private SkinsSaveData<WeaponTypes> _weaponSaveData = null!;
    [Inject] private SkinsSaveData<HatTypes> _hatsSaveData = null!;
    [Inject] private CharacterService _characterService = null!;
    [Inject] private SaveSystem _saveSystem = null!;
    private ISkinChangeComponent? _skinChangeComponent;
    private IHatChangeComponent? _hatChangeComponent;
    private IWeaponChangeComponent? _weaponChangeComponent;
    private IEmotionChangeComponent? _emotionChangeComponent;

    /// <summary>A shop's preview: wears the skin.</summary>
    public void OnSkinSelected(SkinData data) => Wear(data);

    /// <summary>Shows the skin on the showcase ball without saving anything.</summary>
    public void Wear(SkinData skinData)
    {
        switch (skinData)
        {
            case CountryballData country:
                _skinChangeComponent?.Change(country);
                break;
            case EmotionData emotion:
                _emotionChangeComponent?.Change(emotion);
                break;
            case WeaponData weapon:
                _weaponChangeComponent?.Change(weapon);
                break;
            case HatData hat:
                _hatChangeComponent?.Change(hat);
                break;
        }
    }

    /// <summary>A shop's equip: takes the skin.</summary>
    public void OnSkinTaken(SkinData skinData) => Take(skinData);

    /// <summary>Wears the skin, selects it in its inventory and saves the inventory.</summary>
    public void Take(SkinData skinData)
    {
        Wear(skinData);
        switch (skinData)
        {
            case CountryballData country:
                Select(_skinsSaveData, country.Country);
                break;
            case EmotionData emotion:
                Select(_emotionsSaveData, emotion.EmotionTypes);
                break;
            case WeaponData weapon:
                Select(_weaponSaveData, weapon.WeaponType);
                break;
            case HatData hat:
                Select(_hatsSaveData, hat.HatType);
                break;
        }
    }

    /// <summary>A shop's upgrade of a hat or weapon: stores the level, re-arms the ball and saves the inventory.</summary>
    /// <exception cref="InvalidOperationException">"Wrong skin" when the skin is not owned.</exception>
    public void OnSkinUpgraded(SkinData skinData, int level, int price)
    {
        switch (skinData)
        {
            case WeaponData weapon:
                _weaponSaveData.UpgradeSkin(weapon.WeaponType, level);
                _weaponChangeComponent?.Change(weapon);
                _saveSystem.SaveData(_weaponSaveData);
                break;
            case HatData hat:
                _hatsSaveData.UpgradeSkin(hat.HatType, level);
                _hatChangeComponent?.Change(hat);
                _saveSystem.SaveData(_hatsSaveData);
                break;
        }
    }

    /// <summary>A shop closed: every preview is undone and the equipped skins are worn again.</summary>
    public void OnShopClosed()
    {
        ResetSkin();
        ResetHat();
        ResetEmotion();
        ResetWeapon();
    }

    /// <summary>Wears the equipped country again.</summary>
    public void ResetSkin() => WearEquipped(_skinsSaveData, _countryballCollectionData.Get);

    /// <summary>Wears the equipped hat again.</summary>
    public void ResetHat() => WearEquipped(_hatsSaveData, _hatsCollectionData.Get);

    /// <summary>Wears the equipped emotion again.</summary>
    public void ResetEmotion() => WearEquipped(_emotionsSaveData, _emotionsCollectionData.Get);

    /// <summary>Wears the equipped weapon again.</summary>
    public void ResetWeapon() => WearEquipped(_weaponSaveData, _weaponCollectionData.Get);

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        foreach (var shop in _shops)
        {
            shop.SkinClicked += OnSkinSelected;
            shop.SkinTaken += OnSkinTaken;
            shop.SkinUpgraded += OnSkinUpgraded;
            shop.Closed += OnShopClosed;
        }
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        foreach (var shop in _shops)
        {
            shop.SkinClicked -= OnSkinSelected;
            shop.SkinTaken -= OnSkinTaken;
            shop.SkinUpgraded -= OnSkinUpgraded;
            shop.Closed -= OnShopClosed;
        }
    }

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        var ball = _characterService.GetCharacter();
        _skinChangeComponent = ball.Get<ISkinChangeComponent>();
        _hatChangeComponent = ball.Get<IHatChangeComponent>();
        _weaponChangeComponent = ball.Get<IWeaponChangeComponent>();
        _emotionChangeComponent = ball.Get<IEmotionChangeComponent>();
    }

    private void Select<T>(SkinsSaveData<T> inventory, T key) where T : struct, Enum
    {
        inventory.SelectSkin(key);
        _saveSystem.SaveData(inventory);
    }

    private void WearEquipped<TKey, TData>(SkinsSaveData<TKey> inventory, Func<TKey, TData?> find)
        where TKey : struct, Enum
        where TData : SkinData
    {
        if (find(inventory.SelectedKey()) is { } skin)
            Wear(skin);
    }
}
