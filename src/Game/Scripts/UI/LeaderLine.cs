using System.Globalization;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.ScriptableObjects;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.UI;

/// <summary>One line of the leaderboard: rank number, league emblem and rank, name and score.</summary>
public sealed class LeaderLine : Component
{
    [Authored] public Image _leagueImage = null!;
    [Authored] public Label _leagueNumber = null!;
    [Authored] public Label _number = null!;
    [Authored] public Label _name = null!;
    [Authored] public Label _reward = null!;
    [Authored] public Image? _background;
    [Authored] public Sprite? _playerBackground;

    /// <summary>The rank number shown.</summary>
    public int Number { get; private set; }

    /// <summary>The name shown.</summary>
    public string Name => _name.Text;

    /// <summary>The score shown.</summary>
    public string Reward => _reward.Text;

    /// <summary>Sets the league, the rank number and the name.</summary>
    public void Init(League league, int number, string? name)
    {
        if (league.Gear is { } gear)
            _leagueImage.Sprite = gear;
        _leagueNumber.Text = new string('I', Math.Max(0, league.Rank));
        SetNumber(number);
        Init(name);
    }

    /// <summary>Sets the name only.</summary>
    public void Init(string? name) => _name.Text = name ?? "";

    /// <summary>Sets the rank number.</summary>
    public void SetNumber(int number)
    {
        Number = number;
        _number.Text = number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Marks the line as the player's own.</summary>
    public void Highlight()
    {
        if (_background is not null && _playerBackground is not null)
            _background.Sprite = _playerBackground;
    }

    /// <summary>Sets the score shown.</summary>
    public void SetReward(int reward) => _reward.Text = reward.ToString(CultureInfo.InvariantCulture);
}
