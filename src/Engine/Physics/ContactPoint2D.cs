using System.Numerics;

namespace Plumwick.Engine.Physics;

/// <summary>One point of a contact: where, and the normal pointing from the other collider towards the receiving one.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal);
