namespace Plumwick.Engine.Rendering;

/// <summary>
/// Rims the sprite of this object's <see cref="SpriteRenderer"/> with a line of <see cref="Color"/>,
/// <see cref="Width"/> world units wide, following the sprite's shape (its transparent parts stay clear).
/// </summary>
public sealed class SpriteOutline : Component
{
    [Authored] private float _width = 0.04f;

    /// <summary>The outline's colour; set at any time.</summary>
    [field: Authored] public Color Color { get; set; } = Color.White;

    /// <summary>The outline's width in world units; never negative.</summary>
    public float Width
    {
        get => _width;
        set => _width = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
    }
}
