namespace Plumwick.Content.Levels;

/// <summary>A level's water: the height of its surface at the start, and how long after the start and how fast it rises.</summary>
public sealed record WaterLayout(float Height, float StartPause, float Speed);
