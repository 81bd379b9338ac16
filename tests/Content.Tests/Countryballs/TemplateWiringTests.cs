/*
 * Checks how the parts of a copied countryball are wired, without advancing any time. The table
 * pairs the relay a raising part holds with the one a listening part holds, and a theory checks
 * one pair per run on a fresh copy of the player template. Other tests ask the entity for its
 * facades on the player, enemy and showcase templates, or check where parts sit in the object
 * tree. Part finds a component anywhere in the ball, and IsUnder decides whether one transform
 * lies below another.
 */
using System.Numerics;
using GameElements;
using GameElements.Vessa;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Content.Countryballs;
using Plumwick.Engine;
using Plumwick.Interfaces;
using Plumwick.Mechanics;

namespace Plumwick.Tests.Countryballs;

public sealed class TemplateWiringTests
{
    private readonly BallRig _rig = new();

    /// <summary>Each relay of the wiring table: the part that raises it and one part that listens, on the player's ball.</summary>
    private static readonly Dictionary<string, Func<SceneObject, (object? Raised, object? Heard)>> Table = new()
    {
        ["attack"] = b => (Part<AttackComponent>(b).Receiver, Part<AttackMechanic>(b).AttackReceiver),
        ["colour"] = b => (Part<ColorInitializeComponent>(b).Receiver, Part<ColorMechanic>(b).Receiver),
        ["flag to view"] = b => (Part<CountryballSkinChangeComponent>(b).Receiver, Part<CountryballView>(b).Receiver),
        ["face to view"] = b => (Part<EmotionChangeComponent>(b).Receiver, Part<EmotionsView>(b).Receiver),
        ["hat to view"] = b => (Part<HatChangeComponent>(b).Receiver, Part<HatView>(b).Receiver),
        ["hat to stats"] = b => (Part<HatChangeComponent>(b).Receiver, Part<StatsCounter>(b).HatDataEventReceiver),
        ["weapon to view"] = b => (Part<WeaponChangeComponent>(b).Receiver, Part<WeaponView>(b).Receiver),
        ["weapon to stats"] = b => (Part<WeaponChangeComponent>(b).Receiver, Part<StatsCounter>(b).WeaponDataEventReceiver),
        ["weapon to muzzle flash"] = b => (Part<WeaponChangeComponent>(b).Receiver, Part<ShootExplosionParticlePlayer>(b).WeaponDataEventReceiver),
        ["circle move"] = b => (Part<MoveInDirectionComponent>(b).Receiver, Part<CircleMoveMechanic>(b).DirectionReceiver),
        ["oval move"] = b => (Part<HorizontalMoveComponent>(b).Receiver, Part<HorizontalMoveMechanic>(b).DirectionReceiver),
        ["identifier"] = b => (Part<IDInitializeComponent>(b).Receiver, Part<EntityID>(b).Receiver),
        ["name"] = b => (Part<NameInitializeComponent>(b).Receiver, Part<EntityName>(b).Receiver),
        ["position"] = b => (Part<PositionInitializeComponent>(b).Receiver, Part<PositionInitializeMechanic>(b).PositionReceiver),
        ["restart"] = b => (Part<RestartComponent>(b).Receiver, Part<RestartMechanic>(b).RestartReceiver),
        ["restart reopens the eyes"] = b => (Part<RestartComponent>(b).Receiver, Part<BlinkMechanic>(b).RestartReceiver),
        ["shot request"] = b => (Part<ShootComponent>(b).Receiver, Part<ShootMechanic>(b).ShotReceiver),
        ["shot fired to flash"] = b => (Part<ShootMechanic>(b).ShootReceiver, Part<ShootExplosionParticlePlayer>(b).ShootReceiver),
        ["shot fired to recoil"] = b => (Part<ShootMechanic>(b).ShootReceiver, Part<Recoil>(b).ShotReceiver),
        ["aim"] = b => (Part<WeaponRotationComponent>(b).Receiver, Part<WeaponRotatorMechanic>(b).AngleReceiver),
        ["trigger to knock-back"] = b => (Part<ExplosionReaction>(b).Trigger, Part<ThrowMechanic>(b).TriggerReceiver),
        ["damage"] = b => (Part<ExplosionReaction>(b).TakeDamageReceiver, Part<TakeDamageMechanic>(b).TakeDamageReceiver),
        ["death by damage"] = b => (Part<TakeDamageMechanic>(b).DeathReceiver, Part<Death>(b).DeathReceiver),
        ["death by fall"] = b => (Part<DeathByFallMechanic>(b).DeathReceiver, Part<Death>(b).DeathReceiver),
        ["recoil to spin"] = b => (Part<Recoil>(b).EventReceiver, Part<PhysicsRotateMechanic>(b).RecoilReceiver),
    };

    /// <summary>
    /// Only the keys are passed to the theory, so a run shows up under the relay's name; the test
    /// looks the delegate up again. A new table entry becomes a new run by itself.
    /// </summary>
    public static TheoryData<string> Relays => new(Table.Keys);

    [Theory]
    [MemberData(nameof(Relays))]
    public void Each_relay_of_a_copy_links_its_raiser_to_its_listener(string relay)
    {
        // The check runs on a copy and not on the template, because copying has to redirect the
        // references between parts.
        var ball = _rig.Copy(CountryballTemplates.Player(_rig.Runtime, _rig.Art)).SceneObject;

        var (raised, heard) = Table[relay](ball);

        // This must come first: with both sides unwired, null and null would count as the same.
        Assert.NotNull(raised);
        Assert.Same(raised, heard);
        // Two parts that still pointed at the template's relay would pass the identity check.
        // Demanding that the relay sits inside this copy catches that, as otherwise balls would
        // share events.
        Assert.True(IsUnder(((Component)raised!).Transform, ball.Transform));
    }

