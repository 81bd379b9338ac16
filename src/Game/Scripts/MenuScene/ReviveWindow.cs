using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.UI;

namespace Plumwick.MenuScene;

/// <summary>
/// The revive offer after the player's first death: revive for a rewarded advertisement, or decline; the clock
/// declines by itself when it runs out. Whichever way the offer closes, its clock stops, so it cannot run out later.
/// </summary>
public sealed class ReviveWindow : Window, IGameInitElement, IGameFinishElement
{
    [Authored] public ClockView _clock = null!;
    [Authored] public Button _reviveButton = null!;
    [Authored] public Button _nextButton = null!;

    /// <summary>The player asked to be revived.</summary>
    public event Action? ReviveClicked;

    /// <summary>The player declined, or the time ran out.</summary>
    public event Action? NextClicked;

    /// <summary>True while the offer is on screen.</summary>
    public bool IsOpen => _canvasGroup.Alpha > 0f && _canvasGroup.Interactable;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        Close();
        _clock.Complete += OnNextClicked;
        _reviveButton.OnClick.AddListener(OnReviveClicked);
        _nextButton.OnClick.AddListener(OnNextClicked);
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        _clock.Complete -= OnNextClicked;
        _reviveButton.OnClick.RemoveListener(OnReviveClicked);
        _nextButton.OnClick.RemoveListener(OnNextClicked);
    }

    /// <summary>Shows the offer and starts its clock.</summary>
    public override void Open()
    {
        base.Open();
        _clock.StartCount();
    }

    /// <summary>Takes the offer away without an answer (the battle ended under it).</summary>
    public void Withdraw()
    {
        _clock.StopCount();
        Close();
    }

    private void OnReviveClicked()
    {
        if (!IsOpen)
            return;
        Withdraw();
        ReviveClicked?.Invoke();
    }

    private void OnNextClicked()
    {
        if (!IsOpen)
            return;
        Withdraw();
        NextClicked?.Invoke();
    }
}
