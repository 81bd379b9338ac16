using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>A debug line in world space, shown until <see cref="ExpiresAt"/> (unscaled seconds since start).</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, double ExpiresAt, int FrameDrawn);
