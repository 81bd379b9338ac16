using Plumwick.Enums;

namespace Plumwick.Save;

/// <summary>The player's own settings: joystick layout, vibration and sound.</summary>
[Serializable]
public class SettingsSaveData : SaveData
{
    /// <summary>Settings with the given values.</summary>
    public SettingsSaveData(JoystickTypes joystickType, bool vibration, bool sound)
    {
        JoystickType = joystickType;
        Vibration = vibration;
        Sound = sound;
    }

    /// <summary>The movement joystick's layout.</summary>
    public JoystickTypes JoystickType { get; set; }

    /// <summary>Whether the device vibrates.</summary>
    public bool Vibration { get; set; }

    /// <summary>Whether sounds play.</summary>
    public bool Sound { get; set; }

    /// <summary>A new player's settings: the circle joystick, vibration and sound on.</summary>
    public static SettingsSaveData Defaults() => new(JoystickTypes.Circle, vibration: true, sound: true);
}
