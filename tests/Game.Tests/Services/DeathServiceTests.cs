/*
 * Checks who is credited for a death, which deaths are ignored, and how the player's death, the
 * tutorial and the last enemy's death affect the battle's end. Each test builds a BattleRig with a
 * player and two enemies, causes deaths by bomb, by fall or by calling the death service directly,
 * and reads the kills, counts and finishes the rig records. Only enemies are in the Alive count,
 * while the proximity registry starts with all three balls.
 */
using System.Numerics;
using Plumwick.Enums;
using Plumwick.Tests.Mechanics;

namespace Plumwick.Tests.Services;

public class DeathServiceTests
{
    /// <summary>
    /// Each row carries the action that kills the enemy, run against a fresh rig. "stranger" is an
    /// id the rig never adds to its database, so those rows cover a killer that can't be found, for
    /// whom the victim is credited instead.
    /// </summary>
    public static TheoryData<string, Action<BattleRig>, string, string> Credits => new()
    {
        { "a bomb credits its thrower", rig => rig.Bomb(rig.Enemies[0], "player"), "enemy-1", "player" },
        { "another enemy's bomb credits that enemy", rig => rig.Bomb(rig.Enemies[0], "enemy-2"), "enemy-1", "enemy-2" },
        { "a fall just after a knock-back credits the thrower", rig => KnockThenFall(rig, "enemy-2"), "enemy-1", "enemy-2" },
        { "a fall alone credits the ball itself", rig => BattleRig.Fall(rig.Enemies[0]), "enemy-1", "enemy-1" },
        { "a bomb of a thrower the battle does not know credits the victim", rig => rig.Bomb(rig.Enemies[0], "stranger"), "enemy-1", "enemy-1" },
        { "a knock-back by an unknown thrower then a fall credits the victim", rig => KnockThenFall(rig, "stranger"), "enemy-1", "enemy-1" },
        { "a bomb without a thrower credits the victim", rig => rig.Bomb(rig.Enemies[0], null), "enemy-1", "enemy-1" },
    };

    [Theory]
    [MemberData(nameof(Credits))]
    public void An_enemys_death_is_counted_once_and_credited(string name, Action<BattleRig> death, string killed, string killer)
    {
        var rig = new BattleRig();

        death(rig);

        // Comparing the whole list also proves that the death was reported just once; Assert.True
        // is used so that the message can name the row.
        Assert.True(rig.Kills.SequenceEqual([(killed, killer)]), $"{name}: {string.Join(", ", rig.Kills)}");
        Assert.Equal(1, rig.Alive.Count);
        Assert.Equal(2, rig.Registry.Count);
        // The dead ball has left the registry, from 3 down to 2, but the death service must still
        // know its id.
        Assert.True(rig.Death.ContainsEntity(killed));
    }

    public static TheoryData<string, string?, string?> Ignored => new()
    {
        { "no victim", null, "player" },
        { "a victim the battle does not know", "stranger", "player" },
        { "an enemy that was already counted", "enemy-1", "player" },
    };

    [Theory]
    [MemberData(nameof(Ignored))]
    public void A_death_of_no_ball_the_battle_still_fights_is_ignored(string name, string? killed, string? killer)
    {
        var rig = new BattleRig();
        // Uses up enemy-1 for the "already counted" row and brings Alive from 2 to 1. The kill is
        // then cleared, so anything in the list afterwards comes from the second call.
        rig.Death.Call("enemy-1", "player");
        rig.Kills.Clear();

        var failure = Record.Exception(() => rig.Death.Call(killed, killer));

        Assert.Null(failure);
        Assert.True(rig.Kills.Count == 0, name);
        Assert.Equal(1, rig.Alive.Count);
    }

