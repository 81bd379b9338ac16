using BrindlefoxAds;
using Plumwick.Engine;

namespace Plumwick.Analytics;

/// <summary>
/// Asks for interstitials on behalf of its scene. <see cref="Ended"/> follows once per request: at once when none can
/// be shown, else when the advertisement is over; not at all when this object is destroyed before the end.
/// </summary>
public sealed class InterstitialsShower : Component
{
    private const string Placement = "inter_placement";

    /// <summary>The interstitial (or the advertisement that stood in for it) is over, or none could be shown.</summary>
    public event Action? Ended;

    /// <summary>Requests one interstitial.</summary>
    public void Show()
    {
        if (!AdsManager.ShowInterWithSubstitution(SceneObject, OnDismissed, Placement))
            Ended?.Invoke();
    }

    private void OnDismissed(bool _) => Ended?.Invoke();
}
