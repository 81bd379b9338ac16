using System.Numerics;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Level;

/// <summary>An obstacle that bombs cannot destroy: a bomb that hits it bounces off and shoves it away.</summary>
public sealed class IndestructibleItem : Component
{
    [Authored] private Rigidbody2D _rigidbody = null!;
    [Authored] private float _force = 3f;

    /// <summary>The item's body.</summary>
    public Rigidbody2D Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    /// <summary>The speed a push gives.</summary>
    public float Force { get => _force; set => _force = value; }

    /// <summary>Sets the body moving along <paramref name="direction"/> at <see cref="Force"/>.</summary>
    public void Push(Vector2 direction) => _rigidbody.Velocity = direction * _force;
}
