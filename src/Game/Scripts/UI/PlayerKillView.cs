using System.Collections;
using Plumwick.Engine;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;

namespace Plumwick.UI;

/// <summary>The popup naming the ball the player has just killed: it grows in, stays, and shrinks away.</summary>
public sealed class PlayerKillView : Component
{
    [Authored] public Label _text = null!;
    [Authored] public float _time = 0.3f;
    [Authored] public float _existTime = 1.2f;
    [Authored] public Ease _ease = Ease.OutBack;
    private Tween? _tween;

    /// <summary>Shows <paramref name="name"/>; a popup still on screen is grown again from where it is.</summary>
    public void Show(string? name)
    {
        _text.Text = name ?? "";
        _tween?.Kill();
        _tween = Transform.ScaleTo(1f, _time).WithEase(_ease).OnComplete(() => StartRoutine(ShrinkLater()));
    }

    /// <inheritdoc />
    protected override void OnCreated() => Transform.LocalScale = System.Numerics.Vector3.Zero;

    private IEnumerator ShrinkLater()
    {
        yield return Wait.Seconds(_existTime);
        _tween = Transform.ScaleTo(0f, _time).WithEase(Ease.Linear).OnComplete(() => _tween = null);
    }
}
