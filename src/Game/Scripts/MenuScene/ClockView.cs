using System.Globalization;
using Elementary;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.MenuScene;

/// <summary>The revive offer's clock: a face that empties and the whole seconds left, then <see cref="Complete"/>.</summary>
public sealed class ClockView : Component, IGameInitElement, IGameFinishElement
{
    [Authored] public Image _clock = null!;
    [Authored] public TimerBehaviour _timer = null!;
    [Authored] public Label _timerText = null!;

    /// <summary>The offer's time ran out.</summary>
    public event Action? Complete;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        _timer.OnTimeChanged += OnTimeChanged;
        _timer.OnFinished += OnFinished;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        _timer.OnTimeChanged -= OnTimeChanged;
        _timer.OnFinished -= OnFinished;
    }

    /// <summary>Starts the count from a full face.</summary>
    public void StartCount()
    {
        _clock.FillAmount = 1f;
        StopCount();
        ShowSecondsLeft();
        _timer.Play();
    }

    /// <summary>Stops the count and sets it back to the start; it raises nothing.</summary>
    public void StopCount()
    {
        // A count that has just run out is no longer playing: stopping it again from its own end would stop the
        // routine that is reporting the end.
        if (_timer.IsPlaying)
            _timer.Stop();
        _timer.ResetTime();
    }

    private void OnTimeChanged()
    {
        _clock.FillAmount = 1f - _timer.Progress;
        ShowSecondsLeft();
    }

    private void ShowSecondsLeft() =>
        _timerText.Text = ((int)MathF.Ceiling(Math.Max(0f, _timer.Duration - _timer.CurrentTime))).ToString(CultureInfo.InvariantCulture);

    private void OnFinished()
    {
        _timer.ResetTime();
        Complete?.Invoke();
    }
}