    [Fact]
    public void The_two_move_parts_of_the_player_raise_different_relays()
    {
        var ball = _rig.Copy(CountryballTemplates.Player(_rig.Runtime, _rig.Art)).SceneObject;

        // With one shared relay, a single move input would reach both the circle and the
        // horizontal move mechanic.
        Assert.NotSame(Part<MoveInDirectionComponent>(ball).Receiver, Part<HorizontalMoveComponent>(ball).Receiver);
    }

    [Fact]
    public void The_player_s_entity_lists_its_element_group_first_and_finds_every_facade()
    {
        var entity = _rig.Copy(CountryballTemplates.Player(_rig.Runtime, _rig.Art));

        // The entity's answer to a request for any IGameElement must be the group, which depends
        // on the order of its list. IsType demands this exact class, so a subclass fails too.
        Assert.IsType<KelmGameElementGroup>(entity.Get<IGameElement>());
        Assert.IsType<VessaEntityGroup>(entity);
        Assert.NotNull(entity.Get<IColorInitializeComponent>());
        Assert.NotNull(entity.Get<IEmotionChangeComponent>());
        Assert.NotNull(entity.Get<IHatChangeComponent>());
        Assert.NotNull(entity.Get<IIDInitializer>());
        Assert.NotNull(entity.Get<INameInitializeComponent>());
        Assert.NotNull(entity.Get<IPositionInitializeComponent>());
        Assert.NotNull(entity.Get<IRestartComponent>());
        Assert.NotNull(entity.Get<IRotateComponent>());
        Assert.NotNull(entity.Get<IShootComponent>());
        Assert.NotNull(entity.Get<ISkinChangeComponent>());
        Assert.NotNull(entity.Get<IWeaponChangeComponent>());
        // The two move parts are asked for by class, so that one cannot stand in for the other.
        Assert.NotNull(entity.Get<MoveInDirectionComponent>());
        Assert.NotNull(entity.Get<HorizontalMoveComponent>());
        Assert.NotNull(entity.Get<EntityID>());
        Assert.NotNull(entity.Get<EntityName>());
        Assert.NotNull(entity.Get<StatsCounter>());
        // The visual must lead to the child named "Body", whose transform other tests read as the
        // ball's position.
        Assert.Equal("Body", entity.Get<IVisual>().Transform.SceneObject.Name);
    }

    [Fact]
    public void An_enemy_moves_only_in_circle_layout_and_carries_its_element_group_on_its_root()
    {
        var enemy = _rig.Copy(CountryballTemplates.Enemy(_rig.Runtime, _rig.Art));

        // Absence is checked twice: the facade in the entity's list and the mechanic on the root
        // object. Wiring only one of them would still be caught.
        Assert.False(enemy.TryGet<HorizontalMoveComponent>(out _));
        Assert.Null(enemy.SceneObject.GetComponent<HorizontalMoveMechanic>());
        Assert.NotNull(enemy.SceneObject.GetComponent<IGameElementGroup>());
        Assert.NotNull(enemy.Get<IMoveInDirectionComponent>());
    }

    [Fact]
    public void The_showcase_ball_offers_its_four_change_parts_and_its_stats()
    {
        var showcase = _rig.Copy(CountryballTemplates.Showcase(_rig.Runtime, _rig.Art));

        Assert.NotNull(showcase.Get<ISkinChangeComponent>());
        Assert.NotNull(showcase.Get<IHatChangeComponent>());
        Assert.NotNull(showcase.Get<IWeaponChangeComponent>());
        Assert.NotNull(showcase.Get<IEmotionChangeComponent>());
        Assert.NotNull(showcase.Get<StatsCounter>());
        // Besides the change parts, the showcase must also expose its blinking.
        Assert.NotNull(showcase.Get<Blinking>());
    }

    [Fact]
    public void Parts_that_must_outlive_a_death_sit_off_the_body_that_death_hides()
    {
        var ball = _rig.Copy(CountryballTemplates.Player(_rig.Runtime, _rig.Art)).SceneObject;
        // Entity is the object that is switched off on death and switched on again to revive the
        // ball.
        var hidden = Part<Death>(ball).Entity;

        // Parts below an inactive object go inactive with it, so knock-back, reload with its
        // timer, blinking and the death part itself must hang elsewhere. The type name in the
        // message tells which one moved.
        foreach (var survivor in new Component[] { Part<ThrowMechanic>(ball), Part<ReloadMechanic>(ball), Part<BlinkMechanic>(ball), Part<Death>(ball), Part<ReloadMechanic>(ball).Timer })
            Assert.False(IsUnder(survivor.Transform, hidden.Transform), survivor.GetType().Name);
        // The opposite holds for taking damage: it has to go inactive together with the body.
        Assert.True(IsUnder(Part<TakeDamageMechanic>(ball).Transform, hidden.Transform));
    }

    /// <summary>
    /// Single throws when the part is missing or occurs twice, so each use also proves that it is
    /// unique. Inactive objects are searched as well, and the class constraint lets T be an
    /// interface.
    /// </summary>
    private static T Part<T>(SceneObject ball)
        where T : class =>
        ball.GetComponentsInChildren<T>(includeInactive: true).Single();

    /// <summary>
    /// Walks up the parents until it meets the ancestor or runs out at the root. A transform counts
    /// as being under itself, so a part placed directly on the hidden object is found too.
    /// </summary>
    private static bool IsUnder(Transform transform, Transform ancestor)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (t == ancestor)
                return true;
        }
        return false;
    }
}
