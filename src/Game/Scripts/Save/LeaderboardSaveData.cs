namespace Plumwick.Save;

/// <summary>The player's line on the post-battle leaderboard.</summary>
[Serializable]
public class LeaderboardSaveData : SaveData
{
    public int PlayerPosition;
}
