using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Physics;

/// <summary>
/// Short rays keep the static pieces round where they were cast from between frames; every change to those pieces
/// must show in the next fan exactly as in a world that never kept anything.
/// </summary>
public class KeptLandPiecesTests
{
    private const float Reach = 0.75f;
    private static readonly Vector2 First = new(0, 5.6f);
    private static readonly Vector2 Next = new(0.1f, 5.6f);
    private static readonly Vector2[] Ring = Enumerable.Range(0, 24).Select(i => new Vector2(MathF.Sin(MathF.Tau * i / 24), MathF.Cos(MathF.Tau * i / 24))).ToArray();

    // Each change, and whether it changes what the rays from the second origin meet (a body that only changes kind
    // stands where it stood, and must still be met where it stands).
    public static TheoryData<string, bool, Action<Scene>> Changes => new()
    {
        { "land cut", true, s => s.Land.SetPath(0, Island(notch: 0.4f)) },
        { "land moved", true, s => s.Land.Transform.Position = new Vector3(0, 0.3f, 0) },
        { "land switched off", true, s => s.Land.Enabled = false },
        { "land destroyed", true, s => s.Destroy(s.Land.SceneObject) },
        { "rock laid", true, s => s.Physics.Box("new rock", new Vector2(-0.3f, 5.2f), new Vector2(0.2f, 0.2f)) },
        { "rock moved", true, s => s.Rock.Transform.Position = new Vector3(0.3f, 6.5f, 0) },
        { "ledge body moved", true, s => s.Ledge.Position = new Vector2(-0.2f, 6.1f) },
        { "ledge body switched off", true, s => s.Ledge.Simulated = false },
        { "ledge body removed", true, s => s.Destroy(s.Ledge.SceneObject) },
        { "ledge body made dynamic and moved", true, s => { s.Ledge.BodyType = RigidbodyType2D.Dynamic; s.Ledge.Position = new Vector2(-0.2f, 6.1f); } },
        { "crate body made static", false, s => s.Crate.BodyType = RigidbodyType2D.Static },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_the_static_pieces_shows_in_the_next_fan_as_in_a_world_that_kept_nothing(string name, bool changesRays, Action<Scene> change)
    {
        var kept = KeptAfterTwoFans(name, out var unchanged);

        change(kept);
        var after = Fan(kept, Next);

        var fresh = new Scene();
        change(fresh);
        var expected = Fan(fresh, Next);
        for (int i = 0; i < Ring.Length; i++)
            Assert.True(expected[i] == after[i], $"{name}, ray {i}: {after[i]} against a fresh world's {expected[i]}");
        Assert.True(changesRays == !unchanged.SequenceEqual(after), $"{name}: the change {(changesRays ? "did not reach" : "moved")} the rays");
    }

    // Each change to the moving bodies alone, and whether it changes what the rays from the second origin meet (a
    // round body turned while nothing turns it in the library stands as it stood).
    public static TheoryData<string, bool, Action<Scene>> MovingChanges => new()
    {
        { "crate pushed to a new place", true, s => s.Crate.Position = new Vector2(-0.2f, 6.05f) },
        { "crate pushed out of reach", true, s => s.Crate.Position = new Vector2(3, 9) },
        { "crate moved by its transform", true, s => s.Crate.Transform.Position = new Vector3(0.35f, 6.1f, 0) },
        { "crate turned", false, s => s.Crate.Rotation = 35 },
        { "crate switched off", true, s => s.Crate.Simulated = false },
        { "crate grown", true, s => s.Crate.SceneObject.GetComponent<CircleCollider2D>()!.Radius = 0.3f },
        { "ball laid in reach", true, s => s.Physics.Ball("new ball", new Vector2(0.5f, 5.3f), 0.1f).GravityScale = 0 },
        { "crate destroyed", true, s => s.Destroy(s.Crate.SceneObject) },
    };

    // The moving bodies' pieces are kept for every fan until one moves; a change to one shows in the next fan from
    // any origin as in a world that kept nothing, and leaves the static pieces kept.
    [Theory]
    [MemberData(nameof(MovingChanges))]
    public void A_change_to_a_moving_body_shows_in_the_next_fan_and_keeps_the_land_pieces(string name, bool changesRays, Action<Scene> change)
    {
        var kept = KeptAfterTwoFans(name, out var unchanged);

        change(kept);
        var afterNext = Fan(kept, Next);
        var afterFirst = Fan(kept, First);

        var fresh = new Scene();
        change(fresh);
        Assert.True(Fan(fresh, Next).SequenceEqual(afterNext), $"{name}: the fan from a new origin answers otherwise than a fresh world's");
        Assert.True(Fan(fresh, First).SequenceEqual(afterFirst), $"{name}: the fan from the first origin answers otherwise than a fresh world's");
        Assert.True(changesRays == !unchanged.SequenceEqual(afterNext), $"{name}: the change {(changesRays ? "did not reach" : "moved")} the rays");
        Assert.True(kept.Physics.World.StaticPieceGathers == 1, $"{name}: the land's pieces were searched for again");
    }

    // Each change that puts the first origin inside a collider, and the collider that then holds it.
    public static TheoryData<string, string, Action<Scene>> ChangesOntoTheOrigin => new()
    {
        { "crate pushed onto the origin", "crate", s => s.Crate.Position = First },
        { "land moved under the origin", "land", s => s.Land.Transform.Position = new Vector3(0, 0.8f, 0) },
        { "land moved and turned", "land", s => { s.Land.Transform.Position = new Vector3(0.6f, 0.8f, 0); s.Land.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f); } },
        { "land path set again wider", "land", s => s.Land.SetPath(0, Island().Select(p => p * 1.2f).ToArray()) },
    };

