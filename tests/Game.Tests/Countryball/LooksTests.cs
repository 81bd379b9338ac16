/*
 * Checks how relay calls change what a ball shows: flag, face, hat, colour and blinking eyes.
 * `LookedBall` builds a ball with relays on the root and views on a body child; tests raise a
 * relay and read the flag and face textures back through `Slots`. Blink tests also run the
 * component through `Start` and then advance the host, whose frames last 0.05 s. The layer and
 * colour tests build their own small objects.
 */
using System.Numerics;
using GameElements;
using Elementary;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.Mechanics;
using Plumwick.ScriptableObjects;
using Plumwick.StringFields;

namespace Plumwick.Tests.Countryball;

public sealed class LooksTests
{
    private static readonly Texture FranceFlag = new("France", 4, 4);
    private static readonly Texture JapanFlag = new("Japan", 4, 4);
    private static readonly Texture Angry = new("Angry", 4, 4);
    private static readonly Texture Evil = new("Evil", 4, 4);
    private static readonly Texture ClosedEyes = new("Closed", 4, 4);

    /// <summary>
    /// At 0.05 s a frame, 20 frames make a second, which the frame numbers in the blink test rely
    /// on. The blink tests set equal shortest and longest waits, so the wait has just one possible
    /// length.
    /// </summary>
    private readonly HeadlessHost _host = new(0.05f, seed: 3);
    /// <summary>
    /// Balls in a test are given this same material, so a view that wrote to it directly would
    /// change the look of its neighbours.
    /// </summary>
    private readonly Material _templateMaterial = new(Shader.Ball("Countryball", CountryballMaterialFieldsNames.Flag, CountryballMaterialFieldsNames.Emoji), "Countryball");

    [Fact]
    public void A_flag_change_keeps_the_face_and_a_face_change_keeps_the_flag()
    {
        var ball = new LookedBall(_host.Runtime, _templateMaterial);

        // The face goes first and the flag second, then the face again, so each kind of change is
        // made while the other slot already holds a texture it could wipe.
        ball.Face.Call(Emotion(EmotionTypes.Angry, Angry));
        ball.Flag.Call(Country(Countries.France, FranceFlag));
        Assert.Equal((FranceFlag, Angry), ball.Slots);

        ball.Face.Call(Emotion(EmotionTypes.Evil, Evil));
        Assert.Equal((FranceFlag, Evil), ball.Slots);
    }

    [Fact]
    public void Changes_reuse_the_ball_s_own_material_and_leave_other_balls_alone()
    {
        var ball = new LookedBall(_host.Runtime, _templateMaterial);
        var other = new LookedBall(_host.Runtime, _templateMaterial);
        other.Flag.Call(Country(Countries.Japan, JapanFlag));

        ball.Flag.Call(Country(Countries.France, FranceFlag));
        // Taken after the first flag change, so the loop below checks that later changes keep
        // writing to this material and do not make another.
        var own = ball.Renderer.Material;
        // Even and odd passes use different textures, so both slots really change on each pass.
        for (int i = 0; i < 20; i++)
        {
            ball.Face.Call(Emotion(EmotionTypes.Angry, i % 2 == 0 ? Angry : Evil));
            ball.Flag.Call(Country(Countries.Japan, i % 2 == 0 ? JapanFlag : FranceFlag));
        }

        Assert.Same(own, ball.Renderer.Material);
        Assert.NotSame(own, other.Renderer.Material);
        Assert.Equal((JapanFlag, (Texture?)null), other.Slots);
        // The shared material must still have no flag after all the changes to both balls.
        Assert.Null(_templateMaterial.GetTexture(CountryballMaterialFieldsNames.Flag));
    }

    [Fact]
    public void Face_view_remembers_the_face_it_set_last()
    {
        var ball = new LookedBall(_host.Runtime, _templateMaterial);

        ball.Face.Call(Emotion(EmotionTypes.Evil, Evil));

        Assert.Same(Evil, ball.EmotionsView.Texture);
    }

    [Fact]
    public void A_hat_of_type_none_hides_the_hat_and_leaves_it_where_it_was()
    {
        var ball = new LookedBall(_host.Runtime, _templateMaterial);
        var crown = Sprite.Create(new Texture("Crown", 4, 4));
        ball.Hat.Call(new HatData(HatTypes.Crown, new Vector3(0, 0.6f, 0), [], crown));

        // This data still carries the crown sprite and a different offset, so the view has to go
        // by the type: the sprite becomes null and the position stays at (0, 0.6, 0), not (5, 5,
        // 0).
        ball.Hat.Call(new HatData(HatTypes.None, new Vector3(5, 5, 0), [], crown));

        Assert.Null(ball.HatRenderer.Sprite);
        Assert.Equal(new Vector3(0, 0.6f, 0), ball.HatRenderer.Transform.LocalPosition);
    }

