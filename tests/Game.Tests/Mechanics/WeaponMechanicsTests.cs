/*
 * Checks the parts around the weapon: recoil, aiming, haptics, the bomb line, magazine filling and
 * the muzzle flash. Most tests add the part under test to a TestBall, register it with the world's
 * context, start the world and then call a relay or the part itself. Parts that are not registered
 * are put on an inactive child, wired, and then switched on. Registration has to come before
 * Start, because Start is what brings the registered parts to life.
 */
using System.Numerics;
using Elementary;
using Plumwick.Elementary;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Platform;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Mechanics;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.Mechanics;

public class WeaponMechanicsTests
{
    private const int RecoilForce = 10;
    private const float MaxSpin = 0.5f;

    /// <summary>
    /// Builds a started ball with recoil and spin. The pushes relay is the link between them:
    /// Recoil writes to it, PhysicsRotateMechanic listens, and the returned list records each push
    /// for the tests.
    /// </summary>
    private static (BallWorld World, TestBall Ball, Recoil Recoil, List<Vector2> Pushes) RecoilingBall(Vector2 position)
    {
        var world = new BallWorld();
        world.Floor(new Vector2(0, -5.5f), new Vector2(20, 10));
        var ball = world.Ball("b", position);
        var ground = ball.Root.AddComponent<GroundCheckMechanics>();
        ground.LayerMask = BallWorld.LandMask;
        ground.Radius = CountryballTuning.GroundCheckRadius;
        ground.Center = ball.Body.Transform;
        var shots = ball.Root.AddComponent<Vector2EventReceiver>();
        var pushes = ball.Root.AddComponent<Vector2EventReceiver>();
        var recoil = ball.Root.AddComponent<Recoil>();
        recoil.ShotReceiver = shots;
        recoil.GroundCheckMechanics = ground;
        recoil.Rigidbody2D = ball.Rigidbody;
        recoil.Force = ball.Root.AddComponent<IntBehaviour>();
        recoil.Force.Assign(RecoilForce);
        recoil.EventReceiver = pushes;
        var spin = ball.Root.AddComponent<PhysicsRotateMechanic>();
        spin.Rigidbody = ball.Rigidbody;
        spin.MaxForce = MaxSpin;
        spin.RecoilReceiver = pushes;
        var seen = new List<Vector2>();
        pushes.Event += seen.Add;
        // Recoil is not in the ball's own Lifecycle list, so it is registered separately, before
        // Start.
        world.Context.RegisterElement(recoil);
        world.Start(ball);
        return (world, ball, recoil, seen);
    }

    [Fact]
    public void A_shot_in_the_air_pushes_the_ball_back_and_spins_it_against_the_push()
    {
        var (_, ball, recoil, pushes) = RecoilingBall(new Vector2(0, 5));
        // TestBall freezes rotation, which would hold the spin at zero whatever the recoil did.
        ball.Rigidbody.FreezeRotation = false;

        recoil.Shoot(new Vector2(3, 4));

        // The aim (3, 4) has length 5, so its unit vector is (0.6, 0.8); reversed and multiplied
        // by the force of 10 it gives (-6, -8).
        Assert.True(Vector2.Distance(new Vector2(-6, -8), ball.Rigidbody.Velocity) < 1e-4f, $"velocity {ball.Rigidbody.Velocity}");
        // The relay carries the reversed unit vector without the force, and exactly one push per
        // shot.
        Assert.True(Vector2.Distance(new Vector2(-0.6f, -0.8f), Assert.Single(pushes)) < 1e-5f);
        Assert.True(ball.Rigidbody.AngularVelocity >= 0, $"spin {ball.Rigidbody.AngularVelocity}");
    }

    [Fact]
    public void A_shot_while_standing_on_land_has_no_recoil()
    {
        var (world, ball, recoil, pushes) = RecoilingBall(Vector2.Zero);
        // Two steps let the physics register the contact with the floor before the shot asks
        // whether the ball stands on land.
        world.Host.Step(2);
        // Compared with the speed just before the shot and not with zero, since a resting body may
        // keep a small leftover velocity.
        var before = ball.Rigidbody.Velocity;

        recoil.Shoot(new Vector2(3, 4));

        Assert.Equal(before, ball.Rigidbody.Velocity);
        Assert.Empty(pushes);
    }

    public static TheoryData<string, Vector2, Vector2> Aims => new()
    {
        { "right", new Vector2(1, 0), new Vector2(1, 0) },
        { "straight down", new Vector2(0, -1), new Vector2(0, -1) },
        { "up and left", new Vector2(-2, 2), Vector2.Normalize(new Vector2(-1, 1)) },
        { "no aim points right", Vector2.Zero, new Vector2(1, 0) },
    };

    [Theory]
    [MemberData(nameof(Aims))]
    public void The_weapon_points_along_the_aim(string name, Vector2 aim, Vector2 pointing)
    {
        var world = new BallWorld();
        var ball = world.Ball(name, Vector2.Zero);
        var pivot = world.Runtime.CreateObject("Weapon", ball.Body);
        var rotator = ball.Root.AddComponent<WeaponRotatorMechanic>();
        rotator.AngleReceiver = ball.Root.AddComponent<Vector2EventReceiver>();
        rotator.WeaponParent = pivot.Transform;
        world.Context.RegisterElement(rotator);
        world.Start(ball);

        rotator.AngleReceiver.Call(aim);

        // Right is the pivot's own x axis seen in the world, so it shows the rotation as a
        // direction that can be compared with the aim.
        var right = pivot.Transform.Right;
        Assert.True(Vector2.Distance(pointing, new Vector2(right.X, right.Y)) < 1e-5f, $"{name}: points {right}");
    }

