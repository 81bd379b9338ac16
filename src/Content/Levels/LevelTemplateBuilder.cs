using System.Numerics;
using GameElements.Extensions;
using Plumwick.Content.Art;
using Plumwick.Engine;
using Plumwick.GameEntities;
using Plumwick.Other;

namespace Plumwick.Content.Levels;

/// <summary>
/// Builds a level's arena template from its layout: the lands, one object per spawn point, the spawner over those
/// points, the enemy initializer, and the object whose children are the level's own lifecycle elements.
/// </summary>
public static class LevelTemplateBuilder
{
    /// <summary>The arena template of <paramref name="layout"/>, named "Level " + <paramref name="key"/>.</summary>
    public static GameLevel Build(EngineRuntime runtime, ArtLibrary art, string key, LevelLayout layout)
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
        level.GameElementGroup = runtime.CreateObject("Field", root).AddComponent<KelmGameElementGroup_ChildTransforms>();
        return level;
    }
}
