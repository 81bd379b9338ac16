using Plumwick.Analytics;
using Plumwick.Engine;

namespace Plumwick.Services;

/// <summary>A scene's advertisement service: hands out the scene's showers and turns the banner on at its first frame.</summary>
public sealed class AdsService : Component
{
    [Authored] public InterstitialsShower _interstitial = null!;
    [Authored] public RewardShower _rewardShower = null!;
    private BannerShower? _bannerShower;

    /// <summary>The scene's interstitial shower.</summary>
    public InterstitialsShower Interstitial => _interstitial;

    /// <summary>The scene's rewarded advertisement shower.</summary>
    public RewardShower RewardShower => _rewardShower;

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        _bannerShower = new BannerShower();
        _bannerShower.Show(Runtime);
    }
}