    [Fact]
    public void A_change_while_the_view_is_inactive_is_lost()
    {
        var ball = new LookedBall(_host.Runtime, _templateMaterial);
        ball.Flag.Call(Country(Countries.France, FranceFlag));
        // Only the body with its views is switched off. The flag relay on the root stays active,
        // so the next call is raised with the view not listening, and switching the body on again
        // does not replay it.
        ball.Renderer.SceneObject.SetActive(false);

        ball.Flag.Call(Country(Countries.Japan, JapanFlag));
        ball.Renderer.SceneObject.SetActive(true);

        Assert.Same(FranceFlag, ball.Slots.Flag);
    }

    [Fact]
    public void A_layer_keeps_its_offset_from_its_target_s_position_but_not_its_turn()
    {
        var target = _host.Runtime.CreateObject("Target");
        var layer = _host.Runtime.CreateObject("Layer");
        layer.SetActive(false);
        // With the target still at the origin, the offset fixed on activation is (1, 2, 0). The
        // layer is inactive until `Target` is set, so that it can read the offset then.
        layer.Transform.Position = new Vector3(1, 2, 0);
        layer.AddComponent<LayerMover>().Target = target.Transform;
        layer.SetActive(true);

        target.Transform.Position = new Vector3(5, -1, 0);
        // The quarter turn tells a plain offset from a rotated one. Adding (1, 2) to (5, -1) gives
        // (6, 1), while an offset turned by 90 degrees would be (-2, 1) and give (3, 0).
        target.Transform.EulerAngles = new Vector3(0, 0, 90);
        _host.Step();

        Assert.Equal(new Vector3(6, 1, 0), layer.Transform.Position);
        Assert.Equal(0, layer.Transform.EulerAngles.Z);
    }

    [Fact]
    public void Colour_holds_the_last_value()
    {
        var root = _host.Runtime.CreateObject("Ball");
        root.SetActive(false);
        var relay = root.AddComponent<ColorEventReceiver>();
        var colour = root.AddComponent<ColorMechanic>();
        colour.Receiver = relay;
        root.SetActive(true);

        relay.Call(EntityColor.Red);
        relay.Call(EntityColor.Teal);

        Assert.Equal(EntityColor.Teal, colour.Color);
    }

    [Fact]
    public void Eyes_close_every_three_point_two_seconds_for_a_fifth_of_a_second()
    {
        var ball = new LookedBall(_host.Runtime, _templateMaterial);
        ball.Face.Call(Emotion(EmotionTypes.Angry, Angry));
        var blink = ball.AddBlink(min: 3, max: 3, close: 0.2f);
        Start(blink);

        var closedAt = new List<int>();
        // The loop ends after the second closing, at frames 124 to 127, and before a third could
        // start at frame 188.
        for (int frame = 1; frame <= 140; frame++)
        {
            _host.Step();
            if (ball.Slots.Face == ClosedEyes)
                closedAt.Add(frame);
        }

        // 0.05 s frames: closed from 3 s (frame 60) for four frames, again 3.2 s later
        Assert.Equal([60, 61, 62, 63, 124, 125, 126, 127], closedAt);
    }

    [Fact]
    public void A_restart_opens_eyes_that_death_left_closed()
    {
        var ball = new LookedBall(_host.Runtime, _templateMaterial);
        ball.Face.Call(Emotion(EmotionTypes.Angry, Angry));
        // A closing time of 5 s keeps the eyes shut from 1 s to 6 s, so at 1.1 s only the restart
        // can open them. No frame is stepped after the restart, so it has to open them during the
        // call.
        var blink = ball.AddBlink(min: 1, max: 1, close: 5f);
        Start(blink);
        _host.AdvanceSeconds(1.1f);
        Assert.Same(ClosedEyes, ball.Slots.Face);

        ball.Restart.Call();

        Assert.Same(Angry, ball.Slots.Face);
        // Opening the eyes must not end the blinking itself.
        Assert.True(blink.IsBlinking);
    }

