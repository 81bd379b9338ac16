using Modules.Entities.Scripts;
using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries an entity (the target of an attack) from whoever calls it to whoever listens.</summary>
public class EntityEventReceiver : Component
{
    public event Action<Entity?>? OnEvent;

    public void Call(Entity? entity) => OnEvent?.Invoke(entity);
}
