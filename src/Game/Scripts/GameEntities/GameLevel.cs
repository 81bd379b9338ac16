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
    /// <summary>The level's spawner.</summary>
    [field: Authored] public EnemySpawner EnemySpawner { get; set; } = null!;

    /// <summary>The level's enemy initializer.</summary>
    [field: Authored] public EnemyInitializer EnemyInitializer { get; set; } = null!;

    /// <summary>The level's own lifecycle elements.</summary>
    [field: Authored] public KelmGameElementGroup_ChildTransforms GameElementGroup { get; set; } = null!;
}
