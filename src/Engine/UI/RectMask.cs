namespace Plumwick.Engine.UI;

/// <summary>Clips everything below its object to its rectangle, for drawing and for pointer hits (a scroll view's viewport).</summary>
public sealed class RectMask : Component
{
    /// <summary>The clipping rectangle on the screen.</summary>
    public UiRect ScreenRect => RectTransform.Of(SceneObject).WorldBounds;
}
