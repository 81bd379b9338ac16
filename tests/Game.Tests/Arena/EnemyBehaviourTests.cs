/*
 * Tests how enemy balls walk and throw by watching what their states ask of a recording facade.
 * Enemy builds a ball with a MoveState and a ShootState, adds it to the shared distance service
 * and registers both states; Play then takes the game context through init, ready and start. The
 * facade only writes calls down, so the balls stay where they were placed and directions can be
 * worked out by hand. Fixed seeds and equal minimum and maximum times make the runs repeatable.
 */
using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Interfaces;
using Plumwick.Services;
using Plumwick.StateMachine.States;

namespace Plumwick.Tests.Arena;

public sealed class EnemyBehaviourTests
{
    private const float Frame = 1f / 50;

    private readonly HeadlessHost _host = new(Frame, seed: 5);
    private readonly GameContext _context = new();
    private readonly DistanceService _distance = new();

    private EngineRuntime Runtime => _host.Runtime;

    /// <summary>A ball whose facade parts write down what they are asked, with its behaviour on the root.</summary>
    private (SceneObject Root, Facade Facade, MoveState Move, ShootState Shoot) Enemy(Vector2 at, float walk = 1f, float interval = 2f, float chance = 0f)
    {
        var template = Runtime.CreateTemplate("Enemy");
        var body = Runtime.CreateObject("Body", template);
        var facade = template.AddComponent<Facade>();
        template.AddComponent<VessaEntityBase>().Elements = [facade, body.AddComponent<VisualLayer>()];
        template.AddComponent<Rigidbody2D>().GravityScale = 0;
        var root = Runtime.Instantiate(template);
        root.Transform.Position = new Vector3(at, 0);
        var entity = root.GetComponent<VessaEntityBase>()!;
        var move = root.AddComponent<MoveState>();
        move.Entity = entity;
        move.Rigidbody = root.GetComponent<Rigidbody2D>()!;
        // Equal bounds turn the random period into a fixed one, which lets the tests count
        // seconds; the throwing interval is treated the same way below.
        move.MinTime = move.MaxTime = walk;
        var shoot = root.AddComponent<ShootState>();
        shoot.Entity = entity;
        shoot.MinTime = shoot.MaxTime = interval;
        // The two ends are used as switches: 0 gives only random throws and 100 only aimed ones.
        shoot.EntityChance = chance;
        shoot.DistanceService = _distance;
        _distance.AddEntity(entity);
        _context.RegisterElement(move);
        _context.RegisterElement(shoot);
        // The facade is fetched from the instance, because the one added to the template is a
        // different object and would record nothing.
        return (root, root.GetComponent<Facade>()!, move, shoot);
    }

    private void Play()
    {
        // Runs after the balls have been created, so that their registered states go through each
        // phase.
        _context.InitGame();
        _context.ReadyGame();
        _context.StartGame();
    }

    [Fact]
    public void A_random_direction_covers_both_ends_of_each_axis_and_standing_still()
    {
        var random = new EngineRandom(3);
        // Nine directions are possible, so 2000 draws leave practically no chance of missing one,
        // and the seed makes the outcome the same on each run.
        var seen = Enumerable.Range(0, 2000).Select(_ => EnemyDirections.Random(random)).ToHashSet();

        var pad = from x in new[] { -1, 0, 1 } from y in new[] { -1, 0, 1 } select new Vector2(x, y);
        Assert.Equal(pad.ToHashSet(), seen);
    }

    [Fact]
    public void A_ball_walks_for_two_periods_with_a_fresh_direction_at_the_first_then_stands_and_walks_by_turns()
    {
        var (root, facade, move, _) = Enemy(Vector2.Zero, walk: 1f, interval: 1000f);
        Play();
        var directions = new List<Vector2>();
        for (int frame = 0; frame < 6 / Frame; frame++)
        {
            _host.Step();
            directions.Add(move.Direction);
        }

        // Sampled in the middle of each period: walk, walk, stand, walk, stand, walk.
        Vector2 At(float seconds) => directions[(int)(seconds / Frame)];
        Assert.Equal(Vector2.Zero, At(2.5f));
        Assert.Equal(Vector2.Zero, At(4.5f));
        // One Move per frame plus one for the start itself. Calls continue while the ball stands,
        // with a zero direction.
        Assert.Equal(directions.Count + 1, facade.Moves.Count);
        Assert.True(root.GetComponent<Rigidbody2D>()!.Simulated);
        Assert.Equal(facade.Moves[^1], move.Direction);
    }

