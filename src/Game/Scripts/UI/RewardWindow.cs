using System.Collections;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;

namespace Plumwick.UI;

/// <summary>
/// The after-battle offer: the roulette swings over the battle's money and the reward button takes its multiplier for
/// a rewarded advertisement; the decline text fades in after a pause and only then can be pressed.
/// </summary>
public sealed class RewardWindow : Window, IGameInitElement
{
    [Authored] public Button _rewardButton = null!;
    [Authored] public Button _nextButton = null!;
    [Authored] public Roulette _roulette = null!;
    [Authored] public float _nextButtonPause = 1.5f;
    [Authored] public float _nextButtonEnableTime = 0.5f;
    [Authored] public Label _loseText = null!;
    private Routine? _showDecline;

    /// <summary>The player declined the offer.</summary>
    public event Action? NextClicked;

    /// <summary>The player took the offer; the multiplier the arrow stopped on.</summary>
    public event Action<int>? RewardClicked;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        Close();
        _loseText.Alpha = 0f;
        DisabledNextButton();
    }

    /// <summary>Shows the window; the decline text fades in after its pause, and the decline button works once it has.</summary>
    public override void Open()
    {
        base.Open();
        StopRoutine(_showDecline);
        _showDecline = StartRoutine(ShowDecline());
    }

    /// <summary>Sets the roulette swinging over <paramref name="money"/>.</summary>
    public void EnableRoulette(int money) => _roulette.Move(money);

    /// <summary>The decline button goes invisible and dead; the decline text alone shows the option.</summary>
    public void DisabledNextButton()
    {
        if (_nextButton.TargetGraphic is { } graphic)
            graphic.FadeTo(0f, 0f).WithEase(Ease.Linear);
        _nextButton.Interactable = false;
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _rewardButton.OnClick.AddListener(OnRewardClicked);
        _nextButton.OnClick.AddListener(OnNextClicked);
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _rewardButton.OnClick.RemoveListener(OnRewardClicked);
        _nextButton.OnClick.RemoveListener(OnNextClicked);
    }

    private IEnumerator ShowDecline()
    {
        yield return Wait.Seconds(_nextButtonPause);
        _loseText.FadeTo(1f, _nextButtonEnableTime).WithEase(Ease.Linear).OnComplete(() => _nextButton.Interactable = true);
    }

    private void OnRewardClicked()
    {
        Close();
        RewardClicked?.Invoke(_roulette.Stop());
    }

    private void OnNextClicked()
    {
        Close();
        NextClicked?.Invoke();
    }
}
