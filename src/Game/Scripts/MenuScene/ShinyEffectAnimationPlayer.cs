using System.Collections;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.MenuScene;

/// <summary>
/// Sweeps a shine across a control again and again: the band runs from 1 to 0 at <see cref="_speed"/> per second and
/// rests until the current period of <see cref="_pauseTime"/> seconds is over, then starts again.
/// </summary>
public sealed class ShinyEffectAnimationPlayer : Component
{
    [Authored] public ShineEffect _effect = null!;
    [Authored] public float _speed = 1f;
    [Authored] public float _pauseTime = 2f;

    /// <summary>Starts one more sweep routine beside any that runs; two move the band twice as fast.</summary>
    public void Play() => StartRoutine(Shine());

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        _effect.Location = 1f;
        Play();
    }

    private IEnumerator Shine()
    {
        float elapsed = 0f;
        while (true)
        {
            float step = _speed * Time.DeltaTime;
            _effect.Location = _effect.Location <= step ? 0f : _effect.Location - step;
            elapsed += Time.DeltaTime;
            if (elapsed >= _pauseTime)
            {
                if (_effect.Location <= 0f)
                    _effect.Location = 1f;
                elapsed = 0f;
            }
            yield return null;
        }
    }
}
