/*
 * Builds a stage with one ball inside a registered scene, lets physics run, and checks where the
 * ball comes to rest and what it wears. BallRig supplies the host, the physics world and the art;
 * the catalogs are loaded from the default data directory. The scene callback creates the floor
 * and the stage, so the injection must be attached and the scene registered before Load, and the
 * stage can be read only after the callback has run.
 */
using Plumwick.Content.Composition;
using System.Numerics;
using GameElements.Vessa;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Data;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Physics;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.Mechanics;
using Plumwick.StringFields;

namespace Plumwick.Tests.Countryballs;

public sealed class BallStageTests
{
    [Fact]
    public void A_loaded_scene_s_stage_stands_the_player_on_the_land_below_its_spawn_wearing_its_looks()
    {
        var rig = new BallRig();
        var runtime = rig.Runtime;
        var catalogs = CatalogLoader.Load(CatalogLoader.DefaultDirectory, SkinSprites.From(rig.Art),
            new CatalogTemplates(runtime, rig.Art, CatalogLoader.DefaultDirectory));
        SceneInjection.Attach(runtime, new DiContainer());
        // Filled by the scene callback; the null-forgiving read further down relies on the load
        // having run it.
        BallStage? stage = null;
        runtime.Scenes.Register("Stage", _ =>
        {
            var floor = runtime.CreateObject("Floor");
            // Centred at -3 and 2 high, the floor has its top at -2, two units below the player's
            // spawn at height 0.
            floor.Transform.Position = new Vector3(0, -3, 0);
            floor.AddComponent<BoxCollider2D>().Size = new Vector2(30, 2);
            var root = runtime.CreateObject("Battle");
            var context = root.AddComponent<KelmGameContext>();
            var scene = root.AddComponent<SceneContext>();
            stage = BallStage.Build(runtime, catalogs.Colors, context, scene,
            [
                new StagedBall(CountryballTemplates.Player(runtime, rig.Art), new Vector2(2, 0), "Player",
                    catalogs.Countries.Get(Countries.Brazil)!, catalogs.Emotions.Get(EmotionTypes.Evil)!,
                    catalogs.Hats.Get(HatTypes.Cowboy)!, catalogs.Weapons.Get(WeaponTypes.RocketLauncher)!, EntityColor.Green),
            ]);
        });

        runtime.Scenes.Load("Stage");
        // Long enough for the ball to drop from its spawn and settle before its position is read.
        rig.Host.AdvanceSeconds(1.5f);

        var player = Assert.Single(stage!.Balls);
        var body = player.Get<IVisual>().Transform.Position;
        // A ball at rest has its centre one radius above the floor's top at -2, still at the x of
        // 2 where it was placed.
        Assert.Equal(new Vector2(2, -2 + CountryballTuning.Radius), new Vector2(body.X, body.Y), new Vector2Comparer(0.05f));
        Assert.Equal(36, player.Get<EntityID>().Value!.Length);
        var material = player.SceneObject.GetComponentInChildren<CountryballView>()!.SpriteRenderer!.Material;
        // Asks for the very same texture object as the catalog's, not one that merely looks alike.
        Assert.Same(catalogs.Countries.Get(Countries.Brazil)!.Sprite!.Texture, material.GetTexture(CountryballMaterialFieldsNames.Flag));
    }

    /// <summary>
    /// Treats points as equal within a distance, since a settled body does not rest on the exact
    /// figure.
    /// </summary>
    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Points within the tolerance must share a hash, and rounding could split close
        /// neighbours, so one constant serves for all of them.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
