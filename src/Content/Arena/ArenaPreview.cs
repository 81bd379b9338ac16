/*
 * Prepares a playable arena in two independent steps. Enemies resolves the art and catalogs and
 * describes the computer balls without placing them. Build needs a stage that already holds its
 * balls, reads the level file to learn where the ground lies, and hands the positions to the other
 * builders of this namespace. Elements they return go into the game context in the order built
 * here, while the distance service reaches the scene through an installer. Foot turns a bare x
 * into a point on the ground for everything that must stand on it.
 */
using System.Numerics;
using GameElements.Vessa;
using Modules.Entities.Scripts;
using Plumwick.Content.Art;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Levels;
using Plumwick.Content.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;
using Plumwick.Services;

namespace Plumwick.Content.Arena;

/// <summary>
/// What the arena adds to the "Game" scene until the battle's own composition takes it over: a few computer balls,
/// the sticks and the player's controls, the camera's rig with its opening shot, the rising water, the arena's edge,
/// crates and scenery on the meadow's main island.
/// </summary>
public static class ArenaPreview
{
    /// <summary>
    /// Land at or above this height is ignored when the ground is looked up, so objects don't end
    /// up on a higher island.
    /// </summary>
    private const float MainIslandCeiling = -2f;
    private const float WaterSurface = -9.6f;
    private const float LandLeft = -15f;
    private const float LandRight = 15f;
    private const float EdgeMargin = 1.5f;

    private static readonly float[] EnemySpawns = [-10f, -4f, 4f, 10f];
    /// <summary>
    /// Paired with EnemySpawns by index: a spawn added without a colour makes Enemies throw.
    /// </summary>
    private static readonly EntityColor[] EnemyColors = [EntityColor.Red, EntityColor.Orange, EntityColor.Green, EntityColor.Purple];
    private static readonly float[] CrateSpots = [-6.5f, 5.5f];
    private static readonly (string Piece, float X)[] ScenerySpots =
        [("Bush", -12f), ("Flowers", -8.8f), ("Tree", -2.2f), ("Bush", 2.6f), ("Flowers", 8f), ("Tree", 12.4f)];

    /// <summary>The computer balls of the preview, each with random looks from the catalogs.</summary>
    public static IReadOnlyList<StagedBall> Enemies(EngineRuntime runtime, DiContainer project)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(project);
        var art = project.Resolve<ArtLibrary>();
        var catalogs = project.Resolve<GameCatalogs>();
        var template = EnemyBallBuilder.Template(runtime, art);
        var random = runtime.Random;
        var names = catalogs.Names.Names;
        // The spread runs the query at once, so the random draws happen here, ball by ball; all
        // the balls share one template.
        return [.. EnemySpawns.Select((x, i) => new StagedBall(template, new Vector2(x, 0), names[random.Range(0, names.Count)],
            catalogs.Countries.GetRandom(random), catalogs.Emotions.GetRandom(random), catalogs.Hats.GetRandom(random),
            catalogs.Weapons.GetRandom(random), EnemyColors[i]))];
    }

    /// <summary>Builds the arena's parts into the scene being built and registers their elements with the game context.</summary>
    public static void Build(EngineRuntime runtime, DiContainer project, UiBuilder ui, KelmGameContext context, SceneContext scene,
        BallStage stage, Camera camera, SceneObject sky)
    {
        ArgumentNullException.ThrowIfNull(project);
        ArgumentNullException.ThrowIfNull(context);
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(stage);
        var art = project.Resolve<ArtLibrary>();
        var lands = LevelLandReader.Load(Path.Combine(AppContext.BaseDirectory, LandPreviewScene.LevelFile));
        var balls = stage.Balls;
        scene.Installers.Add(new DistanceInstaller(balls));

        var sticks = BattleSticksBuilder.Build(ui);
        // The first ball on the stage becomes the player's, so the stage must not be empty.
        context.GameElements.AddRange(PlayerControlsBuilder.Build(runtime, sticks.Move, sticks.Shoot, balls[0]));
        context.GameElements.AddRange(BattleCameraBuilder.Build(runtime, camera, sky));
        context.GameElements.Add(WaterBuilder.Build(runtime, art, LandLeft - 30f, LandRight + 30f, WaterSurface));
        // Ground is sampled 0.4 inside the land, at x = -14.6 and 14.6, because Foot throws where
        // no outline crosses.
        ArenaEdgeBuilder.Build(runtime, art, ui, LandLeft - EdgeMargin, LandRight + EdgeMargin,
            Foot(lands, LandLeft + 0.4f), Foot(lands, LandRight - 0.4f));
        // The query is lazy: Foot runs while Crates loops, after its parent object has been
        // created.
        context.GameElements.Add(FieldObjectsBuilder.Crates(runtime, art, CrateSpots.Select(x => Foot(lands, x))));
        FieldObjectsBuilder.Scenery(runtime, art, ScenerySpots.Select(s => (s.Piece, Foot(lands, s.X))));
    }

    /// <summary>
    /// Takes the highest crossing below the ceiling: with outlines at 1, -3 and -7 the result is
    /// -3.
    /// </summary>
    private static Vector2 Foot(LevelLands lands, float x) =>
        new(x, LandSurface.TopAt(lands, x, MainIslandCeiling)
            ?? throw new InvalidOperationException($"The level '{lands.Level}' has no main island at x = {x}."));

    /// <summary>
    /// Keeps the list itself and reads it only when bindings are installed.
    /// </summary>
    private sealed class DistanceInstaller(IReadOnlyList<VessaEntity> balls) : IInstaller
    {
        public void InstallBindings(DiContainer container)
        {
            var distance = new DistanceService();
            foreach (var ball in balls)
                distance.AddEntity(ball);
            container.Bind(distance);
        }
    }
}
