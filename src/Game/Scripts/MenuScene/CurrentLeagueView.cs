using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.GameEntities;
using Plumwick.ScriptableObjects;
using Plumwick.StringFields;

namespace Plumwick.MenuScene;

/// <summary>
/// The league panel, filled once per menu visit: the division's name and art, the rank as "I" marks, the score
/// against the next league's threshold and a bar of the way there from the current league's threshold. In the top league there is
/// no next threshold: the panel shows the top league's own threshold and a full bar, for the climb is done.
/// </summary>
public sealed class CurrentLeagueView : Component, IGameInitElement
{
    /// <summary>The mark drawn once per rank.</summary>
    public const char RankSymbol = 'I';

    [Authored] public Image _leagueImage = null!;
    [Authored] public Label _scoresText = null!;
    [Authored] public Label _rankText = null!;
    [Authored] public Label _nextRankText = null!;
    [Authored] public Label _leagueName = null!;
    [Authored] public Image _bar = null!;
    [Authored] public Image _gear = null!;
    [Inject] private LeagueService _leagueService = null!;

    /// <summary>The display name of the league's division.</summary>
    public static string GetCurrentLeagueName(League league) => DivisionsNames.GetDivisionName(league.Division);

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        var league = _leagueService.GetCurrentLeague();
        var ranks = new string(RankSymbol, league.Rank);
        _leagueName.Text = GetCurrentLeagueName(league);
        _rankText.Text = ranks;
        _nextRankText.Text = ranks;
        _leagueImage.Sprite = league.Background;
        _gear.Sprite = league.Gear;

        int scores = _leagueService.Scores;
        var (next, nextLeague) = _leagueService.GetNextLeague();
        if (nextLeague is null)
        {
            _scoresText.Text = string.Format(null, "{0}/{1}", scores, _leagueService.GetCurrentThreshold());
            _bar.FillAmount = 1f;
            return;
        }
        // The bar runs from the current league's own threshold: at exactly that score it is empty, not part-filled
        // from the league below as the threshold strictly under the score would make it.
        int start = _leagueService.GetCurrentThreshold();
        _scoresText.Text = string.Format(null, "{0}/{1}", scores, next);
        _bar.FillAmount = (float)(scores - start) / (float)(next - start);
    }
}
