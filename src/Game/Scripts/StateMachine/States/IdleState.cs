using System.Collections;
using System.Numerics;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Interfaces;

namespace Plumwick.StateMachine.States;

/// <summary>Keeps a ball standing still: while enabled it asks its move part for no movement every frame.</summary>
public sealed class IdleState : Component
{
    [Authored] private VessaEntity? _entity;
    [Authored] private Rigidbody2D? _rigidbody;
    private IMoveInDirectionComponent? _moveComponent;

    /// <summary>The ball's entity.</summary>
    public VessaEntity? Entity { get => _entity; set => _entity = value; }

    /// <summary>The ball's body.</summary>
    public Rigidbody2D? Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        if (_rigidbody is not null)
            _rigidbody.Simulated = true;
        if (_entity is not null && _entity.TryGet<IMoveInDirectionComponent>(out var move))
            _moveComponent = move;
    }

    /// <inheritdoc />
    protected override void OnEnabled() => StartRoutine(Standing());

    private IEnumerator Standing()
    {
        while (true)
        {
            _moveComponent?.Move(Vector2.Zero);
            yield return null;
        }
    }
}
