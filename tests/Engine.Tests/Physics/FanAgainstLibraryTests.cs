using System.Numerics;
using Plumwick.Engine.Physics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Plumwick.Tests.Physics;

/// <summary>
/// A fan casts all its rays at once against the pieces gathered round its origin, passing by the edges a ray plainly
/// cannot meet; every answer must be the one the library's own ray cast through its whole tree gives for the same
/// ray, to the bit: the same collider, point, normal and distance.
/// </summary>
public class FanAgainstLibraryTests
{
    private const int Land = 0;
    private const int Bodies = 3;

    // Where the fan is cast from, how far, and which layers it takes.
    public static TheoryData<string, float, float, float, int> Origins => new()
    {
        { "in the air above the land", 0f, 5.6f, 0.75f, PhysicsLayers.AllLayers },
        { "a hair above the outline", 0.05f, 5.0005f, 0.75f, PhysicsLayers.AllLayers },
        { "a hair above a point of the outline", 0f, 5.0001f, 0.75f, PhysicsLayers.AllLayers },
        { "between the ball and the crate", 0.65f, 6.55f, 1.5f, PhysicsLayers.AllLayers },
        { "beside the turned ledge", -2.6f, 5.5f, 1.5f, PhysicsLayers.AllLayers },
        { "inside the ball, for the land only", 1.2f, 6.3f, 2.5f, 1 << Land },
        { "above the land, for the bodies only", 0.9f, 5.4f, 1.5f, 1 << Bodies },
        { "with rays as long as the gathered reach allows", -1f, 5.3f, 4f, PhysicsLayers.AllLayers },
    };

    [Theory]
    [MemberData(nameof(Origins))]
    public void Every_ray_of_a_fan_gets_the_librarys_own_answer(string name, float x, float y, float reach, int mask)
    {
        var physics = Scene();
        var origin = new Vector2(x, y);
        var directions = Enumerable.Range(0, 48).Select(i => new Vector2(MathF.Sin(MathF.Tau * i / 48), MathF.Cos(MathF.Tau * i / 48)) * (1 + i % 3)).ToArray();
        var fan = physics.World.RaycastFan(origin, directions, reach, mask).ToArray();
        Assert.True(fan.Count(h => h.Hit) >= 6, $"{name}: the fan meets too little to tell anything");
        for (int i = 0; i < directions.Length; i++)
        {
            var expected = LibraryNearest(physics.World, origin, directions[i], reach, mask);
            Assert.True(expected.Contains(fan[i]), $"{name}, ray {i}: {fan[i]} against the library's {string.Join(" or ", expected)}");
        }
    }

    // Fans from origins strewn over the land's top, where rays graze the outline, end a hair from it or pass the
    // corners of the rock and the turned ledge: a ray the fan passes by must be one the library finds no hit for.
    [Fact]
    public void Fans_from_origins_strewn_over_the_land_get_the_librarys_own_answers()
    {
        var physics = Scene();
        var random = new Random(20);
        var directions = Enumerable.Range(0, 24).Select(i => new Vector2(MathF.Sin(MathF.Tau * i / 24), MathF.Cos(MathF.Tau * i / 24))).ToArray();
        float[] reaches = [0.3f, 0.75f, 1.5f];
        int hits = 0;
        for (int fan = 0; fan < 400; fan++)
        {
            float angle = MathF.PI / 2 + (random.NextSingle() - 0.5f) * 1.4f;
            float height = fan % 4 == 0 ? random.NextSingle() * 1e-3f : random.NextSingle() * 1.6f;
            var origin = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (5 + height);
            if (physics.World.OverlapPoint(origin) is not null)
                continue;
            float reach = reaches[fan % reaches.Length];
            var answers = physics.World.RaycastFan(origin, directions, reach).ToArray();
            for (int i = 0; i < directions.Length; i++)
            {
                var expected = LibraryNearest(physics.World, origin, directions[i], reach, PhysicsLayers.AllLayers);
                Assert.True(expected.Contains(answers[i]), $"fan {fan} from {origin}, ray {i}: {answers[i]} against the library's {string.Join(" or ", expected)}");
                hits += answers[i].Hit ? 1 : 0;
            }
        }
        Assert.True(hits > 2000, $"only {hits} rays met anything");
    }

