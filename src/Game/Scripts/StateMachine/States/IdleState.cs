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
    private IMoveInDirectionComponent? _moveComponent;

    /// <summary>The ball's entity.</summary>
    [field: Authored] public VessaEntity? Entity { get; set; }

    /// <summary>The ball's body.</summary>
    [field: Authored] public Rigidbody2D? Rigidbody { get; set; }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        if (Rigidbody is not null)
            Rigidbody.Simulated = true;
        if (Entity is not null && Entity.TryGet<IMoveInDirectionComponent>(out var move))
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
