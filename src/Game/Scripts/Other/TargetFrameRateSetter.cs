using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Platform;

namespace Plumwick.Other;

/// <summary>Picks the frame rate the device can hold, from its memory and processor speed, when the start-up scene begins.</summary>
public sealed class TargetFrameRateSetter : Component
{
    [Inject] private DeviceInfo _device = null!;
    [Inject] private ApplicationSettings _application = null!;

    /// <summary>30, 60 or 120 frames per second for a device whose memory (MB) plus frequency (MHz) is below 4000, below 8000, or more.</summary>
    public static int ChooseFrameRate(int memoryMegabytes, int frequencyMegahertz)
    {
        long score = (long)Math.Max(0, memoryMegabytes) + Math.Max(0, frequencyMegahertz);
        return score < 4000 ? 30 : score < 8000 ? 60 : 120;
    }

    /// <inheritdoc />
    protected override void OnCreated() =>
        _application.TargetFrameRate = ChooseFrameRate(_device.SystemMemoryMegabytes, _device.ProcessorFrequencyMegahertz);
}
