/*
 * Simulates seven enemy balls and a player on one floor and checks how the enemies behave over
 * many frames. The balls are registered with one shared DistanceService, which the test also
 * queries to judge each throw. Throws are gathered by event handlers while the frame loop runs,
 * and walking is sampled from MoveState after each step; the assertions then look at the totals.
 */
using System.Numerics;
using Elementary;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Content.Arena;
using Plumwick.Content.Countryballs;
using Plumwick.Interfaces;
using Plumwick.Mechanics;
using Plumwick.Services;
using Plumwick.StateMachine.States;
using Plumwick.Tests.Countryballs;

namespace Plumwick.Tests.Arena;

public sealed class EnemyCrowdTests
{
    private const int CrowdSize = 7;

    private readonly BallRig _rig = new();
    private readonly DistanceService _distance = new();

    [Fact]
    public void A_crowd_over_a_minute_walks_both_ways_stands_throws_at_the_nearest_ball_and_never_throws_without_speed()
    {
        _rig.Floor(new Vector2(0, -1), new Vector2(80, 2));
        _rig.Container.Bind(_distance);
        var player = _rig.Copy(CountryballTemplates.Player(_rig.Runtime, _rig.Art), new Vector2(0, 0.5f));
        player.Get<IIDInitializer>().Initialize("player");
        _distance.AddEntity(player);
        var template = EnemyBallBuilder.Template(_rig.Runtime, _rig.Art);
        var crowd = Enumerable.Range(0, CrowdSize).Select(i => Enemy(template, i)).ToArray();
        // Subscribed before the rig starts, so throws from the first frame on are counted.
        var throws = crowd.Select(Throws).ToArray();
        _rig.Start([.. crowd, player]);
        int health = crowd[0].SceneObject.GetComponent<StatsInitializer>()!.Health!.Value;

        var walkedRight = new bool[CrowdSize];
        var walkedLeft = new bool[CrowdSize];
        var stood = new bool[CrowdSize];
        // 3600 frames, a minute at 60 steps a second. The flags are only ever OR-ed, so one frame
        // of a movement is enough to set its flag for good.
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            _rig.Host.Step();
            for (int i = 0; i < CrowdSize; i++)
            {
                var direction = crowd[i].SceneObject.GetComponent<MoveState>()!.Direction;
                walkedRight[i] |= direction.X > 0;
                walkedLeft[i] |= direction.X < 0;
                stood[i] |= direction == Vector2.Zero;
            }
        }

        Assert.Equal(EnemyBallBuilder.Health, health);
        Assert.All(walkedRight, Assert.True);
        Assert.All(walkedLeft, Assert.True);
        Assert.All(stood, Assert.True);
        var all = throws.SelectMany(t => t).ToList();
        // Checked for each enemy, so a busy one cannot make up for one that hardly throws.
        Assert.All(throws, t => Assert.InRange(t.Count, 8, 30));
        Assert.DoesNotContain(all, t => t.Direction == Vector2.Zero);
        // Both kinds must turn up across the crowd: throws at the nearest ball and throws
        // elsewhere.
        Assert.Contains(all, t => t.AtNearest);
        Assert.Contains(all, t => !t.AtNearest);
    }

    private VessaEntity Enemy(Plumwick.Engine.SceneObject template, int index)
    {
        // Places the enemies 6 apart: index 0 at x -18, index 6 at x 18.
        var enemy = _rig.Copy(template, new Vector2(-18 + index * 6, 0.5f));
        enemy.Get<IIDInitializer>().Initialize($"enemy {index}");
        _distance.AddEntity(enemy);
        return enemy;
    }

    // Every throw the ball asks for, and whether it went from the ball to the nearest other ball at that moment.
    private List<(Vector2 Direction, bool AtNearest)> Throws(VessaEntity enemy)
    {
        var list = new List<(Vector2, bool)>();
        var relay = (Vector2EventReceiver)enemy.SceneObject.GetComponent<ShootComponent>()!.Receiver!;
        relay.Event += direction =>
        {
            var own = enemy.Transform.Position;
            // Worked out inside the handler because the balls keep moving. The offset is not
            // normalised, so a throw counts as aimed only if its direction carries the full
            // distance to the nearest ball, within 1e-4.
            var nearest = _distance.GetClosestEnemy(enemy) - new Vector2(own.X, own.Y);
            list.Add((direction, Vector2.Distance(nearest, direction) < 1e-4f));
        };
        return list;
    }
}
