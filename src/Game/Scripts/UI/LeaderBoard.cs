using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Plumwick.Save;
using Plumwick.ScriptableObjects;

namespace Plumwick.UI;

/// <summary>
/// The leaderboard of the result window: generated players around the player's saved rank, on which the player's line
/// grows, travels up (win) or down (loss) while the list scrolls under it, shrinks and settles at its new rank, which is
/// saved at once.
/// </summary>
public sealed class LeaderBoard : Component
{
    [Authored] public ScrollRect _scrollRect = null!;
    [Authored] public LeaderLine _leaderLine = null!;
    [Authored] public NamesData _namesData = null!;
    [Authored] public int _minLinesCount = 10;
    [Authored] public int _maxLinesCount = 14;
    [Authored] public int _targetIndex = 2;
    [Authored] public int _partsCount = 2;
    [Authored] public float _pause = 1.2f;
    [Authored] public float _scaleTime = 0.3f;
    [Authored] public float _targetScale = 1.1f;
    [Authored] public SceneObject _upContent = null!;
    [Authored] public SceneObject _downContent = null!;
    [Authored] public Transform _viewport = null!;
    [Authored] public Ease _ease = Ease.InOutSine;
    [Inject] private LeaderboardSaveData _leaderboardData = null!;
    [Inject] private SaveSystem _saveSystem = null!;
    private readonly HashSet<string> _usedNames = new(StringComparer.Ordinal);
    private readonly List<LeaderLine> _lines = [];
    private LeaderboardPlan _plan = null!;
    private LeaderLine _playerLine = null!;
    private SceneObject _parent = null!;

    /// <summary>The lines, top first, the player's included once it has settled.</summary>
    public IReadOnlyList<LeaderLine> Lines => _lines;

    /// <summary>The player's line.</summary>
    public LeaderLine PlayerLine => _playerLine;

    /// <summary>True once the player's line has settled at its new rank.</summary>
    public bool Settled { get; private set; }

    /// <summary>Builds the board for a win: the player climbs.</summary>
    public void InitWin(string? playerName, League league, int scores) => Init(playerName, league, scores, win: true);

    /// <summary>Builds the board for a loss: the player drops.</summary>
    public void InitLose(string? playerName, League league, int scores) => Init(playerName, league, scores, win: false);

    private void Init(string? playerName, League league, int scores, bool win)
    {
        var random = Runtime.Random;
        int count = random.Range(_minLinesCount, _maxLinesCount);
        _plan = LeaderboardPlan.Create(win, _leaderboardData.PlayerPosition, scores, count, _targetIndex, _partsCount);
        _parent = Runtime.Instantiate(win ? _upContent : _downContent, _viewport.SceneObject);
        _scrollRect.Content = RectTransform.Of(_parent);
        for (int i = 0; i < _plan.LineCount; i++)
        {
            var line = Runtime.Instantiate(_leaderLine.SceneObject, _parent).GetComponent<LeaderLine>()!;
            line.SetReward(_plan.Scores[i]);
            _lines.Add(line);
        }
        int start = _plan.StartIndex;
        for (int i = start; i >= 0; i--)
            _lines[i].Init(league, _plan.Numbers[i], NextName());
        for (int i = start + 1; i < _lines.Count; i++)
            _lines[i].Init(league, _plan.Numbers[i], NextName());
        _leaderboardData.PlayerPosition = _plan.NewPosition;
        _saveSystem.SaveData(_leaderboardData);
        _playerLine = _lines[start];
        _playerLine.Init(playerName);
        _playerLine.Highlight();
        _playerLine.SetReward(scores);
        PlayAnimation(win);
    }

    private string? NextName()
    {
        var order = _namesData.Names.OrderBy(_ => Runtime.Random.Value);
        var name = order.FirstOrDefault(n => !_usedNames.Contains(n));
        if (name is not null)
            _usedNames.Add(name);
        return name;
    }

    // The player's line leaves the list for the scroll view itself, so it stays put on screen while the list scrolls
    // under it; then it goes back in at its new place.
    private void PlayAnimation(bool win)
    {
        Settled = false;
        // The lines were made this frame: lay them out now, so the list starts at its end and the line leaves from its place.
        _parent.GetComponent<LayoutGroup>()?.Rebuild();
        _scrollRect.VerticalNormalizedPosition = win ? 0f : 1f;
        var line = _playerLine.Transform;
        line.SetParent(_scrollRect.Transform, keepWorldPlacement: true);
        line.SetAsLastSibling();
        Tween.CreateSequence(Runtime)
            .Append(line.ScaleTo(_targetScale, _scaleTime).WithEase(_ease))
            .Append(_scrollRect.VerticalScrollTo(win ? 1f : 0f, _pause).WithEase(_ease))
            .Append(line.ScaleTo(1f, _scaleTime).WithEase(_ease))
            .AppendCallback(SettlePlayer);
    }

    private void SettlePlayer()
    {
        _lines.Remove(_playerLine);
        _lines.Insert(_plan.EndIndex, _playerLine);
        _playerLine.Transform.SetParent(_parent.Transform, keepWorldPlacement: false);
        _playerLine.Transform.SiblingIndex = _plan.EndIndex;
        int first = _plan.Numbers[0];
        for (int i = 0; i < _lines.Count; i++)
            _lines[i].SetNumber(first + i);
        Settled = true;
    }
}
