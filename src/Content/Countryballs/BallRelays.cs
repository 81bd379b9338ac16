/*
 * Gives a countryball one event channel per kind of message, so the parts that raise a message and
 * the parts that answer it share a relay and not references to each other. The constructor adds
 * every relay to the given root, and the facade, looks and mechanics are then wired to them by
 * property. Several relays have the same type, so a lookup by type could not tell them apart.
 */
using Elementary;
using Modules.Entities.Scripts;
using Plumwick.Elementary;
using Plumwick.Engine;

namespace Plumwick.Content.Countryballs;

/// <summary>Every relay of a countryball, on its root object, so that they outlive a hidden body.</summary>
internal sealed class BallRelays
{
    public BallRelays(SceneObject root)
    {
        Attack = root.AddComponent<EntityEventReceiver>();
        Colour = root.AddComponent<ColorEventReceiver>();
        Flag = root.AddComponent<CountryballDataEventReceiver>();
        Face = root.AddComponent<EmotionsDataEventReceiver>();
        Hat = root.AddComponent<HatDataEventReceiver>();
        Weapon = root.AddComponent<WeaponDataEventReceiver>();
        CircleMove = root.AddComponent<Vector2EventReceiver>();
        OvalMove = root.AddComponent<Vector2EventReceiver>();
        Identifier = root.AddComponent<EventReceiver_String>();
        Name = root.AddComponent<EventReceiver_String>();
        Position = root.AddComponent<Vector2EventReceiver>();
        Restart = root.AddComponent<EventReceiver>();
        // A shot takes two relays: the facade's shoot part is wired to the request, and the
        // shooter is given both. Flash, recoil and the player's vibration are wired only to the
        // fired relay, so a request alone does not reach them.
        ShotRequest = root.AddComponent<Vector2EventReceiver>();
        ShotFired = root.AddComponent<Vector2EventReceiver>();
        Aim = root.AddComponent<Vector2EventReceiver>();
        DamageAmount = root.AddComponent<EventReceiver_Int>();
        DeathRequest = root.AddComponent<EventReceiver>();
        Damage = root.AddComponent<DamageEventReceiver>();
        // Carries a string, unlike the request above, which has no payload. Damage and falling are
        // both wired to it, so one death part serves both causes.
        Death = root.AddComponent<EventReceiver_String>();
        Recoil = root.AddComponent<Vector2EventReceiver>();
        Throw = root.AddComponent<Vector2EventReceiver>();
    }

    public EntityEventReceiver Attack { get; }
    public ColorEventReceiver Colour { get; }
    public CountryballDataEventReceiver Flag { get; }
    public EmotionsDataEventReceiver Face { get; }
    public HatDataEventReceiver Hat { get; }
    public WeaponDataEventReceiver Weapon { get; }
    public Vector2EventReceiver CircleMove { get; }
    public Vector2EventReceiver OvalMove { get; }
    public EventReceiver_String Identifier { get; }
    public EventReceiver_String Name { get; }
    public Vector2EventReceiver Position { get; }
    public EventReceiver Restart { get; }
    public Vector2EventReceiver ShotRequest { get; }
    public Vector2EventReceiver ShotFired { get; }
    public Vector2EventReceiver Aim { get; }
    public EventReceiver_Int DamageAmount { get; }
    public EventReceiver DeathRequest { get; }
    public DamageEventReceiver Damage { get; }
    public EventReceiver_String Death { get; }
    public Vector2EventReceiver Recoil { get; }
    public Vector2EventReceiver Throw { get; }
}
