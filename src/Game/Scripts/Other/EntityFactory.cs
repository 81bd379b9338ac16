using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Engine;

namespace Plumwick.Other;

/// <summary>A pool of entities, filled when created; a taken entity comes activated.</summary>
public sealed class EntityFactory : ObjectPool<VessaEntity>
{
    [Authored] private VessaEntity? _entity;

    /// <summary>The entity template.</summary>
    public VessaEntity? Entity { get => _entity; set => _entity = value; }

    /// <summary>A free entity, activated; none when all are out.</summary>
    public VessaEntity? Get()
    {
        if (!TryGetObject(out var entity))
            return null;
        entity.SceneObject.SetActive(true);
        return entity;
    }

    /// <inheritdoc />
    protected override void OnCreated() => Initialize(Wired.Require(_entity, this, "entity template"));
}
