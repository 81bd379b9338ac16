using System.Numerics;
using GameElements.Extensions;
using Plumwick.Content.Arena;
using Plumwick.Content.Art;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Tutorial;
using Plumwick.Content.Ui;
using Plumwick.Engine;
using Plumwick.GameEntities;
using Plumwick.Other;

namespace Plumwick.Content.Levels;

/// <summary>
/// Builds a level's arena template from its layout: the lands, one object per spawn point, the spawner over those
/// points, the enemy initializer, and the field whose children are the level's own lifecycle elements: the
/// rising water with its death line, the crates, and the scenery; and on a tutorial level its demos and the
/// joystick chooser.
/// </summary>
public static class LevelTemplateBuilder
{
    // The water reaches well beyond every arena, so that a ball thrown off any side still falls into it.
    private const float WaterLeft = -70f;
    private const float WaterRight = 70f;

    /// <summary>
    /// The arena template of <paramref name="layout"/>, named "Level " + <paramref name="key"/>; a tutorial level's
    /// windows are drawn with <paramref name="uiArt"/>.
    /// </summary>
    public static GameLevel Build(EngineRuntime runtime, ArtLibrary art, string key, LevelLayout layout, UiArtLibrary? uiArt = null)
    {
        var root = runtime.CreateTemplate("Level " + key);
        var level = root.AddComponent<GameLevel>();
        LandBuilder.Build(runtime, layout, art, root);
        var spawner = root.AddComponent<EnemySpawner>();
        var points = runtime.CreateObject("Spawn points", root);
        for (int i = 0; i < layout.SpawnPoints.Count; i++)
        {
            var point = runtime.CreateObject($"Spawn point {i + 1}", points);
            point.Transform.Position = new Vector3(layout.SpawnPoints[i], 0);
            spawner.SpawnPoints.Add(point.Transform);
        }
        level.EnemySpawner = spawner;
        level.EnemyInitializer = root.AddComponent<EnemyInitializer>();
        var field = runtime.CreateObject("Field", root);
        level.GameElementGroup = field.AddComponent<KelmGameElementGroup_ChildTransforms>();
        var water = WaterBuilder.Build(runtime, art, WaterLeft, WaterRight, layout.Water.Height, field);
        water.StartPause = layout.Water.StartPause;
        water.Speed = layout.Water.Speed;
        if (layout.Crates is { Count: > 0 } crates)
            FieldObjectsBuilder.Crates(runtime, art, crates.Select(at => Foot(layout, at)), field);
        FieldObjectsBuilder.Scenery(runtime, art, (layout.Scenery ?? []).Select(piece => (piece.Piece, Foot(layout, piece.At))), field);
        if (layout.Demos is { } demos)
            TutorialLevelBuilder.Build(runtime, art, new UiBuilder(runtime, uiArt ?? new UiArtLibrary()), level, demos);
        return level;
    }

    // The top of the land just below an authored point.
    private static Vector2 Foot(LevelLayout layout, Vector2 at) =>
        new(at.X, LandSurface.TopAt(layout, at.X, at.Y) ?? throw new InvalidOperationException(
            $"The level '{layout.Level}' has no land below ({at.X}, {at.Y}) to stand a crate or scenery on."));
}
