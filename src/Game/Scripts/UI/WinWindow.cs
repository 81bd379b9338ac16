using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.UI;
using Plumwick.UI.Adapters;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick;

/// <summary>
/// The result window. A win first shows a popup naming the place, sliding in; its continue button (at once on a loss)
/// brings up the result panel and the leaderboard, which is built then and saves the player's new rank. The end
/// continue button or the panel's close button closes the window.
/// </summary>
public sealed class WinWindow : Window
{
    [Authored] public LeagueDataCollection _leagueDataCollection = null!;
    [Authored] public ResultWindowAdapter _resultWindowAdapter = null!;
    [Authored] public LeaderBoard _leaderBoard = null!;
    [Authored] public Button _popupContinueButton = null!;
    [Authored] public Button _endContinueButton = null!;
    [Authored] public Image _popupBackground = null!;
    [Authored] public Label _popupText = null!;
    [Authored] public string _firstPlaceText = "1st place!";
    [Authored] public string _secondPlaceText = "2nd place!";
    [Authored] public string _thirdPlaceText = "3rd place!";
    [Authored] public Image _popupInsideImage = null!;
    [Authored] public float _time = 0.5f;
    [Authored] public Ease _ease = Ease.OutBack;
    [Inject] private PlayerNameSaveData _playerNameSaveData = null!;
    [Inject] private LeagueService _leagueService = null!;
    [Inject] private SoundService _soundService = null!;
    private GameResult _result;

    /// <summary>The player closed the window.</summary>
    public event Action? Closed;

    /// <summary>Opens the window for a battle's result at <paramref name="place"/>.</summary>
    /// <exception cref="ArgumentException">"Wrong result": neither a win nor a loss.</exception>
    public void StartOpening(GameResult result, int place)
    {
        if (result is not (GameResult.Win or GameResult.Lose))
            throw new ArgumentException("Wrong result", nameof(result));
        Open();
        _result = result;
        if (result == GameResult.Lose)
            OnPopupContinueButtonClicked();
        else
            ShowPopup(place);
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        Close();
        _resultWindowAdapter.SceneObject.SetActive(false);
        _leaderBoard.SceneObject.SetActive(false);
        _endContinueButton.SceneObject.SetActive(false);
        _popupContinueButton.SceneObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _popupContinueButton.OnClick.AddListener(OnPopupContinueButtonClicked);
        _endContinueButton.OnClick.AddListener(OnClosed);
        _resultWindowAdapter.CloseClicked += OnClosed;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _popupContinueButton.OnClick.RemoveListener(OnPopupContinueButtonClicked);
        _endContinueButton.OnClick.RemoveListener(OnClosed);
        _resultWindowAdapter.CloseClicked -= OnClosed;
    }

    private void ShowPopup(int place)
    {
        _soundService.PlayWinSound();
        _popupContinueButton.SceneObject.SetActive(true);
        _popupText.Text = place switch
        {
            1 => _firstPlaceText,
            2 => _secondPlaceText,
            3 => _thirdPlaceText,
            _ => _popupText.Text,
        };
        _popupBackground.Transform.LocalMoveXTo(0f, _time).WithEase(_ease);
        _popupInsideImage.Transform.LocalMoveXTo(0f, _time).WithEase(_ease);
    }

    private void OnPopupContinueButtonClicked()
    {
        _popupContinueButton.SceneObject.SetActive(false);
        _endContinueButton.SceneObject.SetActive(true);
        _popupBackground.SceneObject.SetActive(false);
        _popupInsideImage.SceneObject.SetActive(false);
        _resultWindowAdapter.SceneObject.SetActive(true);
        _leaderBoard.SceneObject.SetActive(true);
        int scores = _leagueService.Scores;
        var league = _leagueDataCollection.Get(scores);
        if (_result == GameResult.Lose)
            _leaderBoard.InitLose(_playerNameSaveData.Name, league, scores);
        else
            _leaderBoard.InitWin(_playerNameSaveData.Name, league, scores);
    }

    private void OnClosed() => Closed?.Invoke();
}
