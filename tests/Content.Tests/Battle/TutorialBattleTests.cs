/*
 * Runs the tutorial battle as a new player meets it and checks three things: the start waits for a
 * joystick choice, the demo balls keep acting on their own, and what they do stays out of the real
 * battle's counts. LoadTutorial brings the battle up with the choice still open; a test that needs
 * play then calls ChooseJoystick and waits for PLAY. The properties look up the level and its two
 * demo balls in the current scene at each use, so they work after LoadTutorial and not before.
 */
using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Interfaces;
using Plumwick.Mechanics;
using Plumwick.Mechanics.Tutorial;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.Tutorial;
using Plumwick.TutorialScene;

namespace Plumwick.Tests.Battle;

/// <summary>The tutorial battle of a new player, composed from the shipped data: its demos and its joystick choice.</summary>
public sealed class TutorialBattleTests : IDisposable
{
    private readonly BattleHarness _battle = new();

    public void Dispose() => _battle.Dispose();

    private SceneObject Level => _battle.Scene.Resolve<GameLevel>().SceneObject;

    /// <summary>
    /// Found through its cycle component, active in the level; if the cycle is missing, the
    /// null-forgiving access throws and the test fails there.
    /// </summary>
    private VessaEntity AimBall => Level.GetComponentInChildren<TutorialCycle>()!.Entity;

    private VessaEntity MoveBall => Level.GetComponentInChildren<MoveCycle>()!.Entity;

    private void LoadTutorial()
    {
        // With no layout given, the battle stays in READY until ChooseJoystick is called, as the
        // first test shows.
        _battle.LoadBattle(scores: 0, tutorialWon: false, layout: null);
        _battle.Host.Step();
    }

    [Theory]
    [InlineData(JoystickTypes.Oval)]
    [InlineData(JoystickTypes.Circle)]
    public void The_battle_waits_for_the_joystick_choice_saves_it_and_then_starts(JoystickTypes layout)
    {
        LoadTutorial();
        // Three seconds is well beyond the one second allowed after the choice, so a battle still
        // in READY is waiting for the choice and is not merely slow to start.
        _battle.Host.AdvanceSeconds(3f);
        Assert.Equal(GameState.READY, _battle.Context.State);

        _battle.ChooseJoystick(layout);

        Assert.True(_battle.RunUntil(() => _battle.Context.State == GameState.PLAY, 1f));
        // The choice is checked twice, in the stored record and in the live service, since either
        // could be right without the other.
        Assert.Equal(layout, _battle.Saves.LoadData<SettingsSaveData>()!.JoystickType);
        Assert.Equal(layout, _battle.Scene.Resolve<JoystickService>().GetCurrentJoystick());
        Assert.Empty(_battle.Errors);
    }

    [Fact]
    public void The_demos_play_under_the_level_while_the_choice_waits_and_go_on_through_a_pause()
    {
        LoadTutorial();
        Assert.NotNull(Level.GetComponentInChildren<MoveCycle>());
        Assert.NotNull(Level.GetComponentInChildren<TutorialCycle>());
        // The starting point for the walk: the ball must get more than one unit to the right of it
        // within three seconds.
        var start = MoveBall.Get<IVisual>().Transform.Position;
        Assert.True(_battle.RunUntil(() => MoveBall.Get<IVisual>().Transform.Position.X > start.X + 1f, 3f), "the move demo walks right");
        var target = Level.GetComponentInChildren<TutorialEntityCreator>()!;
        Assert.NotNull(target.CurrentEntity);

        _battle.ChooseJoystick(JoystickTypes.Oval);
        Assert.True(_battle.RunUntil(() => _battle.Context.State == GameState.PLAY, 1f));
        _battle.Context.PauseGame();
        var aim = AimBall.SceneObject.GetComponent<TutorialShootMechanic>()!;
        // Shots are counted, and the walking position is sampled, after PauseGame, so the movement
        // and the shot awaited below both happen during the pause.
        int shots = 0;
        aim.ShootReceiver.Event += _ => shots++;
        var walking = MoveBall.Get<IVisual>().Transform.Position;
        // Both signs must hold in the same look: at least one shot counted and the walker away
        // from its sampled position.
        Assert.True(_battle.RunUntil(() => shots > 0 && MoveBall.Get<IVisual>().Transform.Position != walking, 12f), "the demos keep going while paused");
        Assert.Equal(GameState.PAUSE, _battle.Context.State);
    }

