using System.Numerics;

namespace Plumwick.Content.Levels;

/// <summary>
/// One level as authored: its lands, the spawn points balls are put on (world coordinates, the enemies' first, then
/// the player's), and its water.
/// </summary>
public sealed record LevelLayout(string Level, IReadOnlyList<LandLayout> Lands, IReadOnlyList<Vector2> SpawnPoints, WaterLayout Water);
