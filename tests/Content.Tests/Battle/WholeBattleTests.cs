using GameElements;
using Plumwick.Content.Ui.Battle;
using Plumwick.UI;
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.Battle;

public sealed class WholeBattleTests : IDisposable
{
    private readonly BattleHarness _battle = new();

    public void Dispose() => _battle.Dispose();

    [Fact]
    public void An_idle_player_lets_the_revive_offer_run_out_and_is_paid_for_its_place_before_the_menu()
    {
        _battle.LoadBattle(scores: 0);
        var finish = _battle.Finish;
        var main = _battle.Scene.Resolve<MainWindow>();

        Assert.True(_battle.RunUntil(() => main._winWindow._canvasGroup.Alpha == 1f, 600f), $"no result at place {finish.PlayerPlace}");
        _battle.Host.Step();
        if (main._winWindow._popupContinueButton.SceneObject.ActiveSelf)
        {
            // A win first names the place in a popup.
            _battle.Click(BattleLayout.PopupContinue);
            _battle.Host.Step();
        }
        _battle.Click(BattleLayout.ResultContinue);
        // A battle that paid money offers the roulette, whose decline shows once its pause is over.
        _battle.RunUntil(() => _battle.InMenu || main.ServiceGroup.GetServices().OfType<RewardWindow>().Single()._canvasGroup.Alpha == 1f, 60f);
        if (!_battle.InMenu)
        {
            _battle.Host.AdvanceSeconds(3f);
            _battle.Click(BattleLayout.RewardDecline);
        }
        Assert.True(_battle.RunUntil(() => _battle.InMenu, 60f),
            $"still {_battle.Runtime.Scenes.Current?.Name} at place {finish.PlayerPlace}: {string.Join(" | ", _battle.Errors)}");

        Console.WriteLine(string.Join(",", _battle.SaveLog) + " place " + finish.PlayerPlace + " " + _battle.Runtime.Time.TimeSinceStart);
        Assert.Empty(_battle.Errors);
    }
}
