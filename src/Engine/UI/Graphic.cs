using Plumwick.Engine.Rendering;

namespace Plumwick.Engine.UI;

/// <summary>
/// Something a canvas draws on its object's rectangle: a picture or a text. Its colour is multiplied by the
/// <see cref="Tint"/> a control gives it and by the alpha of every <see cref="CanvasGroup"/> above it. With
/// <see cref="RaycastTarget"/> it catches pointer hits for the controls on its object and above it.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>The colour (and opacity) of the graphic.</summary>
    [field: Authored] public Color Color { get; set; } = Color.White;

    /// <summary>The colour's opacity as 0..1; setting it keeps the colour's other channels.</summary>
    public float Alpha
    {
        get => Color.A / 255f;
        set => Color = Color.WithAlpha((byte)MathF.Round(UnitInterval.Clamp(value, "Alpha") * 255f));
    }

    /// <summary>Whether the graphic catches pointer hits.</summary>
    [field: Authored] public bool RaycastTarget { get; set; } = true;

    /// <summary>A colour factor set by the control that shows its state on this graphic (pressed, disabled).</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The graphic's rectangle.</summary>
    public RectTransform RectTransform => RectTransform.Of(SceneObject);

    /// <summary>The canvas the graphic lies in, or null.</summary>
    public Canvas? Canvas => Canvas.FindIn(SceneObject);

    /// <summary>True when a screen point falls on the graphic's rectangle.</summary>
    public virtual bool Contains(System.Numerics.Vector2 screen) => RectTransform.ContainsScreenPoint(screen);
}
