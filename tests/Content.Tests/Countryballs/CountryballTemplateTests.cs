/*
 * Plays countryball templates on a headless rig and checks the outcome in the scene: resting on
 * land, painted looks and stats, throwing, being hit, dying and reviving. A test gets its ball
 * from SetUp, which copies a template, starts it and feeds it skins, name and position through its
 * facades. The test then advances the host's clock, since physics and flight only show after
 * simulated time, and reads transforms, stats or bodies. The catalogs are loaded once and shared,
 * while xUnit makes a new instance, and so a new rig, for each test.
 */
using Plumwick.Engine.Physics;
using System.Numerics;
using Elementary;
using Modules.Entities.Scripts;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Data;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.Mechanics;
using Plumwick.ScriptableObjects;
using Plumwick.StringFields;

namespace Plumwick.Tests.Countryballs;

public sealed class CountryballTemplateTests
{
    /// <summary>
    /// These textures come from the art of a separate rig, not from _rig.Art. The identity checks
    /// on textures hold because SetUp hands the ball entries of this same instance.
    /// </summary>
    private static readonly Lazy<GameCatalogs> Catalogs = new(() => CatalogLoader.Load(CatalogLoader.DefaultDirectory, SkinSprites.From(new BallRig().Art)));

    private readonly BallRig _rig = new();

    [Fact]
    public void A_player_ball_dropped_over_land_comes_to_rest_standing_on_it()
    {
        // A floor centred at y = -1 and 2 high has its top at y = 0, so a ball at rest has its
        // centre one radius up.
        _rig.Floor(new Vector2(0, -1), new Vector2(20, 2));
        var ball = SetUp(CountryballTemplates.Player(_rig.Runtime, _rig.Art), new Vector2(0, 1.5f));

        _rig.Host.AdvanceSeconds(2f);

        var body = ball.Get<IVisual>().Transform;
        Assert.Equal(CountryballTuning.Radius, body.Position.Y, 0.05f);
        Assert.Equal(0, body.Position.X, 0.05f);
        // The remainder drops whole turns, so a ball that rolled once round, to 361 degrees,
        // counts as 1 degree off upright.
        Assert.Equal(0, Math.Abs(body.EulerAngles.Z % 360), 2f);
    }

    [Fact]
    public void The_set_up_paints_the_looks_and_the_hat_and_weapon_set_the_stats()
    {
        var ball = SetUp(CountryballTemplates.Player(_rig.Runtime, _rig.Art), Vector2.Zero);
        var root = ball.SceneObject;

        var material = root.GetComponentInChildren<CountryballView>()!.SpriteRenderer!.Material;
        Assert.Same(Catalogs.Value.Countries.Get(Countries.Japan)!.Sprite!.Texture, material.GetTexture(CountryballMaterialFieldsNames.Flag));
        Assert.Same(Catalogs.Value.Emotions.Get(EmotionTypes.Angry)!.Sprite!.Texture, material.GetTexture(CountryballMaterialFieldsNames.Emoji));
        var weapon = Catalogs.Value.Weapons.Get(WeaponTypes.LightGun3)!;
        var hat = Catalogs.Value.Hats.Get(HatTypes.Crown)!;
        var stats = ball.Get<StatsCounter>().PlayerStats;
        // Index 0 is the first upgrade row of each skin: health is expected from the crown and
        // damage from the weapon.
        Assert.Equal((hat.HatCharacteristics[0].Health, weapon.WeaponStats[0].Damage), (stats.Health, stats.Damage));
        Assert.Equal(hat.HatCharacteristics[0].Health, root.GetComponent<Plumwick.Mechanics.StatsInitializer>()!.Health!.Value);
        Assert.Equal("p1", ball.Get<EntityID>().Value);
        Assert.Equal("Player", ball.Get<EntityName>().Value);
    }

    [Fact]
    public void A_throw_through_the_facade_takes_a_bomb_of_the_ball_s_colour_that_flies_clear_of_its_thrower()
    {
        var ball = SetUp(CountryballTemplates.Player(_rig.Runtime, _rig.Art), new Vector2(0, 5));
        var teal = _rig.Pools.Factories.Single(f => f.Color == EntityColor.Teal);

        ball.Get<IRotateComponent>().Rotate(Vector2.UnitX);
        ball.Get<IShootComponent>().Shoot(Vector2.UnitX);
        // Single also proves that one shot takes exactly one bomb from the teal pool. It is picked
        // before time moves, while the bomb is sure to be the one just thrown.
        var bomb = teal.GetAll().Single(b => b.SceneObject.ActiveSelf);
        _rig.Host.AdvanceSeconds(0.2f);

        Assert.True(bomb.SceneObject.ActiveSelf);
        Assert.True(bomb.Transform.Position.X > 1.5f);
        Assert.Equal("p1", bomb.Damage.ID);
    }

