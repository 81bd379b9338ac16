using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Tweens;

namespace Plumwick.MenuScene;

/// <summary>The tutorial's pointing hand: hidden until played, then travelling by <see cref="_distance"/> again and again.</summary>
public sealed class HandAnimation : Component
{
    [Authored] public Vector3 _distance;
    [Authored] public float _time = 0.6f;
    [Authored] public Ease _ease = Ease.InOutSine;
    private Tween? _tween;

    /// <summary>The same as <see cref="PlayAnimation"/>.</summary>
    public void StartPlay() => PlayAnimation();

    /// <summary>Shows the hand and starts its travel from where it stands; each loop jumps back to that start.</summary>
    public void PlayAnimation()
    {
        SceneObject.SetActive(true);
        _tween = Transform.LocalMoveTo(Transform.LocalPosition + _distance, _time).WithEase(_ease).Loop(-1, LoopType.Restart);
    }

    /// <summary>Stops the travel where it is and hides the hand.</summary>
    public void Stop()
    {
        _tween?.Kill();
        _tween = null;
        SceneObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnCreated() => SceneObject.SetActive(false);
}
