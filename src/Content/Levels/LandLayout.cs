using System.Numerics;

namespace Plumwick.Content.Levels;

/// <summary>One land object of a level: its name, where it stands, and its islands as closed outlines (local coordinates).</summary>
public sealed record LandLayout(string Name, Vector2 Position, IReadOnlyList<Vector2[]> Paths);
