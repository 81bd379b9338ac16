using System.Globalization;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.UI;

/// <summary>The result panel: place, players, kills, the money and score earned, and the bar towards the next league.</summary>
public sealed class ResultWindowView : Component
{
    [Authored] public Label _playerPlace = null!;
    [Authored] public Label _allPlayersCount = null!;
    [Authored] public Label _positionsScores = null!;
    [Authored] public Label _moneyForPositions = null!;
    [Authored] public Label _killCount = null!;
    [Authored] public Label _killScores = null!;
    [Authored] public Label _killMoney = null!;
    [Authored] public Label _totalScores = null!;
    [Authored] public Label _totalMoney = null!;
    [Authored] public Label _scoresForNextLeague = null!;
    [Authored] public Label _leagueRank = null!;
    [Authored] public Image _leagueImage = null!;
    [Authored] public Image _leagueBar = null!;
    [Authored] public Button _closeButton = null!;
    [Authored] public float _time = 0.8f;

    /// <summary>The panel's close button was pressed.</summary>
    public event Action? CloseClicked;

    /// <summary>The score for the place, for the kills, and their total.</summary>
    public void InitScores(int positionScores, int killScores, int totalScores)
    {
        _positionsScores.Text = Signed(positionScores);
        _killScores.Text = Signed(killScores);
        _totalScores.Text = Signed(totalScores);
    }

    /// <summary>The money for the place, for the kills, and their total.</summary>
    public void InitMoney(int positionMoney, int killMoney, int totalMoney)
    {
        _moneyForPositions.Text = Signed(positionMoney);
        _killMoney.Text = Signed(killMoney);
        _totalMoney.Text = Signed(totalMoney);
    }

    /// <summary>The place, the number of players and the kills.</summary>
    public void InitCounts(int place, int playersCount, int kills)
    {
        _playerPlace.Text = place.ToString(CultureInfo.InvariantCulture);
        _allPlayersCount.Text = playersCount.ToString(CultureInfo.InvariantCulture);
        _killCount.Text = kills.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The league progress: its text, the league's rank and emblem, and the bar filling to <paramref name="fill"/>.</summary>
    public void InitScoreView(string text, int leagueRank, Sprite? leagueImage, float fill)
    {
        _scoresForNextLeague.Text = text;
        _leagueRank.Text = new string('I', Math.Max(0, leagueRank));
        if (leagueImage is not null)
            _leagueImage.Sprite = leagueImage;
        _leagueBar.FillTo(float.IsFinite(fill) ? fill : 1f, _time).WithEase(Ease.Linear);
    }

    /// <inheritdoc />
    protected override void OnEnabled() => _closeButton.OnClick.AddListener(OnCloseClicked);

    /// <inheritdoc />
    protected override void OnDisabled() => _closeButton.OnClick.RemoveListener(OnCloseClicked);

    private void OnCloseClicked() => CloseClicked?.Invoke();

    // A gain shows its plus; nothing and losses show as they are.
    private static string Signed(int value) =>
        value > 0 ? "+" + value.ToString(CultureInfo.InvariantCulture) : value.ToString(CultureInfo.InvariantCulture);
}
