using Modules.Entities.Scripts;
using Plumwick.Content.Art;
using Plumwick.Engine;
using Plumwick.Mechanics;
using Plumwick.Mechanics.Tutorial;

namespace Plumwick.Content.Countryballs;

/// <summary>
/// Lays out a tutorial demo ball: the frame every ball has, driven by the demo parts that listen while enabled, so it
/// walks, throws, reloads, is knocked back and dies without the battle's lifecycle and without being a battle entity.
/// </summary>
internal static class DemoBall
{
    /// <summary>
    /// A demo ball named <paramref name="name"/>, a template of its own or a part of <paramref name="parent"/>'s; its
    /// move part walks by the oval rule.
    /// </summary>
    public static VessaEntity Build(EngineRuntime runtime, ArtLibrary art, string name, SceneObject? parent = null)
    {
        var frame = new BallFrame(runtime, art, name, parent);
        var (root, relays, numbers) = (frame.Root, frame.Relays, frame.Numbers);

        var knockBack = frame.WireKnockBack(root.AddComponent<TutorialThrowMechanic>());

        var mover = root.AddComponent<TutorialMover>();
        mover.DirectionReceiver = relays.CircleMove;
        mover.Speed = numbers.Speed;
        mover.Gravity = numbers.Press;
        mover.Visual = frame.Body.Transform;
        mover.LayerMask = GameLayers.GroundMask;
        mover.Rigidbody = frame.Rigidbody;
        mover.RaycastCount = CountryballTuning.RaycastCount;
        mover.ThrowMechanic = knockBack;

        var reaction = root.AddComponent<TutorialExplosionReaction>();
        reaction.Trigger = frame.Trigger;
        reaction.TakeDamageReceiver = relays.Damage;
        reaction.Id = frame.Id;
        var takeDamage = frame.Body.AddComponent<TakeDamageMechanic>();
        takeDamage.TakeDamageReceiver = relays.Damage;
        takeDamage.HealthPoints = numbers.Health;
        takeDamage.DeathReceiver = relays.Death;
        var death = root.AddComponent<TutorialDeathMechanic>();
        death.DeathReceiver = relays.Death;
        death.Entity = frame.Body;

        var shoot = frame.WireShooter(root.AddComponent<TutorialShootMechanic>());
        var aim = root.AddComponent<TutorialWeaponRotateMechanic>();
        aim.AngleReceiver = relays.Aim;
        aim.WeaponParent = frame.Looks.WeaponPivot;
        var reload = root.AddComponent<TutorialReloadMechanic>();
        reload.BulletsCount = numbers.Bullets;
        reload.MaxBulletsCount = numbers.MaxBullets;
        reload.Timer = numbers.Reload;
        var refill = root.AddComponent<MaxBulletsCounterListener>();
        refill.CurrentBulletsCount = numbers.Bullets;
        refill.MaxBulletsCount = numbers.MaxBullets;

        var facade = BallFacade.AddLooks(root, relays);
        facade.AddRange(BallFacade.AddBattle(root, relays, withOvalMove: false));
        var entity = root.AddComponent<VessaEntityBase>();
        entity.Elements = [.. facade, frame.Visual, frame.Id, frame.Name, frame.Stats];
        return entity;
    }
}
