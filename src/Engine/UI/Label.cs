namespace Plumwick.Engine.UI;

/// <summary>
/// A text drawn in the object's rectangle in the game's font: size in canvas units, alignment, colour, an optional
/// rim round the letters, and word wrapping at the rectangle's width (without wrapping a line runs on past the edge).
/// </summary>
public sealed class Label : Graphic
{
    [Authored] private string _text = "";
    [Authored] private float _fontSize = 36f;
    [Authored] private float _outlineWidth;

    /// <summary>The text; null reads back as empty.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Height of a line in canvas units; must be positive.</summary>
    public float FontSize
    {
        get => _fontSize;
        set
        {
            if (!(value > 0) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Label '{SceneObject.Name}' needs a positive font size.");
            _fontSize = value;
        }
    }

    /// <summary>Where the text sits in the rectangle.</summary>
    [field: Authored] public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    [field: Authored] public bool Wrap { get; set; } = true;

    /// <summary>The colour of the rim drawn round every letter; it fades with the text's own alpha.</summary>
    [field: Authored] public Rendering.Color OutlineColor { get; set; } = Rendering.Color.Transparent;

    /// <summary>How far the rim reaches out from the letters, in canvas units; 0 draws none.</summary>
    public float OutlineWidth
    {
        get => _outlineWidth;
        set
        {
            if (!(value >= 0) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Label '{SceneObject.Name}' needs an outline width of 0 or more.");
            _outlineWidth = value;
        }
    }

    /// <summary>The lines as drawn: broken at newlines and, when wrapping, between words to fit the width.</summary>
    /// <param name="measure">Width of a string at this label's font size, in canvas units (the backend's font).</param>
    public IReadOnlyList<string> Lines(Func<string, float> measure) =>
        TextLayout.BreakLines(_text, Wrap ? RectTransform.Size.X : float.PositiveInfinity, measure);
}
