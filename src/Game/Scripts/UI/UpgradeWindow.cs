/*
 * Announces a promotion: Init opens the window and fills it from the league, and the next button
 * hides it and raises Closed. OnFirstFrame also hides it, so Init has to run after that to stay
 * visible.
 */
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Plumwick.ScriptableObjects;
using Plumwick.StringFields;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.UI;

/// <summary>The league-up window after a promotion: the new league's picture, division name and rank.</summary>
public sealed class UpgradeWindow : Window
{
    [Authored] public Button _nextButton = null!;
    [Authored] public Image _leagueImage = null!;
    [Authored] public Label _leagueName = null!;
    [Authored] public Label _leagueNumber = null!;
    [Authored] public ParticleSystem[] _systems = [];
    [Authored] public Transform? _emblem;
    [Authored] public float _emblemPopTime = 0.45f;

    /// <summary>The player left the window.</summary>
    public event Action? Closed;

    /// <summary>Shows the window for <paramref name="league"/>.</summary>
    public void Init(League league)
    {
        // A league without a background leaves the previous picture in place.
        if (league.Background is { } background)
            _leagueImage.Sprite = background;
        Open();
        foreach (var system in _systems)
            system.Play();
        // The rank is a row of I's: 3 gives "III", 4 gives "IIII". Max turns a negative rank into
        // an empty label, as the string constructor throws on a negative count.
        _leagueNumber.Text = new string('I', Math.Max(0, league.Rank));
        _leagueName.Text = DivisionsNames.GetDivisionName(league.Division);
        if (_emblem is not null)
        {
            // Starting from zero lets the pop replay on each Init; OutBack overshoots full size
            // before settling.
            _emblem.LocalScale = System.Numerics.Vector3.Zero;
            _emblem.ScaleTo(1f, _emblemPopTime).WithEase(Ease.OutBack);
        }
    }

    /// <inheritdoc />
    protected override void OnFirstFrame() => Close();

    /// <inheritdoc />
    protected override void OnEnabled() => _nextButton.OnClick.AddListener(OnNextClicked);

    /// <inheritdoc />
    protected override void OnDisabled() => _nextButton.OnClick.RemoveListener(OnNextClicked);

    private void OnNextClicked()
    {
        // Hiding comes first, so a Closed handler that reopens the window is not undone.
        Close();
        Closed?.Invoke();
    }
}
