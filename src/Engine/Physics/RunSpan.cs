namespace Plumwick.Engine.Physics;

/// <summary>
/// One chain run of a ring: the index of its first point, its number of edges, and the index of the run of the ring
/// before an edit that it is the same as (-1 when it was walked afresh).
/// </summary>
internal readonly record struct RunSpan(int Start, int Length, int Kept);
