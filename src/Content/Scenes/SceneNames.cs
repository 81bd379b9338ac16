namespace Plumwick.Content.Scenes;

/// <summary>The names scenes are registered and loaded under.</summary>
public static class SceneNames
{
    /// <summary>The start-up scene the executable runs first.</summary>
    public const string Boot = "Boot";
}
