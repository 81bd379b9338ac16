/*
 * Checks how a battle's money and scores are worked out and saved, using one Bronze level table
 * with three paying places. The constructor injects a reward service with a wallet, scores and
 * project money, all over one save folder, then hands it the table. Tests call the service and
 * compare its properties with what is read back from the saves. xUnit builds a new instance for
 * each test case, so balances start afresh and no payout carries over.
 */
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Tests.Save;

namespace Plumwick.Tests.UI.Battle;

public sealed class PayoutTests : IDisposable
{
    private readonly SaveFolder _folder = new();
    private readonly MoneySaveData _projectMoney = new(100);
    private readonly ScoresSaveData _scores = new(10);
    private readonly Wallet _wallet;
    private readonly GameRewardService _service;

    public PayoutTests()
    {
        // The wallet gets its own save data, separate from _projectMoney although both start at
        // 100. The money test can therefore show that a payout keeps the two in step.
        _wallet = new Wallet(new MoneySaveData(100), _folder.Saves);
        var container = new DiContainer();
        container.Bind(_wallet);
        container.Bind(_scores);
        container.Bind(_projectMoney);
        container.Bind(_folder.Saves);
        var runtime = new HeadlessHost().Runtime;
        _service = runtime.CreateObject("Rewards").AddComponent<GameRewardService>();
        container.Inject(_service);
        _service._levelsDataCollection = Widgets.Levels(runtime, Divisions.Bronze,
            rewards: new Dictionary<int, int> { [1] = 50, [2] = 30, [3] = 10 },
            scores: new Dictionary<int, int> { [1] = 30, [2] = 20, [3] = 10 },
            moneyForKills: 5, scoresForKills: 2, scoresForLose: 15);
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Place 3 with 2 kills expects 10 for the place and 2 * 5 for the kills, so 20 is reported and
    /// 120 is saved.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 50, 0)]
    [InlineData(1, 3, 50, 15)]
    [InlineData(3, 2, 10, 10)]
    [InlineData(4, 2, 0, 10)] // no place money past the win places: only the kills pay
    [InlineData(6, 0, 0, 0)]
    public void Money_is_the_place_money_plus_the_kills_and_is_saved(int place, int kills, int placeMoney, int killMoney)
    {
        int given = 0;
        _service.MoneyGiven += () => given++;

        _service.GivePlayerMoney(Divisions.Bronze, place, kills);

        Assert.Equal((placeMoney, killMoney, placeMoney + killMoney), (_service.MoneyForLevelComplete, _service.MoneyForKillsComplete, _service.RewardMoney));
        Assert.Equal(1, given);
        Assert.Equal(100 + placeMoney + killMoney, _folder.Saves.LoadData<MoneySaveData>()!.Money);
        Assert.Equal(_wallet.Money, _projectMoney.Money);
    }

    /// <summary>
    /// Place 2 with 4 kills gives 10 + 20 + 4 * 2 = 38. The floor applies to the whole sum:
    /// clamping 10 - 15 to 0 before adding 6 for kills would give 6, not the expected 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10, 40)]
    [InlineData(2, 4, 10, 38)]
    [InlineData(5, 3, 10, 1)] // a loss: 10 - 15 + 6
    [InlineData(5, 0, 10, 0)] // never below 0
    [InlineData(4, 0, 0, 0)]
    public void Score_adds_the_place_score_or_loses_the_loss_score_and_is_saved(int place, int kills, int before, int after)
    {
        _scores.Scores = before;

        _service.GivePlayerScores(Divisions.Bronze, place, kills);

        Assert.Equal(after, _scores.Scores);
        Assert.Equal(after, _folder.Saves.LoadData<ScoresSaveData>()!.Scores);
        Assert.Equal(kills * 2, _service.ScoresForKillsComplete);
    }

    [Fact]
    public void The_roulette_adds_the_multiplied_money_on_top_of_the_first_payout()
    {
        _service.GivePlayerMoney(Divisions.Bronze, 1, 0);

        _service.IncreaseMoney(3);

        // The bonus is 50 * 3 on top of the 50 already paid, so 300 is saved while RewardMoney
        // holds just the latest 150.
        Assert.Equal(100 + 50 + 150, _folder.Saves.LoadData<MoneySaveData>()!.Money);
        Assert.Equal(150, _service.RewardMoney);
    }

    [Fact]
    public void A_division_without_level_settings_is_named_in_the_error()
    {
        var error = Assert.Throws<InvalidOperationException>(() => _service.GivePlayerMoney(Divisions.Emerald, 1, 0));
        Assert.Contains("Emerald", error.Message);
    }
}
