using System.Collections;
using System.Numerics;
using Plumwick.Content.Ui;
using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.Level;
using Plumwick.ScriptableObjects;
using Plumwick.Services;

namespace Plumwick.Content.Scenes;

/// <summary>
/// Stands for the battle's result, league-up, revive and reward screens until the battle screen's canvas is composed:
/// the result is shown as one line for <see cref="ResultSeconds"/>, the league reached is named the same way, a
/// revive is granted at once, and the after-battle offers end at once.
/// </summary>
public sealed class PendingBattleScreens : Component, IBattleEndScreens, IReviveOffer, IAfterBattleOffer
{
    /// <summary>How long a line stays on the screen.</summary>
    public const float ResultSeconds = 2.5f;

    private Label? _line;

    /// <inheritdoc />
    public event Action? Closed;

    /// <inheritdoc />
    public event Action? LeagueUpClosed;

    /// <inheritdoc />
    public event Action? Continued;

    /// <inheritdoc />
    public event Action? Ended;

    /// <inheritdoc />
    public event Action? InterEnded;

    /// <summary>Builds the stand-in with its line on a canvas of its own.</summary>
    public static PendingBattleScreens Build(UiBuilder ui)
    {
        var canvas = ui.Canvas("Battle result", sortOrder: 20);
        var screens = canvas.AddComponent<PendingBattleScreens>();
        screens._line = ui.Label("Result", canvas, new Vector2(960f, 640f), new Vector2(1400f, 160f), "", 96f, UiBuilder.Ink);
        screens._line.SceneObject.SetActive(false);
        return screens;
    }

    /// <inheritdoc />
    public void StartOpening(GameResult result, int place) =>
        StartRoutine(Show(result == GameResult.Win ? $"Place {place}: victory!" : $"Place {place}", () => Closed?.Invoke()));

    /// <inheritdoc />
    public void OpenLeagueUp(League league) =>
        StartRoutine(Show($"New league: {league.Division} {new string('I', league.Rank)}", () => LeagueUpClosed?.Invoke()));

    /// <inheritdoc />
    public void StartRevive() => Continued?.Invoke();

    /// <inheritdoc />
    public void StartWork() => StartRoutine(Then(() => Ended?.Invoke()));

    /// <inheritdoc />
    public void PlayInter() => StartRoutine(Then(() => InterEnded?.Invoke()));

    private IEnumerator Show(string text, Action closed)
    {
        if (_line is not null)
        {
            _line.Text = text;
            _line.SceneObject.SetActive(true);
        }
        yield return Wait.SecondsUnscaled(ResultSeconds);
        _line?.SceneObject.SetActive(false);
        closed();
    }

    // The offers end on the next frame, as a shown and closed screen would.
    private static IEnumerator Then(Action done)
    {
        yield return null;
        done();
    }
}
