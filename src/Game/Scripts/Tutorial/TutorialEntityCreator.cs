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
    [Authored] private VessaEntity _entity = null!;
    [Authored] private Transform _parent = null!;
    [Authored] private CountryballData _data = null!;
    [Authored] private Vector3 _position;

    private VessaEntity? _currentEntity;

    /// <summary>The target ball's template.</summary>
    public VessaEntity Entity { get => _entity; set => _entity = value; }

    /// <summary>Where copies are made.</summary>
    public Transform Parent { get => _parent; set => _parent = value; }

    /// <summary>The target's country.</summary>
    public CountryballData Data { get => _data; set => _data = value; }

    /// <summary>A copy's local position under the parent.</summary>
    public Vector3 Position { get => _position; set => _position = value; }

    /// <summary>The target made last; none before the first frame.</summary>
    public VessaEntity? CurrentEntity => _currentEntity;

    /// <inheritdoc />
    protected override void OnFirstFrame() => Create();

    /// <inheritdoc />
    public override void Create()
    {
        if (_currentEntity is not null)
            Runtime.Destroy(_currentEntity.SceneObject);
        var copy = Runtime.Instantiate(_entity.SceneObject, _parent.SceneObject);
        _currentEntity = copy.GetComponent<VessaEntity>()!;
        copy.Transform.LocalPosition = _position;
        _currentEntity.Get<IIDInitializer>().Initialize(Guid.NewGuid().ToString());
        foreach (var label in copy.GetComponentsInChildren<EntityNameAdapter>())
            label.SceneObject.SetActive(false);
        _currentEntity.Get<ISkinChangeComponent>().Change(_data);
    }
}
