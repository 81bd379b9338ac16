/*
 * Checks that a call on a facade component comes out of its event receiver with the right
 * argument, and that entities and stored values behave after copying, deactivation and repeated
 * calls. The theory takes a key from `Wirings`, whose entry uses `Wire` to put a receiver and a
 * part on a new ball and hands back the call, a reader for what arrived and the expected value.
 * The other tests build their objects on the same host, which xUnit creates anew for each test
 * case. Components that store a value are wired while their ball is inactive, and the ball is
 * switched on afterwards.
 */
using System.Numerics;
using Elementary;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.Mechanics;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.Countryball;

public sealed class FacadeTests
{
    /// <summary>
    /// The sample values are static so that a wiring's call and its expected value use the same
    /// object.
    /// </summary>
    private static readonly CountryballData France = new(Countries.France);
    private static readonly EmotionData Angry = new(EmotionTypes.Angry);
    private static readonly HatData Crown = new(HatTypes.Crown, default, []);
    private static readonly WeaponData Launcher = new(WeaponTypes.RocketLauncher, default, []);
    private static readonly Entity Target = new();

    private readonly HeadlessHost _host = new(1f / 60);

    /// <summary>Each facade part, the call made on it, and the value its relay must carry.</summary>
    public static TheoryData<string> Parts => new(Wirings.Keys);