    // Which colliders hold a fan's origin is kept per origin and standing scene, from the pieces kept round it; a
    // collider that comes to hold the origin holds it in the next fan, as in a world that kept nothing.
    [Theory]
    [MemberData(nameof(ChangesOntoTheOrigin))]
    public void A_collider_that_comes_to_hold_the_origin_holds_it_in_the_next_fan(string name, string holder, Action<Scene> change)
    {
        var kept = KeptAfterTwoFans(name, out _);
        Assert.True(Fan(kept, First).All(h => h.Collider is null || h.Distance > 0), $"{name}: the origin starts inside something");

        change(kept);
        var after = Fan(kept, First);

        var fresh = new Scene();
        change(fresh);
        Assert.True(Fan(fresh, First).SequenceEqual(after), $"{name}: the fan answers otherwise than a fresh world's");
        Assert.True(after.All(h => h.Collider == holder && h.Distance == 0 && h.Point == First), $"{name}: the rays do not start inside the {holder}");
    }

    // A ball walking along the land casts from a new origin every frame; the square kept round its first fan serves
    // the walk until it walks out of it, and the answers are those of a world that kept nothing.
    [Fact]
    public void A_walk_along_the_land_searches_the_tree_once_per_square_it_walks_into()
    {
        var kept = new Scene();
        for (int step = 0; step < 30; step++)
        {
            var origin = new Vector2(step * 0.05f - 0.5f, 5.6f);
            var answers = Fan(kept, origin);
            var expected = Fan(new Scene(), origin);
            Assert.True(expected.SequenceEqual(answers), $"step {step}: the kept pieces answer otherwise");
        }
        Assert.InRange(kept.Physics.World.StaticPieceGathers, 1, 2);
    }

    // A scene that has cast a fan from the first origin and then from the next, which found the land kept.
    private static Scene KeptAfterTwoFans(string name, out (string? Collider, Vector2 Point, Vector2 Normal, float Distance)[] unchanged)
    {
        var kept = new Scene();
        Fan(kept, First);
        unchanged = Fan(kept, Next);
        Assert.True(kept.Physics.World.StaticPieceGathers == 1, $"{name}: the second fan searched the tree again");
        Assert.True(unchanged.Count(h => h.Collider is not null) >= 3, $"{name}: the fan meets too little to tell a change");
        return kept;
    }

    // The hits with the collider told by its object's name, so that answers of two worlds compare to the bit.
    private static (string? Collider, Vector2 Point, Vector2 Normal, float Distance)[] Fan(Scene scene, Vector2 origin) =>
        scene.Physics.World.RaycastFan(origin, Ring, Reach).ToArray().Select(h => (h.Collider?.SceneObject.Name, h.Point, h.Normal, h.Distance)).ToArray();

    // A round island of 300 points and radius 5, its top pushed in by the notch's depth.
    private static Vector2[] Island(float notch = 0) => Enumerable.Range(0, 300).Select(i =>
    {
        float angle = MathF.Tau * i / 300;
        float radius = MathF.Abs(angle - MathF.PI / 2) < 0.15f ? 5 - notch : 5;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }).ToArray();

    /// <summary>The island, a static rock and a ledge of a static body within the rays' reach, and a dynamic crate.</summary>
    public sealed class Scene
    {
        public Scene()
        {
            Land = Physics.Polygon("land", Vector2.Zero, Island());
            Rock = Physics.Box("rock", new Vector2(0.55f, 5.9f), new Vector2(0.3f, 0.3f));
            var ledge = Physics.Object("ledge", new Vector2(-0.45f, 5.95f));
            Ledge = ledge.AddComponent<Rigidbody2D>();
            Ledge.BodyType = RigidbodyType2D.Static;
            ledge.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.2f);
            Crate = Physics.Ball("crate", new Vector2(0.1f, 6.2f), 0.15f);
            Crate.GravityScale = 0;
        }

        public PhysicsFixture Physics { get; } = new();

        public PolygonCollider2D Land { get; }

        public BoxCollider2D Rock { get; }

        public Rigidbody2D Ledge { get; }

        public Rigidbody2D Crate { get; }

        // Destroyed objects go at the end of a frame; no body here falls in one.
        public void Destroy(SceneObject sceneObject)
        {
            Physics.Runtime.Destroy(sceneObject);
            Physics.Host.Step();
        }
    }
}
