/*
 * Runs the composed battle scene headless and checks its log, its aiming service and its water,
 * then checks the land-height and scenery lookups on their own. The scene test writes to a
 * temporary directory, which Dispose deletes with its contents. The other two tests need no host.
 */
using System.Numerics;
using Modules.Entities.Scripts;
using Plumwick.Content.Arena;
using Plumwick.Content.Art;
using Plumwick.Content.Composition;
using Plumwick.Content.Levels;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Level;
using Plumwick.Services;
using Plumwick.StateMachine.States;
using Plumwick.StringFields;

namespace Plumwick.Tests.Arena;

public sealed class ArenaPreviewTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("plumwick-arena-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void The_battle_scene_plays_with_its_crowd_registered_for_aiming_and_its_water_rising_without_an_error()
    {
        var host = new HeadlessHost(1f / 50, seed: 4);
        var log = new MemoryLogSink();
        // The sink goes in before Compose, so errors logged while the game is put together fail
        // the test too.
        host.Runtime.Log.AddSink(log);
        GameComposition.Compose(host.Runtime, _data);

        host.Runtime.Scenes.LoadNow(SceneNames.GameSceneName);
        var scope = host.Runtime.GetSystem<SceneInjection>().CurrentScope!;
        // Objects without water give null here; Single also fails the test if the scene has two
        // waters.
        var water = host.Runtime.Scenes.Current!.AllObjects().Select(o => o.GetComponent<Water>()).Single(w => w is not null)!;
        // Has to be read before time advances, as the rise is measured from it.
        float surface = water.Transform.Position.Y;
        host.AdvanceSeconds(WaterBuilder.StartPause + 10f);

        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Error);
        Assert.Equal(5, scope.Resolve<DistanceService>().Count);
        var shooters = host.Runtime.Scenes.Current.AllObjects().SelectMany(o => o.GetComponents<ShootState>()).ToList();
        // The count comes first because Assert.All passes on an empty list.
        Assert.Equal(4, shooters.Count);
        Assert.All(shooters, s => Assert.Same(scope.Resolve<DistanceService>(), s.DistanceService));
        // Ten seconds past the start pause should lift the water by about 1, which is 0.1 a
        // second.
        Assert.InRange(water.Transform.Position.Y - surface, 0.9f, 1.1f);
    }

    [Fact]
    public void The_land_s_top_is_found_under_a_ceiling_and_nowhere_beyond_the_land()
    {
        var lands = new LevelLands("Test", [
            new LandLayout("Low", new Vector2(0, -5), [[new(-4, -1), new(4, -1), new(4, 1), new(0, 2), new(-4, 1)]]),
            new LandLayout("High", Vector2.Zero, [[new(-2, 3), new(2, 3), new(2, 4), new(-2, 4)]]),
        ]);

        // Without a ceiling the higher land wins; with one at 2 the answer falls through to Low,
        // at -5 plus its local height. x 6 lies past Low's right edge at 4, hence null.
        Assert.Equal(4f, LandSurface.TopAt(lands, 0));
        Assert.Equal(-3f, LandSurface.TopAt(lands, 0, ceiling: 2f));
        Assert.Equal(-3.5f, LandSurface.TopAt(lands, 2, ceiling: 2f));
        Assert.Null(LandSurface.TopAt(lands, 6));
    }

    [Fact]
    public void Every_piece_of_scenery_has_its_picture_and_an_unknown_one_is_refused()
    {
        var art = new ArtLibrary();

        Assert.All(ArenaArt.Scenery, piece => Assert.True(art.Scenery(piece).Width > 0));
        Assert.Throws<ArgumentException>(() => ArenaArt.DrawScenery("Volcano"));
    }
}
