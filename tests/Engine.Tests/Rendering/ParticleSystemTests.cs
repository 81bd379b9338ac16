/*
 * Checks how many particles a system holds after it is played and stepped by hand. MakeSystem
 * builds one system on its own headless host with a step of 1/60 second and a fixed seed, so the
 * expected counts follow from frames, rates and burst times. A test sets the properties, calls
 * Play, advances the host and reads ParticleCount. Bursts at time zero are emitted inside Play,
 * while continuous emission and later bursts need steps. Where a count must only grow, the
 * lifetime is set to 10 seconds so that no death hides an emission.
 */
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class ParticleSystemTests
{
    [Fact]
    public void A_burst_emits_its_count_at_once()
    {
        var (host, system) = MakeSystem();
        system.Bursts = [new ParticleBurst(0f, 25)];

        system.Play();

        Assert.Equal(25, system.ParticleCount);
        // A step after Play must not fire the time-zero burst a second time.
        host.Step();
        Assert.Equal(25, system.ParticleCount);
    }

    [Fact]
    public void A_burst_of_fewer_than_none_plays_and_emits_nothing()
    {
        var (host, system) = MakeSystem();
        // A negative count is treated as none: it neither throws nor lowers the particle count.
        system.Bursts = [new ParticleBurst(0f, -5)];

        system.Play();
        host.Step();

        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void Bursts_listed_out_of_order_fire_by_their_time()
    {
        var (host, system) = MakeSystem();
        system.Duration = 5f;
        system.StartLifetime = FloatRange.Constant(10f);
        // The later burst is listed first on purpose; code that walked the list in order and
        // waited at 0.5 would hold back the burst due at 0.
        system.Bursts = [new ParticleBurst(0.5f, 4), new ParticleBurst(0f, 3)];

        system.Play();
        Assert.Equal(3, system.ParticleCount);
        // Forty steps are about 0.67 seconds, past the burst at 0.5 but well within the 5 second
        // cycle, so the total is 3 + 4 and no burst repeats.
        host.Step(40);

        Assert.Equal(7, system.ParticleCount);
    }

    /// <summary>
    /// Expected is rate times frames / 60: 10 a second over 30 frames gives 5, and 30 a second over
    /// 120 frames gives 60.
    /// </summary>
    [Theory]
    [InlineData("ten a second for one second", 10f, 60, 10)]
    [InlineData("ten a second for half a second", 10f, 30, 5)]
    [InlineData("thirty a second for two seconds", 30f, 120, 60)]
    public void Continuous_emission_follows_the_rate(string _, float rate, int frames, int expected)
    {
        var (host, system) = MakeSystem();
        system.RateOverTime = rate;
        system.Duration = 5f;
        system.StartLifetime = FloatRange.Constant(10f);

        system.Play();
        host.Step(frames);

        Assert.Equal(expected, system.ParticleCount);
    }

    [Fact]
    public void A_looping_system_bursts_again_each_cycle_and_a_one_shot_stops_emitting()
    {
        var (host, looping) = MakeSystem();
        looping.Bursts = [new ParticleBurst(0f, 3)];
        looping.Duration = 0.5f;
        looping.StartLifetime = FloatRange.Constant(10f);
        // The second system has a host of its own, so each clock must be advanced separately
        // below.
        var (oneShotHost, oneShot) = MakeSystem();
        oneShot.Bursts = [new ParticleBurst(0f, 3)];
        oneShot.Duration = 0.5f;
        oneShot.Looping = false;
        oneShot.StartLifetime = FloatRange.Constant(10f);

        looping.Play();
        oneShot.Play();
        // Cycles of 0.5 seconds start at 0, 0.5, 1.0 and 1.5, so 1.6 seconds hold four bursts of
        // 3, which makes 12. The extra 0.1 keeps the last burst clear of rounding at the boundary.
        host.AdvanceSeconds(1.6f);
        oneShotHost.AdvanceSeconds(1.6f);

        Assert.Equal(12, looping.ParticleCount);
        Assert.Equal(3, oneShot.ParticleCount);
        Assert.False(oneShot.IsEmitting);
        // Playing outlasts emitting: the three particles live for 10 seconds, and the system
        // counts as playing while they do.
        Assert.True(oneShot.IsPlaying);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lifetime()
    {
        var (host, system) = MakeSystem();
        system.Looping = false;
        system.Duration = 0.1f;
        system.Bursts = [new ParticleBurst(0f, 8)];
        system.StartLifetime = FloatRange.Constant(0.5f);

        system.Play();
        // The two advances stop at 0.4 and 0.6 seconds, on either side of the 0.5 second lifetime.
        host.AdvanceSeconds(0.4f);
        Assert.Equal(8, system.ParticleCount);
        host.AdvanceSeconds(0.2f);

        Assert.Equal(0, system.ParticleCount);
        // With looping off, the 0.1 second cycle over and no particle left, the system ends by
        // itself without a call to Stop.
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Play_and_stop_reach_the_child_systems()
    {
        var (host, parent) = MakeSystem();
        var child = host.Runtime.CreateObject("sparks", parent.SceneObject).AddComponent<ParticleSystem>();
        child.RateOverTime = 20f;
        parent.RateOverTime = 20f;

        parent.Play();
        // Half a second at 20 a second gives the child its 10 particles, though only the parent
        // was played.
        host.AdvanceSeconds(0.5f);
        Assert.True(child.IsEmitting);
        Assert.Equal(10, child.ParticleCount);

        // Clearing removes the living particles during the call, in the children too; no step
        // follows before the counts are read.
        parent.Stop(clear: true);
        Assert.False(child.IsEmitting);
        Assert.Equal(0, child.ParticleCount);
        Assert.Equal(0, parent.ParticleCount);
    }

    [Fact]
    public void Play_and_stop_reach_every_system_below_inactive_objects_and_grandchildren_included()
    {
        var (host, parent) = MakeSystem();
        var hidden = host.Runtime.CreateObject("hidden", parent.SceneObject);
        // The inactive object sits between the parent and the grandchild, so a search that skips
        // inactive objects would miss both systems below.
        hidden.SetActive(false);
        var child = hidden.AddComponent<ParticleSystem>();
        var grandchild = host.Runtime.CreateObject("embers", hidden).AddComponent<ParticleSystem>();
        foreach (var system in new[] { parent, child, grandchild })
            system.Bursts = [new ParticleBurst(0f, 3)];

        // No step follows, so the counts show that Play itself emits the time-zero bursts, even on
        // inactive objects.
        parent.Play();

        Assert.All(new[] { parent, child, grandchild }, system => Assert.Equal(3, system.ParticleCount));
        parent.Stop(clear: true);
        Assert.All(new[] { parent, child, grandchild }, system => Assert.Equal(0, system.ParticleCount));
    }

    [Fact]
    public void Play_without_children_leaves_them_still()
    {
        var (host, parent) = MakeSystem();
        var child = host.Runtime.CreateObject("sparks", parent.SceneObject).AddComponent<ParticleSystem>();

        parent.Play(withChildren: false);

        Assert.True(parent.IsEmitting);
        Assert.False(child.IsEmitting);
    }

    [Fact]
    public void Emission_stops_at_the_particle_cap()
    {
        var (_, system) = MakeSystem();
        system.MaxParticles = 5;
        // The burst asks for ten times the cap; it is cut to the 5 that fit rather than refused
        // whole.
        system.Bursts = [new ParticleBurst(0f, 50)];

        system.Play();

        Assert.Equal(5, system.ParticleCount);
    }

    [Fact]
    public void Time_scale_zero_freezes_the_particles()
    {
        var (host, system) = MakeSystem();
        system.Bursts = [new ParticleBurst(0f, 4)];
        system.StartLifetime = FloatRange.Constant(0.1f);
        system.Play();

        host.Runtime.Time.TimeScale = 0f;
        // One second is ten lifetimes, so the particles survive only because scaled time stands
        // still.
        host.AdvanceSeconds(1f);

        Assert.Equal(4, system.ParticleCount);
    }

    [Fact]
    public void A_system_played_while_its_object_is_inactive_emits_once_it_is_active()
    {
        var (host, system) = MakeSystem();
        system.RateOverTime = 60f;
        system.SceneObject.SetActive(false);

        system.Play();
        // Ten steps at 60 a second would have emitted 10 particles. Play is remembered but the
        // lost time is not made up: the 30 active steps give 30, not 40.
        host.Step(10);
        Assert.Equal(0, system.ParticleCount);
        system.SceneObject.SetActive(true);
        host.Step(30);

        Assert.Equal(30, system.ParticleCount);
    }

    [Fact]
    public void Particles_start_in_the_fan_and_disc_of_the_shape()
    {
        var (host, system) = MakeSystem();
        system.Transform.Position = new System.Numerics.Vector3(2, 1, 0);
        system.ShapeRadius = 0.5f;
        system.ShapeDirectionDegrees = 90f;
        system.ShapeArcDegrees = 60f;
        system.Bursts = [new ParticleBurst(0f, 200)];

        // Read straight after Play, before any step moves the particles, so the positions are
        // still the starting ones.
        system.Play();

        Assert.All(system.Particles, p =>
        {
            // Positions are compared with the object's place at (2, 1), so they are world
            // positions, not offsets from the system.
            Assert.InRange(System.Numerics.Vector2.Distance(p.Position, new System.Numerics.Vector2(2, 1)), 0f, 0.5001f);
            float angle = MathF.Atan2(p.Velocity.Y, p.Velocity.X) * 180f / MathF.PI;
            // An arc of 60 degrees centred on 90 runs from 60 to 120; the extra 0.1 on each side
            // allows for float rounding.
            Assert.InRange(angle, 59.9f, 120.1f);
        });
    }

    private static (HeadlessHost Host, ParticleSystem System) MakeSystem()
    {
        var host = new HeadlessHost(1f / 60, seed: 7);
        var system = host.Runtime.CreateObject("explosion").AddComponent<ParticleSystem>();
        return (host, system);
    }
}
