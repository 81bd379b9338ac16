/*
 * Names the clips that Haptics.Play records, in call order, while Enabled is true.
 */
namespace Plumwick.Engine.Platform;

/// <summary>The preset vibration clips.</summary>
public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