    [Fact]
    public void A_demo_ball_shoots_reloads_and_dies_without_touching_the_battles_counters()
    {
        LoadTutorial();
        _battle.ChooseJoystick(JoystickTypes.Circle);
        Assert.True(_battle.RunUntil(() => _battle.Context.State == GameState.PLAY, 1f));
        var alive = _battle.Scene.Resolve<AliveEntityCounter>();
        var deaths = _battle.Scene.Resolve<DeathService>();
        // Taken once play has begun and before the demo deaths, so a change in the count could
        // come from the demo balls.
        int aliveBefore = alive.Count;
        var kills = new List<string>();
        deaths.Killed += (killed, _) => kills.Add(killed);
        var bombs = AimBall.SceneObject.GetComponent<TutorialShootMechanic>()!.BulletsCount;
        // The full load is read before the first awaited throw; falling below it shows a throw,
        // and returning to it shows the reload.
        int full = bombs.Value;

        Assert.True(_battle.RunUntil(() => bombs.Value < full, 12f), "the aim demo throws");
        Assert.True(_battle.RunUntil(() => bombs.Value == full, 5f), "and reloads");
        foreach (var ball in new[] { AimBall, MoveBall, Level.GetComponentInChildren<TutorialEntityCreator>()!.CurrentEntity! })
        {
            // Calls the demo ball's own death receiver with a made-up killer. The visual must go
            // out at once, without a host step, and the ball must be unknown to DeathService.
            ball.SceneObject.GetComponent<TutorialDeathMechanic>()!.DeathReceiver.Call("someone");
            Assert.False(ball.Get<IVisual>().Transform.SceneObject.ActiveSelf);
            Assert.False(deaths.ContainsEntity(ball.Get<EntityID>().Value));
        }

        Assert.Empty(kills);
        Assert.Equal(aliveBefore, alive.Count);
        Assert.Equal(GameState.PLAY, _battle.Context.State);
    }

    [Fact]
    public void A_demo_shooter_whose_pool_is_empty_announces_the_shot_but_throws_nothing_and_keeps_its_bombs()
    {
        LoadTutorial();
        _battle.Host.Step();
        var shooter = AimBall.SceneObject.GetComponent<TutorialShootMechanic>()!;
        var pools = _battle.Scene.Resolve<BulletsFactoryCollection>();
        var colour = shooter.Color.Color;
        // Empties the pool for the shooter's colour. The loop depends on an active bomb no longer
        // being handed out: without SetActive, Get could return the same bomb for ever.
        while (pools.Get(colour) is { } bomb)
            bomb.SceneObject.SetActive(true);
        int bombs = shooter.BulletsCount.Value;
        int fired = 0;
        shooter.ShootReceiver.Event += _ => fired++;
        // Counted after the pool is drained, so the bombs activated above are already in the
        // number and an extra one would come from the shot.
        var flying = pools.GetAll().Count(b => b.SceneObject.ActiveSelf);

        shooter.Shoot(new Vector2(-0.6f, 0.8f));

        // The announcement and the throw are separate: the event fires once, while the bomb count
        // and the active bombs stay as they were.
        Assert.Equal(1, fired);
        Assert.Equal(bombs, shooter.BulletsCount.Value);
        Assert.Equal(flying, pools.GetAll().Count(b => b.SceneObject.ActiveSelf));
    }
}
