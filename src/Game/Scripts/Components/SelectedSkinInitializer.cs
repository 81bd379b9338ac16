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
/// Puts the skin of one category that the player's inventory marks as selected on the scene's main countryball at
/// init; the category's first value when none is selected.
/// </summary>
public abstract class SelectedSkinInitializer<TKey, TData, TCatalog> : Component, IGameInitElement
    where TKey : struct, Enum
    where TData : SkinData
    where TCatalog : SkinCollectionData<TData, TKey>
{
    [Inject] private SkinsSaveData<TKey> _saveData = null!;
    [Inject] private CharacterService _characterService = null!;

    /// <summary>The category's catalog.</summary>
    [field: Authored] public TCatalog Catalog { get; set; } = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        var key = _saveData.SelectedKey();
        var data = Catalog.Get(key)
            ?? throw new InvalidOperationException($"{GetType().Name} on '{SceneObject.Name}': the catalog has no {typeof(TKey).Name} '{key}'.");
        Change(_characterService.GetCharacter(), data);
    }

    /// <summary>Puts <paramref name="data"/> on the ball through its facade.</summary>
    protected abstract void Change(VessaEntity ball, TData data);
}
