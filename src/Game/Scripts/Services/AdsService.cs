using Plumwick.Analytics;
using Plumwick.Engine;

namespace Plumwick.Services;

/// <summary>A scene's advertisement service: hands out the scene's showers and turns the banner on at its first frame.</summary>
public sealed class AdsService : Component
{
    [Authored] private InterstitialsShower? _interstitial;
    [Authored] private RewardShower? _rewardShower;
    private BannerShower? _bannerShower;

    /// <summary>The scene's interstitial shower.</summary>
    public InterstitialsShower Interstitial => _interstitial ?? throw MissingShower(nameof(Interstitial));

    /// <summary>The scene's rewarded advertisement shower.</summary>
    public RewardShower RewardShower => _rewardShower ?? throw MissingShower(nameof(RewardShower));

    /// <summary>Sets the scene's showers, as the scene builder authors them.</summary>
    public void Assign(InterstitialsShower interstitial, RewardShower rewardShower)
    {
        _interstitial = interstitial;
        _rewardShower = rewardShower;
    }

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        _bannerShower = new BannerShower();
        _bannerShower.Show(Runtime);
    }

    private InvalidOperationException MissingShower(string name) =>
        new($"{nameof(AdsService)} on '{SceneObject.Name}' has no {name} set.");
}
