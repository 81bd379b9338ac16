/*
 * Checks that watching an advertisement pays the right reward exactly once. Rig assembles the
 * menu's reward parts over a scripted placeholder advertiser and a wallet of 100. One test enters
 * through the money button, the other through the shop presenter; each waits for the advertisement
 * to finish, then checks its own reward and that the other kind stayed untouched.
 */
using BrindlefoxAds.Sdk;
using Plumwick.Analytics;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.GameEntities;
using Plumwick.MenuScene;
using Plumwick.MenuScene.SkinShop;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.Tests.Ads;

namespace Plumwick.Tests.Menu;

public class MenuRewardTests
{
    private const int RewardMoney = 150;

    private sealed class Rig
    {
        public Rig(AdvertisementScript script)
        {
            Ads = AdsRig.WithPlaceholder(script);
            // A new directory for each rig keeps one case's saved money away from the next.
            var directory = Directory.CreateTempSubdirectory("plumwick-rewards-").FullName;
            var saves = new SaveSystem(directory, FileNamesContainer.ForGameFiles());
            Wallet = new Wallet(new MoneySaveData(100), saves);
            var container = new DiContainer();
            container.Bind(Wallet);

            var root = Ads.Runtime.CreateObject("Menu");
            // Stays inactive until the fields are set and InjectTree has run, so no part is
            // enabled without its wallet or presenter.
            root.SetActive(false);
            Presenter = root.AddComponent<ShopPresenter>();
            container.Bind(Presenter);
            var ads = root.AddComponent<AdsService>();
            ads._interstitial = root.AddComponent<InterstitialsShower>();
            ads._rewardShower = root.AddComponent<RewardShower>();
            MoneyButton = Ads.Runtime.CreateObject("Money button", root).AddComponent<Button>();
            var player = root.AddComponent<RewardPlayer>();
            player._buttons = [MoneyButton];
            player._adsService = ads;
            var service = root.AddComponent<Plumwick.MenuScene.RewardService>();
            service._rewardPlayer = player;
            service._rewardMoneyValue = RewardMoney;
            container.InjectTree(root);
            root.SetActive(true);
            Presenter.RewardSucceed += () => EmotionsUnlocked++;
        }

        public AdsRig Ads { get; }

        public Wallet Wallet { get; }

        public ShopPresenter Presenter { get; }

        public Button MoneyButton { get; }

        public int EmotionsUnlocked { get; private set; }

        /// <summary>
        /// CurrentAd is also null before the advertisement opens, so that test alone could end the
        /// wait at once; requiring more than 60 frames gives it time to appear. The same wait then
        /// serves the case with nothing to show.
        /// </summary>
        public void WaitForTheAdvertisement() => Ads.Host.RunUntil(() => Ads.Placeholder.CurrentAd is null && Ads.Host.Runtime.Time.FrameCount > 60, 400);
    }

    public static TheoryData<string, AdvertisementScript, int> Outcomes => new()
    {
        { "watched to the end", new AdvertisementScript { Viewer = AdViewer.WatchToEnd, AdSeconds = 0.5f }, 1 },
        { "closed early", new AdvertisementScript { Viewer = AdViewer.CloseEarly, AdSeconds = 0.5f }, 0 },
        { "none to show", new AdvertisementScript { FillRewarded = false, FillInterstitial = false }, 0 },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void A_money_advertisement_pays_once_when_watched_and_nothing_otherwise(string outcome, AdvertisementScript script, int rewards)
    {
        var rig = new Rig(script);

        rig.MoneyButton.OnClick.Invoke();
        rig.WaitForTheAdvertisement();

        // Watched to the end gives 100 + 1 × 150 = 250; the other outcomes leave 100. A reward
        // paid twice would show as 400.
        Assert.True(100 + rewards * RewardMoney == rig.Wallet.Money, outcome);
        Assert.Equal(0, rig.EmotionsUnlocked);
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void An_emotion_advertisement_unlocks_once_when_watched_and_pays_no_money(string outcome, AdvertisementScript script, int rewards)
    {
        var rig = new Rig(script);

        rig.Presenter.TryGetReward();
        rig.WaitForTheAdvertisement();

        Assert.True(rewards == rig.EmotionsUnlocked, outcome);
        // The starting balance must be unchanged even when the emotion is unlocked, which shows
        // the two rewards do not leak into each other.
        Assert.Equal(100, rig.Wallet.Money);
    }
}
