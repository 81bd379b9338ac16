using Plumwick.Enums;
using Plumwick.Save;

namespace Plumwick.Services;

/// <summary>The movement joystick's layout; saved in the settings record.</summary>
public sealed class JoystickService
{
    private readonly SettingsSaveData _saveData;
    private readonly SaveSystem _saveSystem;
    private JoystickTypes _currentJoystick;

    /// <summary>A service starting with <paramref name="currentJoystick"/>.</summary>
    public JoystickService(JoystickTypes currentJoystick, SettingsSaveData saveData, SaveSystem saveSystem)
    {
        _currentJoystick = currentJoystick;
        _saveData = saveData;
        _saveSystem = saveSystem;
    }

    /// <summary>Raised after every layout change, also when the layout stayed the same.</summary>
    public event Action? TypeChanged;

    /// <summary>The current layout.</summary>
    public JoystickTypes GetCurrentJoystick() => _currentJoystick;

    /// <summary>Sets the layout, saves it and raises <see cref="TypeChanged"/>, even when it did not change.</summary>
    public void ChangeType(JoystickTypes joystickType)
    {
        _currentJoystick = joystickType;
        _saveData.JoystickType = joystickType;
        _saveSystem.SaveData(_saveData);
        TypeChanged?.Invoke();
    }
}
