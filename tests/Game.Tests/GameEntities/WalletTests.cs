/*
 * Runs Wallet against a temporary save folder. A change must reach the wallet, the record it was
 * built on and the saved file before MoneyChanged is raised. The last test passes money from one
 * wallet to the next through the file alone.
 */
using Plumwick.GameEntities;
using Plumwick.Save;
using Plumwick.Tests.Save;

namespace Plumwick.Tests.GameEntities;

public class WalletTests
{
    /// <summary>
    /// Sums clamp instead of wrapping: 0 minus int.MinValue would be 2147483648, one above
    /// int.MaxValue, so int.MaxValue is expected.
    /// </summary>
    [Theory]
    [InlineData("add", 120, 30, 150)]
    [InlineData("add zero still saves", 120, 0, 120)]
    [InlineData("add negative", 120, -20, 100)]
    [InlineData("take", 120, 30, 90)]
    [InlineData("take more than the balance", 20, 50, -30)]
    [InlineData("add saturates at the top", int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData("add saturates at the bottom", int.MinValue + 5, -10, int.MinValue)]
    [InlineData("take saturates at the bottom", int.MinValue + 1, int.MaxValue, int.MinValue)]
    [InlineData("take the lowest amount saturates at the top", 0, int.MinValue, int.MaxValue)]
    public void A_change_lands_in_the_wallet_the_record_and_the_file_then_is_announced(string change, int start, int amount, int balance)
    {
        using var folder = new SaveFolder();
        var record = new MoneySaveData(start);
        var wallet = new Wallet(record, folder.Saves);
        var announced = new List<int?>();
        // The handler reloads the file while the event is being raised, so a save made after the
        // event would record an old amount or null.
        wallet.MoneyChanged += () => announced.Add(folder.Saves.LoadData<MoneySaveData>()?.Money);

        if (change.StartsWith("add", StringComparison.Ordinal))
            wallet.AddMoney(amount);
        else
            wallet.TakeMoney(amount);

        Assert.Equal(balance, wallet.Money);
        Assert.Equal(balance, record.Money);
        // A single entry also proves that the event was raised once.
        Assert.Equal([balance], announced);
    }

    [Fact]
    public void The_next_scene_wallet_reads_the_money_from_the_file()
    {
        using var folder = new SaveFolder();
        folder.Saves.SaveData(new MoneySaveData(10));
        new Wallet(folder.Saves.LoadData<MoneySaveData>()!, folder.Saves).AddMoney(25);

        var next = new Wallet(folder.Saves.LoadData<MoneySaveData>()!, folder.Saves);

        Assert.Equal(35, next.Money);
    }
}
