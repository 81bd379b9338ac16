/*
 * Puts the arena's hazards (edge zone with countdown, rising water, indestructible items,
 * decorations) into a headless physics world and checks what they do to balls and bombs. xUnit
 * builds a new instance for every test case, so the world, its floor and the save folder are fresh
 * each time. The usual path is to build a zone with the helpers at the bottom or with Edge, start
 * the balls, let the host step so that they settle, move a ball by writing its position, and step
 * again before reading the result. Time moves only when a test steps the host, so waits are exact
 * and values are copied out at the moment they matter.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Audio;
using Plumwick.Engine.Physics;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Level;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.Tests.Services;
using Plumwick.Tests.Countryball;
using Plumwick.Tests.Mechanics;
using Plumwick.Tests.Save;
using Plumwick.UI;

namespace Plumwick.Tests.Arena;

public sealed class HazardTests : IDisposable
{
    /// <summary>
    /// Duration handed to the edge timer. The waits in the countdown tests are chosen around it, so
    /// changing it means checking their literal seconds too: two stays of 2 s must each be shorter
    /// than it, yet longer when added together.
    /// </summary>
    private const float Countdown = 3f;

    /// <summary>
    /// The world runs at 50 steps a second, so one step is 0.02 s and the five settling steps of
    /// the tests last 0.1 s.
    /// </summary>
    private readonly BallWorld _world = new(1f / 50);
    private readonly SaveFolder _saves = new();

    /// <summary>
    /// Centre (0, -1) and size (60, 2) put the walking surface at y = 0, from x = -30 to 30. Spawn
    /// heights, water levels and Teleport all count on that zero.
    /// </summary>
    public HazardTests() => _world.Floor(new Vector2(0, -1), new Vector2(60, 2));

    public void Dispose() => _saves.Dispose();

    private EngineRuntime Runtime => _world.Runtime;

    /// <summary>
    /// Writes the position outright, so the ball does not pass through what lies between. The
    /// height, radius plus 0.01, leaves it just clear of the floor instead of overlapping it. A
    /// host step must follow before zones can react.
    /// </summary>
    private static void Teleport(TestBall ball, float x) => ball.Root.Transform.Position = new Vector3(x, CountryballTuning(), 0);

    private static float CountryballTuning() => Plumwick.Mechanics.CountryballTuning.Radius + 0.01f;

    /// <summary>A trigger box on the land's side of the world, holding <typeparamref name="T"/>.</summary>
    private T Zone<T>(string name, Vector2 centre, Vector2 size, Action<T>? wire = null)
        where T : Component, new()
    {
        // The object stays inactive until its collider is a trigger and the callback has set the
        // part's fields, so the part never runs half wired. Moving the activation up would let it
        // start with its references still null.
        var zone = Runtime.CreateObject(name);
        zone.SetActive(false);
        zone.Transform.Position = new Vector3(centre, 0);
        var box = zone.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
        var part = zone.AddComponent<T>();
        // The callback runs before activation and may add more components to the same object, as
        // the edge does with its timer and the decorations with their bodies.
        wire?.Invoke(part);
        zone.SetActive(true);
        return part;
    }

    /// <summary>An edge zone right of x = 10 with its countdown and view; the player is <paramref name="player"/>.</summary>
    private (BorderLine Edge, AlertTimeView View) Edge(TestBall player)
    {
        // Builds the label and its view first because the zone's callback needs them, then returns
        // both ends so that a test can read the zone's state and the text shown.
        var canvas = Runtime.CreateObject("Canvas").AddComponent<Canvas>();
        var viewObject = Runtime.CreateObject("Alert", canvas.SceneObject);
        var view = viewObject.AddComponent<AlertTimeView>();
        view.Text = Runtime.CreateObject("Text", viewObject).AddComponent<Label>();
        // Centre 14 and width 8 span x = 10 to 18, so teleports to 12 or 13 land inside and those
        // to 0 or -3 land outside.
        var edge = Zone<BorderLine>("Edge", new Vector2(14, 2), new Vector2(8, 10), e =>
        {
            var timer = e.SceneObject.AddComponent<ReverseTimerBehaviour>();
            timer.Duration = Countdown;
            e.TimerBehaviour = timer;
            e.TimeView = view;
            // The character service is what tells the zone which ball is the player; a ball that
            // is not the service's character gets no countdown.
            e.CharacterService = new CharacterService(BagEntity.Of(player));
        });
        return (edge, view);
    }

    /// <summary>
    /// The rows aim at the joints of the format: 3.05 must keep its leading zero, 3.996 must carry
    /// into the whole seconds as 4.00 and not leave hundredths of 100, and 0.004 must round down to
    /// 0.00.
    /// </summary>
    [Theory]
    [InlineData(3.5f, "3.50")]
    [InlineData(3.05f, "3.05")]
    [InlineData(3.996f, "4.00")]
    [InlineData(4f, "4.00")]
    [InlineData(0.07f, "0.07")]
    [InlineData(0.004f, "0.00")]
    [InlineData(12.345f, "12.35")]
    public void The_countdown_writes_whole_seconds_and_two_digit_hundredths(float seconds, string text)
    {
        Assert.Equal(text, AlertTimeView.Format(seconds));
    }

    [Fact]
    public void An_enemy_entering_the_edge_falls_in_that_step_while_the_player_gets_the_full_countdown_and_falls_when_it_runs_out()
    {
        // The enemy goes first and alone, so its death can be tied to a single step before the
        // player's countdown begins.
        var player = _world.Ball("player", new Vector2(0, 0.6f));
        var enemy = _world.Ball("enemy", new Vector2(-3, 0.6f));
        var (_, view) = Edge(player);
        _world.Start(player, enemy);
        _world.Host.Step(5);

        Teleport(enemy, 12);
        _world.Host.Step();
        // A copy, because Deaths goes on growing; the assertion is about this one step and not
        // about the end of the test.
        var enemyDeaths = enemy.Deaths.ToList();
        Teleport(player, 12);
        _world.Host.Step();
        bool shown = view.SceneObject.ActiveSelf;
        string firstText = view.Text!.Text;
        // Stops at about 2.82 s of the 3 s, counting the step above. The next 0.4 s carries the
        // time past the end, so the two waits bracket the fall.
        _world.Seconds(Countdown - 0.2f);
        int deathsBeforeTheEnd = player.Deaths.Count;
        _world.Seconds(0.4f);

        Assert.Equal(["enemy"], enemyDeaths);
        Assert.True(shown);
        // After one step of 0.02 s the text may read 2.98 or 3.00, depending on whether that step
        // already counts. The invariant culture keeps the decimal point readable on every machine.
        Assert.InRange(float.Parse(firstText, System.Globalization.CultureInfo.InvariantCulture), Countdown - 0.05f, Countdown);
        Assert.Equal(0, deathsBeforeTheEnd);
        Assert.Equal(["player"], player.Deaths);
    }

    [Fact]
    public void Coming_back_hides_the_countdown_and_going_out_again_starts_it_from_the_full_duration()
    {
        // The two stays outside add up to 4 s, more than the countdown. A timer that merely paused
        // on return would therefore kill the player during the second stay, while one that
        // restarts leaves about 1 s.
        var player = _world.Ball("player", new Vector2(0, 0.6f));
        var (edge, view) = Edge(player);
        _world.Start(player);
        _world.Host.Step(5);

        Teleport(player, 12);
        _world.Seconds(2f);
        Teleport(player, 0);
        _world.Host.Step(2);
        bool hiddenWhenBack = !view.SceneObject.ActiveSelf && !edge.PlayerOut;
        Teleport(player, 12);
        _world.Seconds(2f);
        bool aliveAfterTwoMore = player.Deaths.Count == 0;
        string text = view.Text!.Text;
        // Brings the second stay to 3.2 s, past the full duration, which shows that the restarted
        // countdown still ends in a fall.
        _world.Seconds(1.2f);

        Assert.True(hiddenWhenBack);
        Assert.True(aliveAfterTwoMore);
        Assert.InRange(float.Parse(text, System.Globalization.CultureInfo.InvariantCulture), Countdown - 2.05f, Countdown - 1.95f);
        Assert.Equal(["player"], player.Deaths);
    }

    [Fact]
    public void An_enemy_passing_through_while_the_player_is_out_does_not_touch_the_countdown()
    {
        // Covers both trigger events of a foreign ball: its entry must not restart the timer and
        // its exit must not stop it.
        var player = _world.Ball("player", new Vector2(0, 0.6f));
        var enemy = _world.Ball("enemy", new Vector2(-3, 0.6f));
        var (edge, _) = Edge(player);
        _world.Start(player, enemy);
        _world.Host.Step(5);

        Teleport(player, 12);
        _world.Seconds(1f);
        float before = edge.TimerBehaviour!.CurrentTime;
        Teleport(enemy, 13);
        _world.Host.Step();
        Teleport(enemy, -3);
        _world.Host.Step();

        Assert.True(edge.PlayerOut);
        // Exactly two steps passed, one with the enemy inside and one after it left, so the timer
        // must have lost 2 x 0.02 = 0.04 s, compared to three decimals.
        Assert.Equal(before - 2 * _world.Host.FrameSeconds, edge.TimerBehaviour.CurrentTime, 3);
        Assert.Equal(["enemy"], enemy.Deaths);
    }

    [Fact]
    public void Every_ball_entering_the_water_line_falls_and_splashes_once()
    {
        // The water stands still at y = -0.4, under the floor's surface, so resting balls are out
        // of its reach and only the moves to y = -3, below the floor's underside at -2, bring them
        // in.
        var sounds = Sounds();
        var (water, _) = RisingWater(surface: -0.4f, pause: 1000, speed: 0, sound: new SoundService(true, Settings(), sounds, _saves.Saves));
        Assert.NotNull(water);
        var first = _world.Ball("first", new Vector2(-4, 0.6f));
        var second = _world.Ball("second", new Vector2(4, 0.6f));
        _world.Start(first, second);
        _world.Host.Step(5);

        first.Root.Transform.Position = new Vector3(-4, -3, 0);
        // Two steps instead of one give a ball that stays in the water the chance to splash again,
        // which the total of 2 would reveal.
        _world.Host.Step(2);
        second.Root.Transform.Position = new Vector3(4, -3, 0);
        _world.Host.Step(2);

        Assert.Equal(["first"], first.Deaths);
        Assert.Equal(["second"], second.Deaths);
        Assert.Equal(2, sounds.FallInWater.StartCount);
    }

    [Fact]
    public void Water_rising_at_its_authored_pace_drowns_a_ball_that_stays_low_and_spares_one_up_high()
    {
        // A ledge whose top is at y = 6.5 carries the high ball, well above any level the water
        // reaches during the test.
        _world.Floor(new Vector2(10, 6), new Vector2(4, 1));
        var (water, rising) = RisingWater(surface: -3f, pause: 2f, speed: 0.5f);
        var low = _world.Ball("low", new Vector2(0, 0.6f));
        var high = _world.Ball("high", new Vector2(10, 7.2f));
        _world.Start(low, high);
        water.StartGame(_world.Context);

        _world.Seconds(2f);
        float afterPause = rising.Position.Y;
        // After the 2 s pause, 4 s at 0.5 a second lift the water by 2, from -3 to -1. The floor's
        // surface is 3 above the start, so the low ball is reached about 8 s in, some 2 s into the
        // final wait.
        _world.Seconds(4f);
        float afterFour = rising.Position.Y;
        _world.Host.RunUntil(() => low.Deaths.Count > 0, 10 * 50);

        Assert.Equal(0f, afterPause, 2);
        Assert.Equal(2f, afterFour, 2);
        Assert.Equal(["low"], low.Deaths);
        Assert.Empty(high.Deaths);
    }

    [Fact]
    public void The_rise_stops_when_the_battle_finishes()
    {
        // Without a pause and at 1 unit a second, the water has risen by about 1 when the battle
        // finishes.
        var (water, rising) = RisingWater(surface: -3f, pause: 0f, speed: 1f);
        water.StartGame(_world.Context);
        _world.Seconds(1f);

        water.FinishGame(_world.Context);
        float atFinish = rising.Position.Y;
        _world.Seconds(1f);

        Assert.Equal(atFinish, rising.Position.Y);
        // Guards against an empty success: water that never moved would also keep its height after
        // the finish.
        Assert.True(atFinish > 0.9f);
    }

    [Fact]
    public void A_bomb_hitting_an_indestructible_item_bounces_back_at_launch_speed_shoves_the_item_and_does_not_explode()
    {
        // Uses the bomb range instead of this class's world, since it needs land and pooled bombs.
        // The crate's centre at 0.75 with a side of 1.5 rests it on the land, with its left face
        // at x = 3.25 in the bomb's way.
        var range = new BombRange();
        var crate = range.Runtime.CreateObject("Crate");
        crate.Transform.Position = new Vector3(4, 0.75f, 0);
        var body = crate.AddComponent<Rigidbody2D>();
        crate.AddComponent<BoxCollider2D>().Size = new Vector2(1.5f, 1.5f);
        var item = crate.AddComponent<IndestructibleItem>();
        item.Rigidbody = body;
        item.Force = 2f;
        range.Host.Step(10);
        int explosions = 0;
        // Every pooled bomb gets the handler before the throw, because the pool decides which one
        // is handed out.
        foreach (var b in range.Pools.GetAll())
            b.Exploded += () => explosions++;

        var bomb = range.Throw(new Vector2(0, 0.9f), new Vector2(15, 0));
        // Stops as soon as the bomb flies back, so its speed is read right after the bounce. Below
        // -14 leaves room for a small loss from the launch speed of 15.
        range.Host.RunUntil(() => bomb.Rigidbody2D!.Velocity.X < 0, 60);

        var after = bomb.Rigidbody2D!.Velocity;
        Assert.True(after.X < -14f, $"the bomb left at {after}");
        Assert.True(bomb.SceneObject.ActiveSelf);
        Assert.Equal(0, explosions);
        Assert.True(body.Velocity.X > 1f, $"the crate moves at {body.Velocity}");
    }

    /// <summary>
    /// Chances of 0 and 100 are certain, so the counts over 40 battles are exact although the draw
    /// itself is random.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(100f, 40)]
    public void Items_appear_together_in_the_authored_share_of_battles(float chance, int shown)
    {
        int battles = 0;
        for (int battle = 0; battle < 40; battle++)
        {
            var creator = Runtime.CreateObject("Items").AddComponent<IndestructibleCreator>();
            creator.Chance = chance;
            creator.Items = [Item(), Item()];
            creator.InitGame(_world.Context);
            // Read between the two calls: InitGame has to hide the items, and only StartGame may
            // show them.
            bool hidden = creator.Items.All(i => !i.SceneObject.ActiveSelf);
            creator.StartGame(_world.Context);
            Assert.True(hidden);
            // One distinct state among the items means that they were drawn as a group and not one
            // by one.
            Assert.Single(creator.Items.Select(i => i.SceneObject.ActiveSelf).Distinct());
            battles += creator.Items[0].SceneObject.ActiveSelf ? 1 : 0;
        }

        Assert.Equal(shown, battles);
    }

    [Fact]
    public void A_decoration_touched_by_an_explosion_is_gone_and_one_out_of_reach_stays()
    {
        // Scenery floats on a body of its own so that explosions, which have none, meet it.
        var near = Zone<Decoration>("Bush", new Vector2(2, 0.5f), new Vector2(1, 1), d => d.SceneObject.AddComponent<Rigidbody2D>().GravityScale = 0);
        // Spans x = 7.5 to 8.5, five units from the blast centre, whereas the bush ends exactly at
        // that centre. Zero gravity keeps both in place while the world steps.
        var far = Zone<Decoration>("Flower", new Vector2(8, 0.5f), new Vector2(1, 1), d => d.SceneObject.AddComponent<Rigidbody2D>().GravityScale = 0);
        _world.Host.Step();

        _world.Explode(new Vector2(2.5f, 0.5f), "thrower");
        _world.Host.Step(3);

        Assert.False(near.SceneObject.ActiveSelf);
        Assert.True(far.SceneObject.ActiveSelf);
    }

    private IndestructibleItem Item()
    {
        var item = Runtime.CreateObject("Item").AddComponent<IndestructibleItem>();
        item.Rigidbody = item.SceneObject.AddComponent<Rigidbody2D>();
        return item;
    }

    /// <summary>A body of water whose surface starts at <paramref name="surface"/>, its death line covering it.</summary>
    private (Water Water, Transform Rising) RisingWater(float surface, float pause, float speed, SoundService? sound = null)
    {
        // Starts at the origin, so its Y is the height risen so far, which is what the tests
        // compare.
        var rising = Runtime.CreateObject("Water");
        // The box is 10 high with its centre 5 below the surface, so its top edge is the surface.
        // Parenting keeps the world placement, and afterwards the line travels with the water.
        Zone<DeathLine>("Surface", new Vector2(0, surface - 5), new Vector2(60, 10), line => line.SoundService = sound)
            .Transform.SetParent(rising.Transform, keepWorldPlacement: true);
        var water = rising.AddComponent<Water>();
        water.Rising = rising.Transform;
        water.StartPause = pause;
        water.Speed = speed;
        return (water, rising.Transform);
    }

    private SettingsSaveData Settings() => new(JoystickTypes.Circle, vibration: false, sound: true);

    private SoundList Sounds() => TestSoundList.Build(Runtime);

    /// <summary>A test ball seen as an entity: its identifier is all the hazards ask of it.</summary>
    private sealed class BagEntity : VessaEntity
    {
        /// <summary>
        /// Replaced in Of straight after creation, since AddComponent cannot pass the ball's
        /// identifier to a constructor.
        /// </summary>
        private Entity _bag = new();

        public static BagEntity Of(TestBall ball)
        {
            var entity = ball.Root.AddComponent<BagEntity>();
            entity._bag = new Entity(ball.Id);
            return entity;
        }

        /// <summary>
        /// This and the overrides below hand everything to the bag, so a lookup finds what Of or
        /// Add put there.
        /// </summary>
        public override T Get<T>() => _bag.Get<T>();

        public override T[] GetAll<T>() => _bag.GetAll<T>();

        public override bool TryGet<T>([MaybeNullWhen(false)] out T element) => _bag.TryGet(out element);

        public override object?[] GetAll() => _bag.GetAll();

        public override void Add(object? element) => _bag.Add(element);

        public override void Remove(object? element) => _bag.Remove(element);
    }
}
