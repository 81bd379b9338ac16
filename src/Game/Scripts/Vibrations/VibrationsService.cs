using Plumwick.Save;

namespace Plumwick.Vibrations;

/// <summary>The vibration switch; saved in the settings record.</summary>
public sealed class VibrationsService
{
    private readonly Vibration _vibration;
    private readonly SettingsSaveData _saveData;
    private readonly SaveSystem _saveSystem;

    /// <summary>Keeps the vibration and record and switches the haptics on or off at once.</summary>
    public VibrationsService(Vibration vibration, SettingsSaveData saveData, bool enable, SaveSystem saveSystem)
    {
        _vibration = vibration;
        _saveData = saveData;
        _saveSystem = saveSystem;
        if (enable)
            _vibration.TurnOn();
        else
            _vibration.TurnOff();
    }

    /// <summary>True while vibration is on.</summary>
    public bool Enable => _vibration.Enabled;

    /// <summary>Flips vibration, saves it and returns the new state.</summary>
    public bool SwitchVibrations()
    {
        if (_vibration.Enabled)
            _vibration.TurnOff();
        else
            _vibration.TurnOn();
        _saveData.Vibration = _vibration.Enabled;
        _saveSystem.SaveData(_saveData);
        return _vibration.Enabled;
    }
}
