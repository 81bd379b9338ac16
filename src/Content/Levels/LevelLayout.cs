using System.Numerics;

namespace Plumwick.Content.Levels;

/// <summary>
/// One level as authored: its lands; the spawn points balls are put on (world coordinates); its water; where crates
/// stand and where scenery grows (each given by a point just above the land it stands on); and, on a tutorial level,
/// the demos it plays.
/// </summary>
public sealed record LevelLayout(
    string Level,
    IReadOnlyList<LandLayout> Lands,
    IReadOnlyList<Vector2> SpawnPoints,
    WaterLayout Water,
    IReadOnlyList<Vector2>? Crates = null,
    IReadOnlyList<(string Piece, Vector2 At)>? Scenery = null,
    DemoLayouts? Demos = null);
