using System.Numerics;

namespace Plumwick.Engine.Physics;

/// <summary>One point of a 3D contact, with the normal pointing from the other collider towards the receiving one.</summary>
public readonly record struct ContactPoint3D(Vector3 Point, Vector3 Normal);
