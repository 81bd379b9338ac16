namespace Plumwick.Content.Scenes;

/// <summary>The names scenes are registered and loaded under.</summary>
public static class SceneNames
{
    /// <summary>The start-up scene the executable runs first.</summary>
    public const string Boot = "Boot";

    /// <summary>A level's land with three craters, for looking at the land (--scene LandPreview).</summary>
    public const string LandPreview = "LandPreview";
}