    // Short rays find the colliders that hold their origin among the pieces gathered round it, a moving body's by its
    // pieces' bounds whether or not a fan made those pieces yet; every collider of the mask that holds the origin must
    // be found, and none that does not, at the edges of every shape and with reaches below the bounds' margin.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1e-4f, false)]
    [InlineData(0.75f, false)]
    [InlineData(0.75f, true)]
    [InlineData(3f, true)]
    public void The_colliders_holding_a_short_rays_origin_are_those_that_hold_it(float reach, bool piecesMade)
    {
        var physics = Scene(out var colliders);
        var random = new Random(7);
        (Vector2 Centre, float Spread)[] around = [(new(1.2f, 6.3f), 0.55f), (new(0.4f, 6.6f), 0.3f), (new(-0.7f, 5.3f), 0.35f), (new(-2.4f, 6f), 0.7f), (new(0.3f, 4.98f), 0.1f)];
        int[] masks = [PhysicsLayers.AllLayers, 1 << Land, 1 << Bodies];
        int held = 0;
        for (int n = 0; n < 600; n++)
        {
            var (centre, spread) = around[n % around.Length];
            var origin = centre + new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * spread;
            int mask = masks[n / around.Length % masks.Length];
            // The bodies moved: their pieces are made again by the first fan that takes them.
            physics.Host.Step();
            // A fan from the air that reaches every moving body makes their pieces.
            if (piecesMade)
                physics.World.RaycastFan(new Vector2(0, 8.5f), [Vector2.UnitX], 4, PhysicsLayers.AllLayers);
            var found = physics.World.RaycastAll(origin, Vector2.UnitY, reach, mask).Where(h => h.Distance == 0).Select(h => h.Collider!).ToHashSet();
            var holding = colliders.Where(c => PhysicsWorld2D.Takes(c, mask, physics.World.QueriesHitTriggers) && c.OverlapPoint(origin)).ToHashSet();
            Assert.True(holding.SetEquals(found), $"from {origin} (mask {mask}): found {string.Join(", ", found.Select(c => c.SceneObject.Name))}, held by {string.Join(", ", holding.Select(c => c.SceneObject.Name))}");
            held += holding.Count;
        }
        Assert.True(held > 150, $"only {held} holders met: the sweep tells little");
    }

    // The island, a ball and a crate that move, a static rock and a turned static ledge, all near the island's top.
    private static PhysicsFixture Scene() => Scene(out _);

    private static PhysicsFixture Scene(out Collider2D[] colliders)
    {
        var physics = new PhysicsFixture();
        var land = physics.Polygon("land", Vector2.Zero, Enumerable.Range(0, 300).Select(i => new Vector2(MathF.Cos(MathF.Tau * i / 300), MathF.Sin(MathF.Tau * i / 300)) * 5).ToArray());
        var ball = physics.Ball("ball", new Vector2(1.2f, 6.3f), 0.5f, Bodies);
        ball.GravityScale = 0;
        var crate = physics.Object("crate", new Vector2(0.4f, 6.6f), Bodies);
        crate.AddComponent<Rigidbody2D>().GravityScale = 0;
        var crateBox = crate.AddComponent<BoxCollider2D>();
        crateBox.Size = new Vector2(0.4f, 0.3f);
        var rock = physics.Box("rock", new Vector2(-0.7f, 5.3f), new Vector2(0.3f, 0.5f));
        var ledge = physics.Polygon("ledge", new Vector2(-2.4f, 6f), new Vector2[] { new(-0.6f, -0.1f), new(0.6f, -0.1f), new(0.6f, 0.3f), new(0.4f, 0.3f), new(0.4f, 0.1f), new(-0.6f, 0.1f) });
        ledge.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.7f);
        colliders = [land, ball.SceneObject.GetComponent<CircleCollider2D>()!, crateBox, rock, ledge];
        return physics;
    }

    // The nearest hits of the library's ray cast through its tree, worked out from its fraction and normal as a hit of
    // ours is; more than one only where pieces are met at the very same fraction.
    private static List<RaycastHit2D> LibraryNearest(PhysicsWorld2D world, Vector2 origin, Vector2 direction, float reach, int mask)
    {
        var from = PhysicsUnits.ToPhysics(origin);
        var to = PhysicsUnits.ToPhysics(origin + direction / direction.Length() * reach);
        var hits = new List<(Collider2D Collider, float Fraction, AetherVector2 Normal)>();
        lock (LibraryGate.Gate)
        {
            world.LibraryWorld.RayCast((fixture, _, normal, fraction) =>
            {
                if (fixture.Tag is Collider2D collider && PhysicsWorld2D.Takes(collider, mask, world.QueriesHitTriggers))
                    hits.Add((collider, fraction, normal));
                return 1;
            }, from, to);
        }
        if (hits.Count == 0)
            return [default];
        float nearest = hits.Min(h => h.Fraction);
        return hits.Where(h => h.Fraction == nearest)
            .Select(h => new RaycastHit2D(h.Collider, PhysicsUnits.ToWorld((1 - h.Fraction) * from + h.Fraction * to), PhysicsUnits.ToWorld(h.Normal), h.Fraction * reach))
            .ToList();
    }
}
