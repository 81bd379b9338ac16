using Plumwick.Enums;

namespace Plumwick.Save;

/// <summary>The player's own settings: joystick layout, vibration and sound.</summary>
[Serializable]
public class SettingsSaveData : SaveData
{
    public SettingsSaveData(JoystickTypes joystickType, bool vibration, bool sound)
    {
        JoystickType = joystickType;
        Vibration = vibration;
        Sound = sound;
    }

    public JoystickTypes JoystickType { get; set; }

    public bool Vibration { get; set; }

    public bool Sound { get; set; }
}
