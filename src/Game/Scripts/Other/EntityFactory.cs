using Modules.Entities.Scripts;

namespace Plumwick.Other;

/// <summary>A pool of entities, filled when created; a taken entity comes activated.</summary>
public sealed class EntityFactory : SelfFilledPool<VessaEntity>
{
    /// <summary>A free entity, activated; none when all are out.</summary>
    public VessaEntity? Get()
    {
        if (!TryGetObject(out var entity))
            return null;
        entity.SceneObject.SetActive(true);
        return entity;
    }
}
