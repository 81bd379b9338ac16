/*
 * Holds one whole number, set at construction and changeable afterwards.
 */
namespace Plumwick.Save;

/// <summary>The player's balance.</summary>
[Serializable]
public class MoneySaveData : SaveData
{
    public MoneySaveData(int money) => Money = money;

    public int Money { get; set; }
}