    [Fact]
    public void Every_shot_and_every_damage_plays_one_haptic_pulse()
    {
        var world = new BallWorld();
        var ball = world.Ball("b", Vector2.Zero);
        var haptics = new Haptics();
        var shots = ball.Root.AddComponent<Vector2EventReceiver>();
        var holder = world.Runtime.CreateObject("Haptics", ball.Root);
        // Off while the relays are set, so that the part finds both of them when it is enabled.
        holder.SetActive(false);
        var vibration = holder.AddComponent<VibrationMechanic>();
        vibration.EventReceiver = ball.DamageRelay;
        vibration.ShootReceiver = shots;
        vibration.Haptics = haptics;
        holder.SetActive(true);
        world.Context.RegisterElement(vibration);
        world.Start(ball);

        shots.Call(new Vector2(1, 0));
        ball.DamageRelay.Call(new Damage(1, "other"));

        // One pulse for the shot and one for the damage. Comparing the whole list also catches a
        // doubled pulse.
        Assert.Equal([HapticPreset.Warning, HapticPreset.Warning], haptics.Played);
    }

    [Fact]
    public void A_bomb_that_crosses_the_bomb_line_vanishes_without_exploding()
    {
        var world = new BallWorld();
        var pools = world.BombPools(1);
        var thrower = world.Ball("thrower", new Vector2(0, 10));
        thrower.Arm(pools);
        var line = world.Runtime.CreateObject("Bomb line");
        // With a height of 1 the line covers y from 4.5 to 5.5, between the thrower at 10 and the
        // target at 3, so a bomb thrown straight down meets it first.
        line.Transform.Position = new Vector3(0, 5, 0);
        var box = line.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(40, 1);
        box.IsTrigger = true;
        line.AddComponent<BombLine>();
        var target = world.Ball("target", new Vector2(0, 3));
        world.Start(thrower, target);

        thrower.ShotRequest!.Call(new Vector2(0, -1));
        // The pool holds a single bomb, so the first entry is the one just thrown.
        var bomb = pools.GetAll()[0];
        world.Host.RunUntil(() => !bomb.SceneObject.ActiveSelf, 60);
        // The extra second gives a delayed explosion time to appear; checking at the moment the
        // bomb vanishes could miss it.
        world.Seconds(1);

        Assert.Null(bomb.PendingExplosion);
        Assert.Equal(CountryballTuning.Health, target.Health.Value);
        Assert.DoesNotContain(world.Runtime.Scenes.Current!.RootObjects, o => o.Name.StartsWith("Explosion", StringComparison.Ordinal));
    }

    [Fact]
    public void The_hand_is_filled_on_the_first_frame_and_whenever_the_magazine_size_changes()
    {
        var world = new BallWorld();
        var ball = world.Ball("b", Vector2.Zero);
        ball.BulletsCount.Assign(0);
        var holder = world.Runtime.CreateObject("Magazine", ball.Root);
        holder.SetActive(false);
        var listener = holder.AddComponent<MaxBulletsCounterListener>();
        listener.CurrentBulletsCount = ball.BulletsCount;
        listener.MaxBulletsCount = ball.MaxBulletsCount;
        holder.SetActive(true);

        // The hand was emptied above and the world is never started, so this one frame alone must
        // fill it.
        world.Host.Step();
        Assert.Equal(ball.MaxBulletsCount.Value, ball.BulletsCount.Value);
        ball.BulletsCount.Assign(1);
        ball.MaxBulletsCount.Assign(5);
        // No frame runs after the size changes, so the refill from 1 to 5 has to happen inside the
        // Assign call.
        Assert.Equal(5, ball.BulletsCount.Value);
    }

    [Fact]
    public void The_muzzle_flash_moves_to_each_new_weapons_flash_point_and_plays_there_on_a_shot()
    {
        var world = new BallWorld();
        var ball = world.Ball("b", new Vector2(3, 2));
        var flashPoint = world.Runtime.CreateObject("Flash point", ball.Body);
        var flash = world.Runtime.CreateObject("Flash").AddComponent<ParticleSystem>();
        // With automatic play off, the emission checked at the end can only come from the shot.
        flash.PlayOnEnable = false;
        flash.Looping = false;
        var player = ball.Root.AddComponent<ShootExplosionParticlePlayer>();
        player.ShootReceiver = ball.Root.AddComponent<Vector2EventReceiver>();
        player.WeaponDataEventReceiver = ball.Root.AddComponent<WeaponDataEventReceiver>();
        player.Position = flashPoint.Transform;
        player.ParticleSystem = flash;
        world.Context.RegisterElement(player);
        world.Start(ball);

        // New weapon data moves only the flash point, relative to Body; the flash is a separate
        // root object and is placed there by the shot.
        player.WeaponDataEventReceiver.Call(new WeaponData(WeaponTypes.RocketLauncher, new Vector3(0.55f, 0.05f, 0), []));
        player.ShootReceiver.Call(new Vector2(1, 0));

        Assert.Equal(new Vector3(0.55f, 0.05f, 0), flashPoint.Transform.LocalPosition);
        // The ball at (3, 2) plus the offset (0.55, 0.05) gives (3.55, 2.05).
        Assert.True(Vector3.Distance(new Vector3(3.55f, 2.05f, 0), flash.Transform.Position) < 1e-5f, $"flash at {flash.Transform.Position}");
        Assert.True(flash.IsEmitting);
    }
}
