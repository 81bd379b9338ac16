namespace Plumwick.Save;

/// <summary>The league points the current league follows from.</summary>
[Serializable]
public class ScoresSaveData : SaveData
{
    public ScoresSaveData(int scores) => Scores = scores;

    public int Scores { get; set; }
}
