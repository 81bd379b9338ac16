/*
 * Builds the battle stage through the game's own composition inside a registered scene, loads that
 * scene and lets two simulated seconds pass. It then checks the first ball for land beneath it,
 * the start country's flag and the default name. The composition works in a temporary directory,
 * which xUnit has removed through Dispose after the test.
 */
using GameElements.Vessa;
using Modules.Entities.Scripts;
using Plumwick.Content.Composition;
using Plumwick.Content.Countryballs;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Physics;
using Plumwick.Interfaces;
using Plumwick.Mechanics;
using Plumwick.ScriptableObjects;
using Plumwick.StringFields;

namespace Plumwick.Tests.Countryballs;

public sealed class GameStageTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("plumwick-stage-").FullName;

    [Fact]
    public void The_player_stands_on_the_meadow_s_main_island_in_its_start_skins_and_saved_name()
    {
        var host = new HeadlessHost(1f / 60, seed: 2);
        var runtime = host.Runtime;
        var project = GameComposition.Compose(runtime, _data);
        VessaEntity? player = null;
        // The callback hands the ball out through the captured variable, which stays null until
        // the scene is built, so it is read only after the load.
        runtime.Scenes.Register("Stage", _ =>
        {
            var root = runtime.CreateObject("Battle");
            player = GameStage.Build(runtime, project, root.AddComponent<KelmGameContext>(), root.AddComponent<SceneContext>()).Balls[0];
        });

        runtime.Scenes.Load("Stage");
        host.AdvanceSeconds(2f);

        var body = player!.Get<IVisual>().Transform;
        // The ray starts at the ball's centre and points straight down, so the distance to land
        // should equal the radius, give or take 0.1.
        var ground = PhysicsWorld2D.For(runtime).Raycast(new(body.Position.X, body.Position.Y), new(0, -1), 2f, GameLayers.GroundMask);
        Assert.True(ground.Hit, "the ball stands above land");
        Assert.InRange(ground.Distance, CountryballTuning.Radius - 0.1f, CountryballTuning.Radius + 0.1f);
        var catalogs = project.Resolve<GameCatalogs>();
        var flag = player.SceneObject.GetComponentInChildren<CountryballView>()!.SpriteRenderer!.Material.GetTexture(CountryballMaterialFieldsNames.Flag);
        Assert.Same(catalogs.StartCountry.StartData.Sprite!.Texture, flag);
        Assert.Equal(GameComposition.DefaultName, player.Get<EntityName>().Value);
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);
}
