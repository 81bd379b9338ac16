using System.Globalization;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.GameEntities;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.UI;

namespace Plumwick.Cheats;

/// <summary>
/// The testers' window of the menu: a money field whose amount is added to the wallet once, when the entry is
/// submitted (a negative amount takes money; the wallet stops at its bounds), and a league list that moves the score
/// to the chosen division's threshold, saves it at once and reloads the menu.
/// </summary>
public sealed class CheatWindow : Window
{
    [Authored] public Button _openButton = null!;
    [Authored] public Button _closeButton = null!;
    [Authored] public InputField _moneyField = null!;
    [Authored] public Dropdown _dropdown = null!;
    [Authored] public LeagueDataCollection _leagueDataCollection = null!;
    [Inject] private Wallet _wallet = null!;
    [Inject] private ScoresSaveData _scoresSaveData = null!;
    [Inject] private SaveSystem _saveSystem = null!;

    /// <summary>Opens the window, its list showing the current league's division.</summary>
    public void OnOpenButtonClicked()
    {
        _dropdown.SetValueWithoutNotify((int)_leagueDataCollection.Get(_scoresSaveData.Scores).Division);
        Open();
    }

    /// <summary>Closes the window.</summary>
    public void OnCLoseButtonClicked() => Close();

    /// <summary>
    /// Adds the submitted amount once: a whole 32-bit number, signs and surrounding spaces allowed; any other text
    /// changes nothing. The field is emptied either way, so the next entry starts afresh.
    /// </summary>
    public void OnMoneyValueSubmitted(string value)
    {
        _moneyField.SetTextWithoutNotify("");
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount))
            _wallet.AddMoney(amount);
    }

    /// <summary>
    /// Moves the score to the threshold of the chosen division (its last league in catalog order), saves it and
    /// reloads the menu; a division the catalog does not hold changes nothing.
    /// </summary>
    public void OnLeagueChanged(int league)
    {
        int? threshold = null;
        foreach (var (scores, entry) in _leagueDataCollection.LeagueScores)
        {
            if ((int)entry.Division == league)
                threshold = scores;
        }
        if (threshold is null)
            return;
        _scoresSaveData.Scores = threshold.Value;
        _saveSystem.SaveData(_scoresSaveData);
        Runtime.Scenes.Load(Runtime.Scenes.Current!.Name);
    }

    /// <inheritdoc />
    protected override void OnCreated() => Close();

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _openButton.OnClick.AddListener(OnOpenButtonClicked);
        _closeButton.OnClick.AddListener(OnCLoseButtonClicked);
        _moneyField.OnEndEdit.AddListener(OnMoneyValueSubmitted);
        _dropdown.OnValueChanged.AddListener(OnLeagueChanged);
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _openButton.OnClick.RemoveListener(OnOpenButtonClicked);
        _closeButton.OnClick.RemoveListener(OnCLoseButtonClicked);
        _moneyField.OnEndEdit.RemoveListener(OnMoneyValueSubmitted);
        _dropdown.OnValueChanged.RemoveListener(OnLeagueChanged);
    }
}
