using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Tweens;

namespace Plumwick.MenuScene;

/// <summary>A badge that keeps turning: one turn to the set angles every period, starting again from rest each time.</summary>
public sealed class AlertAnimation : Component
{
    [Authored] public float _time = 1f;
    [Authored] public Vector3 _angle;
    [Authored] public Transform _image = null!;
    private Tween? _tween;

    /// <summary>Starts the endless turn.</summary>
    public void Play() =>
        _tween = _image.LocalRotateTo(_angle, _time, RotateMode.Beyond360).WithEase(Ease.Linear).Loop(-1, LoopType.Restart);

    /// <inheritdoc />
    protected override void OnFirstFrame() => Play();

    /// <inheritdoc />
    protected override void OnDestroyed() => _tween?.Kill();
}
