using Modules.Entities.Scripts;
using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries an entity (the target of an attack) from whoever calls it to whoever listens.</summary>
public class EntityEventReceiver : Component
{
    /// <summary>The relay's callbacks, called in subscription order by <see cref="Call"/>.</summary>
    public event Action<Entity?>? OnEvent;

    /// <summary>Raises the relay with an entity (or null), synchronously; with no callbacks it does nothing.</summary>
    public void Call(Entity? entity) => OnEvent?.Invoke(entity);
}
