using System.Collections;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.StringFields;

namespace Plumwick.Mechanics;

/// <summary>
/// Closes the ball's eyes now and then: after a random wait the face slot shows the closed eyes for a moment, then
/// the face it showed before. <see cref="Blink"/> (re)starts the loop on the renderer's current material.
/// </summary>
public abstract class BlinkLoop : Component
{
    private Material? _material;
    private Texture? _defaultTexture;
    private Wait? _closeSeconds;
    private Wait? _untilNextBlink;
    private double _nextBlinkAt;
    private Routine? _routine;

    /// <summary>The body's renderer.</summary>
    [field: Authored] public SpriteRenderer SpriteRenderer { get; set; } = null!;

    /// <summary>The closed eyes.</summary>
    [field: Authored] public Sprite? Closed { get; set; }

    /// <summary>Shortest wait between blinks, seconds.</summary>
    [field: Authored] public float MinTime { get; set; } = 2f;

    /// <summary>Longest wait between blinks, seconds.</summary>
    [field: Authored] public float MaxTime { get; set; } = 5f;

    /// <summary>How long the eyes stay closed, seconds.</summary>
    [field: Authored] public float CloseTime { get; set; } = 0.15f;

    /// <summary>Whether a blink loop runs.</summary>
    public bool IsBlinking => _routine is { IsRunning: true };

    /// <summary>Stops a running loop and starts a new one on the renderer's current material.</summary>
    public void Blink()
    {
        StopBlinking();
        _material = SpriteRenderer.Material;
        _defaultTexture = FaceToRestore(_material);
        _routine = StartRoutine(BlinkForever());
    }

    /// <summary>The face the eyes open to.</summary>
    protected abstract Texture? FaceToRestore(Material material);

    /// <summary>Makes the wait of the closed eyes once, to be reused by every blink.</summary>
    protected void PrepareWait() => _closeSeconds = Wait.Seconds(CloseTime);

    /// <summary>Stops the loop, leaving the eyes as they are.</summary>
    protected void StopBlinking()
    {
        StopRoutine(_routine);
        _routine = null;
    }

    /// <summary>Shows the face again and blinks afresh: a ball back to life must not keep its eyes shut.</summary>
    protected void Reopen()
    {
        _material?.SetTexture(CountryballMaterialFieldsNames.Emoji, _defaultTexture);
        Blink();
    }

    private IEnumerator BlinkForever()
    {
        while (true)
        {
            // One wait reused for every blink: a fresh wait of random length per blink was garbage every few seconds per ball.
            _nextBlinkAt = Time.TimeSinceStart + Runtime.Random.Range(MinTime, MaxTime);
            yield return _untilNextBlink ??= Wait.Until(() => Time.TimeSinceStart >= _nextBlinkAt);
            _material!.SetTexture(CountryballMaterialFieldsNames.Emoji, Closed?.Texture);
            yield return _closeSeconds ??= Wait.Seconds(CloseTime);
            _material.SetTexture(CountryballMaterialFieldsNames.Emoji, _defaultTexture);
        }
    }
}
