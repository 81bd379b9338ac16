using System.Numerics;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>Keeps its object at the offset it had from a target when created, following position but not rotation.</summary>
public sealed class LayerMover : Component
{
    private Vector3 _offset;

    /// <summary>The transform followed.</summary>
    [field: Authored] public Transform? Target { get; set; }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        if (Target is not null)
            _offset = Transform.Position - Target.Position;
    }

    /// <inheritdoc />
    protected override void OnAfterFrame()
    {
        if (Target is not null)
            Transform.Position = Target.Position + _offset;
    }
}
