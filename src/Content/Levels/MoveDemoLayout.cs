using System.Numerics;

namespace Plumwick.Content.Levels;

/// <summary>The move demo: where its ball starts (world coordinates), how long it walks right and how long it rests.</summary>
public sealed record MoveDemoLayout(Vector2 Ball, float MoveTime, float Pause);