    [Fact]
    public void A_foreign_bomb_that_reaches_a_ball_explodes_hurts_it_and_pushes_it_away()
    {
        _rig.Floor(new Vector2(0, -1), new Vector2(40, 2));
        // The target is "e1" and the thrower keeps the default "p1", so the bomb carries an ID
        // foreign to the target.
        var target = SetUp(CountryballTemplates.Enemy(_rig.Runtime, _rig.Art), new Vector2(3, 0.5f), "e1");
        var thrower = SetUp(CountryballTemplates.Player(_rig.Runtime, _rig.Art), new Vector2(0, 0.5f));
        var health = target.SceneObject.GetComponent<Plumwick.Mechanics.StatsInitializer>()!.Health!;
        int before = health.Value;
        // Lets both balls settle on the floor first. Health was read before this wait, so the
        // later drop is measured from the starting value.
        _rig.Host.AdvanceSeconds(0.5f);

        thrower.Get<IShootComponent>().Shoot(new Vector2(1, 0.3f));
        _rig.Host.AdvanceSeconds(0.5f);

        Assert.True(health.Value < before, "the blast hurts the other ball");
        Assert.True(target.Get<IVisual>().Transform.Position.X > 3.2f, "the blast pushes it away from the thrower");
    }

    [Fact]
    public void A_dead_ball_rests_where_it_died_whatever_its_input_until_it_is_revived()
    {
        var ball = SetUp(CountryballTemplates.Enemy(_rig.Runtime, _rig.Art), new Vector2(0, 5f), id: "e1");
        var root = ball.SceneObject;
        var body = root.GetComponent<Rigidbody2D>()!;
        var death = root.GetComponentsInChildren<Death>(includeInactive: true).Single();
        _rig.Host.AdvanceSeconds(0.2f);

        death.OnDead("p1");
        // Taken straight after the death, because the comparison below is exact and allows no
        // drift during the 30 steps.
        var restedAt = root.Transform.Position;
        for (int i = 0; i < 30; i++)
        {
            ball.Get<IMoveInDirectionComponent>().Move(Vector2.UnitX);
            _rig.Host.Step();
        }

        Assert.False(body.Simulated);
        Assert.Equal(restedAt, root.Transform.Position);
        // Activating the object that the death part holds is what revives the ball. There is no
        // floor here, so a simulated body must fall.
        death.Entity.SetActive(true);
        _rig.Host.AdvanceSeconds(0.3f);
        Assert.True(body.Simulated);
        Assert.True(root.Transform.Position.Y < restedAt.Y, "A revived ball falls again.");
    }

    /// <summary>
    /// Name and colour follow from the id and not from the template: "p1" gives Player and Teal,
    /// anything else Enemy and Red. The id goes in before the rig starts the ball; the other values
    /// follow the start.
    /// </summary>
    private VessaEntity SetUp(Plumwick.Engine.SceneObject template, Vector2 at, string id = "p1")
    {
        var ball = _rig.Copy(template, at);
        ball.Get<IIDInitializer>().Initialize(id);
        _rig.Start(ball);
        ball.Get<INameInitializeComponent>().Initialize(id == "p1" ? "Player" : "Enemy");
        ball.Get<IPositionInitializeComponent>().Initialize(new Vector3(at, 0));
        ball.Get<ISkinChangeComponent>().Change(Catalogs.Value.Countries.Get(Countries.Japan)!);
        ball.Get<IEmotionChangeComponent>().Change(Catalogs.Value.Emotions.Get(EmotionTypes.Angry)!);
        ball.Get<IHatChangeComponent>().Change(Catalogs.Value.Hats.Get(HatTypes.Crown)!);
        ball.Get<IWeaponChangeComponent>().Change(Catalogs.Value.Weapons.Get(WeaponTypes.LightGun3)!);
        ball.Get<IColorInitializeComponent>().Initialize(id == "p1" ? EntityColor.Teal : EntityColor.Red);
        return ball;
    }
}