    [Fact]
    public void The_showcase_blink_restarts_on_a_face_change_and_opens_to_the_new_face()
    {
        var ball = new LookedBall(_host.Runtime, _templateMaterial);
        var blink = ball.Root.AddComponent<Blinking>();
        blink.SpriteRenderer = ball.Renderer;
        blink.Closed = Sprite.Create(ClosedEyes);
        blink.MinTime = blink.MaxTime = 1;
        blink.CloseTime = 0.2f;
        blink.CountryballDataEventReceiver = ball.Flag;
        blink.EmotionsDataEventReceiver = ball.Face;
        blink.EmotionsView = ball.EmotionsView;
        Start(blink);
        _host.AdvanceSeconds(0.5f);

        // The change at 0.5 s starts the 1 s wait afresh, so the eyes are open at 1.3 s, closed at
        // 1.6 s (from 1.5 to 1.7) and open again at 1.8 s. Without the fresh start they would have
        // closed from 1.0 to 1.2 s and be open at 1.6 s, which the second check would catch.
        ball.Face.Call(Emotion(EmotionTypes.Evil, Evil));
        _host.AdvanceSeconds(0.8f);
        Assert.Same(Evil, ball.Slots.Face);
        _host.AdvanceSeconds(0.3f);
        Assert.Same(ClosedEyes, ball.Slots.Face);
        _host.AdvanceSeconds(0.2f);
        Assert.Same(Evil, ball.Slots.Face);
    }

    /// <summary>
    /// Registers the element before the phases run, then takes the context through init, ready and
    /// start in that order. The element gets a context of its own on each call.
    /// </summary>
    private static void Start(IGameElement blink)
    {
        var context = new GameContext();
        context.RegisterElement(blink);
        context.InitGame();
        context.ReadyGame();
        context.StartGame();
    }

    private static CountryballData Country(Countries country, Texture flag) => new(country, Sprite.Create(flag));

    private static EmotionData Emotion(EmotionTypes emotion, Texture face) => new(emotion, Sprite.Create(face));

    /// <summary>A ball with a body renderer, the four look relays and their views, as the templates wire them.</summary>
    private sealed class LookedBall
    {
        /// <summary>
        /// Keeps the root inactive until each view has its receiver and renderer, so the views
        /// first become active fully wired. Relays on the root and views on the body let a test
        /// switch off the views alone.
        /// </summary>
        public LookedBall(EngineRuntime runtime, Material shared)
        {
            Root = runtime.CreateObject("Ball");
            Root.SetActive(false);
            Flag = Root.AddComponent<CountryballDataEventReceiver>();
            Face = Root.AddComponent<EmotionsDataEventReceiver>();
            Hat = Root.AddComponent<HatDataEventReceiver>();
            Restart = Root.AddComponent<EventReceiver>();
            var body = runtime.CreateObject("Body", Root);
            Renderer = body.AddComponent<SpriteRenderer>();
            Renderer.SharedMaterial = shared;
            var flagView = body.AddComponent<CountryballView>();
            flagView.Receiver = Flag;
            flagView.SpriteRenderer = Renderer;
            EmotionsView = body.AddComponent<EmotionsView>();
            EmotionsView.Receiver = Face;
            EmotionsView.SpriteRenderer = Renderer;
            // The hat has its own renderer under the body, so its sprite and offset can change
            // without moving the body.
            HatRenderer = runtime.CreateObject("Hat", body).AddComponent<SpriteRenderer>();
            var hatView = body.AddComponent<HatView>();
            hatView.Receiver = Hat;
            hatView.SpriteRenderer = HatRenderer;
            Root.SetActive(true);
        }

        public SceneObject Root { get; }

        public CountryballDataEventReceiver Flag { get; }

        public EmotionsDataEventReceiver Face { get; }

        public HatDataEventReceiver Hat { get; }

        public EventReceiver Restart { get; }

        public SpriteRenderer Renderer { get; }

        public SpriteRenderer HatRenderer { get; }

        public EmotionsView EmotionsView { get; }

        /// <summary>
        /// Reads the renderer's current material on each access, so a value kept from before a
        /// change does not follow it. A slot not set yet gives null.
        /// </summary>
        public (Texture? Flag, Texture? Face) Slots => (
            Renderer.Material.GetTexture(CountryballMaterialFieldsNames.Flag),
            Renderer.Material.GetTexture(CountryballMaterialFieldsNames.Emoji));

        /// <summary>
        /// Takes times in seconds: the wait between closings lies from `min` to `max`, and `close`
        /// is how long the eyes stay shut. The blink is only wired here; the caller must pass it to
        /// `Start`.
        /// </summary>
        public BlinkMechanic AddBlink(float min, float max, float close)
        {
            var blink = Root.AddComponent<BlinkMechanic>();
            blink.SpriteRenderer = Renderer;
            blink.Closed = Sprite.Create(ClosedEyes);
            blink.MinTime = min;
            blink.MaxTime = max;
            blink.CloseTime = close;
            blink.RestartReceiver = Restart;
            return blink;
        }
    }
}
