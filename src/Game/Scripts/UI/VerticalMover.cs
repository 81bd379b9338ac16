using Plumwick.Engine;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;

namespace Plumwick.UI;

/// <summary>Bobs a picture up to a height and back for ever (a pointing hand, a floating coin).</summary>
public sealed class VerticalMover : Component
{
    [Authored] public Image _image = null!;
    [Authored] public float _time = 0.6f;
    [Authored] public float _targetHeight = 20f;
    [Authored] public Ease _ease = Ease.InOutSine;
    private Tween? _tween;

    /// <inheritdoc />
    protected override void OnFirstFrame() =>
        _tween = _image.Transform.LocalMoveYTo(_targetHeight, _time).WithEase(_ease).Loop(-1, LoopType.YoYo);

    /// <inheritdoc />
    protected override void OnDestroyed() => _tween?.Kill();
}
