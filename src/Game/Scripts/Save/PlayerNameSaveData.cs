namespace Plumwick.Save;

/// <summary>The player's name on the leaderboard and in the menu.</summary>
[Serializable]
public class PlayerNameSaveData : SaveData
{
    public string? Name;

    public PlayerNameSaveData(string? name) => Name = name;
}
