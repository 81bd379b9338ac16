using Plumwick.Engine.Platform;

namespace Plumwick.Vibrations;

/// <summary>A switch over the device's haptics and its short warning clip.</summary>
public sealed class Vibration
{
    private readonly Haptics _haptics;

    /// <summary>A vibration over the run's haptics; off until turned on.</summary>
    public Vibration(Haptics haptics) => _haptics = haptics;

    /// <summary>True after <see cref="TurnOn"/>, false after <see cref="TurnOff"/>.</summary>
    public bool Enabled { get; private set; }

    /// <summary>Switches the global haptics on.</summary>
    public void TurnOn()
    {
        _haptics.Enabled = true;
        Enabled = true;
    }

    /// <summary>Switches the global haptics off.</summary>
    public void TurnOff()
    {
        _haptics.Enabled = false;
        Enabled = false;
    }

    /// <summary>Plays the short warning clip; it is felt only while the global haptics are on.</summary>
    public void PlayShortClip() => _haptics.Play(HapticPreset.Warning);
}
