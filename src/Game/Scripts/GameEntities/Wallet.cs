using Plumwick.Save;

namespace Plumwick.GameEntities;

/// <summary>The player's money in one scene; every change is saved at once, then announced.</summary>
public sealed class Wallet
{
    private readonly MoneySaveData _moneySaveData;
    private readonly SaveSystem _saveSystem;

    /// <summary>Starts at the record's balance; <paramref name="saveData"/> is the copy this wallet writes.</summary>
    public Wallet(MoneySaveData saveData, SaveSystem saveSystem)
    {
        _moneySaveData = saveData;
        _saveSystem = saveSystem;
        Money = saveData.Money;
    }

    /// <summary>Raised after every change, once the record is saved.</summary>
    public event Action? MoneyChanged;

    public int Money { get; private set; }

    /// <summary>Adds <paramref name="value"/> (a negative amount takes money); the balance stops at the 32-bit bounds.</summary>
    public void AddMoney(int value) => SetMoney((long)Money + value);

    /// <summary>Takes <paramref name="value"/>; the balance may go negative and stops at the 32-bit bounds.</summary>
    public void TakeMoney(int value) => SetMoney((long)Money - value);

    private void SetMoney(long balance)
    {
        Money = (int)Math.Clamp(balance, int.MinValue, int.MaxValue);
        _moneySaveData.Money = Money;
        _saveSystem.SaveData(_moneySaveData);
        MoneyChanged?.Invoke();
    }
}
