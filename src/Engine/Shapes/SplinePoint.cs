using System.Numerics;

namespace Plumwick.Engine.Shapes;

/// <summary>One point of a spline: position, edge height, tangent mode and tangents (offsets from the position).</summary>
public readonly record struct SplinePoint(Vector3 Position, float Height, TangentMode Mode, Vector3 LeftTangent, Vector3 RightTangent);