    [Fact]
    public void The_players_first_death_only_offers_a_revive_and_the_second_ends_the_battle_at_its_place()
    {
        var rig = new BattleRig(winPlaces: 2);

        rig.Bomb(rig.Player, "enemy-1");

        Assert.Equal(1, rig.Revive.Offers);
        Assert.Empty(rig.Kills);
        Assert.Equal(3, rig.Registry.Count);
        // The place is the number of living enemies plus one, here 2 + 1.
        Assert.Equal(3, rig.Finish.PlayerPlace);
        Assert.Equal(0, rig.Finishes);

        rig.Death.Call("player", "enemy-2");

        Assert.Equal(1, rig.Revive.Offers);
        Assert.Equal([("player", "enemy-2")], rig.Kills);
        Assert.Equal(2, rig.Alive.Count);
        Assert.Equal(1, rig.Finishes);
        Assert.Equal(3, rig.Finish.PlayerPlace);
        // Place 3 lies outside the 2 win places, hence the loss.
        Assert.Equal(GameResult.Lose, rig.Finish.GetResult());
    }

    [Fact]
    public void In_the_tutorial_battle_the_player_never_dies_it_only_falls()
    {
        var rig = new BattleRig(tutorialWon: false);
        int falls = 0;
        rig.Death.PlayerFallenOnTutorialLevel += () => falls++;

        BattleRig.Fall(rig.Player);
        rig.Death.Call("player", "enemy-1");
        rig.Death.Call("player", "enemy-1");

        // One fall through the physics layer and two direct calls: each reported death becomes a
        // fall, and no revive is offered.
        Assert.Equal(3, falls);
        Assert.Equal(0, rig.Revive.Offers);
        Assert.Empty(rig.Kills);
        Assert.Equal(0, rig.Finishes);
    }

    [Fact]
    public void The_last_enemys_death_ends_the_battle_once_at_place_one_and_later_deaths_change_nothing()
    {
        var rig = new BattleRig(winPlaces: 1);
        rig.Bomb(rig.Enemies[0], "player");
        // One enemy still lives, so the player stands at 1 + 1 = 2 and the battle goes on.
        Assert.Equal(2, rig.Finish.PlayerPlace);
        Assert.Equal(0, rig.Finishes);

        BattleRig.Fall(rig.Enemies[1]);
        Assert.Equal(1, rig.Finishes);
        Assert.Equal(1, rig.Finish.PlayerPlace);

        // The player falls after the end: its death is counted, but neither the place nor the result moves.
        rig.Death.Call("player", "player");
        // The player's first death can end in a revive offer only, so a second report is needed to
        // try a real death after the end.
        rig.Death.Call("player", "player");

        Assert.Equal(1, rig.Finishes);
        Assert.Equal(1, rig.Finish.PlayerPlace);
        Assert.Equal(GameResult.Win, rig.Finish.GetResult());
        Assert.Equal(0, rig.Alive.Count);
    }

    [Fact]
    public void A_give_up_is_relayed_while_the_service_listens_and_not_after_the_finish()
    {
        var rig = new BattleRig();
        int givenUp = 0;
        rig.Finish.GivenUp += () => givenUp++;

        rig.GiveUp.GiveUp();
        // After this the finish service no longer listens, so the second give-up must not raise
        // the count.
        rig.World.Context.FinishGame();
        rig.GiveUp.GiveUp();

        Assert.Equal(1, givenUp);
        Assert.Equal(0, rig.Finishes);
    }

    /// <summary>
    /// Damage is 1 instead of the full health that Bomb deals, so the blast serves as a knock-back
    /// and the fall is the death. The 0.2 seconds in between must stay within the time for which
    /// the thrower is still credited.
    /// </summary>
    private static void KnockThenFall(BattleRig rig, string thrower)
    {
        var victim = rig.Enemies[0];
        rig.World.Explode(victim.Position + new Vector2(1, 0), thrower, damage: 1);
        rig.World.Host.Step(2);
        rig.World.Seconds(0.2f);
        BattleRig.Fall(victim);
    }
}