    /// <summary>
    /// The keys serve as the theory's data, so a new facade part needs only a new entry here. Each
    /// entry is a function of the ball because the components can only be added once the test has
    /// one. Parts that send no argument report the text "raised", so an event that never came still
    /// differs from the expected value by reading null. The position entry shows a conversion: (3,
    /// 4, 5) goes in and (3, 4) must come out.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject, (Action Call, Func<object?> Carried, object? Expected)>> Wirings = new()
    {
        ["attack"] = ball => Wire<AttackComponent, EntityEventReceiver>(ball, (p, r, got) => { r.OnEvent += e => got(e); return () => p.Attack(Target); }, Target),
        ["colour"] = ball => Wire<ColorInitializeComponent, ColorEventReceiver>(ball, (p, r, got) => { r.Event += e => got(e); return () => p.Initialize(EntityColor.Red); }, EntityColor.Red),
        ["flag"] = ball => Wire<CountryballSkinChangeComponent, CountryballDataEventReceiver>(ball, (p, r, got) => { r.Event += e => got(e); return () => p.Change(France); }, France),
        ["death request"] = ball => Wire<DeathComponent, EventReceiver>(ball, (p, r, got) => { r.Event += () => got("raised"); return p.Die; }, "raised"),
        ["face"] = ball => Wire<EmotionChangeComponent, EmotionsDataEventReceiver>(ball, (p, r, got) => { r.Event += e => got(e); return () => p.Change(Angry); }, Angry),
        ["hat"] = ball => Wire<HatChangeComponent, HatDataEventReceiver>(ball, (p, r, got) => { r.Event += e => got(e); return () => p.Change(Crown); }, Crown),
        ["oval move"] = ball => Wire<HorizontalMoveComponent, Vector2EventReceiver>(ball, (p, r, got) => { r.Event += e => got(e); return () => p.Move(Vector2.UnitX); }, Vector2.UnitX),
        ["identifier"] = ball => Wire<IDInitializeComponent, EventReceiver_String>(ball, (p, r, got) => { r.OnEvent += e => got(e); return () => p.Initialize("id-1"); }, "id-1"),
        ["circle move, zero input too"] = ball => Wire<MoveInDirectionComponent, Vector2EventReceiver>(ball, (p, r, got) => { r.Event += e => got(e); return () => p.Move(Vector2.Zero); }, Vector2.Zero),
        ["name"] = ball => Wire<NameInitializeComponent, EventReceiver_String>(ball, (p, r, got) => { r.OnEvent += e => got(e); return () => p.Initialize("Bob"); }, "Bob"),
        ["position drops depth"] = ball => Wire<PositionInitializeComponent, Vector2EventReceiver>(ball, (p, r, got) => { r.Event += e => got(e); return () => p.Initialize(new Vector3(3, 4, 5)); }, new Vector2(3, 4)),
        ["restart"] = ball => Wire<RestartComponent, EventReceiver>(ball, (p, r, got) => { r.Event += () => got("raised"); return p.Restart; }, "raised"),
        ["shot request"] = ball => Wire<ShootComponent, Vector2EventReceiver>(ball, (p, r, got) => { r.Event += e => got(e); return () => p.Shoot(-Vector2.UnitY); }, -Vector2.UnitY),
        ["damage amount"] = ball => Wire<TakeDamageComponent, EventReceiver_Int>(ball, (p, r, got) => { r.OnEvent += e => got(e); return () => p.TakeDamage(30); }, 30),
        ["weapon"] = ball => Wire<WeaponChangeComponent, WeaponDataEventReceiver>(ball, (p, r, got) => { r.Event += e => got(e); return () => p.Change(Launcher); }, Launcher),
        ["aim"] = ball => Wire<WeaponRotationComponent, Vector2EventReceiver>(ball, (p, r, got) => { r.Event += e => got(e); return () => p.Rotate(Vector2.UnitY); }, Vector2.UnitY),
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void A_facade_call_raises_its_relay_with_its_argument_before_returning(string part)
    {
        // `carried` is a function, not a value, because nothing has arrived until the call has
        // been made.
        var (call, carried, expected) = Wirings[part](_host.Runtime.CreateObject("Ball"));

        call();

        // No frame is stepped between the call and this check, so a relay that waited for the next
        // update would still read null.
        Assert.Equal(expected, carried());
    }

    [Fact]
    public void A_facade_part_left_unwired_fails_at_the_copy_and_names_itself()
    {
        var template = _host.Runtime.CreateTemplate("Ball");
        // Adding the part without its receiver goes through on a template; the exception is
        // expected only from `Instantiate`, and its message must name both the component type and
        // the object.
        template.AddComponent<ShootComponent>();

        var error = Assert.Throws<MissingAuthoredReferenceException>(() => _host.Runtime.Instantiate(template));

        Assert.Equal("ShootComponent on 'Ball' has no Receiver set.", error.Message);
    }

    [Fact]
    public void A_copy_s_entity_finds_the_copy_s_own_facade_and_visual_body()
    {
        var template = _host.Runtime.CreateTemplate("Ball");
        var shoot = template.AddComponent<ShootComponent>();
        shoot.Receiver = template.AddComponent<Vector2EventReceiver>();
        var body = _host.Runtime.CreateObject("Body", template);
        var entity = template.AddComponent<VessaEntityBase>();
        // Both references point into the template, one to its root and one to a child object. The
        // copy's entity must hold the matching components of the copy instead, or every ball would
        // drive the template.
        entity.Elements = [shoot, body.AddComponent<VisualLayer>()];

        var copy = _host.Runtime.Instantiate(template);

        var copied = copy.GetComponent<VessaEntityBase>()!;
        Assert.Same(copy.GetComponent<ShootComponent>(), copied.Get<IShootComponent>());
        // The body is the template's one child, so the copy's visual must sit on child 0 of the
        // copy.
        Assert.Same(copy.Transform.GetChild(0), copied.Get<IVisual>().Transform);
    }

    /// <summary>
    /// The last case separates "not set" from "set to an empty string": a check for empty text
    /// instead of null would let "b" replace "".
    /// </summary>
    [Theory]
    [InlineData("first identifier", new[] { "a" }, "a")]
    [InlineData("a second identifier is ignored", new[] { "a", "b" }, "a")]
    [InlineData("an empty string is a value", new[] { "", "b" }, "")]
    public void The_first_identifier_wins(string @case, string[] sent, string expected)
    {
        var (relay, id) = Identifier();

        foreach (var value in sent)
            relay.Call(value);

        // `Assert.True` is used for its message argument, so that a failure names the case.
        Assert.True(expected == id.Value, @case);
    }

    [Fact]
    public void Deactivation_stops_listening_and_reactivation_keeps_the_value()
    {
        var (relay, id) = Identifier();
        id.SceneObject.SetActive(false);
        // The relay sits on its own active object, so this call is raised while only the
        // identifier is off. The value stays null, which leaves room for "kept" to become the
        // first value.
        relay.Call("lost");
        Assert.Null(id.Value);

        id.SceneObject.SetActive(true);
        relay.Call("kept");
        id.SceneObject.SetActive(false);
        id.SceneObject.SetActive(true);
        // After another switch off and on the identifier listens again, yet the stored value must
        // still block a new one.
        relay.Call("ignored");

        Assert.Equal("kept", id.Value);
    }

    [Fact]
    public void The_name_keeps_its_first_value_too()
    {
        var ball = _host.Runtime.CreateObject("Ball");
        // The ball is off while the receiver is assigned, so the name component first becomes
        // active with its wiring complete.
        ball.SetActive(false);
        var relay = ball.AddComponent<EventReceiver_String>();
        var name = ball.AddComponent<EntityName>();
        name.Receiver = relay;
        ball.SetActive(true);

        relay.Call("Bob");
        relay.Call("Alice");

        Assert.Equal("Bob", name.Value);
    }

    /// <summary>
    /// Puts the relay and the identifier on separate objects, so a test can switch the identifier
    /// off without touching the relay.
    /// </summary>
    private (EventReceiver_String Relay, EntityID Id) Identifier()
    {
        var relayObject = _host.Runtime.CreateObject("Relays");
        var relay = relayObject.AddComponent<EventReceiver_String>();
        var ball = _host.Runtime.CreateObject("Ball");
        ball.SetActive(false);
        var id = ball.AddComponent<EntityID>();
        id.Receiver = relay;
        ball.SetActive(true);
        return (relay, id);
    }

    /// <summary>
    /// Adds the receiver and the part to the ball and lets `subscribe` attach the listener and
    /// build the call. The listener and the returned reader share the local `carried`, so the
    /// reader gives the last value received, or null if there was none.
    /// </summary>
    private static (Action, Func<object?>, object?) Wire<TPart, TRelay>(
        SceneObject ball, Func<TPart, TRelay, Action<object?>, Action> subscribe, object? expected)
        where TPart : FacadeComponent<TRelay>, new()
        where TRelay : Component, new()
    {
        var relay = ball.AddComponent<TRelay>();
        var part = ball.AddComponent<TPart>();
        part.Receiver = relay;
        object? carried = null;
        var call = subscribe(part, relay, value => carried = value);
        return (call, () => carried, expected);
    }
}
