using Elementary;
using Plumwick.Components;
using Plumwick.Elementary;
using Plumwick.Engine;

namespace Plumwick.Content.Countryballs;

/// <summary>Puts the facade parts on a ball's root, each wired to the relay it raises.</summary>
internal static class BallFacade
{
    /// <summary>Adds the facade parts that every ball has and returns them, in the order the entity lists them.</summary>
    public static List<Component> AddLooks(SceneObject root, BallRelays relays) =>
    [
        Part<CountryballSkinChangeComponent, CountryballDataEventReceiver>(root, relays.Flag),
        Part<EmotionChangeComponent, EmotionsDataEventReceiver>(root, relays.Face),
        Part<HatChangeComponent, HatDataEventReceiver>(root, relays.Hat),
        Part<WeaponChangeComponent, WeaponDataEventReceiver>(root, relays.Weapon),
    ];

    /// <summary>Adds the facade parts of a fighting ball; the oval move part only when <paramref name="withOvalMove"/>.</summary>
    public static List<Component> AddBattle(SceneObject root, BallRelays relays, bool withOvalMove)
    {
        List<Component> parts =
        [
            Part<AttackComponent, EntityEventReceiver>(root, relays.Attack),
            Part<ColorInitializeComponent, ColorEventReceiver>(root, relays.Colour),
            Part<DeathComponent, EventReceiver>(root, relays.DeathRequest),
            Part<IDInitializeComponent, EventReceiver_String>(root, relays.Identifier),
            Part<MoveInDirectionComponent, Vector2EventReceiver>(root, relays.CircleMove),
            Part<NameInitializeComponent, EventReceiver_String>(root, relays.Name),
            Part<PositionInitializeComponent, Vector2EventReceiver>(root, relays.Position),
            Part<RestartComponent, EventReceiver>(root, relays.Restart),
            Part<ShootComponent, Vector2EventReceiver>(root, relays.ShotRequest),
            Part<TakeDamageComponent, EventReceiver_Int>(root, relays.DamageAmount),
            Part<WeaponRotationComponent, Vector2EventReceiver>(root, relays.Aim),
        ];
        if (withOvalMove)
            parts.Add(Part<HorizontalMoveComponent, Vector2EventReceiver>(root, relays.OvalMove));
        return parts;
    }

    private static TPart Part<TPart, TRelay>(SceneObject root, TRelay relay)
        where TPart : FacadeComponent<TRelay>, new()
        where TRelay : Component
    {
        var part = root.AddComponent<TPart>();
        part.Receiver = relay;
        return part;
    }
}
