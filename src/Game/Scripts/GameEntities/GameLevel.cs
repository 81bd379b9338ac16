using GameElements.Extensions;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Other;

namespace Plumwick.GameEntities;

/// <summary>
/// The root of a level's arena template, whose lands and field objects are its children: the level's enemy spawner,
/// its enemy initializer and the group of its own lifecycle elements (water, hazards, field objects).
/// </summary>
public sealed class GameLevel : Component
{
    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private EnemyInitializer _enemyInitializer = null!;
    [Authored] private KelmGameElementGroup_ChildTransforms _group = null!;

    /// <summary>The level's spawner.</summary>
    public EnemySpawner EnemySpawner { get => _enemySpawner; set => _enemySpawner = value; }

    /// <summary>The level's enemy initializer.</summary>
    public EnemyInitializer EnemyInitializer { get => _enemyInitializer; set => _enemyInitializer = value; }

    /// <summary>The level's own lifecycle elements.</summary>
    public KelmGameElementGroup_ChildTransforms GameElementGroup { get => _group; set => _group = value; }
}
