using Plumwick.Engine;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;

namespace Plumwick.UI;

/// <summary>A ball's health bar: its fill slides to the share of health left.</summary>
public sealed class HealthBarView : Component
{
    [Authored] public Image _progressBar = null!;
    [Authored] public float _duration = 0.25f;
    private Tween? _tween;

    /// <summary>
    /// Slides the fill to <paramref name="current"/> / <paramref name="max"/>, linearly; health at or below 0 shows
    /// empty (the image keeps its fill within 0..1), and a maximum of 0 or less shows empty instead of dividing by it.
    /// </summary>
    public void SetHealthPoints(int current, int max)
    {
        float share = max > 0 ? (float)current / max : 0f;
        _tween?.Kill();
        _tween = _progressBar.FillTo(share, _duration).WithEase(Ease.Linear);
    }
}
