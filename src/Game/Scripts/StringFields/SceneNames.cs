namespace Plumwick.StringFields;

/// <summary>The names the menu and battle scenes are loaded under.</summary>
public static class SceneNames
{
    public static readonly string MenuSceneName = "Menu";
    public static readonly string GameSceneName = "Game";
}
