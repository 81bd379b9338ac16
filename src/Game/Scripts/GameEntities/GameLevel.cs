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
    [Authored] private EnemySpawner? _enemySpawner;
    [Authored] private EnemyInitializer? _enemyInitializer;
    [Authored] private KelmGameElementGroup_ChildTransforms? _group;

    /// <summary>The level's spawner.</summary>
    public EnemySpawner EnemySpawner { get => Wired.Require(_enemySpawner, this, "enemy spawner"); set => _enemySpawner = value; }

    /// <summary>The level's enemy initializer.</summary>
    public EnemyInitializer EnemyInitializer { get => Wired.Require(_enemyInitializer, this, "enemy initializer"); set => _enemyInitializer = value; }

    /// <summary>The level's own lifecycle elements.</summary>
    public KelmGameElementGroup_ChildTransforms GameElementGroup { get => Wired.Require(_group, this, "element group"); set => _group = value; }
}
