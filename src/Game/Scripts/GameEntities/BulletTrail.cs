using Plumwick.Engine;

namespace Plumwick.GameEntities;

/// <summary>Gives each throw a trail of its own: a fresh copy when the bomb is taken, removed when it is put back.</summary>
public sealed class BulletTrail : Component
{
    private SceneObject? _trail;

    /// <summary>The trail template.</summary>
    [field: Authored] public SceneObject? TrailTemplate { get; set; }

    /// <summary>Where trail copies are made.</summary>
    [field: Authored] public Transform? TrailParent { get; set; }

    /// <summary>The current trail copy.</summary>
    public SceneObject? Trail => _trail;

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        if (TrailTemplate is not null)
            _trail = Runtime.Instantiate(TrailTemplate, TrailParent?.SceneObject);
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (_trail is not null)
            Runtime.Destroy(_trail);
        _trail = null;
    }
}
