using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;

namespace Plumwick.Components;

/// <summary>
/// Puts the equipped skin of one category on the scene's main countryball when the game initialises: the first
/// Selected entry of the saved inventory, or the category's value 0 when none is selected. A key the catalog does not
/// hold leaves the ball as it is.
/// </summary>
public abstract class SavedSkinInitializer<TKey, TData> : Component, IGameInitElement
    where TKey : struct, Enum
    where TData : SkinData
{
    [Inject] private SkinsSaveData<TKey> _saveData = null!;
    [Inject] private CharacterService _characterService = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        var key = default(TKey);
        foreach (var (skin, status) in _saveData.Skins)
        {
            if (status.Status != ShopCellStatus.Selected)
                continue;
            key = skin;
            break;
        }
        if (Find(key) is { } data)
            PutOn(_characterService.GetCharacter(), data);
    }

    /// <summary>The catalog's entry for <paramref name="key"/>, or null.</summary>
    protected abstract TData? Find(TKey key);

    /// <summary>Shows <paramref name="data"/> on <paramref name="ball"/> through its facade.</summary>
    protected abstract void PutOn(VessaEntity ball, TData data);
}
