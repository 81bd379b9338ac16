namespace Plumwick.Engine;

/// <summary>
/// Marks a field as an authored setting of a component: <see cref="EngineRuntime.Instantiate"/> copies it to each copy.
/// Fields without it start fresh on a copy (events, caches, runtime state).
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
