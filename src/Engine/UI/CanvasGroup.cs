namespace Plumwick.Engine.UI;

/// <summary>
/// Settings for everything on its object and below: <see cref="Alpha"/> multiplies the opacity of every picture and
/// text (nested groups multiply), <see cref="Interactable"/> false makes every control below inert, and
/// <see cref="BlocksRaycasts"/> false lets pointer hits pass through everything below to what lies underneath.
/// A disabled group has no effect.
/// </summary>
public sealed class CanvasGroup : Component
{
    [Authored] private float _alpha = 1f;

    /// <summary>Opacity factor, 0 to 1 (values outside are clamped).</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = UnitInterval.Clamp(value, "Alpha");
    }

    /// <summary>Whether controls below take input.</summary>
    [field: Authored] public bool Interactable { get; set; } = true;

    /// <summary>Whether pictures below catch pointer hits.</summary>
    [field: Authored] public bool BlocksRaycasts { get; set; } = true;
}
