/*
 * Follows a bomb from its pool through arming, flight and impact to the explosion it leaves
 * behind, with the bomb range as the world. Arming gives a bomb a pending, hidden explosion; an
 * impact shows it and frees the bomb for another throw. Several tests therefore fetch the pending
 * explosion before the impact, since afterwards the bomb may no longer lead to it.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Mechanics;

namespace Plumwick.Tests.Countryball;

public sealed class BombTests
{
    private readonly BombRange _range = new();

    [Fact]
    public void A_colour_s_pool_gives_free_bombs_until_all_are_in_the_air()
    {
        // Each bomb is activated before the next request, as otherwise the pool would still regard
        // it as free. Red then runs out at two while Classic is untouched, so the colours do not
        // share bombs.
        var first = _range.Pools.Get(EntityColor.Red)!;
        first.SceneObject.SetActive(true);
        var second = _range.Pools.Get(EntityColor.Red)!;
        second.SceneObject.SetActive(true);

        Assert.NotSame(first, second);
        Assert.Null(_range.Pools.Get(EntityColor.Red));
        Assert.NotNull(_range.Pools.Get(EntityColor.Classic));
        Assert.Null(_range.Pools.Get(EntityColor.Teal));
        Assert.Equal(2 * BombRange.BombsPerColour, _range.Pools.GetAll().Count);
    }

    [Fact]
    public void A_bomb_thrown_at_the_land_explodes_there_and_the_crater_is_cut_at_the_end_of_that_frame()
    {
        // Goes through the shoot mechanic, not Throw, so the request, colour and pool are covered
        // together.
        var throwAt = _range.Shooter(new Vector2(0, 4), "thrower");
        double area = _range.Land.Area;
        int exploded = 0;
        foreach (var bomb in _range.Pools.GetAll())
            bomb.Exploded += () => exploded++;

        throwAt.Call(new Vector2(0.2f, -1));
        // Single also proves that one request launched exactly one bomb.
        var thrown = _range.Pools.GetAll().Single(b => b.SceneObject.ActiveSelf);
        var explosion = thrown.PendingExplosion!;
        _range.Host.RunUntil(() => !thrown.SceneObject.ActiveSelf, 120);

        var hit = explosion.Transform.Position;
        Assert.Equal(1, exploded);
        Assert.True(explosion.SceneObject.ActiveSelf);
        Assert.InRange(hit.Y, -0.1f, 0.5f);
        // Read without a further step: the loop ended in the frame of the impact, so the cut has
        // to be done by the end of it.
        Assert.True(_range.Land.Area < area - 1, "the crater is cut within the frame of the impact");
        // A point 0.3 below the impact must be open, which shows that the collider was renewed and
        // not just the measured area.
        Assert.False(_range.Land.Land.Collider.OverlapPoint(new Vector2(hit.X, hit.Y - 0.3f)));
    }

    [Fact]
    public void A_bomb_taken_off_by_a_bomb_line_takes_its_pending_explosion_with_it()
    {
        var line = _range.Runtime.CreateObject("Bomb line");
        // The box spans x = 5.5 to 6.5 and y = 0 to 10, across the path of a bomb flying right
        // from (0, 5).
        line.Transform.Position = new Vector3(6, 5, 0);
        var box = line.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1, 10);
        box.IsTrigger = true;
        line.AddComponent<BombLine>();
        var bomb = _range.Throw(new Vector2(0, 5), new Vector2(20, 0));
        var explosion = bomb.PendingExplosion!;

        _range.Host.RunUntil(() => !bomb.SceneObject.ActiveSelf, 60);
        // One more step leaves time for the explosion's destruction to take effect.
        _range.Host.Step();

        Assert.True(explosion.SceneObject.IsDestroyed);
        Assert.Null(bomb.PendingExplosion);
    }

    [Fact]
    public void A_bomb_armed_again_in_flight_keeps_one_explosion_with_the_new_throw_s_damage()
    {
        var bomb = _range.Throw(new Vector2(0, 5), new Vector2(0, 1));
        var explosion = bomb.PendingExplosion!;

        // Arms the bomb a second time without an impact in between. The waiting explosion must be
        // reused and updated, or the first one would be left behind without an owner.
        bomb.Init("second thrower", 40);
        _range.Host.Step();

        Assert.Same(explosion, bomb.PendingExplosion);
        Assert.False(explosion.SceneObject.IsDestroyed);
        Assert.Equal(40, explosion.Damage.Value);
        Assert.Equal("second thrower", explosion.Damage.ID);
    }

    [Fact]
    public void An_explosion_already_shown_keeps_its_throw_s_damage_when_its_bomb_is_thrown_again()
    {
        var bomb = _range.Throw(new Vector2(0, 8), Vector2.Zero);
        var shown = bomb.PendingExplosion!;
        // Shows the explosion, which from here on lives apart from its bomb and must not see the
        // bomb's next damage.
        bomb.Impact();

        bomb.SceneObject.SetActive(true);
        bomb.Init("second thrower", 40);

        Assert.NotSame(shown, bomb.PendingExplosion);
        Assert.Equal(25, shown.Damage.Value);
        Assert.Equal("thrower", shown.Damage.ID);
        // The pending explosion shares the bomb's damage object, while the shown one keeps the
        // earlier object with 25.
        Assert.Same(bomb.Damage, bomb.PendingExplosion!.Damage);
        Assert.Equal(40, bomb.Damage.Value);
    }

    [Fact]
    public void A_bomb_without_a_thrower_explodes_without_announcing_it()
    {
        // The handler is attached after the throw but before any step, so no announcement could be
        // missed.
        var bomb = _range.Throw(new Vector2(0, 3), new Vector2(0, -10), thrower: null);
        int exploded = 0;
        bomb.Exploded += () => exploded++;

        _range.Host.RunUntil(() => !bomb.SceneObject.ActiveSelf, 120);

        Assert.Equal(0, exploded);
    }

    [Fact]
    public void An_explosion_opens_its_trigger_when_shown_and_removes_itself_after_its_time()
    {
        var bomb = _range.Throw(new Vector2(0, 8), Vector2.Zero);
        var explosion = bomb.PendingExplosion!;
        Assert.False(explosion.SceneObject.ActiveSelf);

        bomb.Impact();
        Assert.True(explosion.Collider!.Enabled);
        Assert.Same(bomb.Damage, explosion.Damage);
        // Together the two waits make 0.55 s, enclosing the explosion's 0.5 s: still there at
        // 0.45, gone by the end.
        _range.Host.AdvanceSeconds(0.45f);
        Assert.False(explosion.SceneObject.IsDestroyed);
        _range.Host.AdvanceSeconds(0.1f);

        Assert.True(explosion.SceneObject.IsDestroyed);
        Assert.False(bomb.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_flying_bomb_points_along_its_flight_and_each_throw_gets_a_fresh_trail()
    {
        var bomb = _range.Throw(new Vector2(0, 6), new Vector2(3, 3));
        // Kept before the bomb is switched off, because the test asks about the trail of this very
        // throw.
        var trail = bomb.SceneObject.GetComponent<BulletTrail>()!.Trail!;
        _range.Host.Step(3);
        var v = bomb.SceneObject.GetComponent<Rigidbody2D>()!.Velocity;

        // turned at the start of the last step; gravity bends the flight a little during it
        Assert.Equal(MathF.Atan2(v.Y, v.X) * 57.29578f, bomb.Transform.EulerAngles.Z, 3f);
        // Ending the flight must also end its trail, so that the next throw does not carry on the
        // old line.
        bomb.SceneObject.SetActive(false);
        _range.Host.Step();
        Assert.True(trail.IsDestroyed);
    }
}
