using Plumwick.Engine;

namespace Plumwick.GameEntities;

/// <summary>The root of a level's arena template: its lands and field objects are the object's children.</summary>
public sealed class GameLevel : Component;
