using Plumwick.Engine.UI;

namespace Plumwick.ExtensionMethods;

/// <summary>Shows and hides a window's canvas group in one call; nothing else on the group or below it changes.</summary>
public static class CanvasGroupExtentions
{
    /// <summary>Fully opaque, interactive and catching pointer hits.</summary>
    public static void Open(this CanvasGroup canvasGroup)
    {
        canvasGroup.Alpha = 1f;
        canvasGroup.Interactable = true;
        canvasGroup.BlocksRaycasts = true;
    }

    /// <summary>Transparent, inert, and letting pointer hits through to what lies below.</summary>
    public static void Close(this CanvasGroup canvasGroup)
    {
        canvasGroup.Alpha = 0f;
        canvasGroup.Interactable = false;
        canvasGroup.BlocksRaycasts = false;
    }
}
