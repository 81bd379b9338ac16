using System.Numerics;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;
using Plumwick.UI.Adapters;

namespace Plumwick.Tutorial;

/// <summary>
/// Makes the target ball of an aim demo: a plain copy of the target template (no injection, not a battle entity),
/// showing the configured flag and no name, in place of the target made before.
/// </summary>
public sealed class TutorialEntityCreator : EntityCreator
{
    private VessaEntity? _currentEntity;

    /// <summary>The target ball's template.</summary>
    [field: Authored] public VessaEntity Entity { get; set; } = null!;

    /// <summary>Where copies are made.</summary>
    [field: Authored] public Transform Parent { get; set; } = null!;

    /// <summary>The target's country.</summary>
    [field: Authored] public CountryballData Data { get; set; } = null!;

    /// <summary>A copy's local position under the parent.</summary>
    [field: Authored] public Vector3 Position { get; set; }

    /// <summary>The target made last; none before the first frame.</summary>
    public VessaEntity? CurrentEntity => _currentEntity;

    /// <inheritdoc />
    protected override void OnFirstFrame() => Create();

    /// <inheritdoc />
    public override void Create()
    {
        if (_currentEntity is not null)
            Runtime.Destroy(_currentEntity.SceneObject);
        var copy = Runtime.Instantiate(Entity.SceneObject, Parent.SceneObject);
        _currentEntity = copy.GetComponent<VessaEntity>()!;
        copy.Transform.LocalPosition = Position;
        _currentEntity.Get<IIDInitializer>().Initialize(Guid.NewGuid().ToString());
        foreach (var label in copy.GetComponentsInChildren<EntityNameAdapter>())
            label.SceneObject.SetActive(false);
        _currentEntity.Get<ISkinChangeComponent>().Change(Data);
    }
}
