namespace Plumwick.Engine.Platform;

/// <summary>
/// The haptics stand-in: a desktop has no vibration motor, so this keeps the global switch and records every clip
/// that would have been felt while the switch was on.
/// </summary>
public sealed class Haptics
{
    private readonly List<HapticPreset> _played = [];

    /// <summary>The global switch; clips played while it is off are not felt.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The clips felt so far, in order.</summary>
    public IReadOnlyList<HapticPreset> Played => _played;

    /// <summary>Plays a preset clip; it is felt (recorded) only while haptics are on.</summary>
    public void Play(HapticPreset preset)
    {
        if (Enabled)
            _played.Add(preset);
    }
}
