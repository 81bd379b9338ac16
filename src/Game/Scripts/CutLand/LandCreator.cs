using System.Numerics;
using Plumwick.Engine;
using Plumwick.Tutorial;

namespace Plumwick.CutLand;

/// <summary>Re-creates a land object for the tutorial demos: the old copy is destroyed, a fresh one made.</summary>
public sealed class LandCreator : EntityCreator
{
    [Authored] private SceneObject? _land;
    [Authored] private Transform? _parent;
    [Authored] private Vector3 _position;
    [Authored] private SceneObject? _currentLand;

    /// <summary>The land template.</summary>
    public SceneObject? LandTemplate
    {
        get => _land;
        set => _land = value;
    }

    /// <summary>Where copies are made.</summary>
    public Transform? Parent
    {
        get => _parent;
        set => _parent = value;
    }

    /// <summary>Local position of each copy under <see cref="Parent"/>.</summary>
    public Vector3 Position
    {
        get => _position;
        set => _position = value;
    }

    /// <summary>The land made last.</summary>
    public SceneObject? CurrentLand
    {
        get => _currentLand;
        set => _currentLand = value;
    }

    /// <inheritdoc />
    public override void Create()
    {
        if (_currentLand is not null)
            Runtime.Destroy(_currentLand);
        var template = _land ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no land template set.");
        _currentLand = Runtime.Instantiate(template, _parent?.SceneObject);
        _currentLand.Transform.LocalPosition = _position;
    }
}
