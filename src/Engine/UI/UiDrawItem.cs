namespace Plumwick.Engine.UI;

/// <summary>
/// One graphic in drawing order, with what its ancestors add: the product of their group alphas, whether it may
/// catch pointer hits, and the screen rectangle it is clipped to (null: not clipped).
/// </summary>
public readonly record struct UiDrawItem(Graphic Graphic, float GroupAlpha, bool BlocksRaycasts, UiRect? Clip);
