using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.Save;

namespace Plumwick.MenuScene;

/// <summary>The player's name field: shows the saved name and saves every edit at once, an empty name included.</summary>
public sealed class NameChanger : Component, IGameInitElement, IGameFinishElement
{
    [Authored] public InputField _changeNameField = null!;
    [Inject] private PlayerNameSaveData _playerNameSaveData = null!;
    [Inject] private SaveSystem _saveSystem = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        // The text is set before listening, so showing the saved name saves nothing.
        _changeNameField.Text = _playerNameSaveData.Name ?? "";
        _changeNameField.OnValueChanged.AddListener(OnNameChanged);
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _changeNameField.OnValueChanged.RemoveListener(OnNameChanged);

    private void OnNameChanged(string name)
    {
        _playerNameSaveData.Name = name;
        _saveSystem.SaveData(_playerNameSaveData);
    }
}
