using System.Numerics;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>Keeps its object at the offset it had from a target when created, following position but not rotation.</summary>
public sealed class LayerMover : Component
{
    [Authored] private Transform? _target;
    private Vector3 _offset;

    /// <summary>The transform followed.</summary>
    public Transform? Target
    {
        get => _target;
        set => _target = value;
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        if (_target is not null)
            _offset = Transform.Position - _target.Position;
    }

    /// <inheritdoc />
    protected override void OnAfterFrame()
    {
        if (_target is not null)
            Transform.Position = _target.Position + _offset;
    }
}
