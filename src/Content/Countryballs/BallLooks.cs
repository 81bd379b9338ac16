using Plumwick.Content.Art;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Mechanics;

namespace Plumwick.Content.Countryballs;

/// <summary>
/// The visible ball: the body's renderer with the countryball material and the flag and face views, the hat, and a
/// weapon on a pivot that aiming turns, with the muzzle and its flash at the weapon's end.
/// </summary>
internal sealed class BallLooks
{
    public BallLooks(EngineRuntime runtime, ArtLibrary art, SceneObject body, BallRelays relays)
    {
        Renderer = body.AddComponent<SpriteRenderer>();
        Renderer.Sprite = BallArt.Body(art);
        Renderer.SharedMaterial = CountryballMaterial.Create(null, null);
        Renderer.SortingLayer = SortingLayers.Characters;
        var flag = body.AddComponent<CountryballView>();
        flag.Receiver = relays.Flag;
        flag.SpriteRenderer = Renderer;
        Face = body.AddComponent<EmotionsView>();
        Face.Receiver = relays.Face;
        Face.SpriteRenderer = Renderer;

        var hat = Child(runtime, "Hat", body, 1);
        hat.Transform.LocalPosition = BallArt.HatPosition;
        var hatView = body.AddComponent<HatView>();
        hatView.Receiver = relays.Hat;
        hatView.SpriteRenderer = hat;

        WeaponPivot = runtime.CreateObject("Weapon pivot", body).Transform;
        var upright = runtime.CreateObject("Weapon upright", WeaponPivot.SceneObject);
        upright.AddComponent<WeaponUpright>();
        var weapon = Child(runtime, "Weapon", upright, 2);
        weapon.Transform.LocalPosition = BallArt.WeaponGrip;
        var weaponView = body.AddComponent<WeaponView>();
        weaponView.Receiver = relays.Weapon;
        weaponView.SpriteRenderer = weapon;
        Muzzle = runtime.CreateObject("Muzzle", upright).Transform;
        Muzzle.LocalPosition = BallArt.Muzzle;
        Flash = Effects.MuzzleFlash(runtime, art, Muzzle.SceneObject);
    }

    public SpriteRenderer Renderer { get; }

    public EmotionsView Face { get; }

    public Transform WeaponPivot { get; }

    public Transform Muzzle { get; }

    public ParticleSystem Flash { get; }

    /// <summary>A blink of the given kind on <paramref name="owner"/>, closing the eyes of this ball's body.</summary>
    public T AddBlink<T>(SceneObject owner, ArtLibrary art)
        where T : BlinkLoop, new()
    {
        var blink = owner.AddComponent<T>();
        blink.SpriteRenderer = Renderer;
        blink.Closed = Sprite.Create(art.ClosedEyes);
        return blink;
    }

    private static SpriteRenderer Child(EngineRuntime runtime, string name, SceneObject parent, int order)
    {
        var renderer = runtime.CreateObject(name, parent).AddComponent<SpriteRenderer>();
        renderer.SortingLayer = SortingLayers.Characters;
        renderer.SortingOrder = order;
        return renderer;
    }
}
