using Plumwick.Engine;

namespace Plumwick.Tutorial;

/// <summary>Makes a fresh object in place of the one it made before (tutorial demos).</summary>
public abstract class EntityCreator : Component
{
    /// <summary>Replaces the object made last with a new one.</summary>
    public abstract void Create();
}
