namespace Plumwick.Save;

/// <summary>Which parts of the tutorial are done.</summary>
[Serializable]
public class TutorialSaveData : SaveData
{
    /// <summary>The tutorial battle has been won.</summary>
    public bool GameComplete;

    /// <summary>The menu's battle button has been pressed once.</summary>
    public bool MenuFirstPartComplete;

    /// <summary>The menu tutorial has been finished.</summary>
    public bool MenuSecondPartComplete;
}
