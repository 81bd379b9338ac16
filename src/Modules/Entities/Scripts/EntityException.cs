namespace Modules.Entities.Scripts;

/// <summary>A part asked of an entity is not in its bag.</summary>
public sealed class EntityException(string message) : Exception(message);
