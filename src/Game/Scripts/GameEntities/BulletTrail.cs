using Plumwick.Engine;

namespace Plumwick.GameEntities;

/// <summary>Gives each throw a trail of its own: a fresh copy when the bomb is taken, removed when it is put back.</summary>
public sealed class BulletTrail : Component
{
    [Authored] private SceneObject? _trailTemplate;
    [Authored] private Transform? _trailParent;
    private SceneObject? _trail;

    /// <summary>The trail template.</summary>
    public SceneObject? TrailTemplate { get => _trailTemplate; set => _trailTemplate = value; }

    /// <summary>Where trail copies are made.</summary>
    public Transform? TrailParent { get => _trailParent; set => _trailParent = value; }

    /// <summary>The current trail copy.</summary>
    public SceneObject? Trail => _trail;

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        if (_trailTemplate is not null)
            _trail = Runtime.Instantiate(_trailTemplate, _trailParent?.SceneObject);
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (_trail is not null)
            Runtime.Destroy(_trail);
        _trail = null;
    }
}
