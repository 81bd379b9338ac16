namespace Plumwick.Content.Levels;

/// <summary>The land of one level, as authored.</summary>
public sealed record LevelLands(string Level, IReadOnlyList<LandLayout> Lands);
