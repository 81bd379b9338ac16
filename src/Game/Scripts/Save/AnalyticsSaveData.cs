namespace Plumwick.Save;

/// <summary>How many battles have been started, for analytics.</summary>
[Serializable]
public class AnalyticsSaveData : SaveData
{
    public int LevelNumber;
}
