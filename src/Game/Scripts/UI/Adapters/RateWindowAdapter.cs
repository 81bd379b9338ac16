using Plumwick.Engine;

namespace Plumwick.UI.Adapters;

/// <summary>Lets the settings screen open the rate-us window.</summary>
public sealed class RateWindowAdapter : Component
{
    [Authored] public RateWindow _rateWindow = null!;

    /// <summary>Makes the rate window appear.</summary>
    public void Open() => _rateWindow.Appear();
}
