using Plumwick.Engine.Injection;
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.Level;
using Plumwick.Save;
using Plumwick.ScriptableObjects;

namespace Plumwick.GameEntities;

/// <summary>
/// Pays a battle out: money and league score by the player's place and kills, from the level settings of the
/// division; and the roulette's extra money on top of the battle's. The parts of the last payout stay readable for the
/// result panel.
/// </summary>
public sealed class GameRewardService : Component, IBattlePayout
{
    [Inject] private Wallet _wallet = null!;
    [Inject] private ScoresSaveData _scoresSaveData = null!;
    [Inject] private MoneySaveData _moneySaveData = null!;
    [Inject] private SaveSystem _saveSystem = null!;
    // Set by Init once the battle knows its levels, not by the template.
    [Authored] public LevelsDataCollection? _levelsDataCollection;

    /// <summary>The money of a payout is in the wallet and its parts are set.</summary>
    public event Action? MoneyGiven;

    /// <summary>The score of a payout is set and its parts are set.</summary>
    public event Action? ScoresGiven;

    /// <summary>Money for the place of the last payout.</summary>
    public int MoneyForLevelComplete { get; private set; }

    /// <summary>Money for the kills of the last payout.</summary>
    public int MoneyForKillsComplete { get; private set; }

    /// <summary>Score for the kills of the last payout.</summary>
    public int ScoresForKillsComplete { get; private set; }

    /// <summary>Score for the place of the last payout (negative for a loss).</summary>
    public int ScoresForLevelComplete { get; private set; }

    /// <summary>The money the battle brought, multiplied by the roulette once taken.</summary>
    public int RewardMoney { get; private set; }

    /// <summary>Sets the level settings the payouts read.</summary>
    public void Init(LevelsDataCollection levelsDataCollection) => _levelsDataCollection = levelsDataCollection;

    /// <summary>Pays the place's money (none for a place without an entry) and the kills' money into the wallet.</summary>
    public void GivePlayerMoney(Divisions division, int place, int kills)
    {
        var level = Level(division);
        int placeMoney = level.RewardsForPlaces.GetValueOrDefault(place);
        int killMoney = Saturated((long)kills * level.MoneyForKills);
        RewardMoney = Saturated((long)placeMoney + killMoney);
        _wallet.AddMoney(RewardMoney);
        MoneyForLevelComplete = placeMoney;
        MoneyForKillsComplete = killMoney;
        MoneyGiven?.Invoke();
        _moneySaveData.Money = _wallet.Money;
    }

    /// <summary>
    /// Adds the place's score (a place without an entry loses the level's loss score) and the kills' score; the total
    /// never goes below 0. The score record is saved.
    /// </summary>
    public void GivePlayerScores(Divisions division, int place, int kills)
    {
        var level = Level(division);
        int placeScore = level.ScoresForPlaces.TryGetValue(place, out int scores) ? scores : -level.ScoresForLose;
        int killScore = Saturated((long)kills * level.ScoresForKills);
        _scoresSaveData.Scores = Math.Max(0, Saturated((long)placeScore + killScore + _scoresSaveData.Scores));
        ScoresForKillsComplete = killScore;
        ScoresForLevelComplete = placeScore;
        ScoresGiven?.Invoke();
        _saveSystem.SaveData(_scoresSaveData);
    }

    /// <summary>The roulette's extra: the battle's money times <paramref name="multiplier"/> on top of what was paid.</summary>
    public void IncreaseMoney(int multiplier)
    {
        RewardMoney = Saturated((long)multiplier * RewardMoney);
        _wallet.AddMoney(RewardMoney);
        _moneySaveData.Money = _wallet.Money;
    }

    private LevelData Level(Divisions division) =>
        (_levelsDataCollection ?? throw new InvalidOperationException($"{nameof(GameRewardService)} on '{SceneObject.Name}' has no level settings: Init was not called."))
            .Levels.TryGetValue(division, out var level)
            ? level
            : throw new InvalidOperationException($"The level settings have no entry for the {division} division.");

    private static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
