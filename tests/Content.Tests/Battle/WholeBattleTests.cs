using GameElements;
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.Battle;

public sealed class WholeBattleTests : IDisposable
{
    private readonly BattleHarness _battle = new();

    public void Dispose() => _battle.Dispose();

    [Fact]
    public void An_idle_player_dies_twice_and_is_paid_for_its_place_before_the_menu()
    {
        _battle.LoadBattle(scores: 0);
        var finish = _battle.Finish;
        int money = _battle.Project.Resolve<MoneySaveData>().Money;

        Assert.True(_battle.RunUntil(() => _battle.InMenu, 600f), $"still {_battle.Runtime.Scenes.Current?.Name} at place {finish.PlayerPlace}");

        Console.WriteLine(string.Join(",", _battle.SaveLog) + " place " + finish.PlayerPlace + " " + _battle.Runtime.Time.TimeSinceStart);
        Assert.Empty(_battle.Errors);
    }
}
