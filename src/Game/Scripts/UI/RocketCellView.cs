using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;

namespace Plumwick;

/// <summary>One bomb of the ammunition panel: a full cell, a cell filling with the reload, or an empty one.</summary>
public sealed class RocketCellView : Component
{
    [Authored] public Image _background = null!;
    [Authored] public Image _fillImage = null!;
    [Authored] public Sprite _empty = null!;
    [Authored] public Sprite _full = null!;

    /// <summary>A bomb in hand: filled at once, on the full background.</summary>
    public void Fill()
    {
        _fillImage.FillAmount = 1f;
        FillBackground();
    }

    /// <summary>The reload's progress; at 1 or more the cell shows full.</summary>
    public void Fill(float value)
    {
        _fillImage.FillAmount = value;
        if (value >= 1f)
            FillBackground();
    }

    /// <summary>Shows the full background.</summary>
    public void FillBackground() => _background.Sprite = _full;

    /// <summary>An empty cell.</summary>
    public void Reset()
    {
        _background.Sprite = _empty;
        _fillImage.FillAmount = 0f;
    }
}