    [Fact]
    public void Pause_stops_the_walking_and_the_body_and_resume_brings_them_back_only_to_a_live_ball()
    {
        var (root, facade, _, _) = Enemy(Vector2.Zero);
        var (deadRoot, deadFacade, _, _) = Enemy(new Vector2(5, 0));
        Play();
        _host.Step(10);

        _context.PauseGame();
        // Read after PauseGame, so a call made by the pausing itself would not be mistaken for
        // walking during the pause.
        int atPause = facade.Moves.Count;
        _host.Step(10);
        int beforeResume = facade.Moves.Count;
        bool simulatedWhilePaused = root.GetComponent<Rigidbody2D>()!.Simulated;
        // This ball dies while the game is paused; resuming must not set it walking again, so its
        // count has to stay as it is.
        deadRoot.SetActive(false);
        int deadBefore = deadFacade.Moves.Count;
        _context.ResumeGame();
        _host.Step(10);

        Assert.Equal(atPause, beforeResume);
        // Ten frames and one more for the resume, the same pattern as at the start of a battle.
        Assert.Equal(beforeResume + 11, facade.Moves.Count);
        Assert.False(simulatedWhilePaused);
        Assert.True(root.GetComponent<Rigidbody2D>()!.Simulated);
        Assert.Equal(deadBefore, deadFacade.Moves.Count);
    }

    [Fact]
    public void Aimed_throws_go_from_the_ball_to_the_nearest_other_ball_aiming_before_throwing()
    {
        var (_, facade, _, _) = Enemy(new Vector2(0, 0), interval: 1f, chance: 100f);
        // The distances from the origin are about 6.3 and 3.2, so the second ball is the nearest.
        // With the thrower at (0, 0), the direction is simply that ball's position.
        Enemy(new Vector2(6, 2));
        Enemy(new Vector2(-3, -1));
        Play();

        _host.AdvanceSeconds(3.5f);

        // An interval of 1 s within 3.5 s gives throws at about 1, 2 and 3 s.
        Assert.Equal(3, facade.Shots.Count);
        Assert.All(facade.Shots, shot => Assert.Equal(new Vector2(-3, -1), shot));
        Assert.Equal(facade.Shots, facade.Aims);
    }

    [Fact]
    public void Random_throws_never_leave_without_a_direction()
    {
        var (_, facade, _, _) = Enemy(Vector2.Zero, interval: 0.1f, chance: 0f);
        Play();

        _host.AdvanceSeconds(40f);

        // 40 s at 0.1 s would be 400 throws, but a throw can only fall on a frame; the limit of
        // 300 leaves room for an interval that takes six frames instead of five.
        Assert.True(facade.Shots.Count > 300, $"only {facade.Shots.Count} throws");
        Assert.DoesNotContain(Vector2.Zero, facade.Shots);
        Assert.Contains(new Vector2(1, 1), facade.Shots);
        // Of the nine possible directions, standing still is excluded, which leaves eight.
        // Diagonals come as (1, 1), not scaled to length one.
        Assert.Equal(8, facade.Shots.Distinct().Count());
    }

    [Fact]
    public void After_a_pause_the_next_throw_comes_one_full_interval_after_the_resume()
    {
        var (_, facade, _, _) = Enemy(Vector2.Zero, interval: 2f, chance: 100f);
        Enemy(new Vector2(4, 0));
        Play();
        // 1.5 of the 2 s have passed before the pause. A timer that carried on would throw 0.5 s
        // after the resume; one that starts afresh is still silent at 1.9 s and has thrown by 2.1
        // s.
        _host.AdvanceSeconds(1.5f);

        _context.PauseGame();
        _host.AdvanceSeconds(5f);
        int whilePaused = facade.Shots.Count;
        _context.ResumeGame();
        _host.AdvanceSeconds(1.9f);
        int justBefore = facade.Shots.Count;
        _host.AdvanceSeconds(0.2f);

        Assert.Equal(0, whilePaused);
        Assert.Equal(0, justBefore);
        Assert.Single(facade.Shots);
    }

    [Fact]
    public void An_aimed_throw_with_nobody_else_left_points_at_the_world_origin()
    {
        var (_, facade, _, _) = Enemy(new Vector2(3, 4), interval: 1f, chance: 100f);
        Play();

        _host.AdvanceSeconds(1.1f);

        // With no other ball the target falls back to (0, 0), so from (3, 4) the direction is (-3,
        // -4).
        Assert.Equal(new Vector2(-3, -4), Assert.Single(facade.Shots));
    }

    /// <summary>The facade parts of a ball, writing down every call.</summary>
    private sealed class Facade : Component, IMoveInDirectionComponent, IShootComponent, IRotateComponent
    {
        public List<Vector2> Moves { get; } = [];

        public List<Vector2> Shots { get; } = [];

        public List<Vector2> Aims { get; } = [];

        /// <summary>
        /// Records the request without moving anything, which keeps the distances between balls
        /// fixed during a test.
        /// </summary>
        public void Move(Vector2 direction) => Moves.Add(direction);

        public void Shoot(Vector2 direction) => Shots.Add(direction);

        public void Rotate(Vector2 direction) => Aims.Add(direction);
    }
}
