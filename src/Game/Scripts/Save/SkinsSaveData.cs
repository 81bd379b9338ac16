using Plumwick.Enums;
using Plumwick.MenuScene;

namespace Plumwick.Save;

/// <summary>The owned skins of one category, with at most one Selected entry.</summary>
[Serializable]
public class SkinsSaveData<T> : SaveData
    where T : struct, Enum
{
    private readonly Dictionary<T, SkinStatus> _skins;

    /// <summary>Copies <paramref name="data"/> entry by entry, in its enumeration order; later changes to it stay out.</summary>
    public SkinsSaveData(IEnumerable<KeyValuePair<T, SkinStatus>> data)
    {
        _skins = new Dictionary<T, SkinStatus>();
        foreach (var (skin, status) in data)
            _skins.Add(skin, status);
    }

    /// <summary>A read-only view of the inventory itself (not a copy).</summary>
    public IReadOnlyDictionary<T, SkinStatus> Skins => _skins.AsReadOnly();

    /// <summary>The key of the Selected entry, in the inventory's order; the key 0 when none is selected.</summary>
    /// <remarks>Walks the inventory itself rather than its read-only view: no code is made for the view at run time.</remarks>
    public T SelectedKey()
    {
        foreach (var (skin, status) in _skins)
        {
            if (status.Status == ShopCellStatus.Selected)
                return skin;
        }
        return default;
    }

    /// <summary>Equips <paramref name="skinType"/>: the equipped skin becomes Opened, the new one Selected (added at level 1 when not owned).</summary>
    public void SelectSkin(T skinType)
    {
        foreach (var (skin, status) in _skins)
        {
            if (status.Status != ShopCellStatus.Selected)
                continue;
            _skins[skin] = new SkinStatus(ShopCellStatus.Opened, status.Level);
            break;
        }

        _skins[skinType] = _skins.TryGetValue(skinType, out var owned)
            ? new SkinStatus(ShopCellStatus.Selected, owned.Level)
            : new SkinStatus(ShopCellStatus.Selected, 1);
    }

    /// <summary>Sets the owned level of <paramref name="skinType"/> (replaced, not added).</summary>
    /// <exception cref="InvalidOperationException">"Wrong skin" when the skin is not owned.</exception>
    public void UpgradeSkin(T skinType, int level)
    {
        if (!_skins.TryGetValue(skinType, out var owned))
            throw new InvalidOperationException("Wrong skin");
        _skins[skinType] = new SkinStatus(owned.Status, level);
    }
}
