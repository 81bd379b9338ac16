using BrindlefoxAds;
using Plumwick.Engine;

namespace Plumwick.Analytics;

/// <summary>Asks for rewarded advertisements on behalf of its scene and reports each result with its placement.</summary>
public sealed class RewardShower : Component
{
    /// <summary>
    /// Requests one rewarded advertisement; <paramref name="callback"/> gets (false, placement) at once when none can
    /// be shown, else (rewarded, placement) when it is over. Each request keeps its own callback and placement, so a
    /// request refused while another is pending cannot take over the first one's result.
    /// </summary>
    public void ShowReward(Action<bool, string> callback, string placement)
    {
        if (!AdsManager.ShowRewardedWithSubstitution(SceneObject, success => callback(success, placement), placement))
            callback(false, placement);
    }
}
