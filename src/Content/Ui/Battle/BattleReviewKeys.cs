using BrindlefoxAds;
using BrindlefoxAds.Sdk;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.Mechanics;
using Plumwick.Services;
using Plumwick.UI;
using MainWindow = Plumwick.UI.MainWindow;

namespace Plumwick.Content.Ui.Battle;

/// <summary>
/// A reviewer's hands in a real battle, for looking at the battle's screens without having to win fights: typed keys
/// make the player kill the next enemy ('k'), lose some health ('h') or die ('x'). It logs each step and each screen
/// and advertisement as it comes up, so that a window test can wait for them. The game adds it to the battle only
/// when asked for on the command line.
/// </summary>
public sealed class BattleReviewKeys : Component, IKeyboardHandler
{
    private const int HealthLost = 35;
    private readonly Dictionary<string, bool> _shown = new(StringComparer.Ordinal);
    private DiContainer _scope = null!;

    /// <summary>Adds the reviewer to the battle scene that has just loaded.</summary>
    public static void AddTo(EngineRuntime runtime) => runtime.CreateObject("Battle review").AddComponent<BattleReviewKeys>();

    /// <inheritdoc />
    public void OnKey(KeyInput key)
    {
        switch (key.Character)
        {
            case 'k' when NextEnemy() is { } enemy:
                Log($"the player kills {enemy.Get<EntityName>().Value}");
                Death.Call(enemy.Get<EntityID>().Value, Player.Get<EntityID>().Value);
                break;
            case 'h':
                Log("the player is hit");
                Player.SceneObject.GetComponentInChildren<TakeDamageMechanic>(includeInactive: true)!.HealthPoints.Minus(HealthLost);
                break;
            case 'x':
                Log("the player dies");
                Death.Call(Player.Get<EntityID>().Value, NextEnemy()?.Get<EntityID>().Value);
                break;
        }
    }

    /// <inheritdoc />
    public void OnFocusChanged(bool focused)
    {
    }

    /// <inheritdoc />
    protected override void OnCreated() => _scope = Runtime.GetSystem<SceneInjection>().CurrentScope!;

    /// <inheritdoc />
    protected override void OnFrame()
    {
        var ui = UiSystem.Of(Runtime);
        if (ui.Focus is null)
            ui.SetFocus(this);
        var main = _scope.Resolve<MainWindow>(this);
        Report("the battle is on", _scope.Resolve<IGameContext>(this).State == GameState.PLAY);
        Report("a kill line shows in full", main._elementGroup.GameElements.OfType<KillListAdapter>().Any(feed =>
            feed.ActiveLines.Any(line => line._background.Alpha > 0.99f)));
        Report("the revive offer is open", Open(Service<Plumwick.MenuScene.ReviveWindow>(main)));
        Report("the result window is open", Open(main._winWindow));
        Report("the win popup is in place", Open(main._winWindow) && main._winWindow._popupContinueButton.SceneObject.ActiveSelf
            && MathF.Abs(main._winWindow._popupBackground.Transform.LocalPosition.X) < 1f);
        Report("the leaderboard has settled", main._winWindow._leaderBoard is { Settled: true });
        Report("the roulette is open", Open(Service<RewardWindow>(main)));
        var ad = (AdsManager.Instance(Runtime).SdkComponent.Sdk as PlaceholderAdvertisementSdk)?.CurrentAd;
        Report("an advertisement is up", ad is not null);
        Report("the advertisement may be closed with its reward", ad is { Rewarded: true } or { Format: AdFormat.Interstitial, WatchedToEnd: true });
    }

    private static bool Open(Window? window) => window is not null && window._canvasGroup.Alpha > 0.99f && window._canvasGroup.Interactable;

    private static T? Service<T>(MainWindow main) where T : class => main.ServiceGroup.GetServices().OfType<T>().FirstOrDefault();

    private DeathService Death => _scope.Resolve<DeathService>(this);

    private VessaEntity Player => _scope.Resolve<CharacterService>(this).GetCharacter();

    private VessaEntity? NextEnemy() =>
        _scope.Resolve<EnemyService>(this).GetEntities().FirstOrDefault(enemy => !Death.ContainsEntity(enemy.Get<EntityID>().Value));

    // Logs a state each time it comes about.
    private void Report(string state, bool holds)
    {
        if (_shown.GetValueOrDefault(state) == holds)
            return;
        _shown[state] = holds;
        if (holds)
            Log(state);
    }

    private void Log(string text) => Runtime.Log.Info("Review: " + text);
}
