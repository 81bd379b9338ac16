using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>A point left by a trail, with the scaled time it was left at.</summary>
public readonly record struct TrailPoint(Vector2 Position, double Time);
