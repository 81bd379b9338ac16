using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.MenuScene;

/// <summary>
/// One step of the menu tutorial: lifts its button onto the tutorial layer and points the hand at it; a press of the
/// button while the step plays puts everything back and reports <see cref="Stopped"/>. A press while the step is not
/// playing (before it starts, or after it ended) is the button's ordinary use and leaves the tutorial alone.
/// </summary>
public sealed class TutorialPart : Component
{
    [Authored] public HandAnimation _hand = null!;
    [Authored] public Button _button = null!;
    [Authored] public Transform _background = null!;
    [Authored] public Transform _previousBackground = null!;
    private int _siblingIndex;

    /// <summary>The step ended: its button was pressed while it played.</summary>
    public event Action? Stopped;

    /// <summary>True from <see cref="StartPlay"/> until the step stops.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Lifts the button above the tutorial layer and starts the hand.</summary>
    public void StartPlay()
    {
        IsPlaying = true;
        _siblingIndex = _button.Transform.SiblingIndex;
        _button.Transform.SetParent(_background);
        _hand.PlayAnimation();
    }

    /// <summary>Stops the hand, puts the button back where it stood and reports the end of the step.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _hand.Stop();
        _button.Transform.SetParent(_previousBackground);
        _button.Transform.SiblingIndex = _siblingIndex;
        Stopped?.Invoke();
    }

    /// <summary>The button's click: ends the step when it is playing.</summary>
    public void OnButtonClicked()
    {
        if (IsPlaying)
            Stop();
    }

    /// <inheritdoc />
    protected override void OnEnabled() => _button.OnClick.AddListener(OnButtonClicked);

    /// <inheritdoc />
    protected override void OnDisabled() => _button.OnClick.RemoveListener(OnButtonClicked);
}
