namespace Plumwick.Save;

/// <summary>Base of every save record: one record per file.</summary>
[Serializable]
public abstract class SaveData
{
}
